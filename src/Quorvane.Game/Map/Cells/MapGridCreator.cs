using Quorvane.Engine.Maths;
using Quorvane.Engine.Scenes;
using Quorvane.Game.Run;
using static Quorvane.Game.Run.GamePlayInstance;

namespace Quorvane.Game.Map;

/// <summary>
/// The endless map. Only the three by three cells around the hero exist; every other cell that he has been near is a
/// small record. Where the goals lie is settled at the start of the run.
/// </summary>
public sealed partial class MapGridCreator : Component
{
    private static readonly Vector2Int[] blockOffsets =
        [new(0, 0), new(-1, 0), new(-1, 1), new(0, 1), new(1, 1), new(1, 0), new(1, -1), new(0, -1), new(-1, -1)];

    private readonly OrderedDictionary<Vector2Int, MapGrid> _curMapGrid = [];
    private readonly Dictionary<Vector2Int, MapGrid.GridData> _curMapData = [];

    /// <summary>The cells that hold a goal of any kind.</summary>
    private readonly HashSet<Vector2Int> _haveCreateGridPos = [];

    public required Node gridRoot { get; init; }
    public required Template<MapGrid> mapGridPrefab { get; init; }

    /// <summary>The hero's cell as of the last check.</summary>
    public Vector2Int curGridPos { get; private set; }

    /// <summary>The cells that exist, oldest first.</summary>
    public IReadOnlyDictionary<Vector2Int, MapGrid> curMapGrid => _curMapGrid;

    private static LevelInfoConfig levelConfig => ConfigInstance.instance.getLevelConfig();

    public void init()
    {
        initGuides();
        if (gameplayMode == GameplayMode.GuardBase)
        {
            createGuardCore();
            return;
        }

        if (gameplayMode != GameplayMode.TimeLimit)
            createDestPos();
        if (gameplayMode == GameplayMode.Classic)
            createFinalDestPos();
        createMoveChestPos();
        checkGridEnable(Vector2Int.Zero);
    }

    /// <summary>Makes the block of cells the one around <paramref name="pos"/>, touching only those that leave or join it.</summary>
    public void checkGridEnable(Vector2Int pos)
    {
        if (pos == curGridPos && _curMapGrid.Count > 0)
            return;

        curGridPos = pos;
        foreach (var grid in _curMapGrid.Values.Where(isOutsideBlock).ToArray())
            destroyGrid(grid);

        foreach (var offset in blockOffsets)
        {
            if (!_curMapGrid.ContainsKey(pos + offset))
                createGrid(pos + offset);
        }

        setDestGUIParam(pos);
    }

    private bool isOutsideBlock(MapGrid grid) => !blockOffsets.Contains(grid.selfPos - curGridPos);

    private void createGrid(Vector2Int pos)
    {
        var grid = mapGridPrefab.Create(gridRoot);
        _curMapData[pos] = grid.init(pos, _curMapData.GetValueOrDefault(pos), this);
        _curMapGrid.Add(pos, grid);
    }

    private void destroyGrid(MapGrid grid)
    {
        grid.curData.destUnlock = grid.getDestUnlock();
        grid.curData.gridObsDatas = grid.doDestroy();
        _curMapGrid.Remove(grid.selfPos);
    }
}
