/*
 * Plays the late scene without a window and reports what a frame costs in time, allocation and
 * full garbage collections. The warm-up comes first and is left out of the figures.
 */
using System.CommandLine;

namespace Quorvane.Playtest;

/// <summary>Times a whole frame of the <see cref="LateScene"/>, up to its draw list.</summary>
internal sealed class BenchLateCommand : Command
{
    private const int TimedFrames = 1800;

    public BenchLateCommand() : base("late", "Time a frame with 600 enemies around a hero with a full build.")
    {
        SetAction(_ => Run());
    }

    private static void Run()
    {
        using var sandbox = Sandbox.Headless(fillsDrawLists: true);
        var scene = new LateScene(sandbox.Game);
        scene.Play(LateScene.WarmUpSeconds);

        // Both counters are read after the warm-up, and only their growth is reported. Deaths are
        // inferred from spawns, which matches as long as the crowd keeps its size.
        var (gen2Before, spawnedBefore) = (GC.CollectionCount(2), scene.Spawned);
        var timings = Timings.Of(scene.Frame, TimedFrames);
        Report.Result(new
        {
            frameMs = timings.MedianMs,
            frameP99Ms = timings.PercentileMs(99),
            bytesPerFrame = timings.BytesPerCall,
            gen2 = GC.CollectionCount(2) - gen2Before,
            enemies = scene.Enemies,
            deathsPerSecond = (int)((scene.Spawned - spawnedBefore) / (TimedFrames * Sandbox.FrameSeconds)),
        });
    }
}
