/*
 * Plays one long run in slices of five minutes and reports each slice by itself, so that a
 * slowdown or a growing heap of roots shows from line to line. Run steps through the slices and
 * PlayUntil plays one; both work on the same LongRun, whose clock carries on between them.
 */
using System.CommandLine;

namespace Quorvane.Playtest;

/// <summary>Times every frame of a <see cref="LongRun"/> from its first, and prints a line for every five minutes.</summary>
internal sealed class BenchLongCommand : Command
{
    private const int MinutesPerLine = 5;

    private readonly Option<int> _minutes = new("--minutes") { DefaultValueFactory = _ => 40 };
    private readonly Option<int> _difficulty = new("--difficulty");
    private readonly Option<ulong> _seed = new("--seed") { DefaultValueFactory = _ => 1 };

    public BenchLongCommand() : base("long", "Time the frames of an invulnerable hero who plays on far past the final stage.")
    {
        Add(_minutes);
        Add(_difficulty);
        Add(_seed);
        SetAction(arguments => Run(new RunSetup { Difficulty = arguments.GetValue(_difficulty), Seed = arguments.GetValue(_seed) }, arguments.GetValue(_minutes)));
    }

    private static void Run(RunSetup setup, int minutes)
    {
        using var sandbox = Sandbox.Headless(fillsDrawLists: true);
        var scene = new LongRun(sandbox.Game, setup);
        // Only whole slices are played: 12 minutes give lines for 5 and 10, and fewer than 5 give
        // none.
        for (var minute = MinutesPerLine; minute <= minutes && !scene.Run.gameIsOver; minute += MinutesPerLine)
            PlayUntil(minute, scene);
    }

    private static void PlayUntil(int minute, LongRun scene)
    {
        var run = scene.Run;
        // Timings, peak and soundness start anew for each slice, so one bad frame marks only its
        // own line.
        var timings = new Timings();
        var frame = () => World.Current.Frame(Sandbox.FrameSeconds);
        var (peakEnemies, numbersAreSound) = (0, true);
        while (run.runSeconds < minute * 60 && !run.gameIsOver)
        {
            // Acting stays outside the measured call, so its cost is not in the frame times.
            scene.Act();
            timings.Measure(frame);
            peakEnemies = Math.Max(peakEnemies, run.enemyManager.enemySet.Count);
            numbersAreSound &= scene.NumbersAreSound;
        }

        // A run that ends inside a slice still gets its line, under the minute at which the slice
        // was due to end.
        Report.Result(new
        {
            minute,
            stage = run.enemyManager.curStage,
            level = run.hero.curLevel,
            peakEnemies,
            frameMs = timings.MedianMs,
            frameP99Ms = timings.PercentileMs(99),
            worstMs = timings.PercentileMs(100),
            bytesPerFrame = timings.BytesPerCall,
            roots = World.Current.Roots.Count,
            numbersAreSound,
        });
    }
}
