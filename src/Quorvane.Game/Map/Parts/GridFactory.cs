using static Quorvane.Game.Map.MapGrid;

namespace Quorvane.Game.Map;

/// <summary>Makes all that the map places: the pooled roads and cores of its cells, and what stands in the world by itself.</summary>
public sealed class GridFactory
{
    private const float shopHeight = 0.05f;

    public required Template<Node>[] roadPrefabs { get; init; }
    public required Template<GridObj>[] squareCorePrefabs { get; init; }
    public required Template<GridObj>[] buildCorePrefabs { get; init; }
    public required Template<GridObj>[] chestCorePrefabs { get; init; }
    public required Template<GridObj>[] moveChestDestPrefab { get; init; }
    public required Template<GridObj>[] destCorePrefabs { get; init; }
    public required Template<GridObj>[] finalDestCorePrefabs { get; init; }
    public required Template<GridObj>[] destroyNestPrefabs { get; init; }
    public required Template<ChestReward> chest { get; init; }
    public required Template<MapShop> mapShopPrefab { get; init; }
    public required Template<AutoCannon> autoCannonPrefab { get; init; }
    public required Template<GuardDefenseCore> guardDefenseCorePrefab { get; init; }

    public int getRoadNum() => roadPrefabs.Length;

    public Node getRoad(int index) => roadPrefabs[index].Spawn();

    public int getCoreNum(GridType gridType) => corePrefabsOf(gridType).Length;

    public GridObj getCore(GridType gridType, int index) => corePrefabsOf(gridType)[index].Spawn();

    public void returnGridObj(Node roadOrCore) => roadOrCore.Despawn();

    /// <summary>A new chest, for the caller to place and <c>init</c>.</summary>
    public ChestReward getChestReward() => chest.Create();

    /// <summary>A new chest that is ready to be opened, over a point of the ground that the hero can reach.</summary>
    public ChestReward placeChest(ChestReward.ChestType kind, Vector3 point, bool needAppearVFX = true)
    {
        var placed = getChestReward();
        placed.Node.Position = GamePlayInstance.current.mapGridCreator.keepInRing(point.Flat) with { Y = ChestReward.hoverHeight };
        placed.init(kind, needAppearVFX);
        return placed;
    }

    /// <summary>A new kiosk that faces the camera.</summary>
    public MapShop getMapShop(Vector3 point) => mapShopPrefab.Create(point with { Y = shopHeight }, Quaternion.FromYaw(180));

    public AutoCannon getAutoCannon(Vector3 point) => autoCannonPrefab.Create(point);

    public GuardDefenseCore getGuardDefenseCore() => guardDefenseCorePrefab.Create();

    private Template<GridObj>[] corePrefabsOf(GridType gridType) => gridType switch
    {
        GridType.Square => squareCorePrefabs,
        GridType.Build => buildCorePrefabs,
        GridType.Chest or GridType.MoveChestSource => chestCorePrefabs,
        GridType.MoveChestDest => moveChestDestPrefab,
        GridType.Dest => GamePlayInstance.gameplayMode == GamePlayInstance.GameplayMode.BroodWar ? destroyNestPrefabs : destCorePrefabs,
        GridType.FinalDest => finalDestCorePrefabs,
        _ => throw new ArgumentOutOfRangeException(nameof(gridType), gridType, "No cell is of this kind."),
    };
}
