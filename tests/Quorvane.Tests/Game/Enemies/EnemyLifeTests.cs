/*
 * Follows enemies from spawn to death and reuse: approach speed, damage and its bonuses, rewards,
 * burning, pooling and the memory cost of hitting a crowd. Each test places enemies with Spawn or
 * Dummy, lets simulated time pass with Steps, Frames or Seconds, and then reads the state of the
 * enemy, the manager and the run. The base constructor has already started a quiet run when this
 * one clears the obstacles, so nothing stands between an enemy and the hero. Several tests set
 * static switches first, because damage and death consult them when they happen.
 */
namespace Quorvane.Tests.Game.Enemies;

public sealed class EnemyLifeTests : EnemyTest
{
    public EnemyLifeTests() => ClearStreet();

    [Theory]
    [InlineData(CharacterType.NormalZomb, 2.6f)]
    [InlineData(CharacterType.SpiderZomb, 3.6f)]
    [InlineData(CharacterType.DogZomb, 5f)]
    [InlineData(CharacterType.FlyBoom, 4.8f)]
    public void An_enemy_closes_in_at_its_speed_until_it_is_stopped(CharacterType kind, float speed)
    {
        var enemy = Spawn(kind, z: 18);
        Seconds(1);
        // Only the second second is measured, so the moments after spawning do not count. The
        // tolerance is a quarter either way: 2.6 passes between 1.95 and 3.25.
        var before = DistanceToHero(enemy);
        Seconds(1);
        Assert.InRange(before - DistanceToHero(enemy), speed * 0.75f, speed * 1.25f);

        Manager.enemyStopAction = true;
        Seconds(2);
        before = DistanceToHero(enemy);
        Seconds(1);
        Assert.Equal(before, DistanceToHero(enemy), 0.01f);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void A_death_pays_once_by_its_reward_scale(int rewardScale)
    {
        var deaths = 0;
        Manager.enemyDieNotifyEvent += _ => deaths++;
        var enemy = Spawn(rewardScale: rewardScale);
        Steps(2);

        // The walker has 30 health here: 29 leaves it alive, 1 more kills it, and only that hit
        // returns true. Another hit and a direct call of death() then try to collect the reward
        // again.
        Assert.False(enemy.gainDamage(29));
        Assert.True(enemy.gainDamage(1));
        Assert.False(enemy.gainDamage(1));
        enemy.death();
        Frames();

        Assert.Equal(1, deaths);
        Assert.Equal(rewardScale, Run.hero.curEXP);
        // The kill count rises by one for scale 1 and for scale 2, but not for 0. An unrewarded
        // death leaves the damage rate at zero as well, though it still raises the notify event.
        Assert.Equal(Math.Min(rewardScale, 1), Manager.killEnemyCount);
        Assert.Equal(rewardScale > 0, Run.DPS > 0);
        Assert.Empty(Manager.enemySet);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void An_elite_drops_its_chest_once_for_each_unit_of_reward(int rewardScale)
    {
        var before = Spawned<ChestReward>();
        var elite = Spawn(CharacterType.BigSpider, rewardScale: rewardScale);
        elite.death();

        // Taking away the chests that were there before leaves just those of this death. Scale 2
        // must give two, each 2 units from the elite on the ground plane.
        var dropped = Spawned<ChestReward>().Except(before).ToArray();
        Assert.Equal(rewardScale, dropped.Length);
        Assert.All(dropped, chest => Assert.Equal(2, (chest.Node.Position - elite.pos).Flat.Length(), 0.01f));
        Assert.All(dropped, chest => Assert.Contains(chest.cType, elite.stats.chests!.randomPool));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Simple_effects_skip_the_corpse_and_the_blood(bool simple)
    {
        SettingPanel.simpleVFX = simple;
        var enemy = Spawn();
        enemy.death();
        Steps(2);

        Assert.Equal(!simple, enemy.Node.Active);
        Assert.Equal(!simple, Spawned<VFXBase>().Any(effect => effect.vfxType == VFXBase.VFXType.VFXBlood));
        // A normal corpse is still active after two steps but must be gone within about 1.1
        // seconds; with simple effects it is gone at the first check already.
        Seconds(1.1f);
        Assert.False(enemy.Node.Active);
    }

    [Fact]
    public void Damage_bonuses_add_up_and_a_hit_does_not_profit_from_its_own_weakness()
    {
        (WeakBuffItem.weakLevelLimit, WeakBuffItem.weakBuffDamageScale) = (3, 1.5f);
        // The distance matters: at 9 units the near bonus of 0.4 set below counts for only half,
        // 0.2.
        var enemy = Dummy(z: 9);
        float Dealt(bool weakens = false)
        {
            var before = enemy.curHealth;
            enemy.gainDamage(10, isWeakBuff: weakens);
            return MathF.Round(before - enemy.curHealth, 2);
        }

        // A hit is reckoned before it adds its own weakness level, so the first deals the plain
        // 10. Each level then adds 0.5 to the factor: 1, 1.5, 2, 2.5, and the limit of three
        // levels holds the fifth hit at 25.
        Assert.Equal([10, 15, 20, 25, 25], Enumerable.Range(0, 5).Select(_ => Dealt(weakens: true)));

        enemy.startFollowAttackDebuff(gapTime: 1, damageScale: 1.25f);
        Run.hero.setFinalDamageScale(2);
        Run.hero.setNearDamageScale(0.4f);
        // Bonuses are summed, not multiplied: 1.25 from the follow-up debuff, 1.5 from three
        // weakness levels, 1 from doubling the final damage and 0.2 for nearness make 3.95, so
        // 39.5 damage.
        Assert.Equal(10 * (1.25f + 1.5f + 1 + 0.2f), Dealt(), 0.01f);

        // Both debuffs have run out by now, while the hero's own two bonuses stay: 10 * 2.2 = 22.
        Seconds(2.1f);
        Assert.Equal(10 * (1 + 1 + 0.2f), Dealt(), 0.01f);
    }

    /// <summary>
    /// In 1.1 seconds the first fire burns four times for 2, which is 8. The second one starts ten
    /// new ticks, at 3 each for 38 in all, or at 2 + 3 = 5 each for 58 when fires stack.
    /// </summary>
    [Theory]
    [InlineData(false, 4 * 2 + 10 * 3)]
    [InlineData(true, 4 * 2 + 10 * 5)]
    public void A_new_fire_restarts_the_ten_ticks_and_may_stack(bool stacks, float burnt)
    {
        FireAndCircleAtkItem.s_fireSuperpose = stacks;
        var enemy = Dummy();
        enemy.setFireDebuff(2);
        Seconds(1.1f);
        enemy.setFireDebuff(3);
        // The switch is static and must not leak into other tests, so it goes back before an
        // assertion can fail. The stacked damage still has to last, as it was settled when the
        // second fire was set.
        FireAndCircleAtkItem.s_fireSuperpose = false;
        Seconds(5);

        Assert.Equal(burnt, enemy.health - enemy.curHealth);
    }

    [Fact]
    public void A_pooled_enemy_comes_back_clean()
    {
        var first = Spawn(CharacterType.DogZomb, rewardScale: 2);
        first.setFireDebuff(5);
        first.startFollowAttackDebuff(10, 3);
        first.gainDamage(1, isWeakBuff: true);
        // Dirties the collider by hand, so that the check at the end shows that reuse restores it.
        first.body.selfCapCollider.IsTrigger = false;
        first.death();
        // The corpse needs this time to return to the pool; without it the next spawn could not
        // hand out the same object.
        Seconds(1.1f);

        var second = Spawn(CharacterType.DogZomb);
        second.gainDamage(10, needReaction: false);
        // Long enough for a leftover fire to burn. A loss of exactly 10 shows that neither the
        // fire nor the damage bonuses of the first life survived.
        Seconds(0.6f);

        Assert.Same(first, second);
        Assert.Equal((second.health - 10, 1, 0f), (second.curHealth, second.rewardScale, second.pos.Y));
        Assert.Equal((Color.White, Color.Black), (second.body.skin.Color, second.body.skin.ColorGlitter));
        Assert.True(second.body.selfCapCollider.IsTrigger);
        PlayUntil(() => Run.hero.curHealth < Run.hero.healthMax, withinSeconds: 5);
    }

    [Fact]
    public void An_enemy_left_behind_comes_back_healed()
    {
        var enemy = Spawn(z: 45, rewardScale: 2);
        // With walking stopped, a change of distance can only come from the manager bringing the
        // enemy back. It starts at 45 units, and its reward scale must fall from 2 to 1 on the
        // way.
        Manager.enemyStopAction = true;
        enemy.gainDamage(10);
        Seconds(1.1f);

        Assert.Equal(EnemyManager.checkDestroyRadius, DistanceToHero(enemy), 0.5f);
        Assert.Equal((enemy.health, 1), (enemy.curHealth, enemy.rewardScale));
    }

    [Fact]
    public void Hitting_and_stepping_a_crowd_allocates_nothing()
    {
        Run.hero.noHurt = true;
        SettingPanel.needDamageNum = false;
        // Ten columns from x = -7 to 6.5 and ten rows from z = 6 to 19.5. The row relies on
        // integer division: i = 99 gives 9 * 1.5 + 6. The crowd is built outside the measured
        // block, so spawning is not counted.
        var crowd = Enumerable.Range(0, 100).Select(i => Dummy(x: i % 10 * 1.5f - 7, z: 6 + i / 10 * 1.5f)).ToArray();
        var bytes = Allocation.Of(() =>
        {
            foreach (var enemy in crowd)
            {
                enemy.gainDamage(1, isWeakBuff: true);
                enemy.setFireDebuff(1);
            }

            // Keeps the effects of the hits inside the measurement, not just the calls that start
            // them.
            Seconds(0.5f);
        });

        // Less than the smallest object for each enemy; the rest of the scene runs too.
        Assert.InRange(bytes, 0, crowd.Length * 23);
    }
}
