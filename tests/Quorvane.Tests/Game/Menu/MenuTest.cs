namespace Quorvane.Tests.Game.Menu;

/// <summary>Opens the real menu, and works it as a player would.</summary>
public abstract class MenuTest(AppSettings? settings = null) : GameTest(settings)
{
    protected static MainMenu Menu => MainMenu.instance!;

    protected static Selectable? Focus => UiSystem.Focus;

    protected void OpenTitle()
    {
        Game.OpenMenu();
        Seconds(0.7f);
    }

    protected void OpenChoices(int gold = 0)
    {
        Save.changeGold(gold);
        OpenTitle();
        Click(Menu.firstDefaultSelect);
    }

    /// <summary>Clicks with the mouse, and waits for whatever opens to settle.</summary>
    protected void Click(UiElement target)
    {
        Devices.Mouse.Click(target.Rect.ScreenBounds.Center);
        Seconds(0.4f);
    }

    protected void Touch(UiElement target)
    {
        Devices.Touchscreen.Press(finger: 1, target.Rect.ScreenBounds.Center);
        Frames(2);
        Devices.Touchscreen.Release(finger: 1);
        Seconds(0.4f);
    }

    protected void Choose(ToggleGroupBase list, int index) => Click(list.toggleItems[index]);

    /// <summary>The shown button with these words on it.</summary>
    protected static Button ButtonOf(string key) =>
        Menu.Node.AllInChildren<Button>().Single(button => button.IsLive && button.Node.Name == key);
}
