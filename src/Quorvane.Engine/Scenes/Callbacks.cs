namespace Quorvane.Engine.Scenes;

/// <summary>The callbacks that the <see cref="Scheduler"/> keeps lists for.</summary>
[Flags]
internal enum Callbacks
{
    None = 0,
    Start = 1,
    Step = 2,
    Frame = 4,
    LateFrame = 8,
}
