namespace Quorvane.Playtest;

/// <summary>Stands still, and takes whatever a panel offers first.</summary>
public sealed class IdleBot : IBot
{
    private readonly Hands _hands = new();

    public void Act()
    {
        if (GamePlayInstance.instance?.popUpManager.topPanel is not null)
            _hands.Tap(GamepadButton.A);
    }
}
