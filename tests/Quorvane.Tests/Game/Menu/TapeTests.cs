/*
 * Finds tapes through the run's tape manager and checks the flags, counts and gold that result.
 * The flags live in the save, so a test that needs some set does it before the run starts.
 */
namespace Quorvane.Tests.Game.Menu;

public sealed class TapeTests : GameTest
{
    [Fact]
    public void Mikes_tapes_come_first_and_no_tape_comes_twice()
    {
        StartRun();

        Find(6);
        Assert.Equal([0, 1, 2, 3, 4, 5], Enumerable.Range(0, TapeManager.tapeCount).Where(Run.tapeManager.isOwned));

        // With the six above this asks for 36 tapes, but the count must stop at 27.
        Find(30);
        Assert.Equal(27, Run.resultTapesNum);
        Assert.All(ReloadSave().tapasUnlockList, Assert.True);
    }

    [Fact]
    public void One_find_can_earn_several_tiers()
    {
        // Leaves just the last tape unfound, so one find completes the set and must pay all tiers
        // together.
        Array.Fill(Save.tapasUnlockList, true, 0, TapeManager.tapeCount - 1);
        StartRun();

        Find(1);

        Assert.Equal(ConfigInstance.instance.getAchievementConfig().tapesMoneyArray.Sum(), Save.goldNum);
    }

    [Fact]
    public void Flags_beyond_the_last_tape_are_neither_listed_nor_found()
    {
        // The true flag at index 28 lies past the last tape, index 26.
        Save.gameData.tapasUnlockList = [.. Enumerable.Repeat(true, 27), false, true, false];
        StartRun();
        Find(1);
        Assert.Equal((0, 27), (Run.resultTapesNum, Run.tapeManager.getCurOwnTapesNum()));

        var menu = Game.OpenMenu();
        menu.setTapesPanel(true);
        Assert.Equal(27, menu.tapesPanel.items.Count);
    }

    private static void Find(int chests)
    {
        for (var i = 0; i < chests; i++)
            Run.tapeManager.unlockRandomTape();
    }
}
