namespace Quorvane.Engine.Ui;

/// <summary>A control that can be clicked and focused. It holds its four links, but following them is the game's business.</summary>
public class Selectable : PointerArea
{
    public Selectable? Up { get; set; }

    public Selectable? Down { get; set; }

    public Selectable? Left { get; set; }

    public Selectable? Right { get; set; }

    /// <summary>A control that is not interactable can still be focused and hovered, but does nothing.</summary>
    public bool Interactable { get; set; } = true;

    public bool IsFocused => UiSystem.Focus == this;

    public bool IsPressed { get; internal set; }

    /// <summary>Does what a click does.</summary>
    public virtual void Submit() { }
}
