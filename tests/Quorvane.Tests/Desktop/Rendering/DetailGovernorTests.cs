/*
 * Feeds the governor made-up frame times and checks the sample count and picture size it settles
 * on.
 */
using Quorvane.Desktop.Rendering;

namespace Quorvane.Tests.Desktop;

public sealed class DetailGovernorTests
{
    private static readonly Vector2Int Screen = new(2560, 1440);

    private readonly DetailGovernor _governor = new();

    [Fact]
    public void Hitches_cost_no_detail()
    {
        for (var i = 0; i < 50; i++)
        {
            // One frame of three seconds before 60 quick ones must not count as a slow machine.
            Frames(1, seconds: 3);
            Frames(60, 1 / 60f);
        }

        Assert.Equal((4, Screen), Detail);
    }

    [Fact]
    public void A_slow_machine_loses_multisampling_then_resolution_until_the_next_scene()
    {
        Frames(40, 0.05f);
        Assert.Equal((0, Screen), Detail);

        // Twenty seconds of slow frames halve each side, and the quick ones after them restore
        // nothing.
        Frames(400, 0.05f);
        Frames(400, 1 / 60f);
        Assert.Equal((0, new Vector2Int(1280, 720)), Detail);

        // Another scene name brings full detail back.
        _governor.NoteFrame(1 / 60f, "Menu");
        Assert.Equal((4, Screen), Detail);
    }

    private (int, Vector2Int) Detail => (_governor.Samples, _governor.SizeFor(Screen));

    private void Frames(int count, float seconds)
    {
        for (var i = 0; i < count; i++)
            _governor.NoteFrame(seconds, "Run");
    }
}
