/*
 * Shows the city in two ways: as bare cells laid out by LayCells, and as a live run in which
 * things are taken, broken or hidden behind. The live shots start with StartQuietRun, which holds
 * the enemies back, and then move the hero with GoTo, letting the game catch up before each
 * picture. GoTo and TallestBuilding use the static run instance, so they need a started run.
 * LayCells and Crossing are also used by the crowded street.
 */
using Quorvane.Content.Scenes;
using static Quorvane.Game.Run.GamePlayInstance;

namespace Quorvane.Playtest;

/// <summary>Every piece of the city as a player sees it, and what can happen to it.</summary>
internal static class CityShots
{
    /// <summary>
    /// The middle of the crossing, measured from the cell's own origin; the live shots use it as a
    /// world position, which holds for the cell at the origin.
    /// </summary>
    public static readonly Vector3 Crossing = CityBlocks.LotCenter - new Vector3(StreetModels.Axis, 0, StreetModels.Axis);

    /// <summary>
    /// Copied into an array because LayCells picks from it by index.
    /// </summary>
    private static readonly Template<GridObj>[] Cores = [.. MapScene.Cores];

    public static IEnumerable<Shot> All =>
    [
        .. Cores.Select(core => new Shot(
            $"city-core-{core.Name}", studio => Show(studio, core, CityBlocks.Roads[0], CityBlocks.LotCenter - Vector3.UnitZ * 2))),
        .. CityBlocks.Roads.Select(road => new Shot($"city-road-{road.Name}", studio => Show(studio, Cores[0], road, Crossing))),
        new("city-overview", Overview),
        new("city-tower", TakeTower),
        new("city-chests", LineUpChests),
        new("city-ruin", Demolish),
        new("city-hidden", HideBehindRoofs),
        new("city-creep", ShowCreep),
    ];

    /// <summary>One cell among eight others, laid so that the given point of it is the world's origin.</summary>
    public static void LayCells(Studio studio, Template<GridObj> core, Template<Node> road, Vector3 origin = default)
    {
        // A nest takes its figures from the game's records.
        _ = studio.Game;
        // Walks a 3 by 3 block: i = 0 is cell (-1, -1), i = 4 is (0, 0) and i = 8 is (1, 1).
        for (var i = 0; i < 9; i++)
        {
            // Only the middle cell lies at the zero vector, which is how it is told from its
            // neighbours below. The test has to use the place before the origin is taken off.
            var place = MapGrid.positionOf(new Vector2Int(i % 3 - 1, i / 3 - 1));
            (place == default ? core : Cores[i % Cores.Length]).Create(place - origin);
            (place == default ? road : CityBlocks.Roads[i % CityBlocks.Roads.Length]).Create(place - origin);
        }
    }

    private static void Show(Studio studio, Template<GridObj> core, Template<Node> road, Vector3 lookAt)
    {
        LayCells(studio, core, road);
        studio.Look(lookAt);
        studio.Wait(2);
    }

    private static GamePlayInstance StartQuietRun(Studio studio, GameplayMode mode = GameplayMode.Classic)
    {
        var run = studio.Game.StartRun(new RunSetup { Mode = mode });
        run.enemyManager.pause = run.enemyManager.enemyStopAction = true;
        // A static setting rather than a part of the run, so it is set again for each shot.
        SettingPanel.autoAtk = false;
        run.hero.noHurt = true;
        studio.Wait(1);
        return run;
    }

    private static void GoTo(Studio studio, Vector3 point)
    {
        instance!.hero.Node.Position = point;
        studio.Wait(1);
    }

    /// <summary>
    /// Compares the heights of the colliders, not of the meshes. MaxBy gives null when the grid
    /// holds no obstruct, so the map must have been built.
    /// </summary>
    private static GridObstruct TallestBuilding() =>
        instance!.mapCreator.gridRoot.AllInChildren<GridObstruct>().MaxBy(obstruct => obstruct.obsCollider.Core.Y)!;

    private static void Overview(Studio studio)
    {
        StartQuietRun(studio);
        studio.Snap("start");
        // The camera goes out to 110, so the haze is pushed back to start at 150; otherwise it
        // would veil the city.
        studio.Place(node => node.Add(new SceneLight(Lighting.Dusk with { HazeStart = 150, HazeEnd = 400 })));
        studio.Look(distance: 110);
        studio.Snap();
    }

    private static void TakeTower(Studio studio)
    {
        var run = StartQuietRun(studio);
        var mast = MapGrid.positionOf(run.mapCreator.curArrowDest) + CityBlocks.LotCenter;
        GoTo(studio, mast + new Vector3(-3.5f, 0, -1));
        // With the second spent in GoTo, the pictures fall 11 s and 31 s after the hero reached
        // the mast.
        studio.Wait(10);
        studio.Snap("taking");
        studio.Wait(20);
        studio.Snap("taken");
    }

    private static void LineUpChests(Studio studio)
    {
        var run = StartQuietRun(studio);
        GoTo(studio, Crossing);
        // Leaves out the first value of the enum and sets the rest in rows of four, 7 apart: i = 0
        // stands at (-8.5, 6) from the crossing, and i = 5 begins from the second row at (-1.5,
        // -1).
        foreach (var (i, kind) in Enum.GetValues<ChestReward.ChestType>().Skip(1).Index())
            run.gridFactory.placeChest(kind, Crossing + new Vector3(i % 4 * 7 - 8.5f, 0, 6 - i / 4 * 7), needAppearVFX: false);
        studio.Wait(0.8f);
    }

    private static void Demolish(Studio studio)
    {
        StartQuietRun(studio);
        // Kept in a variable, since a search after the collapse could find another building.
        var building = TallestBuilding();
        GoTo(studio, building.Node.Position + Vector3.UnitZ * 5.5f);
        studio.Snap("see-through");
        building.getDamage(building.originHealth);
        studio.Wait(0.35f);
        studio.Snap("falling");
        studio.Wait(3);
        studio.Snap();
    }

    /// <summary>The hero where only a roof or a tower stands between him and the camera, which each must see through.</summary>
    private static void HideBehindRoofs(Studio studio)
    {
        StartQuietRun(studio);
        // Each number is how far behind the building the hero stands, along Z. The node is
        // destroyed after its picture, so that the next building does not stand inside the last.
        foreach (var (building, behind) in ((Breakable, float)[])[(Workplaces.Bank, 7.6f), (Workplaces.Chapel, 10), (Homes.Bungalow, 6.6f)])
        {
            var node = studio.Place(node => building.AddTo(node), Crossing);
            GoTo(studio, Crossing + Vector3.UnitZ * behind);
            studio.Snap(building.Mesh.Name.ToLowerInvariant());
            node.Destroy();
        }
    }

    private static void ShowCreep(Studio studio)
    {
        var run = StartQuietRun(studio, GameplayMode.BroodWar);
        GoTo(studio, TallestBuilding().Node.Position + new Vector3(3, 0, -6));
        studio.Snap("street");
        // The arrow points to the nest in this mode; the hero stops 7 short of the lot's middle.
        GoTo(studio, MapGrid.positionOf(run.mapCreator.curArrowDest) + CityBlocks.LotCenter - Vector3.UnitX * 7);
        studio.Wait(3);
        studio.Snap("nest");
    }
}
