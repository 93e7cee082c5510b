/*
 * Plays a won run from gemeWinComplete to the result and back to the menu. The tests step through
 * the timed sequence and check the street, the hero, the achievements, the unlocks and the money,
 * both in memory and after a reload. One of them refuses all disk writes on the way, to show that
 * the sequence does not depend on saving.
 */
using Quorvane.Tests.Game.Enemies;
using static Quorvane.Game.Run.GamePlayInstance;

namespace Quorvane.Tests.Game.Run;

public sealed class VictoryTests : EnemyTest
{
    [Theory]
    [InlineData(GameplayMode.Classic, 10, true)]
    [InlineData(GameplayMode.GuardBase, 7, false)]
    public void The_sequence_runs_once_clears_the_street_and_ends_in_the_result(GameplayMode mode, float seconds, bool heroLeaves)
    {
        StartQuietRun(new() { Mode = mode });
        var straggler = Spawn(CharacterType.BossRange, z: 28);
        Run.gemeWinComplete();
        Run.gemeWinComplete();
        // Damage after the win must not kill the hero, who is checked alive 2.9 seconds later.
        Run.hero.onDamage(99);
        Assert.Single(Spawned<FinishGameLogic>());

        Seconds(2.9f);
        Assert.Equal((false, false), (straggler.isDead, Run.hero.isDie));
        // Together with the 2.9 seconds above this stops 0.1 short of the end, at 9.9 for Classic
        // and 6.9 for GuardBase. The 0.3 that follows crosses it.
        Seconds(seconds - 3);
        Assert.Empty(Manager.enemySet);
        Assert.Null(Run.result);

        Seconds(0.3f);
        Assert.Equal((true, heroLeaves), (Run.result!.isComplete, !Run.hero.Node.Active));
        // The run's clock has stood still for the whole sequence, so the victory scene adds
        // nothing to the time.
        Assert.Equal(0, Run.runSeconds, 0.1f);
    }

    [Theory]
    [InlineData(GameplayMode.Classic, 0, null)]
    [InlineData(GameplayMode.Classic, 2, AchieveType.FinishHardGame)]
    [InlineData(GameplayMode.TimeLimit, 0, AchieveType.FinishTimeLimit)]
    [InlineData(GameplayMode.BroodWar, 0, AchieveType.FinishNest)]
    public void A_win_earns_the_achievements_of_its_mode_and_difficulty(GameplayMode mode, int difficulty, AchieveType? special)
    {
        StartQuietRun(new() { Mode = mode, Difficulty = difficulty });
        Run.gemeWinComplete();

        // Only names that begin with Finish are compared, so that other achievements earned on the
        // way do not disturb the result.
        var earned = Enum.GetValues<AchieveType>()
            .Where(type => $"{type}".StartsWith("Finish", StringComparison.Ordinal) && AchievementInstance.instance.getAchieveState(type));
        Assert.Equal(special is { } second ? [AchieveType.FinishGame, second] : [AchieveType.FinishGame], earned.ToHashSet());
    }

    [Fact]
    public void A_disk_that_refuses_every_write_costs_neither_the_victory_nor_the_way_back()
    {
        Save.changeGold(40);
        var run = Run;
        run.extraGainMoney = 25;
        var carried = 0;

        WithWritesRefused(() =>
        {
            run.gemeWinComplete();
            // The Classic sequence takes ten seconds, so the result exists by now and can be read
            // before the run is left.
            Seconds(10.5f);
            carried = run.result!.carryOutMoney;
            run.returnMainMenu();
            PlayUntil(() => !run.IsAlive, withinSeconds: 2);
        });

        // The 25 carried out joins the 40 from before in memory, giving 65, while the reload below
        // still finds 40.
        Assert.Equal((SceneNames.menu, 25, 65), (World.Scenes.Current, carried, Save.goldNum));
        var errors = TakeErrors();
        Assert.NotEmpty(errors);
        Assert.All(errors, error => Assert.Contains("could not be saved", error.Message));
        Assert.Equal(40, ReloadSave().goldNum);
    }

    [Fact]
    public void A_win_saves_the_next_modes_and_difficulty_at_once()
    {
        // No time passes between the win and the reload, so the unlocks must be written by this
        // call and not at the end of the sequence.
        Run.gemeWinComplete();

        var save = ReloadSave();
        Assert.Equal(
            (true, true, false, 1),
            (save.gameModeTimeLimitUnlock, save.gameModeBroodWarUnlock, save.gameModeGuardBaseUnlock, save.diffLevel));
    }
}
