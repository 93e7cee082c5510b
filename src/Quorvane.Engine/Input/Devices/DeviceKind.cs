namespace Quorvane.Engine.Input;

/// <summary>The families of devices that a player uses together.</summary>
public enum DeviceKind
{
    KeyboardAndMouse,
    Gamepad,
    Touch,
}
