/*
 * Checks the main guns: hitting with auto aim, clip and reload, upgrade limits, the last-round fan
 * and the spread of the aim. The Gun property fetches the current hero's weapon at each use, so it
 * stays right after a test starts a run with another gun. Shots come either from
 * SettingPanel.autoAtk, which the quiet run leaves off, or from a direct call of fire.
 */
using Quorvane.Tests.Game.Enemies;
using MainWeaponType = Quorvane.Game.Heroes.EquipFactory.MainWeaponType;

namespace Quorvane.Tests.Game.Heroes;

public sealed class MainWeaponTests : EnemyTest
{
    /// <summary>
    /// Built from the enum, so a gun added there is tested without a change here.
    /// </summary>
    public static TheoryData<MainWeaponType> Guns => [.. Enum.GetValues<MainWeaponType>().Except([MainWeaponType.none])];

    private static MainWeaponBase Gun => Run.hero.getMainWeapon();

    [Theory]
    [MemberData(nameof(Guns))]
    public void Every_gun_kills_what_auto_aim_finds_both_far_and_at_arms_length(MainWeaponType gun)
    {
        StartQuietRun(new() { Weapon = gun });
        Manager.enemyStopAction = Run.hero.noHurt = SettingPanel.autoAtk = true;

        // First 7 units to the right, then 1 to the left, so the gun also has to turn round for a
        // target at close range.
        foreach (var distance in new[] { 7, -1f })
        {
            var walker = Spawn(x: distance, z: 0);
            PlayUntil(() => walker.isDead, withinSeconds: 4);
        }

        Frames(2);
        Assert.True(Run.hero.curEXP > 0);
    }

    [Fact]
    public void A_held_trigger_empties_the_clip_at_the_guns_pace_and_the_reload_refills_it()
    {
        // Leaves a clip of three. The wait ends with the first shot, and the steps are counted
        // from there: the third shot falls on the 28th and starts the reload.
        Gun.addBulletCapacity(-7);
        SettingPanel.autoAtk = true;
        PlayUntil(() => Gun.curBulletNum == 2);

        Steps(27);
        Assert.Equal(1, Gun.curBulletNum);
        Steps(1);
        Assert.True(Gun.inReload && Run.hero.equipSystem.reloadProgress.IsLive);

        // Without this the gun would fire again as soon as it is refilled, and the count of 3
        // would not hold.
        SettingPanel.autoAtk = false;
        Steps(47);
        Assert.Equal(0, Gun.curBulletNum);
        Steps(3);
        Assert.Equal((3, false, Quaternion.Identity), (Gun.curBulletNum, Gun.inReload, Gun.Node.LocalRotation));
    }

    [Fact]
    public void Upgrades_stop_counting_at_the_guns_limits()
    {
        Gun.addShootGapRatio(-2);
        Gun.addReloadRatio(-2);

        var row = Gun.weaponConfig;
        Assert.Equal((row.shootGap * row.shootGapRatioMinLimit, row.reloadTime * row.reloadRatioMinLimit), (Gun.shootGap, Gun.reloadTime));
        // The surplus is still added up: the ratio stops at its limit, while the remainder goes
        // below zero.
        Assert.True(Gun.getShootGapRatioLimitRemain() < 0);
    }

    [Theory]
    [InlineData(0, 7)]
    [InlineData(1, 1)]
    public void The_last_round_brings_a_fan_unless_it_was_free(float freeChance, int bullets)
    {
        // Makes a clip of one, so the next shot is also the last. At a free chance of 1 the round
        // is not used up, the clip does not run empty, and neither the fan nor the reload follows.
        Gun.addBulletCapacity(1 - Gun.bulletCapacity);
        Gun.setCapacityEmptyShoot();
        Gun.setNoCostBulletProbably(freeChance);

        Gun.fire(0, calculBullet: true, needAimRange: false, needVSFX: true);

        Assert.Equal(bullets, Spawned<BulletBase>().DistinctBy(bullet => bullet.flyDire).Count());
        Assert.Equal(freeChance == 0, Gun.inReload);
    }

    [Fact]
    public void Moving_widens_the_spread_and_suspends_the_standing_bonus()
    {
        var (row, spread) = (Gun.weaponConfig, Gun.aimSpread);
        Gun.setStandShootSpeedUp(-0.5f);

        Devices.Keyboard.Press(Key.D);
        Seconds(1);
        // The bonus of half the shooting gap applies only while standing; on the move the gap is
        // the plain one of the weapon's row.
        Assert.Equal((row.aimRangeMax, row.shootGap), (spread.curRange, Gun.shootGap));

        Devices.Keyboard.Release(Key.D);
        Seconds(1);
        Assert.Equal((row.aimRangeMin, row.shootGap / 2), (spread.curRange, Gun.shootGap));
    }

    [Fact]
    public void The_spread_goes_on_while_the_gun_is_hidden_in_a_vehicle_and_the_ring_shows_it()
    {
        var (row, spread, ring) = (Gun.weaponConfig, Gun.aimSpread, Run.hero.equipSystem.aimView.rangeTrans);
        // The ring's size scaled back to the origin range. Multiplied by another range over the
        // origin, it gives the size the ring should have there.
        var laidOut = ring.Size * (AimGUI._originRange / spread.curRange);

        Devices.Keyboard.Press(Key.D);
        Seconds(0.2f);
        Run.hero.driveVehicle(Run.vehicleFactory.placeVehicle(VehicleType.NormalCar, Run.hero.pos));
        Devices.Keyboard.Release(Key.D);
        Seconds(1);

        // On foot a second without the key would bring the spread down to its minimum; in the
        // vehicle it is at the maximum.
        Assert.Equal(row.aimRangeMax, spread.curRange);
        AssertNear(new Vector3(laidOut * (row.aimRangeMax / AimGUI._originRange), 0), new Vector3(ring.Size, 0));
    }

    [Fact]
    public void Aiming_at_the_heros_own_feet_does_not_shoot_backwards()
    {
        SettingPanel.autoAim = false;
        // The pointer is only 0.3 units to the hero's right. The shot must still fly that way, at
        // a yaw of 90 degrees, and auto aim is off so that the pointer alone decides.
        Devices.Mouse.MoveTo(Run.curCamera.WorldToScreen(Run.hero.pos + new Vector3(0.3f, 0, 0)).AsVector2());
        Frames(3);

        Gun.fire(0, calculBullet: true, needAimRange: false, needVSFX: true);

        Assert.Equal(90, Assert.Single(Spawned<BulletBase>()).flyDire.Yaw, tolerance: 1);
    }
}
