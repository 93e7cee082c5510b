namespace Quorvane.Game.Hud;

/// <summary>Draws the stick under the finger that steers the hero.</summary>
public sealed class MobileInput
{
    public required UiRect _leftJoy { get; init; }
    public required UiRect _leftKnob { get; init; }

    /// <param name="active">Whether a finger is down.</param>
    /// <param name="down">Where it landed, in screen pixels.</param>
    /// <param name="current">Where it is now.</param>
    public void SetLeft(bool active, Vector2 down, Vector2 current)
    {
        _leftJoy.Node.Active = active;
        _leftJoy.AnchoredPosition = down / Canvas.Scale;
        _leftKnob.AnchoredPosition = ((current - down) / Canvas.Scale).ClampedTo(_leftKnob.Size.X / 2);
    }
}
