namespace Quorvane.Engine.Ui;

/// <summary>A control that is clicked when a press both starts and ends on it.</summary>
public sealed class Button : Selectable
{
    public event Action? Clicked;

    public override void Submit()
    {
        if (Interactable)
            Clicked?.Invoke();
    }
}
