using Quorvane.Engine.Input;
using Quorvane.Engine.Maths;
using Quorvane.Engine.Platforms;
using Quorvane.Engine.Ui;

namespace Quorvane.Game.Run;

// A finger dragged on the left half of the screen is a stick whose centre is where it landed. While the settings leave
// aiming or shooting to the player, a finger on the right half is a second such stick: it aims where it is dragged, and
// the gun fires for as long as it is down.
public sealed partial class InputManager
{
    /// <summary>For screens that do not tell their density.</summary>
    private const float defaultDpi = 96;

    private const float dragPerInch = 2;

    /// <summary>How far, in pixels, the right finger must move from where it landed before it turns the aim.</summary>
    private const float aimDeadZone = 8;

    private Vector2 _moveDelta;
    private Vector2 _leftDown;
    private Vector2 _leftPos;
    private bool _leftTouchWasDown;

    /// <summary>The finger that holds the right stick, if one does.</summary>
    private long? _rightFinger;
    private Vector2 _rightDown;
    private Vector2 _rightPos;

    public required ITouchSticks _mobileInput { get; init; }

    /// <summary>Whether a finger on the right half aims and fires: only while the settings leave one of the two to the player.</summary>
    private static bool rightStickServes => !PlayerSettings.autoAim || !PlayerSettings.autoAtk;

    /// <summary>Whether a finger holds the right stick, which fires the gun.</summary>
    private bool rightStickHeld => _rightFinger is not null;

    private void updateTouch()
    {
        var active = false;
        foreach (var touch in Devices.Touchscreen.Touches)
        {
            if (touch.Id == _rightFinger || touch.Phase == TouchPhase.Ended || touch.Position.X >= Screen.Width / 2)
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

        updateRightTouch();
    }

    private void updateRightTouch()
    {
        if (!rightStickServes)
            _rightFinger = null;
        else if (_rightFinger is { } finger)
            followRightFinger(finger);
        else
            takeRightFinger();

        _mobileInput.SetRight(rightStickHeld, _rightDown, _rightPos);
    }

    private void followRightFinger(long finger)
    {
        _rightFinger = null;
        foreach (var touch in Devices.Touchscreen.Touches)
        {
            if (touch.Id == finger && touch.Phase != TouchPhase.Ended)
                (_rightFinger, _rightPos) = (finger, touch.Position);
        }
    }

    /// <summary>A finger that lands on the right half takes the stick, unless it lands on a button, which has it instead.</summary>
    private void takeRightFinger()
    {
        if (PopUpManager.s_havePopUp)
            return;

        foreach (var touch in Devices.Touchscreen.Touches)
        {
            if (touch.Phase != TouchPhase.Began || touch.Position.X < Screen.Width / 2 || UiSystem.IsPressableAt(touch.Position))
                continue;

            (_rightFinger, _rightDown, _rightPos) = (touch.Id, touch.Position, touch.Position);
            return;
        }
    }

    /// <summary>Where the right stick is dragged, if it is held and dragged far enough to tell a direction.</summary>
    private bool tryGetRightStickAim(out Vector2 direction)
    {
        var drag = _rightPos - _rightDown;
        direction = drag.Normalized;
        return rightStickHeld && drag.LengthSquared() >= aimDeadZone * aimDeadZone;
    }
}
