using Quorvane.Engine.Collections;
using Quorvane.Engine.Diagnostics;
using Quorvane.Engine.Maths;

namespace Quorvane.Game.Map;

// The towers, which in BroodWar are nests, and the final destination.
public sealed partial class MapGridCreator
{
    public const int totalTower = 3;

    private const int leastTowerTurn = 60;
    private const int mostTowerTurn = 120;

    private readonly OrderedSet<Vector2Int> destPosSet = [];

    /// <summary>The towers that are still to be taken.</summary>
    public IReadOnlyList<Vector2Int> curTowerPosSet => destPosSet;

    /// <summary>Every tower of the run, taken or not.</summary>
    public OrderedSet<Vector2Int> towerMarkSet { get; } = [];

    public int originDestNum => towerMarkSet.Count;

    /// <summary>The towers taken. A mode without towers has none.</summary>
    public int unlockTower => originDestNum == 0 ? 0 : totalTower - getRemainDest();

    /// <summary>The nearest tower that is still to be taken, or the last that was.</summary>
    public Vector2Int curArrowDest { get; private set; }

    /// <summary>Only Classic has one.</summary>
    public Vector2Int? finalDestPos { get; private set; }

    public int getRemainDest() => destPosSet.Count;

    public bool isDestPos(Vector2Int pos) => destPosSet.Contains(pos);

    public bool isFinalDestPos(Vector2Int pos) => pos == finalDestPos;

    public bool finalDestHaveActive() => destPosSet.Count == 0;

    /// <summary>A tower has been unlocked or a nest destroyed.</summary>
    public void destUnlock(Vector2Int pos)
    {
        if (_curMapData.TryGetValue(pos, out var data))
            data.destUnlock = true;
        destPosSet.Remove(pos);
        setDestGUIParam(curGridPos);
    }

    /// <summary>Opens the final destination. One that has yet to be built will be built open.</summary>
    public void activeFinalDest()
    {
        if (finalDestPos is not { } pos)
            return;

        if (_curMapData.TryGetValue(pos, out var data))
            data.finalDestActive = true;
        if (_curMapGrid.TryGetValue(pos, out var grid))
            grid.refreshByData();
        guideToFinalDest(pos);
    }

    private static Vector2Int drawCell(int yaw, float nearest, float farthest)
    {
        var point = Vector3.FromYaw(yaw) * Rng.Rules.Range(nearest, farthest);
        return new Vector2Int((int)point.X, (int)point.Z);
    }

    private void createDestPos()
    {
        var yaw = Rng.Rules.Range(0, 360);
        for (var i = 0; i < totalTower; i++)
        {
            yaw += Rng.Rules.Range(leastTowerTurn, mostTowerTurn);
            var pos = drawCell(yaw, levelConfig.destCellDistanceMin, levelConfig.destCellDistanceMax);
            destPosSet.Add(pos);
            towerMarkSet.Add(pos);
            _haveCreateGridPos.Add(pos);
        }

        if (destPosSet.Count != totalTower)
            Log.Error("destPosSet.Count != _totalTower");
    }

    private void createFinalDestPos()
    {
        Vector2Int pos;
        do
            pos = drawCell(Rng.Rules.Range(0, 360), levelConfig.finalCellDistanceMin, levelConfig.finalCellDistanceMax);
        while (!_haveCreateGridPos.Add(pos));
        finalDestPos = pos;
    }
}
