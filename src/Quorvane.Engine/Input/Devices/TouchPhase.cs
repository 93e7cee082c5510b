/*
 * At the next frame's start, Began becomes Held and Ended touches are removed.
 */
namespace Quorvane.Engine.Input;

public enum TouchPhase
{
    Began,
    Held,
    Ended,
}
