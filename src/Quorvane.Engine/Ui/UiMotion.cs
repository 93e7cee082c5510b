namespace Quorvane.Engine.Ui;

/// <summary>What a clip animates: it moves, scales and fades how a branch is shown, and leaves its layout and its node alone.</summary>
public sealed class UiMotion : UiElement
{
    public Vector2 Offset { get; set; }

    public float Scale { get; set; } = 1;

    public float Opacity { get; set; } = 1;

    protected internal override void Prepare(ref Placement placement)
    {
        placement.Transform = Matrix3x2.CreateTranslation(Offset) * placement.Transform;
        placement.Magnify(Scale);
        placement.Opacity *= Opacity;
    }
}
