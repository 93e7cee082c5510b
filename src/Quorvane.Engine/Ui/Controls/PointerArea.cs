using Quorvane.Engine.Diagnostics;

namespace Quorvane.Engine.Ui;

/// <summary>
/// Makes its rectangle a target for the mouse and for touches, and keeps them from what lies beneath. Graphics alone
/// never do. The pointer is over an area when it is over the area's node or a target further down its branch.
/// </summary>
public class PointerArea : UiElement
{
    public event Action? Entered;

    public event Action? Exited;

    public bool IsHovered { get; private set; }

    /// <summary>Where the area was last shown.</summary>
    internal Placement Placement { get; set; }

    protected virtual void OnPointerEnter() { }

    protected virtual void OnPointerExit() { }

    internal void SetHovered(bool hovered)
    {
        IsHovered = hovered;
        if (!IsAlive)
            return;

        Log.Guard(hovered ? OnPointerEnter : OnPointerExit);
        Log.Guard(hovered ? Entered : Exited);
    }
}
