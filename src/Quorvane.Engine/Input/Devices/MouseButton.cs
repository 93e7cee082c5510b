/*
 * Each value's number picks its bit in ButtonDevice's button masks.
 */
namespace Quorvane.Engine.Input;

public enum MouseButton
{
    Left,
    Middle,
    Right,
}
