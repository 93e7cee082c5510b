using Quorvane.Engine.Input;
using Quorvane.Engine.Scenes;

namespace Quorvane.Screens.Hud;

/// <summary>Of three sets of hints, shows the one for the device that the player used last.</summary>
public sealed class InputHints : Component
{
    public required Node keyboard { get; init; }
    public required Node gamepad { get; init; }
    public required Node touch { get; init; }

    protected override void OnFrame()
    {
        var device = Devices.All.LastUsed;
        keyboard.Active = device == DeviceKind.KeyboardAndMouse;
        gamepad.Active = device == DeviceKind.Gamepad;
        touch.Active = device == DeviceKind.Touch;
    }
}
