using static Quorvane.Game.Map.ChestReward;
using static Quorvane.Game.Run.GamePlayInstance;

namespace Quorvane.Playtest;

/// <summary>Decides what the bot is after: an errand nearby if there is one, or else the goal of the mode.</summary>
internal sealed class Agenda(GamePlayInstance run, Sight sight)
{
    /// <summary>An errand that has taken this long is given up for good.</summary>
    private const float ErrandPatience = 20;

    /// <summary>The share of a zone's radius that the bot keeps within.</summary>
    private const float ZoneShare = 0.8f;

    private const float FiringRange = 9;
    private const float DoorReach = 2.4f;
    private const float RoamRadius = 70;
    private const float RoamDegreesPerSecond = 2.5f;

    private readonly Dictionary<Component, float> _secondsSpent = [];

    /// <summary>The chest or vehicle that the bot is on its way to.</summary>
    public Component? Errand { get; private set; }

    private Hero Hero => run.hero;

    public Goal Choose()
    {
        var errands = Errands().Where(errand => _secondsSpent.GetValueOrDefault(errand.Thing) < ErrandPatience);
        (Errand, var goal) = errands.OrderBy(errand => errand.Goal.DistanceFrom(sight.Hero)).FirstOrDefault();
        if (Errand is null)
            return GoalOfMode();

        _secondsSpent[Errand] = _secondsSpent.GetValueOrDefault(Errand) + CarefulBot.PlanSeconds;
        return goal;
    }

    public void GiveUp(Component errand) => _secondsSpent[errand] = ErrandPatience;

    private static Goal Inside(Collider zone) => new(zone.GetFootprint().Center, zone.GetFootprint().Radius * ZoneShare);

    private IEnumerable<(Component Thing, Goal Goal)> Errands()
    {
        foreach (var zone in sight.Zones.Where(zone => sight.Shows(zone.Node.Position)))
        {
            if (zone.Node.GetInParents<ChestReward>() is { } chest && (chest.cType != ChestType.gainHealth || Hero.curHealth < Hero.healthMax))
                yield return (chest, Inside(zone));
        }

        foreach (var vehicle in run.vehicleManager.allVehicle.Where(vehicle => !Hero.inDriving && sight.Shows(vehicle.pos)))
            yield return (vehicle, new Goal(vehicle.pos.XZ, DoorReach));
    }

    private Goal GoalOfMode()
    {
        var map = run.mapGridCreator;
        return gameplayMode switch
        {
            GameplayMode.Classic => Tower(map.getRemainDest() > 0 ? map.curArrowDest : map.finalDestPos!.Value),
            GameplayMode.BroodWar when map.getRemainDest() > 0 => InRangeOf(AlienNest.s_curActiveNest?.pos ?? MapGrid.positionOf(map.curArrowDest)),
            GameplayMode.BroodWar => InRangeOf(run.enemyManager.enemySet.OfType<BossNestTracker>().FirstOrDefault()?.pos ?? Hero.pos),
            _ => Roam(),
        };
    }

    private static Goal InRangeOf(Vector3 target) => new(target.XZ, FiringRange);

    private Goal Tower(Vector2Int cell) => run.mapGridCreator.curMapGrid.GetValueOrDefault(cell)?.coreObj.destUnlock is { } tower
        ? Inside(tower.standProgress.Node.Require<Collider>())
        : InRangeOf(MapGrid.positionOf(cell));

    /// <summary>A slow round of the city, which keeps the horde behind and brings new chests into view.</summary>
    private Goal Roam() => InRangeOf(Vector3.FromYaw(run.runSeconds * RoamDegreesPerSecond) * RoamRadius);
}
