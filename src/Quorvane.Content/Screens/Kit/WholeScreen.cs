using Quorvane.Engine.Platforms;
using Quorvane.Engine.Ui;

namespace Quorvane.Content.Screens;

/// <summary>Shows its node over the whole screen, although the pop-up that it belongs to stands off centre.</summary>
public sealed class WholeScreen : UiElement
{
    protected override void Prepare(ref Placement placement) =>
        (placement.Transform, placement.Bounds) = (Matrix3x2.Identity, new Box(Vector2.Zero, Screen.Size));
}
