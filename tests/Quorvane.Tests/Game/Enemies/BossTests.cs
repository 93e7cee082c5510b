/*
 * Follows bosses through their health bar, movement, warnings, attacks, death and reuse, and
 * checks when the enemy manager calls one for a cell or a stage. Most tests spawn a boss at a
 * known distance along Z from the hero, let time pass with Seconds or PlayUntil, and read
 * positions, sounds and the shots in the scene. The constructor makes the hero immune, so waiting
 * near a boss costs him nothing; the test that needs him hurt lifts this only until the first hit.
 */
using Quorvane.Content.Models;

namespace Quorvane.Tests.Game.Enemies;

public sealed class BossTests : EnemyTest
{
    public BossTests() => Run.hero.noHurt = true;

    public static TheoryData<CharacterType> Kinds => [.. EnemyManager.bossTypes];

    /// <summary>
    /// The guard tower's slider sits under the same root, so it is left out to count the bars of
    /// bosses alone.
    /// </summary>
    private static Slider[] Bars => [.. Run.overlaysView.bossHealthRoot.AllInChildren<Slider>().Where(bar => bar != Run.guardTowerHealth)];

    private static CharacterType[] LivingBosses => [.. Manager.enemySet.OfType<BossBase>().Select(boss => boss.characterType)];

    [Theory]
    [MemberData(nameof(Kinds))]
    public void A_boss_has_one_named_bar_from_its_coming_to_its_death(CharacterType kind)
    {
        var boss = Spawn(kind, z: 25, rewardScale: 0);
        boss.gainDamage(boss.health / 4);
        var bar = Assert.Single(Bars);
        Assert.Equal(0.75f, bar.Value, 0.001f);
        Assert.True(Localization.Has(bar.Node.GetInChildren<Label>()!.Key!));

        // The same object begins a new life here: its bar must go from 0.75 back to 1 without a
        // second bar joining it.
        boss.init();
        boss.rewardScale = 0;
        Assert.Equal(1, Assert.Single(Bars).Value);

        // The blow that kills returns true and a blow to the dead returns false, so the death
        // sound is heard once.
        Assert.True(boss.gainDamage(boss.health));
        Assert.False(boss.gainDamage(1));
        Frames();
        Assert.Empty(Bars);
        Assert.Equal(1, Platform.Audio.Count(nameof(SoundType.BossDeath)));
    }

    [Fact]
    public void The_charger_aims_on_the_spot_then_dashes_along_its_last_aim_and_rests()
    {
        var boss = (BossMelee)Spawn(CharacterType.BossMelee, z: 9);
        Seconds(0.3f);
        // With the boss at (0, 9), the hero jumps from (0, 0) to (9, 9). The distance is 9 again
        // only if the boss has stood still, and its aim must now swing to +X.
        Run.hero.Node.Position += new Vector3(9, 0, 9);
        Seconds(0.35f);
        var start = boss.pos;
        Assert.True(boss.rushWarning.Active);
        Assert.Equal(9, DistanceToHero(boss), 0.01f);

        PlayUntil(() => !boss.rushWarning.Active);
        // The aim is fixed once the warning goes out, so this late step must not bend the dash: X
        // grows by rushLength while Z stays the same.
        Run.hero.Node.Position += Vector3.UnitZ * 5;
        Seconds(1);
        Assert.Equal(boss.config.rushLength, boss.pos.X - start.X, 0.6f);
        Assert.Equal(start.Z, boss.pos.Z, 0.1f);

        // The wait ends within the rest, so a second attack sound would mean that the rest was cut
        // short.
        Seconds(boss.config.rushGap - 0.2f);
        Assert.Equal(1, Platform.Audio.Count(nameof(SoundType.BossMeleeAtk)));
    }

    [Fact]
    public void The_charger_walks_when_the_hero_is_out_of_range_and_hits_do_not_slow_it()
    {
        var boss = Spawn(CharacterType.BossMelee, z: 28);
        for (var hit = 0; hit < 30; hit++)
        {
            boss.gainDamage(1);
            Seconds(0.1f);
        }

        // Thirty hits 0.1 seconds apart take 3 seconds, in which 3.5 units a second cover 10.5 of
        // the 28. A boss slowed by hits would be farther away than 17.5.
        Assert.Equal(28 - 3 * 3.5f, DistanceToHero(boss), 1f);
        Assert.Equal(0, Platform.Audio.Count(nameof(SoundType.BossMeleeAtk)));
    }

    [Fact]
    public void The_gunner_runs_and_then_stands_still_to_warn_of_a_fan_and_fire_it()
    {
        var boss = (BossRange)Spawn(CharacterType.BossRange, z: 60);
        PlayUntil(() => boss.fanWarning.Active);
        // The shots must come between 0.6 and 0.9 seconds after the warning, with the boss at the
        // same Z before and after them.
        Seconds(0.6f);
        var stand = boss.pos;
        Assert.Empty(Spawned<SimpleBullet>());

        Seconds(0.3f);
        Assert.False(boss.fanWarning.Active);
        // Yaw 180 points from the boss back to the hero, so the angles are offsets from a straight
        // shot. Sorting them leaves the firing order open.
        Assert.Equal(
            [-60, -30, 0, 30, 60], Spawned<SimpleBullet>().Select(shot => MathF.Round(Scalars.AngleBetween(180, shot.Node.Yaw))).Order());
        Assert.Equal(stand.Z, boss.pos.Z, 0.05f);

        PlayUntil(() => boss.body.aniPlayer.Current.Name == BossClips.run);
        stand = boss.pos;
        Seconds(0.1f);
        Assert.InRange((stand.Z - boss.pos.Z) / 0.1f, 7.9f, 10.5f);
    }

    [Fact]
    public void A_rolling_boss_hurts_the_hero_but_does_not_end_up_on_top_of_him()
    {
        Run.hero.noHurt = false;
        var boss = Spawn(CharacterType.BossSpecial, z: 11);
        PlayUntil(() => Run.hero.curHealth < Run.hero.healthMax, withinSeconds: 4);
        Run.hero.noHurt = true;
        // Looks after each step, as a short overlap during the roll would be missed by one look at
        // the end.
        for (var frame = 0; frame < 120; frame++)
        {
            Frames();
            Assert.True(DistanceToHero(boss) > 1);
        }
    }

    [Theory]
    [InlineData(true, 12, 0)]
    [InlineData(false, 0, 5)]
    public void The_roller_follows_each_warning_with_its_own_attack(bool ring, int shots, int bombs)
    {
        var boss = (BossSpecial)Spawn(CharacterType.BossSpecial, z: 400);
        PlayUntil(() => (ring ? boss.ringWarning : boss.boomWarning).Active, withinSeconds: 60);
        // Shots of earlier attacks are removed, so that the counts belong to the attack now being
        // warned of. The wait then ends just past its wind-up.
        ClearShots();
        Seconds(boss.config.atkAniPre + 0.1f);
        Assert.Equal((shots, bombs), (Spawned<SimpleBullet>().Length, Spawned<BoomFlyObj>().Length));
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void A_frozen_boss_neither_moves_nor_attacks(CharacterType kind)
    {
        Manager.enemyStopAction = true;
        var boss = Spawn(kind);
        for (var second = 0; second < 8; second++)
        {
            Seconds(1);
            Assert.Equal((0, 0), (Spawned<SimpleBullet>().Length, Spawned<BoomFlyObj>().Length));
        }

        // Spawn without a z puts the boss 8 units away, so 8 means that it has not moved.
        Assert.Equal(8, DistanceToHero(boss), 0.01f);
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void A_boss_killed_in_its_wind_up_never_strikes_and_starts_its_next_life_walking(CharacterType kind)
    {
        // The charger winds up only with the hero near, so it starts at 8 units; the others do so
        // from 40.
        var boss = Spawn(kind, z: kind == CharacterType.BossMelee ? 8 : 40, rewardScale: 0);
        PlayUntil(() => boss.body.aniPlayer.Current.Name.StartsWith(EnemyClips.attack, StringComparison.Ordinal));
        boss.death();
        Seconds(1);
        Assert.Equal((0, 0), (Spawned<SimpleBullet>().Length, Spawned<BoomFlyObj>().Length));
        PlayUntil(() => !boss.Node.Active);

        // Getting the same object back is what makes the rest of the test count, for an attack
        // left over from the last life would show in its clip or its distance.
        Assert.Same(boss, Spawn(kind, z: 25));
        Seconds(1);
        Assert.InRange(DistanceToHero(boss), 21.5f, 23.5f);
        Assert.Equal(BossClips.walk, boss.body.aniPlayer.Current.Name);
    }

    [Fact]
    public void The_attack_clips_are_cut_to_the_timings_in_the_data()
    {
        // The charger's rushDuration is already the whole attack, whereas the other three need
        // atkAniPre added to atkDuration.
        var data = ConfigInstance.instance.enemyConfig;
        (float WindUp, float Whole)[] attacks =
        [
            (data.bossMelee.rushPrepareTime, data.bossMelee.rushDuration),
            .. new[] { data.bossRange, data.bossSpecial, data.bossNestTracker }
                .Select(boss => (boss.atkAniPre, boss.atkAniPre + boss.atkDuration)),
        ];

        Assert.All(attacks, attack => Assert.Equal(BossMoves.WindUpSeconds, attack.WindUp, tolerance: 0.1f));
        Assert.All(attacks, attack => Assert.Equal(BossMoves.AttackSeconds, attack.Whole, tolerance: 0.1f));
    }

    [Fact]
    public void Each_cell_calls_one_boss_and_both_kinds_come_before_either_comes_again()
    {
        // The second call for cell (1, 0) adds nothing, so three calls give two bosses, one of
        // each kind. The cell after them has to repeat a kind.
        Manager.generateBoss(new(1, 0));
        Manager.generateBoss(new(1, 0));
        Manager.generateBoss(new(2, 0));
        Assert.Equal([CharacterType.BossMelee, CharacterType.BossRange], LivingBosses.Order());

        Manager.generateBoss(new(3, 0));
        Assert.Equal(3, LivingBosses.Length);
    }

    [Fact]
    public void A_stage_past_the_final_one_calls_a_boss()
    {
        Manager.pause = false;
        // Going up by finalStage stages calls no boss yet, but one stage more does.
        Manager.addStageDirect(EnemyManager.finalStage);
        Steps(2);
        Assert.Empty(LivingBosses);

        Manager.addStageDirect(1);
        Steps(2);
        Assert.Single(LivingBosses);
    }
}
