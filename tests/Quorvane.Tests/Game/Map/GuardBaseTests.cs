/*
 * Plays the mode in which a core is guarded through waves and rests. The constructor enters the
 * arena, after which the tests let time pass, damage the core directly or move the hero. Results
 * are read from the core, its health label, the run's result and what has been spawned.
 */
namespace Quorvane.Tests.Game.Map;

public sealed class GuardBaseTests : DefenceTest
{
    /// <summary>
    /// xUnit makes a new instance for each test case, so each one starts with a fresh arena and an
    /// undamaged core.
    /// </summary>
    public GuardBaseTests() => EnterArena();

    private static int FullHealth => ConfigInstance.instance.getLevelConfig().guardModeDiffParam[0].towerHealth;

    private static string HealthText => Run.guardTowerHealth.Node.GetInChildren<Label>()!.Text;

    [Fact]
    public void Waves_and_rests_take_turns_until_the_last_wave_wins_the_run()
    {
        List<int> restsAt = [];
        while (!Run.gameIsOver)
        {
            // Read before the frame is played, so that a rest is noted once, in the frame in which
            // its text comes up.
            var wasResting = Core.moneyChestText.IsLive;
            Manager.pause = true;
            World.Frame(0.1f);
            if (Core.moneyChestText.IsLive && !wasResting)
                restsAt.Add((int)MathF.Round(Run.runSeconds));
        }

        // Seven rests part eight waves. They come about 77 seconds apart, and the win follows 77
        // seconds after the last: 521 + 77 = 598.
        Assert.Equal([60, 137, 214, 291, 368, 444, 521], restsAt, (expected, actual) => Math.Abs(expected - actual) <= 1);
        Assert.Equal(598, Run.runSeconds, tolerance: 1);
        PlayUntil(() => Run.result is { isComplete: true });
    }

    [Fact]
    public void A_rest_clears_the_arena_and_brings_a_chest_and_the_kiosk_which_takes_its_button_when_it_goes()
    {
        Assert.Empty(Spawned<MapShop>());
        // The first rest begins at 60 seconds, so the straggler is still there when it does.
        Seconds(59);
        var straggler = Dummy();
        SetMoney(101);
        PlayUntil(() => straggler.isDead, withinSeconds: 1.1f);

        // Enemies cleared away by the rest do not count as kills.
        Assert.Equal(0, Manager.killEnemyCount);
        Assert.Equal(Run.getGainMoney() / 2, Assert.Single(Spawned<ChestReward>()).moneyTypeAddMoney);
        StandBefore(Assert.Single(Spawned<MapShop>()));
        Seconds(15);
        Assert.Empty(Manager.enemySet);
        Assert.True(UseButton.IsLive);
        Assert.Contains(Run.Node.AllInChildren<Label>(), label => label.IsLive && label.Text.Contains("(2/8)"));

        PlayUntil(() => Manager.enemySet.Count > 0, withinSeconds: 5);
        Frames(4);
        Assert.False(UseButton.IsLive);
        // The hero still stands where the kiosk was, and the key must no longer open anything.
        Interact();
        Assert.Null(Run.popUpManager.topPanel);
    }

    [Fact]
    public void A_walker_passes_the_hero_by_and_dies_on_the_core()
    {
        var walker = Spawn(x: 5, z: 12);
        PlayUntil(() => walker.isDead);

        Assert.Equal($"{FullHealth - 1}/{FullHealth}", HealthText);
    }

    [Theory]
    [InlineData(CharacterType.BossMelee, false)]
    [InlineData(CharacterType.NormalZomb, true)]
    public void A_boss_or_a_corpse_does_the_core_no_harm(CharacterType kind, bool isCorpse)
    {
        var enemy = Manager.generateEnemy(kind, Vector3.UnitZ * 3, absoluteGenerate: true)!;
        if (isCorpse)
        {
            // As if it had been shot in the very step in which it reached the core.
            enemy.death();
            // The corpse gets a collider at its own place again, so that it can still touch the
            // core and its being dead is what is tested.
            enemy.body.selfCapCollider.Center = Vector3.Zero;
            enemy.body.selfCapCollider.Radius = 0.5f;
        }

        Steps(5);

        Assert.Equal((isCorpse, FullHealth), (enemy.isDead, Core.curHealth));
    }

    [Fact]
    public void The_run_is_lost_with_the_core_and_no_rest_follows()
    {
        // Only the hit that brings the core down returns true. The first leaves 1 health, the
        // second overshoots and stops at 0, and the third finds it already lost.
        Assert.False(Core.gainDamage(FullHealth - 1));
        Assert.True(Core.gainDamage(5));
        Assert.False(Core.gainDamage(5));
        // Runs past second 60, when the first rest would have brought a chest.
        Seconds(61);

        Assert.Equal($"0/{FullHealth}", HealthText);
        Assert.False(Run.result!.isComplete);
        Assert.Empty(Spawned<ChestReward>());
    }

    [Fact]
    public void A_repair_beyond_full_health_is_kept_in_reserve()
    {
        // The core is undamaged, so the whole repair goes into the reserve.
        var reserve = (int)(FullHealth * ConfigInstance.instance.getAutoCannonConfig().guardRecoverConfig.recoverRatio[0]);
        Spawned<AutoCannon>()[0].doLevelUp(AutoCannonConfig.AutoCannonType.RecoverGuard);
        Frames();
        Core.gainDamage(reserve - 1);
        Assert.Equal($"{FullHealth}/{FullHealth}", HealthText);

        // One point is left in the reserve. This hit of two takes it and then one point of health.
        Core.gainDamage(2);
        Assert.Equal($"{FullHealth - 1}/{FullHealth}", HealthText);
    }

    [Theory]
    [InlineData(Key.A, false, 21)]
    [InlineData(Key.A, true, 21)]
    [InlineData(Key.D, false, 5)]
    public void The_hero_stays_in_the_ring(Key key, bool driving, float endsAt)
    {
        // From here A leads outwards to the edge of the ring at 21, and D leads inwards until the
        // core stops the hero at 5.
        StandAt(new Vector3(-8, 0, 0));
        if (driving)
            Run.hero.driveVehicle(Run.vehicleFactory.placeVehicle(VehicleType.NormalCar, Run.hero.pos));

        Devices.Keyboard.Press(key);
        Seconds(4);

        Assert.Equal(endsAt, Run.hero.pos.Length(), tolerance: 0.01f);
    }

    [Fact]
    public void Enemies_come_from_beyond_the_ring_and_what_they_drop_lands_inside_it()
    {
        var far = Manager.getGenerateEnemyPos();

        Assert.Equal(36, far.Length(), tolerance: 0.01f);
        // A chest asked for at distance 36 is brought in to 21, the farthest the hero can go.
        Assert.Equal(21, Run.gridFactory.placeChest(ChestReward.ChestType.gainEXP, far).Node.Position.Flat.Length(), tolerance: 0.01f);
    }
}
