using static Quorvane.Game.Run.GamePlayInstance;

namespace Quorvane.Tests.Playtest;

/// <summary>The start of <c>tools/playtest.sh run --career</c>: one new player's save, read before the first sitting.</summary>
public sealed class SittingsTests
{
    [Fact]
    public void A_new_players_save_holds_only_Classic_open_before_the_first_sitting()
    {
        using var sittings = Sittings.Headless();

        Assert.Equal(
            [(GameplayMode.Classic, true, 0), (GameplayMode.TimeLimit, false, 0), (GameplayMode.BroodWar, false, 0), (GameplayMode.GuardBase, false, 0)],
            SavedModes.Read());
    }
}
