namespace Quorvane.Game.Run;

// A finger dragged on the left half of the screen is a stick whose centre is where it landed.
public sealed partial class InputManager
{
    /// <summary>For screens that do not tell their density.</summary>
    private const float defaultDpi = 96;

    private const float dragPerInch = 2;

    private Vector2 _moveDelta;
    private Vector2 _leftDown;
    private Vector2 _leftPos;
    private bool _leftTouchWasDown;

    public required MobileInput _mobileInput { get; init; }

    private void updateTouch()
    {
        var active = false;
        foreach (var touch in Devices.Touchscreen.Touches)
        {
            if (touch.Phase == TouchPhase.Ended || touch.Position.X >= Screen.Width / 2)
                continue;

            active = true;
            _leftPos = touch.Position;
            if (_leftTouchWasDown)
                _moveDelta += dragPerInch * touch.Delta / (Screen.Dpi > 0 ? Screen.Dpi : defaultDpi);
            else
                _leftDown = touch.Position;
        }

        if (!active)
            _moveDelta = Vector2.Zero;

        curMoveDire = _moveDelta == Vector2.Zero ? _actionMoveDire : _moveDelta.Normalized;
        _mobileInput.SetLeft(active, _leftDown, _leftPos);
        _leftTouchWasDown = active;
    }
}
