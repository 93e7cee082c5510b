/*
 * Forwards to the devices of the current platform, looked up through Application.Platform on each
 * access, so no reference is kept here.
 */
using Quorvane.Engine.Platforms;

namespace Quorvane.Engine.Input;

/// <summary>The devices of the running platform.</summary>
public static class Devices
{
    public static InputDevices All => Application.Platform.Devices;

    public static Keyboard Keyboard => All.Keyboard;

    public static Mouse Mouse => All.Mouse;

    public static Gamepad Gamepad => All.Gamepad;

    public static Touchscreen Touchscreen => All.Touchscreen;

    public static TextEntry TextEntry => All.TextEntry;
}
