namespace Quorvane.Tests.Game.Map;

/// <summary>A run in the city with no horde in it and a hero who holds his fire.</summary>
public abstract class MapTest : GameTest
{
    protected static MapGridCreator Map => Run.mapCreator;

    protected static IEnumerable<GridObstruct> Obstructions => Map.curMapGrid.Values.SelectMany(grid => grid.coreObj.obsList);

    protected void StartInCity(GamePlayInstance.GameplayMode mode = GamePlayInstance.GameplayMode.Classic, ulong seed = 1)
    {
        StartRun(new RunSetup { Mode = mode, Seed = seed }, inCity: true);
        SettingPanel.autoAtk = false;
        Run.enemyManager.pause = Run.enemyManager.enemyStopAction = true;
        Run.hero.noHurt = true;
    }

    /// <summary>Puts the hero somewhere, and waits for the map to follow.</summary>
    protected void GoTo(Vector3 point)
    {
        Run.hero.Node.Position = point.Flat;
        PlayUntil(() => Map.curGridPos == MapGrid.cellOf(point), withinSeconds: 1);
        Steps(2);
    }

    protected MapGrid Visit(Vector2Int cell)
    {
        GoTo(MapGrid.positionOf(cell) - new Vector3(14, 0, 14));
        return Map.curMapGrid[cell];
    }

    /// <summary>Goes far enough for a cell to be dropped, and comes back.</summary>
    protected MapGrid Revisit(Vector2Int cell)
    {
        Visit(cell + new Vector2Int(30, 0));
        return Visit(cell);
    }

    /// <summary>Walks east until a cell is as wanted.</summary>
    protected MapGrid Find(Func<MapGrid, bool> wanted) => Enumerable.Range(0, 200).Select(x => Visit(new Vector2Int(x, 0))).First(wanted);

    protected void Open(ChestReward chest)
    {
        GoTo(chest.Node.Position);
        PlayUntil(() => !chest.IsAlive, withinSeconds: 5);
    }

    /// <summary>Steps into the ring of a cell's tower.</summary>
    protected DestUnlock Enter(Vector2Int cell)
    {
        var tower = Visit(cell).coreObj.destUnlock!;
        GoTo(tower.Node.Position - Vector3.UnitX * 5);
        return tower;
    }

    protected void Take(Vector2Int cell)
    {
        DebugTool.progressFastRatio = 0.01f;
        var tower = Enter(cell);
        PlayUntil(() => tower.isDone, withinSeconds: 1);
    }
}
