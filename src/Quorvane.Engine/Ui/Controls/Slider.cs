using Quorvane.Engine.Maths;

namespace Quorvane.Engine.Ui;

/// <summary>A value from 0 to <see cref="Max"/>, shown from left to right. One that is not interactable is a plain bar.</summary>
public sealed class Slider : Selectable, IDraggable
{
    /// <summary>Raised on every change of the value, by the player or by code.</summary>
    public event Action<float>? Changed;

    /// <summary>The image that is filled as far as the value goes.</summary>
    public required Image Bar { get; init; }

    /// <summary>A rectangle whose anchors are moved along with the value.</summary>
    public UiRect? Handle { get; init; }

    public float Max { get; set; } = 1;

    public float Value
    {
        get;
        set
        {
            var held = Math.Max(Math.Min(value, Max), 0);
            if (field == held)
                return;
            field = held;
            Changed?.Invoke(held);
        }
    }

    float IDraggable.Slack => 0;

    void IDraggable.Drag(Vector2 from, Vector2 to)
    {
        var bounds = Placement.Bounds;
        if (Interactable)
            Value = Max * Scalars.InverseLerp(bounds.Min.X, bounds.Max.X, Placement.ToLocal(to).X);
    }

    protected internal override void Prepare(ref Placement placement)
    {
        Bar.Fill = Scalars.InverseLerp(0, Max, Value);
        if (Handle is not null)
            Handle.AnchorMin = Handle.AnchorMax = new Vector2(Bar.Fill, 0.5f);
    }
}
