namespace Quorvane.Playtest;

/// <summary>
/// Brings to a monkey what it would never walk to or live to see, from chests and vehicles to bosses and the win, and
/// the mishaps of a real desktop. Several things at once are what breaks a game.
/// </summary>
internal sealed class Surprises
{
    private const float ChancePerFrame = 1 / 150f;
    private const float HitchSeconds = 5;
    private const int HardestBlow = 4;
    private const int MostLevelsAtOnce = 8;

    private static readonly ChestReward.ChestType[] Chests = [.. Enum.GetValues<ChestReward.ChestType>().Except([ChestReward.ChestType.none, ChestReward.ChestType.moveChestKey])];
    private static readonly VehicleType[] Vehicles = [.. Enum.GetValues<VehicleType>().Except([VehicleType.none])];
    private static readonly CharacterType[] Bosses = [CharacterType.BossMelee, CharacterType.BossRange, CharacterType.BossSpecial];
    private static readonly Vector2Int[] WindowSizes = [new(1, 1), new(640, 360), new(700, 1400), new(1920, 1080), new(5120, 1440)];

    private readonly Rng _rng;
    private readonly Action<GamePlayInstance>[] _surprises;
    private readonly int[] _weights;

    public Surprises(Rng rng)
    {
        _rng = rng;
        (int Weight, Action<GamePlayInstance> Surprise)[] table =
        [
            (30, run => run.gridFactory.placeChest(rng.Pick(Chests), run.hero.pos.Flat)),
            (16, run => run.vehicleFactory.placeVehicle(rng.Pick(Vehicles), Beside(run))),
            (8, run => run.tryCreateShop(1, Beside(run))),
            (6, run => run.gridFactory.getAutoCannon(Beside(run))),
            (12, run => new EventHelper().fireEvent(CommonEvent.ID.enemyDie, run.hero.curUpgradeEXP * rng.Range(1, MostLevelsAtOnce))),
            (8, run => run.enemyManager.generateEnemy(rng.Pick(EnemyManager.eliteTypes), Beside(run), absoluteGenerate: true)),
            (4, run => run.enemyManager.generateEnemy(rng.Pick(Bosses), absoluteGenerate: true)),
            (8, run => run.hero.onDamage(rng.Range(1, HardestBlow + 1))),
            (1, run => run.gemeWinComplete()),
            (6, _ => Application.Platform.Screen.SetResolution(rng.Pick(WindowSizes))),
            (6, _ => LookAway()),
            (6, _ => World.Current.Frame(HitchSeconds)),
        ];
        _weights = [.. table.Select(row => row.Weight)];
        _surprises = [.. table.Select(row => row.Surprise)];
    }

    public void MaybeSpring(GamePlayInstance run)
    {
        while (!run.gameIsOver && _rng.Chance(ChancePerFrame))
            _surprises[_rng.Weighted(_weights)](run);
    }

    /// <summary>The player looks at another window for a moment, and the keys held meanwhile are let go.</summary>
    private static void LookAway()
    {
        Devices.All.LoseFocus();
        if (Application.Platform is not HeadlessPlatform platform)
            return;

        platform.HasFocus = false;
        World.Current.Frame(HitchSeconds);
        platform.HasFocus = true;
    }

    private Vector3 Beside(GamePlayInstance run) => run.hero.pos.Flat + _rng.Direction() * _rng.Range(1f, 3f);
}
