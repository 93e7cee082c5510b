using Quorvane.Tests.Game.Enemies;

namespace Quorvane.Tests.Game.Map;

/// <summary>A quiet run, with the ways to the stations and kiosks in it.</summary>
public abstract class DefenceTest : EnemyTest
{
    protected static GuardDefenseCore Core => Run.mapCreator.guardCore!;

    protected static Button UseButton => Run.Node.GetInChildren<VehicleUI>()!.Shop;

    protected static T Top<T>() => Assert.IsType<T>(Run.popUpManager.topPanel, exactMatch: false);

    /// <summary>Makes the run's money exactly this much.</summary>
    protected static void SetMoney(int money) => Run.extraGainMoney += money - Run.getGainMoney();

    /// <summary>Starts GuardBase, and returns the station on the core.</summary>
    protected AutoCannon EnterArena()
    {
        StartQuietRun(new RunSetup { Mode = GamePlayInstance.GameplayMode.GuardBase });
        return Assert.Single(Spawned<AutoCannon>());
    }

    protected void StandAt(Vector3 point)
    {
        Run.hero.Node.Position = point.Flat;
        Seconds(0.6f);
    }

    protected void StandBefore(InteractZone zone) => StandAt(zone.Node.Position - Vector3.UnitZ * 2.5f);

    protected void Interact()
    {
        Tap(Key.F);
        Frames(2);
    }

    protected MapShop VisitNewKiosk()
    {
        var kiosk = Run.tryCreateShop(probability: 1, Run.hero.pos + Vector3.UnitX * 12)!;
        StandBefore(kiosk);
        return kiosk;
    }
}
