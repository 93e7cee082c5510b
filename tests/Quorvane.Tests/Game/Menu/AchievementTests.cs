/*
 * Checks how achievements are earned, paid, shown and saved. Some tests start a run and report
 * through AchievementInstance, then let game time pass and look at the gold, the toast and the
 * result screen. Others write earned flags straight into the save, which goes round the payment,
 * and check what the instance makes of them. StartRun comes before any report, and ReloadSave is
 * used where the stored data matters and not just the live object.
 */
using static Quorvane.Game.Progress.AchievementConfig.AchieveType;

namespace Quorvane.Tests.Game.Menu;

public sealed class AchievementTests : GameTest
{
    private static AchievementInstance Achievements => AchievementInstance.instance;

    private static AchievementConfig Goals => ConfigInstance.instance.getAchievementConfig();

    [Fact]
    public void An_achievement_pays_once_shows_its_toast_for_a_while_and_joins_the_result()
    {
        StartRun();
        Achievements.achieveSuccess(KillEnemy_1);
        // The repeat must change nothing: the gold below equals one first-tier reward, and the
        // result screen holds one entry.
        Achievements.achieveSuccess(KillEnemy_1);
        Seconds(1);

        Assert.Equal(Goals.killEnemyMoneyArray[0], Save.goldNum);
        Assert.True(Run.achieveTipsView.IsLive);
        Assert.Equal(Achievements.getAchieveInfo(KillEnemy_1).conditionStr, Run.achieveTipsView.conditionText.Text);

        Run.gameOver();
        Seconds(5);

        Assert.False(Run.achieveTipsView.IsLive);
        Assert.Single(Run.gameOverView.gameoverItemRoot.AllInChildren<GameOverItem>());
    }

    [Fact]
    public void A_toast_earned_under_a_panel_waits_for_it_to_close_and_then_has_its_full_time()
    {
        StartRun();
        var cards = (RewardPanel)Run.popupRewardPanel(BuilderRewardItemBase.GetProbablyType.allType)!;
        Achievements.achieveSuccess(KillEnemy_1);
        // Eight seconds is longer than the toast lives once the panel is gone, so it can only
        // still be live if its time stands still under the panel.
        Seconds(8);
        Assert.True(Run.achieveTipsView.IsLive);

        cards.close();
        // Counted from the closing, the toast is there after 4 seconds and gone after 5.
        Seconds(4);
        Assert.True(Run.achieveTipsView.IsLive);
        Seconds(1);
        Assert.False(Run.achieveTipsView.IsLive);
    }

    [Fact]
    public void One_report_unlocks_one_tier_and_the_next_run_goes_on_from_there()
    {
        StartRun();
        // The count is beyond any goal, so only the rule of one tier per report keeps the second
        // tier locked.
        Achievements.checkKillEnemyAchieve(int.MaxValue);
        Assert.Equal([KillEnemy_1], Enum.GetValues<AchieveType>().Where(Achievements.getAchieveState));

        StartRun();
        Achievements.checkKillEnemyAchieve(int.MaxValue);
        Assert.Equal([KillEnemy_1, KillEnemy_2], Enum.GetValues<AchieveType>().Where(Achievements.getAchieveState));
    }

    [Fact]
    public void A_summon_is_saved_at_once_and_shows_in_the_condition_until_the_goal_is_reached()
    {
        StartRun();
        Achievements.addCallTankAchieveCount();
        ReloadSave();
        Assert.EndsWith($"   (1/{Goals.callTankCount})", Achievements.getAchieveInfo(CallTank).conditionStr);

        // With the report above this makes goal + 3 in all, yet the saved count must stop at the
        // goal.
        for (var i = 0; i < Goals.callTankCount + 2; i++)
            Achievements.addCallTankAchieveCount();

        Assert.Equal(Goals.callTankCount, Save.callTankNum);
        Assert.DoesNotContain("(", Achievements.getAchieveInfo(CallTank).conditionStr);
    }

    [Fact]
    public void A_new_start_gives_back_lost_unlocks_but_pays_no_gold_again()
    {
        // Only the flags are set here, so the save has earned achievements without their unlocks,
        // which createInstance must then supply. KillEnemy_1 is among them because it pays gold
        // when reported, which makes the zero gold below meaningful.
        foreach (var type in new[] { FinishGame, FinishNest, CallHeli, KillEnemy_1 })
            Save.achieveSuccess((int)type);

        AchievementInstance.createInstance();

        var save = ReloadSave();
        Assert.Equal(
            (true, true, true, 0), (save.characterUnlockState[5], save.weaponUnlockState[7], save.skillUnlockState[7], save.goldNum));
    }

    [Fact]
    public void Only_the_last_tier_of_a_family_has_a_name_on_the_platform()
    {
        // Four flags give two names: SurvivalTime_1 and GetTapesMike add none, and CallTank comes
        // first though it was set after the survival tiers.
        foreach (var type in new[] { SurvivalTime_3, SurvivalTime_1, CallTank, GetTapesMike })
            Save.achieveSuccess((int)type);

        Assert.Equal(["CallTank", "SurviverTime"], Achievements.earnedPlatformNames);
    }
}
