namespace Quorvane.Engine.Ui;

/// <summary>Many equal dots without a node each, as on a radar.</summary>
/// <param name="capacity">The most dots that it can show.</param>
public sealed class Dots(int capacity) : Graphic
{
    /// <summary>The dots' places from the rectangle's pivot, in canvas units. The first <see cref="Count"/> are shown.</summary>
    public Vector2[] Points { get; } = new Vector2[capacity];

    public int Count { get; set; }

    public float Diameter { get; set; } = 6;

    protected internal override void Paint(in Placement placement, UiDrawList drawList)
    {
        var draw = new UiDraw(placement, Color) { TopRadius = Image.Round, BottomRadius = Image.Round };
        foreach (var point in Points.AsSpan(0, Count))
        {
            if (!placement.Bounds.Contains(point))
                continue;
            draw.Placement.Bounds = Box.Around(point, new Vector2(Diameter));
            drawList.Add(draw);
        }
    }
}
