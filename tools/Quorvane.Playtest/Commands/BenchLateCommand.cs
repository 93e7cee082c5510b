using System.CommandLine;

namespace Quorvane.Playtest;

/// <summary>Times a whole frame of the <see cref="LateScene"/>, up to its draw list.</summary>
internal sealed class BenchLateCommand : Command
{
    private const float FrameSeconds = 1f / 60;

    /// <summary>Long enough for the pools to fill and the code to be compiled at its best.</summary>
    private const int WarmUpFrames = 3600;

    private const int TimedFrames = 1800;

    public BenchLateCommand() : base("late", "Time a frame with 600 enemies around a hero with a full build.")
    {
        SetAction(_ => Run());
    }

    private static void Run()
    {
        using var data = new ScratchFolder();
        using var world = new World(new HeadlessPlatform { DataFolder = data.Path });
        using var game = new GameRig(world);
        var scene = new LateScene(game);
        var drawList = new DrawList();
        for (var i = 0; i < WarmUpFrames; i++)
            Frame();

        var gen2Before = GC.CollectionCount(2);
        var timings = Timings.Of(Frame, TimedFrames);
        Report.Result(new
        {
            frameMs = timings.MedianMs,
            frameP99Ms = timings.PercentileMs(99),
            bytesPerFrame = timings.BytesPerCall,
            gen2 = GC.CollectionCount(2) - gen2Before,
            enemies = scene.Enemies,
        });

        void Frame()
        {
            scene.TopUp();
            world.Frame(FrameSeconds);
            world.Stage.Collect(drawList, Camera.Main!.View);
        }
    }
}
