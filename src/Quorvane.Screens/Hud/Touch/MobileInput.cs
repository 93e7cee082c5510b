using Quorvane.Engine.Maths;
using Quorvane.Engine.Ui;
using Quorvane.Game.Run;

namespace Quorvane.Screens.Hud;

/// <summary>Draws the sticks under the fingers: the left one steers the hero, the right one aims and fires.</summary>
public sealed class MobileInput : ITouchSticks
{
    public required UiRect _leftJoy { get; init; }
    public required UiRect _leftKnob { get; init; }
    public required UiRect _rightJoy { get; init; }
    public required UiRect _rightKnob { get; init; }

    /// <param name="active">Whether a finger is down.</param>
    /// <param name="down">Where it landed, in screen pixels.</param>
    /// <param name="current">Where it is now.</param>
    public void SetLeft(bool active, Vector2 down, Vector2 current) => SetJoy(_leftJoy, _leftKnob, active, down, current);

    /// <inheritdoc cref="SetLeft"/>
    public void SetRight(bool active, Vector2 down, Vector2 current) => SetJoy(_rightJoy, _rightKnob, active, down, current);

    private static void SetJoy(UiRect joy, UiRect knob, bool active, Vector2 center, Vector2 current)
    {
        joy.Node.Active = active;
        joy.AnchoredPosition = center / Canvas.Scale;
        knob.AnchoredPosition = ((current - center) / Canvas.Scale).ClampedTo(knob.Size.X / 2);
    }
}
