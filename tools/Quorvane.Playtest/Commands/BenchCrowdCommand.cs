/*
 * Steps a packed crowd through physics alone and reports the median time, allocation and sensor
 * traffic of a step. Run builds the scene, lets it settle untimed, then hands the same step to
 * Timings.
 */
using System.CommandLine;

namespace Quorvane.Playtest;

/// <summary>Times a step of the <see cref="CrowdScene"/> once its crowd has packed.</summary>
internal sealed class BenchCrowdCommand : Command
{
    private const int WarmUpSteps = 1000;
    private const int TimedSteps = 500;

    public BenchCrowdCommand() : base("crowd", "Time a physics step of 600 bodies, 200 shots and a wide sensor.")
    {
        SetAction(_ => Run());
    }

    private static void Run()
    {
        using var world = new World();
        var scene = CrowdScene.Create();
        for (var i = 0; i < WarmUpSteps; i++)
            world.Frame(Time.Step);

        // Taken after the warm-up, so the bodies that entered while the crowd was packing do not
        // count towards entersPerStep.
        var entersBefore = scene.Enters;
        var timings = Timings.Of(() => world.Frame(Time.Step), TimedSteps);
        Report.Result(new
        {
            crowdStepMs = timings.MedianMs,
            meanOverlap = Math.Round(scene.MeanOverlap(), 3),
            bytesPerStep = timings.BytesPerCall,
            entersPerStep = (scene.Enters - entersBefore) / TimedSteps,
        });
    }
}
