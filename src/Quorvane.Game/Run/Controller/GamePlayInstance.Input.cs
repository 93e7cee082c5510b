using Quorvane.Engine.Input;

namespace Quorvane.Game.Run;

// Which devices the player holds, and whether they steer the hero or a panel.
public sealed partial class GamePlayInstance
{
    /// <summary>By <see cref="KeyAction"/>. The skill has the mouse's right button too, which its button spells out.</summary>
    private static readonly string[] s_keyboardKeyLabels = ["<Space>", "<E>", "<F>"];

    private static readonly string[] s_gamepadKeyLabels = ["<LB>", "<X>", "<Y>"];

    private string _curInputSchemeStr = "";

    /// <summary>Raised in the run's first frame, and whenever the player turns to other devices.</summary>
    public event Action<InputType>? playerInputSchemeChanged;

    /// <summary>The family of devices that key hints are shown for.</summary>
    public enum InputType
    {
        MouseKey,
        Xbox,
    }

    /// <summary>The actions whose key the HUD's buttons and the hints in the world name.</summary>
    public enum KeyAction
    {
        Skill,
        Vehicle,
        Use,
    }

    public required PlayerInput playerInput { get; init; }
    public required InputManager inputManager { get; init; }

    public InputType inputType { get; private set; }

    /// <summary>
    /// The key of an action as a hint prints it, for the devices that the player used last. None for a player who plays by
    /// touch: he has buttons on the screen, and no keys to be told of.
    /// </summary>
    public static string? keyLabel(KeyAction action) => Devices.All.LastUsed switch
    {
        DeviceKind.Touch => null,
        DeviceKind.Gamepad => s_gamepadKeyLabels[(int)action],
        _ => s_keyboardKeyLabels[(int)action],
    };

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

    /// <summary>Once the player has chosen to leave, the run hears none of his devices and the hero obeys nothing.</summary>
    private void stopTakingInput()
    {
        // Whatever is held is let go at once, for the way out waits on the game's time, which runs again from here.
        playerInput.Enabled = false;
        inputManager.standDown();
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
