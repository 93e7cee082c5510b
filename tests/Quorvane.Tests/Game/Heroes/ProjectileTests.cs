/*
 * Fires bullets, blasts, lasers and fire fields at motionless dummies and reads the result from
 * the health they lose. Shots start at Muzzle and fly along +Z: Launch prepares a hero's bullet
 * with its additions, while Shoot sends off a simple shot that the test has taken from the
 * factory. Projectiles come from pools and go back to them, so some tests dirty an instance, let
 * it run out and ask for it again. Crate stands in for breakable scenery and records the damage
 * that reaches it.
 */
using Quorvane.Tests.Game.Enemies;
using BulletType = Quorvane.Game.Heroes.BulletFactory.BulletType;

namespace Quorvane.Tests.Game.Heroes;

public sealed class ProjectileTests : EnemyTest
{
    private static BulletFactory Factory => Run.bulletFactory;

    private static Vector3 Muzzle => Run.hero.pos + new Vector3(0, 1, 1);

    /// <summary>
    /// The normal bullet gains half its 50 after the first hit and stays at 75, because the bonus
    /// stops at stage 1; its pierce of 3 allows three hits. The laser loses a quarter of the first
    /// damage with each enemy: 50, 37.5, 25, 12.5.
    /// </summary>
    [Theory]
    [InlineData(BulletType.NormalBullet, 3, 0.5f, new[] { 50, 75, 75, 0, 0f })]
    [InlineData(BulletType.LaserBullet, 4, 0, new[] { 50, 37.5f, 25, 12.5f, 0 })]
    public void Damage_changes_along_a_row_of_pierced_enemies(BulletType type, int pierce, float stageBonus, float[] damages)
    {
        // The farthest is made first, so that the order of hits cannot come from the order of spawns.
        EnemyBase[] row = [.. Enumerable.Range(0, damages.Length).Select(i => Dummy(z: 11 - 2 * i)).Reverse()];

        // The row runs from the nearest enemy, at z 3, to the farthest, at z 11, in the same order
        // as the expected damages.
        Launch(type, new() { pierceNum = pierce, pierceDamageAddRatio = stageBonus, maxPierceDamageStage = 1 });
        Seconds(1);

        Assert.Equal(damages, row.Select(DamageTo));
        Assert.Empty(Spawned<BulletBase>());
    }

    [Fact]
    public void A_spent_bullet_hits_nothing_more_even_in_the_same_step()
    {
        // Both stand equally far to the side of the line of fire, so the bullet meets them in one
        // step. A sum of 50 means that just one was hit.
        EnemyBase[] pair = [Dummy(x: -0.55f), Dummy(x: 0.55f)];
        Launch(BulletType.NormalBullet, new());
        Seconds(1);
        Assert.Equal(50, pair.Sum(DamageTo));
    }

    [Fact]
    public void A_rocket_blasts_twice_and_sets_its_surroundings_on_fire()
    {
        Dummy();
        var bystander = Dummy(x: 1.5f);
        Launch(BulletType.RPGBullet, new());

        PlayUntil(() => DamageTo(bystander) > 0);
        // The two blasts make up the 110. The other 55, seen three seconds later, come from
        // burning.
        Assert.Equal(110, DamageTo(bystander));
        Seconds(3);
        Assert.Equal(165, DamageTo(bystander), 2);
    }

    [Theory]
    [InlineData(true, 6)]
    [InlineData(false, 0)]
    public void Only_a_critical_kill_throws_fragments(bool kills, int fragments)
    {
        var enemy = Dummy();
        // The critical hit is certain in both cases, and only its scale decides whether the enemy
        // dies of it.
        Launch(BulletType.NormalBullet, new() { criticalProb = 1, criticalDamageScale = kills ? 100 : 2, criticalDisperseNum = 6 });

        PlayUntil(() => DamageTo(enemy) > 0);

        // Fragments are counted by their rounded direction, so several flying the same way would
        // count as one and fail the test.
        Assert.Equal(fragments, Spawned<SimpleBullet>().DistinctBy(fragment => MathF.Round(fragment.Node.Yaw)).Count());
    }

    [Fact]
    public void A_nova_chains_through_its_kills_until_it_is_too_weak()
    {
        EnemyBase[] row = [.. Enumerable.Range(0, 4).Select(i => Dummy(x: 1.6f * i))];
        // The two in the middle are left so weak that a nova kills them, and each death passes on
        // a weaker nova: 20, then 12, each 0.6 of the one before.
        row[1].gainDamage(999);
        row[2].gainDamage(999);

        Launch(BulletType.NormalBullet, new()).setElectrAddition(new() { damage = 20, probaby = 1, electrDieTrans = true });
        Seconds(1);

        Assert.Equal([false, true, true, false], row.Select(enemy => enemy.isDead));

        // The bullet, the first nova once, and the second nova from next door; a third would have dealt 7.2.
        Assert.Equal(50 + 20 + 12, DamageTo(row[0]), 2);
        // The last enemy stands as far from its neighbour as the others do, so its full health
        // shows that the second death set off no nova.
        Assert.Equal(0, DamageTo(row[3]));
    }

    [Fact]
    public void A_blast_hurts_only_in_its_first_moment_and_leaves_nothing_to_the_next()
    {
        var blast = Factory.getBoomDamageBullet();
        blast.setUp(damage: 100, life: 1, Run.hero.pos + new Vector3(0, 0, 8), scale: 2);
        (blast.isCrit, blast.bodyFireDamage, blast.addition) = (true, 5, new());
        // The blast is still alive after 0.2 seconds, but its time to hurt is over, so the
        // latecomer must get nothing.
        Seconds(0.2f);
        var latecomer = Dummy();
        Seconds(1);
        Assert.Equal(0, DamageTo(latecomer));

        // Getting the same instance back proves that the pool reuses it. The crit flag, the fire
        // damage and the addition set above must then be gone without the caller clearing them.
        Assert.Same(blast, Factory.getBoomDamageBullet());
        blast.setUp(damage: 30, life: 1, latecomer.pos);
        Seconds(0.8f);
        Assert.Equal((30, false, null), (DamageTo(latecomer), blast.isCrit, blast.addition));
    }

    [Fact]
    public void A_pooled_shot_comes_back_as_its_template_made_it()
    {
        var shell = Factory.getArmCarBullet();
        // The values are taken before the next line spoils them, so they are what the template
        // gave.
        var fresh = (shell.pierceNum, shell.secondMoveDist, shell.delayDestroyTime, shell.Node.LocalScale);
        (shell.pierceNum, shell.secondMoveDist, shell.delayDestroyTime, shell.Node.LocalScale) = (1, 20, 9, new Vector3(2));
        Dummy();
        Shoot(shell);
        PlayUntil(() => !shell.IsLive, withinSeconds: 1);

        // It has to be the same object, or the comparison below would only look at a newly made
        // shell.
        Assert.Same(shell, Factory.getArmCarBullet());
        Assert.Equal(fresh, (shell.pierceNum, shell.secondMoveDist, shell.delayDestroyTime, shell.Node.LocalScale));
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void Only_an_enemys_shot_hurts_the_hero_and_always_by_one(bool hostile, int lost)
    {
        var shot = hostile ? Factory.getRangeFlyBullet() : Factory.getTankBullet();
        // A damage of 500 makes it plain that the hero's loss of one point does not depend on the
        // shot's own figure.
        shot.damage = 500;
        shot.Node.Position = Run.hero.pos + new Vector3(0, 1, -4);
        shot.shot(Vector3.UnitZ);
        Seconds(1);
        Assert.Equal(lost, Run.hero.healthMax - Run.hero.curHealth);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_slowest_enemy_shot_lives_to_cross_the_screen(bool orthographic)
    {
        ClearStreet();
        SettingPanel.orthographicCamera = orthographic;
        // A frame has to pass before the camera is asked for rays, so that it has taken up the new
        // projection.
        Frames();
        var top = Screen.Size.Y;
        // The two upper corners of the screen are used because a tilted perspective view covers
        // the widest strip of ground there.
        var (from, to) = (GroundUnder(new(0, top)), GroundUnder(new(Screen.Size.X, top)));

        EnemyAttacks.shoot(from + Vector3.UnitY, (to - from).Normalized, EnemyAttacks.slowShotSpeed);
        var shot = Spawned<SimpleBullet>().Single();
        Seconds(Vector3.Distance(from, to) / EnemyAttacks.slowShotSpeed);

        Assert.True(shot.IsLive);
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(9, 0)]
    public void An_energy_ball_bursts_when_it_is_used_up_but_not_when_it_times_out(float enemyX, int bursts)
    {
        // At x 0 the enemy stands in the ball's way and uses it up. At x 9 the ball passes it by
        // and ends by its lifetime.
        Dummy(x: enemyX);
        var ball = Shoot(Factory.getEnergyBallPrefab());
        PlayUntil(() => !ball.IsLive, withinSeconds: 3);
        Assert.Equal(bursts, Spawned<NovaDamageBullet>().Length);
    }

    [Fact]
    public void A_laser_forks_two_ways_as_often_as_it_may()
    {
        foreach (var z in new[] { 4, 6, 8, 10 })
            Dummy(z: z);
        Run.hero.equipSplitLaser();
        // A split chance of 1 takes luck out of the test, so the number of branches depends only
        // on the limit of the equipped laser.
        var laser = Shoot(Factory.getSplitLaserPrefab());
        (laser.splitLaserEquip, laser.splitProbab) = (Run.hero.getSplitLaser(), 1);

        Seconds(0.45f);

        var branches = Spawned<SplitLaserBullet>().Except([laser]).Select(branch => branch.Node.Forward).ToList();
        Assert.Equal(2, branches.Count);
        Assert.NotEqual(branches[0], branches[1]);
        // The range leaves a degree of slack on either side of 30 to 90 degrees, to the left or to
        // the right.
        Assert.All(branches, branch => Assert.InRange(Math.Abs(branch.Yaw), 29, 91));
    }

    [Fact]
    public void A_fire_field_lights_those_who_enter_until_it_dies_down()
    {
        var early = Dummy();
        Factory.getFireField().Node.Position = early.pos;
        // The field has died down by now, so the late enemy beside it stays unhurt while the early
        // one has burnt for 50.
        Seconds(5.1f);
        var late = Dummy(x: 1.2f);
        Seconds(1);
        Assert.Equal((50, 0), (DamageTo(early), DamageTo(late)));
    }

    [Fact]
    public void Obstructions_take_the_damage_of_bullets_and_blasts_but_a_fixed_50_from_simple_shots()
    {
        var node = NewNode("Crate", Muzzle + new Vector3(0, 0, 5));
        node.AddSolid(Layer.Obstacle, radius: 1);
        var crate = node.Add(new Crate());

        Launch(BulletType.NormalBullet, new() { damageRatio = 3 });
        Seconds(0.5f);
        Shoot(Factory.getTankBullet()).damage = 1000;
        Seconds(0.5f);
        Factory.getMineBoomDamageBullet().setUp(damage: 70, life: 1, node.Position);
        Seconds(0.5f);

        // The bullet's 50 is tripled by its ratio, the simple shot's 1000 is replaced by 50, and
        // the blast's 70 arrives unchanged. The pauses keep the hits in this order.
        Assert.Equal([150, 50, 70], crate.Hits);
    }

    private static float DamageTo(EnemyBase enemy) => enemy.health - enemy.curHealth;

    private static BulletBase Launch(BulletType type, BulletConfig.BulletAddition addition)
    {
        var bullet = Factory.getBullet(type);
        bullet.init(Muzzle, Vector3.UnitZ, addition, isHero: true);
        return bullet;
    }

    /// <summary>The point of the street under a pixel of the run's view.</summary>
    private static Vector3 GroundUnder(Vector2 pixel)
    {
        var ray = Run.curCamera.ScreenToRay(pixel);
        // Follows the ray to height 0. From a height of 10 with a downward slope of -0.5, it goes
        // 20 units along the ray. A level ray never meets the street, so the pixel must look
        // downward.
        return ray.Origin - ray.Direction * (ray.Origin.Y / ray.Direction.Y);
    }

    private static T Shoot<T>(T shot) where T : SimpleBullet
    {
        shot.Node.Position = Muzzle;
        shot.shot(Vector3.UnitZ);
        return shot;
    }

    private sealed class Crate : Component, IBreakable
    {
        public List<float> Hits { get; } = [];

        public bool isBuild => false;

        public void getDamage(float damage) => Hits.Add(damage);
    }
}
