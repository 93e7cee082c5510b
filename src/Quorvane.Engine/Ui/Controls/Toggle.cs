namespace Quorvane.Engine.Ui;

/// <summary>A control that each click switches on or off.</summary>
public sealed class Toggle : Selectable
{
    /// <summary>Raised on every change, by the player or by code.</summary>
    public event Action<bool>? Changed;

    public bool IsOn
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Changed?.Invoke(value);
        }
    }

    public override void Submit()
    {
        if (Interactable)
            IsOn = !IsOn;
    }
}
