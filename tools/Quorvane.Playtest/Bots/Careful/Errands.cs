using static Quorvane.Game.Map.ChestReward;

namespace Quorvane.Playtest;

/// <summary>The detours that the bot makes for what it sees: chests, vehicles, kiosks and cannon stations.</summary>
internal sealed class Errands(GamePlayInstance run, Sight sight)
{
    /// <summary>An errand that has taken this long is given up.</summary>
    private const float Patience = 20;

    private const float DoorReach = 2.4f;

    /// <summary>A driver cannot shoot, and the first cards are worth more than a ride.</summary>
    private const int DrivingLevel = 3;

    /// <summary>A counter that had nothing to buy is worth another look once the purse has grown by half, and by this much.</summary>
    private const int PocketMoney = 30;

    private readonly Dictionary<Component, float> _secondsSpent = [];
    private readonly Dictionary<InteractZone, int> _moneyWanted = [];

    /// <summary>What the bot is on its way to.</summary>
    public Component? Current { get; private set; }

    private Hero Hero => run.hero;

    private bool WantsVehicle => !Hero.inDriving && Hero.curLevel >= DrivingLevel;

    /// <summary>Takes up the nearest errand, and says where it leads.</summary>
    public Goal? Choose()
    {
        var open = InSight().Where(errand => _secondsSpent.GetValueOrDefault(errand.Thing) < Patience);
        (Current, var goal) = open.OrderBy(errand => errand.Goal.DistanceFrom(sight.Hero)).FirstOrDefault();
        if (Current is null)
            return null;

        _secondsSpent[Current] = _secondsSpent.GetValueOrDefault(Current) + CarefulBot.PlanSeconds;
        return goal;
    }

    public void LeaveCounterEmptyHanded()
    {
        if (Current is not InteractZone counter)
            return;

        _moneyWanted[counter] = run.getGainMoney() * 3 / 2 + PocketMoney;
        _secondsSpent.Remove(counter);
        Current = null;
    }

    private IEnumerable<(Component Thing, Goal Goal)> InSight()
    {
        foreach (var zone in sight.Zones.Where(zone => sight.Shows(zone.Node.Position)))
        {
            if (zone.Node.GetInParents<ChestReward>() is { } chest && (chest.cType != ChestType.gainHealth || Hero.curHealth < Hero.healthMax))
                yield return (chest, Goal.Inside(zone));
            else if (zone.Node.Get<InteractZone>() is { } counter && run.getGainMoney() >= _moneyWanted.GetValueOrDefault(counter, PocketMoney))
                yield return (counter, Goal.Inside(zone));
        }

        foreach (var vehicle in run.vehicleManager.allVehicle.Where(vehicle => WantsVehicle && sight.Shows(vehicle.pos)))
            yield return (vehicle, new Goal(vehicle.pos.XZ, DoorReach));
    }
}
