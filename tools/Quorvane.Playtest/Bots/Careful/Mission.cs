using static Quorvane.Game.Run.GamePlayInstance;

namespace Quorvane.Playtest;

/// <summary>Where the mode wants the bot to be when it has no errand.</summary>
internal sealed class Mission(GamePlayInstance run, Sight sight)
{
    /// <summary>The share of the automatic aim's range from which the bot likes to fire.</summary>
    private const float RangeShare = 0.7f;

    /// <summary>The bot stays to fight until it has this level, and this many more for each tower or nest behind it.</summary>
    private const int OpeningLevel = 5;

    private const int LevelsPerTower = 4;
    private const float CloseRange = 6.5f;
    private const float RoamRadius = 70;
    private const float RoundLeadDegrees = 50;

    /// <summary>How far the bot strays from the fallen tracker while it waits for it to rise.</summary>
    private const float VigilRadius = 28;

    /// <summary>How far from the guarded core the bot goes to meet what is heading for it.</summary>
    private const float PicketDistance = 9;

    private const float PicketRadius = 4;

    private MapGridCreator Map => run.mapCreator;

    /// <summary>After the last tower or nest the horde is too strong for waiting to pay.</summary>
    private bool NeedsLevels => run.hero.curLevel < OpeningLevel + LevelsPerTower * Math.Min(Map.unlockTower, MapGridCreator.totalTower - 1);

    public Goal Choose()
    {
        if (Map.guardCore is { } core)
            return Picket(core);
        if (NeedsLevels && !run.hero.inDriving)
            return Hunt();

        return gameplayMode switch
        {
            GameplayMode.Classic => Tower(Map.getRemainDest() > 0 ? Map.curArrowDest : Map.finalDestPos!.Value),
            GameplayMode.BroodWar when Map.getRemainDest() > 0 => Beside(AlienNest.s_curActiveNest?.pos ?? MapGrid.positionOf(Map.curArrowDest)),
            GameplayMode.BroodWar when run.enemyManager.enemySet.OfType<BossNestTracker>().FirstOrDefault() is { } tracker =>
                tracker.isDead ? Round(tracker.pos, VigilRadius) : Beside(tracker.pos),
            _ => Round(Vector3.Zero, RoamRadius),
        };
    }

    private static Goal InRangeOf(Vector3 target) => new(target.XZ, SettingPanel.autoAimRadius * RangeShare);

    /// <summary>The gun picks the nearest enemy, so the way to hit one in particular is to stay close to it.</summary>
    private static Goal Beside(Vector3 target) => new(target.XZ, CloseRange);

    private Goal Hunt() => InRangeOf(sight.Enemies.MinBy(enemy => Vector3.Distance(enemy.pos, run.hero.pos))?.pos ?? run.hero.pos);

    private Goal Tower(Vector2Int cell) => Map.curMapGrid.GetValueOrDefault(cell)?.coreObj.destUnlock is { } tower
        ? Goal.Inside(tower.standProgress.Node.Require<Collider>())
        : InRangeOf(MapGrid.positionOf(cell));

    /// <summary>Running in a wide circle keeps the horde behind, and brings new chests into view.</summary>
    private Goal Round(Vector3 center, float radius) =>
        InRangeOf(center + Vector3.FromYaw((run.hero.pos - center).Yaw + RoundLeadDegrees) * radius);

    /// <summary>On the side where the radar shows the most harm closest to the core.</summary>
    private Goal Picket(GuardDefenseCore core)
    {
        var pull = Vector2.Zero;
        foreach (var enemy in run.enemyManager.enemySet.Where(enemy => enemy.isGuardImpact))
        {
            var offset = (enemy.pos - core.corePos).XZ;
            pull += enemy.bodyDamage * offset / offset.LengthSquared();
        }

        return pull == Vector2.Zero ? new Goal(core.corePos.XZ, PicketDistance) : new Goal(core.corePos.XZ + pull.Normalized * PicketDistance, PicketRadius);
    }
}
