using Quorvane.Engine.Platforms;
using Quorvane.Engine.Ui;

namespace Quorvane.Content.Screens;

/// <summary>Pushes a tooltip back in from the edges of the screen.</summary>
public sealed class StayOnScreen : UiElement
{
    private const float Margin = 8;

    protected override void Prepare(ref Placement placement)
    {
        var shown = placement.Bounds.Transformed(placement.Transform).Grown(new Vector2(Margin));
        var push = Vector2.Max(-shown.Min, Vector2.Zero) + Vector2.Min(Screen.Size - shown.Max, Vector2.Zero);
        placement.Transform *= Matrix3x2.CreateTranslation(push);
    }
}
