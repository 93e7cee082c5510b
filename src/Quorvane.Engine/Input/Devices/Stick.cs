/*
 * Each value indexes Gamepad's array of two sticks, starting at 0.
 */
namespace Quorvane.Engine.Input;

public enum Stick
{
    Left,
    Right,
}
