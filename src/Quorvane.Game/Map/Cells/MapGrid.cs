using Quorvane.Engine.Maths;
using Quorvane.Engine.Scenes;
using Quorvane.Game.Run;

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

    private static GamePlayInstance run => GamePlayInstance.instance!;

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
        createGridByData();
        checkCarGenerate();
        return curData;
    }

    /// <summary>Takes the cell apart and returns the state of its obstructions. Chests and the like stay where they are.</summary>
    public GridObstruct.ObstructStats[] doDestroy()
    {
        clearArrowGUI();
        coreObj.clear();
        var stats = Array.ConvertAll(coreObj.obsList, obstruct => obstruct.statsData);
        factory.returnGridObj(coreObj.Node);
        factory.returnGridObj(_roadObj);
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
        if (inBroodWar)
        {
            coreObj.resetNestState(curData.destUnlock, selfPos);
            return;
        }

        coreObj.setUnlockState(curData.destUnlock, selfPos);
        placeStationOnce();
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
            factory.getAutoCannon(chestPos).init(selfPos);
        curData.firstData = false;
    }
}
