using Quorvane.Engine.Input;

namespace Quorvane.Engine.Ui;

/// <summary>Hands the mouse and every finger to the pointer areas under them.</summary>
internal sealed class PointerRouter(HitList hits)
{
    private const long MouseId = long.MinValue;

    private readonly Dictionary<long, Press> _presses = [];
    private readonly HoverTracker _hover = new();
    private bool _mouseIsInUse;

    /// <summary>Lets the focused control count as hovered instead of what is under the mouse, until that is used again.</summary>
    public void RestMouse() => _mouseIsInUse = false;

    public void Deliver()
    {
        // Presses that end because the window lost the focus are not clicks.
        if (Devices.All.WasReset)
            CancelPresses();

        DeliverMouse(Devices.Mouse);
        foreach (var touch in Devices.Touchscreen.Touches)
        {
            RestMouse();
            Follow(touch.Id, touch.Position, touch.Phase == TouchPhase.Began, touch.Phase == TouchPhase.Ended);
            if (touch.Phase != TouchPhase.Ended)
                _hover.Include(hits.TopAt(touch.Position));
        }

        if (_mouseIsInUse)
            _hover.Include(hits.TopAt(Devices.Mouse.Position));
        else if (Devices.Touchscreen.Touches.IsEmpty && UiSystem.Focus is { IsLive: true } focus)
            _hover.Include(focus.Node);
        _hover.RaiseEvents();
    }

    private void DeliverMouse(Mouse mouse)
    {
        var (wentDown, cameUp) = (mouse.WasPressed(MouseButton.Left), mouse.WasReleased(MouseButton.Left));
        Follow(MouseId, mouse.Position, wentDown, cameUp);

        var notches = mouse.Wheel.Y - mouse.Wheel.X;
        if (notches != 0)
            hits.TopAt(mouse.Position)?.GetInParents<ScrollView>()?.TurnWheel(notches);

        // After the click, which may have moved the focus: the player is still using the mouse.
        _mouseIsInUse |= wentDown || cameUp || notches != 0 || mouse.Delta != Vector2.Zero;
    }

    private void Follow(long pointer, Vector2 point, bool wentDown, bool cameUp)
    {
        if (wentDown && hits.TopAt(point) is { } target)
            _presses[pointer] = new Press(target);
        if (!_presses.TryGetValue(pointer, out var press))
            return;

        press.MoveTo(point);
        if (cameUp && _presses.Remove(pointer))
            press.EndOver(hits.TopAt(point));
    }

    private void CancelPresses()
    {
        foreach (var press in _presses.Values)
            press.Cancel();
        _presses.Clear();
    }
}
