namespace Quorvane.Game.Map;

/// <summary>A cell near the hero. It puts itself together from a pooled road and core, as its record says.</summary>
public sealed partial class MapGrid : Component
{
    /// <summary>The edge of a cell, in world units.</summary>
    public const float cellLength = 40;

    private Node _roadObj = null!;

    public Vector2Int selfPos { get; private set; }
    public GridData curData { get; private set; } = null!;
    public GridObj coreObj { get; private set; } = null!;

    private static GamePlayInstance run => GamePlayInstance.current;

    /// <summary>The middle of a cell.</summary>
    public static Vector3 positionOf(Vector2Int cell) => new Vector3(cell.X, 0, cell.Y) * cellLength;

    /// <summary>The cell that a point lies in. A border belongs to the cell farther from the start.</summary>
    public static Vector2Int cellOf(Vector3 point) => new(nearestCell(point.X), nearestCell(point.Z));

    /// <summary>Builds the cell from its record, or from a new one if it has none, and returns the record.</summary>
    public GridData init(Vector2Int pos, GridData? data, MapGridCreator creator)
    {
        selfPos = pos;
        Node.LocalPosition = positionOf(pos);
        curData = data ?? createGrid(pos, creator);

        coreObj = run.gridFactory.getCore(curData.gridType, curData.coreIndex);
        coreObj.Node.SetParent(Node);
        setUpCore();

        _roadObj = run.gridFactory.getRoad(curData.roadIndex);
        _roadObj.SetParent(Node);

        checkCarGenerate();
        return curData;
    }

    /// <summary>Takes the cell apart and returns the state of its obstructions. Chests and the like stay where they are.</summary>
    public GridObstruct.ObstructStats[] doDestroy()
    {
        clearArrowGUI();
        coreObj.clear();
        var stats = Array.ConvertAll(coreObj.obsList, obstruct => obstruct.statsData);
        run.gridFactory.returnGridObj(coreObj.Node);
        run.gridFactory.returnGridObj(_roadObj);
        Node.Destroy();
        return stats;
    }

    public bool getDestUnlock() => coreObj.getUnlockState();

    /// <summary>Lets a final destination notice that it has opened. Its obstructions stay as they are.</summary>
    public void refreshByData()
    {
        if (curData.gridType == GridType.FinalDest)
            setUpFinalDest();
    }

    private static int nearestCell(float coordinate) => (int)MathF.Round(coordinate / cellLength, MidpointRounding.AwayFromZero);

    private static GridData createGrid(Vector2Int pos, MapGridCreator creator)
    {
        var gridType = drawGridType(pos, creator);
        return new GridData
        {
            gridType = gridType,
            coreIndex = Rng.Rules.Range(0, run.gridFactory.getCoreNum(gridType)),
            roadIndex = Rng.Rules.Range(0, run.gridFactory.getRoadNum()),
            finalDestActive = gridType == GridType.FinalDest && creator.finalDestHaveActive(),
        };
    }

    private static GridType drawGridType(Vector2Int pos, MapGridCreator creator)
    {
        if (creator.isDestPos(pos))
            return GridType.Dest;
        if (creator.isFinalDestPos(pos))
            return GridType.FinalDest;
        if (creator.isMoveChestDest(pos))
            return GridType.MoveChestDest;
        if (run.chestRewardManager.tryGetChestGrid())
            return GridType.Chest;
        return (GridType)Rng.Rules.Range(0, (int)GridType.RandEnd);
    }

    private void setUpCore()
    {
        coreObj.init();
        for (var i = 0; i < coreObj.obsList.Length; i++)
        {
            var obstruct = coreObj.obsList[i];
            obstruct.init(curData.gridObsDatas?[i] ?? obstruct.freshStats);
        }

        switch (curData.gridType)
        {
            case GridType.Chest:
                setUpChest();
                break;
            case GridType.Dest:
                setUpDest();
                break;
            case GridType.FinalDest:
                setUpFinalDest();
                break;
            case GridType.MoveChestDest:
                setUpMoveChestDest();
                break;
        }
    }

    private void setUpDest()
    {
        if (GamePlayInstance.gameplayMode == GamePlayInstance.GameplayMode.Classic)
        {
            coreObj.setUnlockState(curData.destUnlock, selfPos);
            placeStationOnce();
        }
        else
        {
            coreObj.resetNestState(curData.destUnlock, selfPos);
        }
    }

    // Until it opens, the final destination passes for a tower that is done: there is nothing to take.
    private void setUpFinalDest()
    {
        coreObj.setUnlockState(!curData.finalDestActive, selfPos);
        if (curData.finalDestActive)
            placeStationOnce();
    }

    private void placeStationOnce()
    {
        if (curData.firstData)
            run.gridFactory.getAutoCannon(chestPos).init(selfPos);
        curData.firstData = false;
    }
}
