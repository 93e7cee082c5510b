namespace Quorvane.Engine.Scenes;

/// <summary>The callbacks that cost nothing unless a component overrides them.</summary>
[Flags]
internal enum Callbacks
{
    None = 0,
    Start = 1,
    Step = 2,
    Frame = 4,
    LateFrame = 8,
    TriggerEnter = 16,
    TriggerExit = 32,
    CollisionEnter = 64,
    CollisionExit = 128,
}
