/*
 * Supplies the map of a run: the factory of cell contents, the node that holds the cells and the
 * ground, the nest's light, and samples for building meshes ahead. The game mode picks the roads
 * and the cannon, and it is read at the moment of each call, so it has to be set before the scene
 * is built. GameScene hands the results to the controller and passes AddSamples a node of its own.
 */
using Quorvane.Content.Effects;
using Quorvane.Content.Screens;
using Quorvane.Content.Templates;
using Quorvane.Engine.Graphics;
using Quorvane.Engine.Physics;
using Quorvane.Engine.Scenes;
using Quorvane.Game.Map;
using Quorvane.Game.Run;

namespace Quorvane.Content.Scenes;

/// <summary>The city's part of a run's scene.</summary>
public static class MapScene
{
    /// <summary>Far more than anyone can walk.</summary>
    private const float GroundSize = 200_000;

    /// <summary>
    /// A cell starts as a node with nothing but a MapGrid on it.
    /// </summary>
    private static readonly Template<MapGrid> Cell = new(nameof(Cell), node => node.Add(new MapGrid()));

    /// <summary>
    /// Whatever is not named here, such as the haze distances, is taken over from Lighting.Dusk.
    /// </summary>
    private static readonly Lighting Blight = Lighting.Dusk with
    {
        Sun = Color.Hex("#FFC4A4"),
        SunStrength = 1.1f,
        Sky = Color.Hex("#94A0D8"),
        Haze = Color.Hex("#2A1433"),
    };

    /// <summary>The cores of every kind and mode.</summary>
    public static IEnumerable<Template<GridObj>> Cores =>
        [
            .. BuiltBlocks.All,
            .. Squares.All,
            .. ChestSites.All,
            ChestSites.Vault,
            .. GoalSites.Towers,
            GoalSites.Helipad,
            GoalSites.NestPit,
        ];

    /// <summary>
    /// Worked out anew at each read, so Factory and AddSamples agree only as long as the mode stays
    /// the same between them.
    /// </summary>
    private static Template<Node>[] Roads =>
        GamePlayInstance.gameplayMode == GamePlayInstance.GameplayMode.BroodWar ? CityBlocks.InfestedRoads : CityBlocks.Roads;

    /// <summary>
    /// Sites with a single template are wrapped in arrays of one, to fit fields that hold several.
    /// </summary>
    public static GridFactory Factory() => new()
    {
        roadPrefabs = Roads,
        squareCorePrefabs = Squares.All,
        buildCorePrefabs = BuiltBlocks.All,
        chestCorePrefabs = ChestSites.All,
        moveChestDestPrefab = [ChestSites.Vault],
        destCorePrefabs = GoalSites.Towers,
        finalDestCorePrefabs = [GoalSites.Helipad],
        destroyNestPrefabs = [GoalSites.NestPit],
        chest = Chests.Chest,
        mapShopPrefab = Stations.Kiosk,
        autoCannonPrefab = GamePlayInstance.gameplayMode == GamePlayInstance.GameplayMode.GuardBase ? Stations.OnCore : Stations.AtTower,
        guardDefenseCorePrefab = Arena.Core,
    };

    /// <summary>Adds the map, and the ground that the aim ray meets in every mode.</summary>
    public static MapGridCreator AddMap(Node root, HudScreen hud)
    {
        var map = root.AddChild("Map");
        // The box is 1 high and its centre lies at -0.5, so its top face is exactly at height 0.
        map.AddSolid(Layer.GridCheck, size: new Vector3(GroundSize, 1, GroundSize), center: new Vector3(0, -0.5f, 0));
        return map.Add(new MapGridCreator
        {
            gridRoot = map.AddChild("Cells"),
            mapGridPrefab = Cell,
            destArrowGUI = hud.DestinationMark,
            infoPanelGUI = hud.Objective,
            finalArrowGUIImage = new Sprite(GoalMarks.FinalIcon),
            nestArrowGUIImage = new Sprite(GoalMarks.NestIcon),
            trackerArrowGUIImage = new Sprite(GoalMarks.TrackerIcon),
        });
    }

    /// <summary>
    /// The node is switched off before the light goes on it, and is returned that way: whoever
    /// holds it must switch it on. Add gives back the component, hence the final step to its node.
    /// </summary>
    public static Node AddNestLight(Node root) => root.AddChild("NestLight").SwitchedOff().Add(new SceneLight(Blight)).Node;

    /// <summary>Adds one of everything that a cell may hold.</summary>
    public static void AddSamples(Node dormant)
    {
        // Only the roads of the current mode, unlike the cores below, which are taken for every
        // mode.
        foreach (var road in Roads)
            road.Create(dormant);
        foreach (var core in Cores)
            core.Create(dormant);
        foreach (var vehicle in Vehicles.All.Values)
            vehicle.Create(dormant);
        Chests.Chest.Create(dormant);
        Stations.Kiosk.Create(dormant);
        Stations.AtTower.Create(dormant);
    }
}
