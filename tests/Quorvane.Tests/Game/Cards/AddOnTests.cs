/*
 * Plays short stretches of a run with one weapon at a time and compares damage, gaps and object
 * counts with exact numbers. The constructor starts a run and wraps it in a CardTrial, which
 * places dummies, lets time pass and counts live objects. Weapons come either from Take, as a
 * card, or straight from the hero's equip methods. HitsOn turns a dummy's loss of health into a
 * list of hits, and PlaceTurret sets up turrets without waiting for a drop.
 */
using static Quorvane.Game.Cards.BuilderRewardItemBase.BuilderItemType;

namespace Quorvane.Tests.Game.Cards;

/// <summary>The exact figures and edge cases of the weapon cards. That each step works is in <see cref="CardEffectTests"/>.</summary>
public sealed class AddOnTests : CardTest
{
    private readonly CardTrial _trial;

    public AddOnTests() => _trial = new CardTrial(Game.StartRun()).Wait(0.1f);

    private static Hero Hero => Run.hero;

    [Fact]
    public void The_beam_charges_up_to_its_cap_and_starts_over_on_a_nearer_enemy()
    {
        Take(accumulLaser);
        // Damage starts at 20 and grows by 5 a hit, so a cap of 32 falls between two steps: the
        // fourth hit would be 35 and is cut to 32.
        Hero.getEquipAccumulLaser().accumulMaxDamage = 32;

        var first = HitsOn(_trial.Dummy(0, 6), count: 5);
        var second = HitsOn(_trial.Dummy(3, 0), count: 2);

        Assert.Equal([20, 25, 30, 32, 32], first);
        Assert.Equal([20, 25], second);
    }

    [Fact]
    public void An_enemy_that_was_in_the_field_before_it_slowed_leaves_at_its_own_speed()
    {
        Take(damageField);
        var (veteran, stranger) = (_trial.Dummy(0, 3), _trial.Dummy(0, -20));
        _trial.Wait(0.1f);

        // The field gains its slowing only now, with the veteran already inside. On leaving, it
        // must not get back speed that it never lost, so it is compared with a stranger that was
        // never in the field.
        Run.takeCard(new CardOffer(Pool.getReward(damageField), series: 1));
        veteran.Node.Position = Hero.pos + new Vector3(-13, 0, 8);
        stranger.Node.Position = Hero.pos + new Vector3(-13, 0, -8);
        Run.enemyManager.enemyStopAction = false;
        _trial.Wait(1.5f);

        Assert.Equal(stranger.body.rigid.Velocity.Length(), veteran.body.rigid.Velocity.Length(), tolerance: 0.05f);
    }

    [Fact]
    public void The_field_hurts_on_entry_and_a_tick_that_kills_skips_no_one()
    {
        Take(damageField);
        // Six enemies stand in a ring, 60 degrees apart and 2.5 from the hero. With 30 health
        // each, the 15 on entry and one tick of 15 kill them all in the same tick, where a death
        // must not make the field pass over the next victim.
        var places = Enumerable.Range(0, 6).Select(i => Vector3.FromYaw(60 * i) * 2.5f);
        EnemyBase[] victims = [.. places.Select(at => _trial.Dummy(at.X, at.Z, health: 30))];

        _trial.Wait(0.1f);
        Assert.All(victims, victim => Assert.Equal(15, CardTrial.DamageTo(victim)));

        _trial.Wait(0.45f);
        Assert.All(victims, victim => Assert.True(victim.isDead));
    }

    [Theory]
    [InlineData(1, 1, 1.5f)]
    [InlineData(3, 0.8f, 2.5f)]
    public void Turrets_grow_stronger_with_their_number(int turrets, float gap, float damageRatio)
    {
        var turret = PlaceTurret(x: 0);
        for (var i = 1; i < turrets; i++)
            PlaceTurret(x: 40 * i);

        // This turret was placed first, so its gap has to follow the turrets that came after it.
        // The others stand 40 and 80 to the side, away from the dummy.
        Assert.Equal(gap, turret.fireGap, tolerance: 0.001f);
        Assert.Equal([35 * damageRatio], HitsOn(_trial.Dummy(0, 7), count: 1));
    }

    [Fact]
    public void A_turret_smokes_at_its_last_point_and_breaks_once_under_a_crowd()
    {
        StandGun.dieBroken = true;
        var turret = PlaceTurret(x: 0, health: 2);
        _trial.Dummy(0.9f, 3);
        _trial.Wait(0.06f);
        Assert.True(turret.smokeVFX.Active);

        // Three more enemies close in on a turret with one point left, and onDamage strikes once
        // more after that. The count must still fall by one only, to 0, with a single blast.
        _trial.Dummy(-0.9f, 3);
        _trial.Dummy(0, 3.9f);
        _trial.Dummy(0, 2.1f);
        _trial.Wait(0.1f);
        turret.onDamage(1);

        Assert.Equal(0, StandGun.curStandGunNum);
        Assert.Equal(1, _trial.Count<NovaDamageBullet>());
    }

    [Fact]
    public void A_second_turret_drop_replaces_the_first()
    {
        StandGun.standTime = 60;
        Hero.startPutDownStandGun(gap: 3, health: 1);
        Hero.startPutDownStandGun(gap: 2, health: 1);

        // Drops at 2, 4 and 6 s make three turrets. Had the first order with its gap of 3 gone on,
        // those at 3 and 6 s would make it five. A standTime of 60 keeps any from expiring
        // meanwhile.
        _trial.Wait(6.5f);

        Assert.Equal(3, StandGun.curStandGunNum);
    }

    [Fact]
    public void A_drone_s_boost_comes_again_each_period_down_to_the_shortest_gap()
    {
        Take(flyRobot);
        var drone = Hero.getFlyRobot();

        drone.addShootGap(shootGapScale: 0.4f, addGapTime: 1);
        // The elements are evaluated in order, so time passes between the readings. From a gap of
        // 0.5 each period multiplies by 0.4: 0.2, then 0.08, then 0.032, which is raised to the
        // shortest gap of 0.05.
        float[] gaps = [drone.fireGap, GapAfter(1.1f), GapAfter(1)];

        Assert.Equal([0.2f, 0.08f, 0.05f], gaps.Select(gap => MathF.Round(gap, 3)));

        float GapAfter(float seconds) => _trial.Wait(seconds).Hero.getFlyRobot().fireGap;
    }

    [Fact]
    public void Mini_drones_share_their_upgrades_and_leave_the_card_s_drone_alone()
    {
        Assert.False(Hero.haveMiniFly);
        Hero.equipAddMiniFly();
        Hero.addMiniFlyDamageScale(1);
        Hero.equipAddMiniFly();

        Assert.True(Hero.haveMiniFly);
        // A hit of 20 comes from one upgraded drone and 40 from both in the same step. The second
        // drone was added after the upgrade and must have it as well.
        Assert.All(HitsOn(_trial.Dummy(0, 7), count: 6), damage => Assert.Contains(MathF.Round(damage), (float[])[20, 40]));

        Take(flyRobot);
        Hero.equipAddMiniFly();
        Assert.Equal(0.5f, Hero.getFlyRobot().fireGap);
    }

    [Theory]
    [InlineData(null, 10)]
    [InlineData(2f, 3)]
    [InlineData(9.5f, 10)]
    public void A_mine_blows_up_a_second_after_a_touch_and_after_ten_at_the_latest(float? touchedAt, float blastAt)
    {
        Hero.equipMinePut();
        Hero.getEquipMinePut().putMine(Hero.pos + Vector3.UnitZ * 5);
        _trial.Wait(touchedAt ?? 0);
        if (touchedAt is not null)
            _trial.Dummy(0, 5);

        // The mine is looked for 0.1 s before the expected blast and 0.1 s after it. Touched at
        // 9.5 s it would go at 10.5 s, but the limit of 10 s comes first.
        Assert.Equal(1, _trial.Wait(blastAt - (touchedAt ?? 0) - 0.1f).Count<MineRewaedObj>());
        Assert.Equal(0, _trial.Wait(0.2f).Count<MineRewaedObj>());
    }

    [Fact]
    public void Every_fourth_drop_of_the_unite_adds_a_ring_of_six_mines()
    {
        Hero.equipMinePut();
        var layer = Hero.getEquipMinePut();
        layer.superGap = 4;

        layer.startPut();
        // Moves the counting halfway between two drops. The fourth drop lays 1 + 6 mines, taking
        // the count from 3 to 10, and the eighth from 13 to 20. Counting ends at 7.5 s, before the
        // first mine reaches its ten seconds.
        _trial.Wait(0.5f);
        int[] laid = [.. Enumerable.Range(0, 7).Select(_ => _trial.Wait(1).Count<MineRewaedObj>())];

        Assert.Equal([2, 3, 10, 11, 12, 13, 20], laid);
    }

    [Fact]
    public void The_flame_burns_for_the_last_half_second_of_its_period_and_a_restart_puts_it_out()
    {
        Take(shootFire);
        var jet = Hero.getFireGun().fireBullets[0].theCollider;

        _trial.Wait(1.9f);
        Assert.False(jet.Enabled);
        _trial.Wait(0.3f);
        Assert.True(jet.Enabled);

        // No time passes before the check, so the restart itself has to switch the collider off.
        Hero.getFireGun().startFire(1.5f);
        Assert.False(jet.Enabled);
    }

    [Fact]
    public void A_wave_added_during_a_burst_goes_out_with_it_and_the_gap_counts_from_the_burst_s_end()
    {
        Hero.equipSwordWave();
        var sword = Hero.getEquipSwordWave();
        sword.waveNum = 3;
        sword.startShootWave(gapTime: 2);
        _trial.Wait(0.2f);
        sword.waveNum = 5;

        // Waves go 0.15 s apart and live 0.8 s: the fifth goes at 0.6 s, and the next burst 2 s after this one ends.
        int[] waves = [.. new[] { 0.45f, 1.95f, 0.3f }.Select(seconds => _trial.Wait(seconds).Count<SimpleBullet>())];

        // The counts are taken 0.65, 2.6 and 2.9 s after the start. Were the gap counted from the
        // start of the burst, new waves would already be flying at 2.6 s.
        Assert.Equal([5, 0, 1], waves);
    }

    private static StandGun PlaceTurret(float x, int health = 3)
    {
        var turret = Run.equipFactory.getStandGun();
        turret.init(health);
        turret.Node.Position = Hero.pos + new Vector3(x, StandGun.standHeight, 3);
        return turret;
    }

    /// <summary>The damage in each of the next steps in which the dummy is hurt.</summary>
    private List<float> HitsOn(EnemyBase dummy, int count)
    {
        List<float> hits = [];
        while (hits.Count < count)
        {
            // Read anew for each hit, so that a hit is the loss within one step; several shots
            // landing in the same step add up to one entry.
            var before = dummy.curHealth;
            PlayUntil(() => dummy.curHealth < before);
            hits.Add(before - dummy.curHealth);
        }

        return hits;
    }
}
