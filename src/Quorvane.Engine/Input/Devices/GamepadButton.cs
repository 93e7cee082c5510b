namespace Quorvane.Engine.Input;

/// <summary>A gamepad button by its place: A is the lowest face button. The triggers count as buttons.</summary>
public enum GamepadButton
{
    A, B, X, Y,
    LeftBumper, RightBumper, LeftTrigger, RightTrigger,
    Up, Down, Left, Right,
    Start, Back,
}
