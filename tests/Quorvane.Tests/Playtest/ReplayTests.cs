/*
 * Plays seeds 1, 2 and 1 in one process, each in a fresh world, so that state outliving a world
 * would set the third report apart from the first.
 */
namespace Quorvane.Tests.Playtest;

public sealed class ReplayTests
{
    [Theory]
    [InlineData(Style.Careful)]
    [InlineData(Style.Monkey)]
    public void One_seed_gives_one_run_whatever_was_played_in_between(Style style)
    {
        var reports = Array.ConvertAll<ulong, RunReport>([1, 2, 1], seed =>
            Playthrough.InFreshWorld(new Plan { Setup = new() { Seed = seed }, Style = style, Profile = Profile.Full, Minutes = 0.75f }));

        Assert.Equal(reports[0], reports[2]);
        // Without this, a hash that ignored the seed would pass too.
        Assert.NotEqual(reports[0].Hash, reports[1].Hash);
        Assert.All(reports, report => Assert.True(report is { Errors: 0, Outcome: not Outcome.Stuck }));
    }
}
