/*
 * Settles what a cell consists of and fetches those parts from the factory. On a first visit init
 * has createGrid draw a record of kind and part numbers; on every visit createGridByData builds
 * from the record, so a cell looks the same when the hero returns.
 */
using Quorvane.Engine.Maths;
using Quorvane.Game.Run;

namespace Quorvane.Game.Map;

// Choosing a cell's parts, and putting them in place.
public sealed partial class MapGrid
{
    private static GridFactory factory => run.gridFactory;

    private static bool inBroodWar => GamePlayInstance.gameplayMode == GamePlayInstance.GameplayMode.BroodWar;

    /// <summary>Draws the record of a cell that is built for the first time.</summary>
    private static GridData createGrid(Vector2Int pos, MapGridCreator creator)
    {
        // Drawn first, because the kind decides how many cores there are to choose from.
        var gridType = drawGridType(pos, creator);
        return new GridData
        {
            gridType = gridType,
            coreIndex = Rng.Rules.Range(0, countCores(gridType)),
            roadIndex = Rng.Rules.Range(0, factory.getRoadNum()),
            finalDestActive = gridType == GridType.FinalDest && creator.finalDestHaveActive(),
        };
    }

    /// <summary>
    /// Goals settled at the start of the run come first, so chance can't replace a tower or a key's
    /// destination. Only the remaining cells ask for a chest.
    /// </summary>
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
        // RandEnd is 2 and the upper bound is left out, so this gives 0 for Square or 1 for Build.
        return (GridType)Rng.Rules.Range(0, (int)GridType.RandEnd);
    }

    private static int countCores(GridType gridType) => gridType switch
    {
        GridType.Square => factory.getSquareNum(),
        GridType.Build => factory.getBuildNum(),
        GridType.Chest => factory.getChestCoreNum(),
        GridType.MoveChestDest => factory.getMoveChestCoreNum(),
        GridType.Dest when inBroodWar => factory.getDestroyNestDestCoreNum(),
        GridType.Dest => factory.getDestCoreNum(),
        GridType.FinalDest => factory.getFinalDestCoreNum(),
        _ => throw new ArgumentOutOfRangeException(nameof(gridType)),
    };

    /// <summary>
    /// Has to match countCores case by case, since the index was drawn below that count. RandEnd
    /// and MoveChestSource have no core and throw in both.
    /// </summary>
    private static GridObj takeCore(GridType gridType, int index) => gridType switch
    {
        GridType.Square => factory.getSquareCore(index),
        GridType.Build => factory.getBuildCore(index),
        GridType.Chest => factory.getChestCore(index),
        GridType.MoveChestDest => factory.getMoveChestCore(index),
        GridType.Dest when inBroodWar => factory.getDestroyNestCore(index),
        GridType.Dest => factory.getDestCore(index),
        GridType.FinalDest => factory.getFinalDestCore(index),
        _ => throw new ArgumentOutOfRangeException(nameof(gridType)),
    };

    private void createGridByData()
    {
        coreObj = takeCore(curData.gridType, curData.coreIndex);
        // Comes before setUpCore, which places chests and stations at positions read from the
        // core.
        coreObj.Node.SetParent(Node);
        setUpCore();

        _roadObj = factory.getRoad(curData.roadIndex);
        _roadObj.SetParent(Node);
    }
}
