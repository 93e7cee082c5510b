/*
 * Drives, parks and wrecks vehicles to check how they share control, damage and safety with the
 * hero. Park places a vehicle beside the hero's present position, and Drive puts him straight into
 * one placed where he stands, without the key. Steer holds a key for a set time and lets it go.
 * The tests then compare positions, health and looping sounds, and Wall adds up the damage that a
 * crash deals to scenery.
 */
using Quorvane.Tests.Game.Enemies;

namespace Quorvane.Tests.Game.Heroes;

public sealed class VehicleTests : EnemyTest
{
    private static Hero Hero => Run.hero;

    [Fact]
    public void The_drive_key_takes_the_hero_into_the_nearest_vehicle_and_out_beside_it()
    {
        var (farther, nearer) = (Park(x: -2.5f), Park(x: 2));
        Seconds(0.3f);
        // Both cars are close, but only the nearest makes its offer, so the player can see which
        // one the key will take.
        Assert.Equal((false, true), (farther.tips.Active, nearer.tips.Active));

        Tap(Key.E);
        Steer(Key.W, seconds: 2);
        // A hit during the drive must not reach the hero. The same hit after he has got out costs
        // him one point.
        Hero.onDamage(1);

        Assert.Same(nearer, Hero.curVehicle);
        Assert.Equal(nearer.pos, Hero.pos);
        // The other car has not moved, so the gap in z is the distance driven in the two seconds.
        Assert.InRange(nearer.pos.Z - farther.pos.Z, 15, 18);
        Assert.Equal(Hero.healthMax, Hero.curHealth);

        Tap(Key.E);
        Hero.onDamage(1);

        Assert.True(Hero.model.Active);
        // He must stand clear of the car and yet near enough to get in again.
        Assert.InRange(Vector3.Distance(Hero.pos, nearer.pos), 1.5f, VehicleManager.s_detectCanDriveDist);
        Assert.Equal(Hero.healthMax - 1, Hero.curHealth);
    }

    [Fact]
    public void The_offer_to_get_in_holds_steady_at_the_edge_and_the_key_takes_it_there()
    {
        var car = Park(x: 2.9f);
        var shown = new List<bool>();
        // The distances swing around 3 units. The offer appears at 2.9 and still holds at 3.3, so
        // it needs more distance to vanish than to appear. At 4 it is gone.
        foreach (var distance in (float[])[2.9f, 3.1f, 2.95f, 3.2f, 3, 3.3f])
        {
            Hero.Node.Position = car.pos - Vector3.UnitX * distance;
            Seconds(0.3f);
            shown.Add(car.tips.Active);
        }

        Assert.All(shown, Assert.True);
        Tap(Key.E);
        Assert.True(Hero.inDriving);

        Tap(Key.E);
        Hero.Node.Position = car.pos - Vector3.UnitX * 4;
        Seconds(0.3f);
        Assert.False(car.tips.Active);
    }

    /// <summary>
    /// Half of the 0.6 bonus counts, so the car covers 1.3 times 16.8, about 21.8 units.
    /// </summary>
    [Theory]
    [InlineData(60, 0, 16.8f)]
    [InlineData(15, 0, 16.8f)]
    [InlineData(60, 0.6f, 16.8f * 1.3f)]
    public void A_car_gathers_speed_alike_at_any_frame_rate_and_gets_half_of_the_heros_bonus(int framesPerSecond,
        float bonus, float distance)
    {
        var car = Drive();
        var start = car.pos;
        Hero.addMoveSpeedRatio(bonus);
        Devices.Keyboard.Press(Key.W);
        // Two seconds in either case: 120 frames at 60 a second, or 30 at 15. The distance must
        // not depend on how the time is cut up.
        for (var frame = 0; frame < 2 * framesPerSecond; frame++)
            World.Frame(1f / framesPerSecond);

        Assert.Equal(distance, Vector3.Distance(start, car.pos), tolerance: 0.4f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_engine_falls_silent_when_the_run_ends_or_is_left(bool isLeft)
    {
        Drive();
        Assert.True(Platform.Audio.IsLooping(nameof(SoundType.CarLoop)));

        if (isLeft)
        {
            // The run is kept in a local, so that the wait still watches the run being left once
            // the game has moved on.
            var run = Run;
            run.returnMainMenu();
            PlayUntil(() => !run.IsAlive, withinSeconds: 2);
        }
        else
        {
            Run.gameOver();
        }

        Assert.False(Platform.Audio.IsLooping(nameof(SoundType.CarLoop)));
    }

    [Fact]
    public void A_hero_who_wins_at_the_wheel_gets_out_for_the_helicopter_and_stays_out()
    {
        var tank = Drive(VehicleType.Tank);
        Run.gemeWinComplete();
        Seconds(4);
        // The drive key is pressed after the victory, because it must no longer put the hero back
        // at the wheel.
        Tap(Key.E);

        Assert.Equal((false, true), (tank.heroDriving, Hero.model.Active));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_vehicle_called_beyond_an_edge_of_the_guarded_ring_does_not_push_the_hero_over_it(bool outerEdge)
    {
        StartQuietRun(new RunSetup { Mode = GamePlayInstance.GameplayMode.GuardBase });
        var map = Run.mapCreator;
        var edge = Hero.Node.Position = Vector3.UnitX * (outerEdge ? map.guardBaseOusideRadius : map.guardBaseInsideRadius);

        // The hero stands right on the edge and the car is asked for two units beyond it, so the
        // car has to be moved into the ring without pushing him.
        var car = Park(x: outerEdge ? 2 : -2);
        Seconds(0.5f);

        Assert.Equal(car.pos, map.keepInRing(car.pos));
        Assert.True(Hero.pos.IsWithin(0.1f, edge));
    }

    [Fact]
    public void Protection_that_runs_out_during_a_drive_does_not_expose_the_driver()
    {
        Hero.onDamage(1);
        Drive();
        // The protection from the first hit has run out by now. Only the car keeps the second one
        // off, and the single point lost is from the first.
        Seconds(2);
        Hero.onDamage(1);

        Assert.Equal(Hero.healthMax - 1, Hero.curHealth);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_enemy_costs_the_vehicle_health_and_dies_only_if_the_hero_steers(bool steers)
    {
        var car = Drive();
        var walker = Spawn(z: 5);
        if (steers)
            Devices.Keyboard.Press(Key.W);

        PlayUntil(() => car.curHealth < car.fixMaxhealth);

        // The walker costs the car its body damage whether the car hits it or it comes to the car.
        // Only steering makes the collision deadly for the walker.
        Assert.Equal(car.fixMaxhealth - walker.bodyDamage, car.curHealth);
        Assert.Equal(steers, walker.isDead);
    }

    [Fact]
    public void Pushing_an_enemy_along_is_one_blow_even_on_a_slow_machine()
    {
        // Long frames make the car and the enemy move in big jumps, which could part them and let
        // one contact count as several.
        const float LongFrame = 1 / 12f;
        var van = Drive(VehicleType.BigCar);
        var brute = Spawn(CharacterType.SuperNormalZomb);
        Devices.Keyboard.Press(Key.W);
        for (var time = 0f; time < 3; time += LongFrame)
            World.Frame(LongFrame);

        // After three seconds of pushing, the van has lost the enemy's body damage exactly once.
        Assert.Equal(van.fixMaxhealth - brute.bodyDamage, van.curHealth);
    }

    [Fact]
    public void A_crash_hurts_both_the_obstruction_and_the_vehicle()
    {
        var car = Drive();
        var node = World.Add(new Node("Wall") { Position = car.pos + Vector3.UnitZ * 6 });
        node.AddSolid(Layer.Obstacle, size: new Vector3(20, 2, 1));
        var wall = node.Add(new Wall());

        Steer(Key.W, seconds: 2);

        // The key is held for two seconds, but the wall takes a single 100 and the car a single 4,
        // so leaning on it is no new crash.
        Assert.Equal((100, car.fixMaxhealth - 4), (wall.Damage, car.curHealth));
        Assert.True(car.pos.Z < node.Position.Z);
    }

    [Fact]
    public void A_destroyed_vehicle_blows_up_once_and_leaves_its_driver_protected_for_a_second()
    {
        var car = Drive();
        var bystander = Dummy(x: 4, z: 0);

        car.onDamage(1000);
        // The second blow hits a vehicle that is already destroyed. It must set off no further
        // blast, or the bystander would lose more than 300.
        car.onDamage(1000);
        Seconds(0.05f);
        Hero.onDamage(1);

        Assert.False(Hero.inDriving);
        Assert.Single(Spawned<FireField>());
        Assert.Equal(bystander.health - 300, bystander.curHealth);
        Assert.Equal(Hero.healthMax, Hero.curHealth);

        // The driver's protection has been running since the explosion, so he can be hurt again
        // after 1.05 seconds.
        Seconds(1);
        Hero.onDamage(1);
        Assert.Equal(Hero.healthMax - 1, Hero.curHealth);
    }

    [Fact]
    public void An_empty_vehicle_can_be_shot_to_pieces_while_the_hero_drives_another()
    {
        var (driven, empty) = (Drive(), Park(x: 12));
        // One point of health is left, so a single shot must be enough.
        empty.onDamage(empty.curHealth - 1);
        var shot = Run.bulletFactory.getRangeFlyBullet();
        shot.Node.Position = empty.pos + Vector3.UnitZ * 5;
        shot.shot(-Vector3.UnitZ);

        PlayUntil(() => !empty.Node.Active, withinSeconds: 2);

        Assert.False(shot.Node.Active);
        Assert.Same(driven, Hero.curVehicle);
    }

    [Fact]
    public void A_vehicle_left_far_behind_goes_quietly_and_is_whole_when_it_is_used_again()
    {
        // The two distances lie just inside and just outside 80 units, so only the second car is
        // given up.
        var (near, far) = (Park(x: 79.5f), Park(x: -80.5f));
        // Damaged first, so that full health after reuse shows that it was restored.
        far.onDamage(5);
        Seconds(0.3f);

        Assert.Equal([near], Run.vehicleManager.allVehicle);
        Assert.Empty(Spawned<FireField>());
        // Parking again brings back the very car that was given up.
        Assert.Same(far, Park(x: 5));
        Assert.Equal(far.maxHealth, far.curHealth);
    }

    [Fact]
    public void The_vehicle_card_strengthens_a_parked_car_but_keeps_its_damage()
    {
        var car = Park(x: 5);
        car.onDamage(4);

        Run.takeCard(Run.builderRewardManager.getReward(BuilderItemType.vehicleStrong).nextStep);

        // The raised maximum is kept apart from the base one. With a base of 20, the new limit is
        // 30 and the health 26: the damage stays at 4 and does not grow with the limit.
        Assert.Equal((car.maxHealth * 1.5f, car.maxHealth * 1.5f - 4), (car.fixMaxhealth, car.curHealth));
    }

    [Theory]
    [InlineData(VehicleType.MilitaryCar)]
    [InlineData(VehicleType.Tank)]
    [InlineData(VehicleType.ArmCar)]
    public void A_turret_turns_on_an_enemy_only_while_it_is_manned(VehicleType type)
    {
        var vehicle = Park(x: 0, type);
        // The enemy stands to the side and a little behind, so the turret cannot hit it without
        // turning.
        var enemy = Dummy(x: 7, z: -3);
        Seconds(2);
        Assert.Equal(enemy.health, enemy.curHealth);

        Hero.driveVehicle(vehicle);

        PlayUntil(() => enemy.curHealth < enemy.health, withinSeconds: 3);
    }

    [Fact]
    public void A_turret_that_aims_itself_stops_when_its_target_is_dead()
    {
        Drive(VehicleType.MilitaryCar);
        var enemy = Dummy();
        PlayUntil(() => enemy.curHealth < enemy.health);

        enemy.death();
        // Shots fired before the death are wiped from the count, so only what follows can fail the
        // test.
        Platform.Audio.Clear();
        Seconds(0.9f);

        Assert.Equal(0, Platform.Audio.Count(nameof(SoundType.StandGunShot)));
    }

    [Fact]
    public void The_city_holds_cars_but_no_armed_ones_until_they_are_earned()
    {
        StartRun(inCity: true);
        var seen = new HashSet<VehicleType>();
        for (var x = 0; x < 90; x += 3)
        {
            Run.checkGrid(new Vector2Int(x, 0));
            // Cars are collected along the way, since those left far behind drop out of the
            // manager's list.
            seen.UnionWith(Run.vehicleManager.allVehicle.Select(vehicle => vehicle.vehicleType));
        }

        Assert.Equal([VehicleType.NormalCar, VehicleType.PoliceCar, VehicleType.BigCar], seen.Order());
    }

    private static Vehicle Park(float x, VehicleType type = VehicleType.NormalCar) =>
        Run.vehicleFactory.placeVehicle(type, Hero.pos + Vector3.UnitX * x);

    private static Vehicle Drive(VehicleType type = VehicleType.NormalCar)
    {
        var vehicle = Park(x: 0, type);
        Hero.driveVehicle(vehicle);
        return vehicle;
    }

    private void Steer(Key key, float seconds)
    {
        Devices.Keyboard.Press(key);
        Seconds(seconds);
        Devices.Keyboard.Release(key);
    }

    private sealed class Wall : Component, IBreakable
    {
        public bool isBuild => true;

        public float Damage { get; private set; }

        public void getDamage(float damage) => Damage += damage;
    }
}
