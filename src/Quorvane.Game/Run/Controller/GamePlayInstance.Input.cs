namespace Quorvane.Game.Run;

// Which devices the player holds, and whether they steer the hero or a panel.
public sealed partial class GamePlayInstance
{
    private string _curInputSchemeStr = "";

    /// <summary>Raised in the run's first frame, and whenever the player turns to other devices.</summary>
    public event Action<InputType>? playerInputSchemeChanged;

    /// <summary>The family of devices that key hints are shown for.</summary>
    public enum InputType
    {
        MouseKey,
        Xbox,
    }

    public required PlayerInput playerInput { get; init; }
    public required InputManager inputManager { get; init; }

    public InputType inputType { get; private set; }

    /// <summary>False for a player who plays by touch: he has buttons on the screen, and no keys to be told of.</summary>
    public static bool showsKeyHints => Devices.All.LastUsed != DeviceKind.Touch;

    public void setPlayerInputModePlayer() => playerInput.SwitchMap("Player");

    public void setPlayerInputModeUI() => playerInput.SwitchMap("UI");

    /// <summary>Hands the player's devices to the panels and shows the pointer, or gives them back to the hero.</summary>
    internal void steerPanels(bool panels)
    {
        if (panels)
            setPlayerInputModeUI();
        else
            setPlayerInputModePlayer();
        hero.showHideAimGUI(!panels);
    }

    private void checkInputScheme()
    {
        if (playerInput.CurrentScheme == _curInputSchemeStr)
            return;

        _curInputSchemeStr = playerInput.CurrentScheme;
        inputType = _curInputSchemeStr.StartsWith('K') ? InputType.MouseKey : InputType.Xbox;
        playerInputSchemeChanged?.Invoke(inputType);
    }
}
