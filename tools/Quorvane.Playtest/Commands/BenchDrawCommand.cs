using System.CommandLine;
using Quorvane.Desktop.Hosting;

namespace Quorvane.Playtest;

/// <summary>Draws the <see cref="LateScene"/> in a window, and times the start of the real program.</summary>
internal sealed class BenchDrawCommand : Command
{
    /// <summary>Long enough for the shaders to be compiled and for a slow machine to settle on its level of detail.</summary>
    private const int WarmUpFrames = 180;

    private const int TimedFrames = 240;

    private readonly Option<Vector2Int> _size = new SizeOption();

    public BenchDrawCommand() : base("draw", "Count and time the drawing of the late scene, and time the way to the title screen.")
    {
        Add(_size);
        SetAction(arguments => Run(arguments.GetValue(_size)));
    }

    private static void Run(Vector2Int size)
    {
        using var display = OffscreenDisplay.StartIfNeeded();
        var startMs = ProgramStart.MillisecondsToTitle();

        using var sandbox = Sandbox.InWindow(new WindowOptions { Size = size, FixedSize = true });
        var host = sandbox.Host;
        var scene = new LateScene(sandbox.Game);
        host.Renderer.IsSuspended = true;
        scene.Play(LateScene.WarmUpSeconds);
        host.Renderer.IsSuspended = false;

        var (drawCalls, triangles) = (0, 0L);
        for (var i = 0; i < WarmUpFrames; i++)
            Frame();
        var timings = Timings.Of(Frame, TimedFrames);
        Report.Result(new
        {
            drawCalls,
            triangles,
            frameMs = timings.MedianMs,
            startMs,
            frameP99Ms = timings.PercentileMs(99),
            bytesPerFrame = timings.BytesPerCall,
            samples = host.Renderer.Detail.Samples,
            lines = host.Renderer.Detail.SizeFor(size).Y,
        });

        // The counts are those of the worst frame.
        void Frame()
        {
            scene.Frame();
            host.Window.Present();
            drawCalls = Math.Max(drawCalls, host.Renderer.Stats.DrawCalls);
            triangles = Math.Max(triangles, host.Renderer.Stats.Triangles);
        }
    }
}
