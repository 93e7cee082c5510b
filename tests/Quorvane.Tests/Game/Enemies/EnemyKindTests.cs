/*
 * Checks how single kinds of the horde and the elites approach, attack and die, and how they deal
 * with walls, domes and each other. The constructor clears the street; a test then spawns an enemy
 * at a known distance, lets time pass and reads the health lost, the shots, the kills or the
 * distance. Many waits end just before or just after an attack is due, so a change to an enemy's
 * timings can fail a test whose rule still holds.
 */
namespace Quorvane.Tests.Game.Enemies;

public sealed class EnemyKindTests : EnemyTest
{
    public EnemyKindTests() => ClearStreet();

    private static int HealthLost => Run.hero.healthMax - Run.hero.curHealth;

    /// <summary>Every kind of the horde and every elite. The group rush flies past, and has a test of its own.</summary>
    public static TheoryData<CharacterType> Fighters =>
        [.. HordeTemplates.All.Concat(EliteTemplates.All).Select(row => row.kind).Where(kind => kind != CharacterType.Mosequito)];

    [Theory]
    [MemberData(nameof(Fighters))]
    public void Every_kind_hurts_a_hero_who_stands_still_but_not_while_it_is_stopped(CharacterType kind)
    {
        // The enemy is held close to the hero for 8 seconds and then released, so the harm that
        // follows shows that only the stop had kept it from striking.
        Manager.enemyStopAction = true;
        Spawn(kind, z: 2.1f);
        Seconds(8);
        Assert.Equal(0, HealthLost);

        Manager.enemyStopAction = false;
        PlayUntil(() => HealthLost > 0, withinSeconds: 25);
    }

    [Fact]
    public void Every_model_has_the_clips_that_the_rules_play_and_keeps_to_its_triangles()
    {
        Assert.All(HordeTemplates.All, row => Check(row.template.Create(), mostTriangles: 200));
        Assert.All(EliteTemplates.All, row => Check(row.template.Create(), mostTriangles: 1500));

        static void Check(EnemyBase enemy, int mostTriangles)
        {
            string[] clips = [EnemyClips.move, EnemyClips.hit, EnemyClips.attack, EnemyClips.death];
            // Leaves the clips that the rules need and the skeleton lacks; further clips are
            // allowed. The lower bound of 1 below rejects a model without triangles.
            Assert.Empty(clips.Except(enemy.body.aniPlayer.Skeleton.Clips.Select(clip => clip.Name)));
            Assert.InRange(enemy.body.hitFlash.views.Sum(view => view.Mesh.Data.Triangles), 1, mostTriangles);
        }
    }

    [Theory]
    [InlineData(CharacterType.BoomZomb)]
    [InlineData(CharacterType.FlyBoom)]
    public void A_primed_bomber_stands_still_and_blows_up_only_if_it_lives(CharacterType kind)
    {
        var defused = Spawn(kind, z: 2);
        // At 0.7 seconds the bomber is primed but has not gone off, so killing it now must prevent
        // the blast. The second one lives and explodes within its first second.
        Seconds(0.7f);
        Assert.Equal(2, DistanceToHero(defused), 0.15f);
        defused.death();
        Seconds(2);
        Assert.Equal(0, HealthLost);

        var bomber = Spawn(kind, z: 2);
        Seconds(1);
        // Two kills are counted: the defused bomber and the one that died in its own blast.
        Assert.Equal((true, 1, 2), (bomber.isDead, HealthLost, Manager.killEnemyCount));
    }

    [Fact]
    public void A_shooter_keeps_its_distance_and_its_timer_waits_while_out_of_range()
    {
        var shooter = Spawn(CharacterType.RangeFly, z: 9);
        Seconds(2);
        Assert.Equal(9, DistanceToHero(shooter), 0.01f);

        // Pushes the shooter to 19 units, out of range, so that it has to come back to 10 before
        // it can fire.
        shooter.Node.Position += Vector3.UnitZ * 10;
        PlayUntil(() => DistanceToHero(shooter) <= 10);
        // The shot falls 0.9 to 1.1 seconds after the return, however long the way back took. A
        // timer that ran on meanwhile would fire sooner.
        Seconds(0.9f);
        Assert.Empty(Spawned<SimpleBullet>());
        Seconds(0.2f);
        Assert.Single(Spawned<SimpleBullet>());
    }

    [Fact]
    public void A_dragon_fires_its_fan_in_every_life()
    {
        Run.hero.noHurt = true;
        for (var life = 0; life < 2; life++)
        {
            var dragon = Spawn(CharacterType.FlyDragon, z: 25, rewardScale: 0);
            Seconds(3.6f);
            var yaws = Spawned<SimpleBullet>().Select(shot => (int)MathF.Round(Scalars.AngleBetween(180, shot.Node.Yaw)));
            Assert.Equal([-60, -30, 0, 30, 60], yaws.Order());

            dragon.death();
            ClearShots();
            // Longer than the 3.6 seconds within which a living dragon fires, so an attack still
            // running after death would show here. The second life proves that nothing of it is
            // carried over.
            Seconds(4);
            Assert.Empty(Spawned<SimpleBullet>());
        }
    }

    [Fact]
    public void A_worm_is_out_of_reach_until_it_bursts_out_where_the_hero_stood()
    {
        Run.hero.noHurt = true;
        var worm = Spawn(CharacterType.UnderGroundWorm, z: 20);
        // The worm is still below at 1.9 seconds and out at 2.1, having gone from 20 units away to
        // within 2 of the hero.
        Seconds(1.9f);
        Assert.False(worm.canAim);
        Assert.Empty(Spawned<BoomFlyObj>());

        Seconds(0.2f);
        Assert.True(worm.canAim);
        Assert.InRange(DistanceToHero(worm), 0, 2);
        Assert.Equal(5, Spawned<BoomFlyObj>().Count(bomb => bomb.isEnemySide));
    }

    [Fact]
    public void A_worm_that_could_not_burrow_does_not_surface()
    {
        Manager.enemyStopAction = true;
        var worm = Spawn(CharacterType.UnderGroundWorm, z: 20);
        Seconds(1);
        Manager.enemyStopAction = false;
        // This makes 2.5 seconds since the spawn, when a free worm would be out already. One held
        // through its first second stays where it was and throws nothing.
        Seconds(1.5f);

        Assert.Equal(20, DistanceToHero(worm), 0.01f);
        Assert.Empty(Spawned<BoomFlyObj>());
    }

    [Fact]
    public void A_group_rush_ignores_a_clearing_and_dies_of_age_without_reward()
    {
        Run.hero.noHurt = true;
        Manager.generateGroupRush(20);
        // The group has a set of its own, and all 20 must survive this. They vanish between 19.5
        // and 20.5 seconds, which gives neither kills nor experience.
        Manager.killAllEnemys();
        Seconds(19.5f);
        Assert.Equal(20, Manager.groupEnemySet.Count);
        Assert.All(Manager.groupEnemySet, mosquito => Assert.InRange(DistanceToHero(mosquito), 85, 125));

        Seconds(1);
        Assert.Equal((0, 0, 0f), (Manager.groupEnemySet.Count, Manager.killEnemyCount, Run.hero.curEXP));
    }

    [Fact]
    public void A_dome_holds_back_a_dog_that_nothing_else_would()
    {
        var dome = NewNode("Dome", Run.hero.pos);
        dome.AddSolid(Layer.Dome, radius: 4);
        Spawn(CharacterType.DogZomb);
        Seconds(4);
        Assert.Equal(0, HealthLost);

        dome.Destroy();
        // The dog gets the same 4 seconds as before, so the dome alone explains why it did no harm
        // until now.
        PlayUntil(() => HealthLost > 0, withinSeconds: 4);
    }

    [Theory]
    [InlineData(CharacterType.BigSpider, CharacterType.NormalZomb, true)]
    [InlineData(CharacterType.BigSpider, CharacterType.SuperNormalZomb, false)]
    [InlineData(CharacterType.SuperNormalZomb, CharacterType.SpiderZomb, false)]
    public void Only_a_trampler_kills_and_only_small_kin(CharacterType heavy, CharacterType other, bool trampled)
    {
        Spawn(heavy, z: 15);
        // Stands one unit ahead of the heavy enemy, on its way to the hero. Being trampled kills
        // the victim but adds nothing to the kill count.
        var victim = Spawn(other, z: 14);
        Seconds(0.3f);

        Assert.Equal((trampled, 0), (victim.isDead, Manager.killEnemyCount));
    }

    [Theory]
    [InlineData(CharacterType.SuperNormalZomb, true)]
    [InlineData(CharacterType.NormalZomb, false)]
    public void Only_a_heavy_enemy_smashes_what_stands_in_its_way(CharacterType kind, bool smashes)
    {
        // The wall is 10 units wide and 6 from the hero, across the path of an enemy that spawns
        // at 8.
        var wall = NewNode("Wall", Run.hero.pos + Vector3.UnitZ * 6).Add(new Wall());
        wall.Node.AddSolid(Layer.Obstacle, size: new Vector3(10, 2, 1));
        Spawn(kind);
        Seconds(2);

        Assert.Equal(smashes, wall.Damage > 0);
    }

    /// <summary>
    /// Adds up the damage and does not break, so the obstacle stays in place and a single blow is
    /// enough to show.
    /// </summary>
    private sealed class Wall : Component, IBreakable
    {
        public float Damage { get; private set; }

        public bool isBuild => true;

        public void getDamage(float damage) => Damage += damage;
    }
}
