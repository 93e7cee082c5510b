using Quorvane.Engine.Diagnostics;
using Quorvane.Engine.Scenes;

namespace Quorvane.Engine.Ui;

/// <summary>One finger, or the mouse button, from going down on the interface to coming up.</summary>
internal sealed class Press
{
    private readonly IDraggable? _draggable;
    private Selectable? _control;
    private Vector2? _lastPoint;
    private bool _isDragging;

    public Press(Node target)
    {
        _draggable = target.GetInParents<IDraggable>();

        // A second finger on a control must not click it twice.
        if (target.GetInParents<Selectable>() is { Interactable: true, IsPressed: false } control)
            (_control, control.IsPressed) = (control, true);
    }

    public void MoveTo(Vector2 point)
    {
        if (_draggable is not Component { IsLive: true })
            return;

        var from = _lastPoint ??= point;
        _isDragging |= Vector2.Distance(from, point) >= _draggable.Slack * Canvas.Scale;
        if (!_isDragging)
            return;

        if (_draggable != _control as IDraggable)
            Cancel();
        _draggable.Drag(from, point);
        _lastPoint = point;
    }

    /// <summary>Clicks the pressed control if the press ends on it.</summary>
    public void EndOver(Node? target)
    {
        var control = _control;
        Cancel();
        if (control is not null && control == target?.GetInParents<Selectable>())
            Log.Guard(control.Submit);
    }

    public void Cancel()
    {
        _control?.IsPressed = false;
        _control = null;
    }
}
