/*
 * Checks what the enemy manager brings at each stage: how many enemies, of which kinds, how
 * strong, and when none at all. The base class leaves the manager paused, so a test either
 * unpauses it and lets waves come, or jumps to a stage with GoToStage and calls the generators
 * itself. Enemies are mostly read from the manager's enemySet, which belongs to the current run
 * and is replaced when a test starts another one.
 */
namespace Quorvane.Tests.Game.Enemies;

public sealed class WaveTests : EnemyTest
{
    public WaveTests() => ClearStreet();

    private static int Elites => Manager.enemySet.Count(enemy => EnemyManager.eliteTypes.Contains(enemy.characterType));

    [Fact]
    public void The_first_stage_brings_thirty_walkers_from_beyond_the_view()
    {
        (Manager.pause, Manager.enemyStopAction) = (false, true);
        // The enemies are stopped, so the distances read afterwards are still those at which they
        // appeared.
        Seconds(19);

        Assert.Equal(30, Manager.enemySet.Count);
        Assert.All(Manager.enemySet, enemy => Assert.Equal(CharacterType.NormalZomb, enemy.characterType));
        Assert.All(Manager.enemySet, enemy => Assert.InRange(DistanceToHero(enemy), 25, 35));
    }

    [Theory]
    [InlineData(1, 50, 35)]
    [InlineData(16, 425, 110)]
    [InlineData(17, 600, 200)]
    [InlineData(19, 600, 600)]
    public void The_stage_sets_the_cap_and_the_health(int stage, int cap, float walkerHealth)
    {
        GoToStage(stage);
        // Asks for more than the highest cap of 600, so the set fills up to the stage's own cap.
        // After that a plain request yields null, and only absoluteGenerate gets past it.
        Manager.generateEnemyInRange(CharacterType.NormalZomb, Vector3.UnitZ * 20, num: 1000, rangeRadius: 10);

        Assert.Equal(cap, Manager.enemySet.Count);
        Assert.Equal(walkerHealth, Manager.enemySet[^1].curHealth, 0.01f);
        Assert.Null(Manager.generateEnemy(CharacterType.NormalZomb));
        Assert.NotNull(Manager.generateEnemy(CharacterType.NormalZomb, absoluteGenerate: true));
    }

    [Fact]
    public void Health_answers_the_damage_dealt_up_to_a_limit()
    {
        GoToStage(10);
        // Makes the damage rate 1000 per second. At stage 10 the flat part is 5 * 10 = 50; the
        // answering part is 0.004 * 1000 * 10 = 40, under the limit of 0.055 * 1000 = 55. With
        // 0.01 it would be 100 and is held at 55.
        Run.addDPSDamage(1000 * Run.runSeconds);

        Assert.Equal(100 + 50 + 40, Manager.getEnemyHealth(100, 5, 0.004f, 0.055f), 0.01f);
        Assert.Equal(100 + 50 + 55, Manager.getEnemyHealth(100, 5, 0.01f, 0.055f), 0.01f);
    }

    [Theory]
    [InlineData(1, 1)]
    [InlineData(2, 2)]
    [InlineData(6, 4)]
    [InlineData(14, 6)]
    public void More_kinds_come_as_the_threat_rises(int stage, int kinds)
    {
        GoToStage(stage);

        // The kind is drawn at random, so many draws are needed for the rarer ones to show up.
        Assert.Equal(kinds, Enumerable.Range(0, 500).Select(_ => Manager.findGenerateType()).Distinct().Count());
    }

    [Fact]
    public void Each_rise_calls_elites_while_there_is_room_for_them()
    {
        // One unit already brings three elites, and with those present the rise to stage 1 adds
        // none. Once they are dead, the next rise calls new ones.
        Manager.generateEliteEnemy(CharacterType.FlyBoom, unitNum: 1);
        Assert.Equal(3, Elites);
        GoToStage(1);
        Assert.Equal(3, Elites);

        Manager.killAllEnemys();
        GoToStage(2);
        Assert.InRange(Elites, 1, 6);
    }

    [Fact]
    public void In_BroodWar_the_stage_follows_the_way_to_the_nests()
    {
        // Replaces the run that the constructor started; Manager looks up the current run at each
        // use and so follows along.
        StartQuietRun(new() { Mode = GamePlayInstance.GameplayMode.BroodWar });
        Manager.pause = false;
        // Copied up front, so the indices keep their meaning while nests are unlocked.
        var nests = Run.mapCreator.curTowerPosSet.ToArray();
        // The stage is worked out while the manager runs, hence the step between moving the hero
        // and reading it.
        int StageAt(Vector3 place)
        {
            Run.hero.Node.Position = place;
            Steps();
            return Manager.curStage;
        }

        // Near a nest the stage is high and far away it is 0. Each place is tried with a given
        // number of nests left: with one unlocked the next nest gives 11, and with none left the
        // final stage holds wherever the hero is.
        Assert.Equal(5, StageAt(MapGrid.positionOf(nests[0])));
        Assert.Equal(0, StageAt(Vector3.UnitX * 2000));
        Run.mapCreator.destUnlock(nests[0]);
        Assert.Equal(11, StageAt(MapGrid.positionOf(nests[1])));
        Array.ForEach(nests[1..], Run.mapCreator.destUnlock);
        Assert.Equal(EnemyManager.finalStage, StageAt(Vector3.Zero));
    }

    [Fact]
    public void A_super_wave_doubles_the_cap_and_the_reward_for_a_while()
    {
        (Manager.pause, Manager.enemyStopAction) = (false, true);
        Manager.startSuperWave(duration: 17.5f);
        // Stops 0.3 seconds before the wave ends, when the cap is still 60 instead of 30. The
        // later 1.2 seconds lead past the end, and the cap and the reward must be back to normal.
        Seconds(17.2f);
        Assert.Equal(60, Manager.enemySet.Count);
        Assert.Contains(Manager.enemySet, enemy => enemy.rewardScale == 2);

        Manager.killAllEnemys();
        Seconds(1.2f);
        Assert.All(Manager.enemySet, enemy => Assert.Equal(1, enemy.rewardScale));
        Manager.generateEnemyInRange(CharacterType.NormalZomb, Vector3.UnitZ * 20, num: 100, rangeRadius: 5);
        Assert.Equal(30, Manager.enemySet.Count);
    }

    [Fact]
    public void Nothing_comes_after_the_end_of_the_run()
    {
        Manager.pause = false;
        Seconds(3);
        Manager.gameOver(clearKill: true);
        Manager.addStageDirect(2);
        Seconds(45);

        Assert.Equal((0, 0, 0), (Manager.enemySet.Count, Manager.groupEnemySet.Count, Manager.killEnemyCount));
    }

    /// <summary>What may still call for enemies behind the result screen or the way out: a shot at a nest, a bursting obstruction.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Once_the_run_is_lost_or_left_nothing_new_comes_and_no_alarm_sounds(bool isLeft)
    {
        Manager.pause = false;
        if (isLeft)
            Run.returnMainMenu();
        else
            Run.gameOver();

        // Each of these calls would otherwise bring enemies or sound a warning, the second one
        // even beyond the cap.
        Manager.generateBoss(new Vector2Int(1, 1));
        Manager.generateEnemyInRange(CharacterType.NormalZomb, Vector3.UnitZ * 5, num: 3, rangeRadius: 2, absoluteGenerate: true);
        Manager.generateGroupRush(20);
        Seconds(0.4f);

        Assert.Equal((0, 0), (Manager.enemySet.Count, Manager.groupEnemySet.Count));
        Assert.Equal((0, 0), (Heard(SoundType.BossAppearWarning), Heard(SoundType.GroupRushTip)));
    }

    /// <summary>
    /// Moves by the difference, since addStageDirect adds to the current stage. The manager must
    /// run for two steps to take the change in, and is paused again so that regular waves do not
    /// disturb the counts.
    /// </summary>
    private void GoToStage(int stage)
    {
        Manager.addStageDirect(stage - Manager.curStage);
        Manager.pause = false;
        Steps(2);
        Manager.pause = true;
        Assert.Equal(stage, Manager.curStage);
    }
}
