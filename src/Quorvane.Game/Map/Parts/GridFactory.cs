/*
 * Turns the map's templates into objects, by two routes. Roads and cores are spawned by index and
 * go back through returnGridObj, so that one copy can serve cell after cell. Chests, shops, cannon
 * stations and the guard core are created anew and are not returned here; an opened chest destroys
 * its own node. placeChest also positions and initialises the chest that it makes, while
 * getChestReward leaves both to the caller.
 */
using Quorvane.Engine.Maths;
using Quorvane.Engine.Scenes;
using Quorvane.Game.Run;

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

    /// <summary>
    /// Each count is the exclusive upper bound for the index of the matching getter below: with 4
    /// roads, getRoad takes 0 to 3. An empty array gives 0 and leaves no valid index.
    /// </summary>
    public int getRoadNum() => roadPrefabs.Length;
    public int getSquareNum() => squareCorePrefabs.Length;
    public int getBuildNum() => buildCorePrefabs.Length;
    public int getChestCoreNum() => chestCorePrefabs.Length;
    public int getMoveChestCoreNum() => moveChestDestPrefab.Length;
    public int getDestroyNestDestCoreNum() => destroyNestPrefabs.Length;
    public int getDestCoreNum() => destCorePrefabs.Length;
    public int getFinalDestCoreNum() => finalDestCorePrefabs.Length;

    /// <summary>
    /// An index outside the array throws. A core may still bear the marks of its last cell until
    /// its GridObj is set up again.
    /// </summary>
    public Node getRoad(int index) => roadPrefabs[index].Spawn();
    public GridObj getSquareCore(int index) => squareCorePrefabs[index].Spawn();
    public GridObj getBuildCore(int index) => buildCorePrefabs[index].Spawn();
    public GridObj getChestCore(int index) => chestCorePrefabs[index].Spawn();
    public GridObj getMoveChestCore(int index) => moveChestDestPrefab[index].Spawn();
    public GridObj getDestroyNestCore(int index) => destroyNestPrefabs[index].Spawn();
    public GridObj getDestCore(int index) => destCorePrefabs[index].Spawn();
    public GridObj getFinalDestCore(int index) => finalDestCorePrefabs[index].Spawn();

    public void returnGridObj(Node roadOrCore) => roadOrCore.Despawn();

    /// <summary>A new chest, for the caller to place and <c>init</c>.</summary>
    public ChestReward getChestReward() => chest.Create();

    /// <summary>A new chest that is ready to be opened, over a point of the ground that the hero can reach.</summary>
    public ChestReward placeChest(ChestReward.ChestType kind, Vector3 point, bool needAppearVFX = true)
    {
        var placed = getChestReward();
        // The height of the point is dropped and replaced by hoverHeight. The position must be set
        // before init, which spawns the appear effect where the node stands.
        placed.Node.Position = GamePlayInstance.instance!.mapCreator.keepInRing(point.Flat) with { Y = ChestReward.hoverHeight };
        placed.init(kind, needAppearVFX);
        return placed;
    }

    /// <summary>A new kiosk that faces the camera.</summary>
    public MapShop getMapShop(Vector3 point) => mapShopPrefab.Create(point with { Y = shopHeight }, Quaternion.FromYaw(180));

    public AutoCannon getAutoCannon(Vector3 point) => autoCannonPrefab.Create(point);

    /// <summary>
    /// The waves do not run until the caller invokes init on the core, which itself uses this
    /// factory for its cannon station.
    /// </summary>
    public GuardDefenseCore getGuardDefenseCore() => guardDefenseCorePrefab.Create();
}
