/*
 * The callbacks overridden here pass through one method, so probes that share a list show how
 * their callbacks interleave.
 */
namespace Quorvane.Tests.Engine.Scenes;

/// <summary>Writes each of its callbacks into a shared trace, and can act inside one.</summary>
internal sealed class Probe(string name, List<string> trace, FrameOrder order = FrameOrder.Normal) : Component
{
    /// <summary>
    /// Tests that set this after Add has returned miss create and enable, which have run by then.
    /// </summary>
    public Action<string>? During { get; set; }

    protected override FrameOrder Order => order;

    protected override void OnCreate() => Note("create");

    protected override void OnEnable() => Note("enable");

    protected override void OnStart() => Note("start");

    protected override void OnStep() => Note("step");

    protected override void OnFrame() => Note("frame");

    protected override void OnLateFrame() => Note("late");

    protected override void OnDisable() => Note("disable");

    protected override void OnReuse() => Note("reuse");

    protected override void OnDestroy() => Note("destroy");

    private void Note(string callback)
    {
        // The entry is written before the action runs, so it stands even if the action throws, and
        // comes before whatever the action causes.
        trace.Add($"{name}.{callback}");
        During?.Invoke(callback);
    }
}
