/*
 * Arranges a small battle for each of four game modes and registers it as a picture that the
 * mode's sprite finds by name. AddPictures pairs each mode with a method that sets up its Diorama,
 * and with a lighting derived from Dusk. Sprites can be read on its own, but a sprite has
 * something to show only once its picture is registered.
 */
using Quorvane.Content.Models;
using Quorvane.Content.Templates;
using Quorvane.Engine.Graphics;
using static Quorvane.Game.Run.GamePlayInstance;

namespace Quorvane.Content.Scenes;

/// <summary>A scene from each mode, for the mode panel. The panel's caption covers the bottom, so the action lies high.</summary>
internal static class ModePictures
{
    public const int Width = 1440;
    public const int Height = 520;

    private static readonly Lighting Dusk = Lighting.Dusk with { HazeStart = 22, HazeEnd = 90, Vignette = 0.55f };

    /// <summary>
    /// One sprite for each value of the enum, in the order of the values, so a new mode gets a
    /// sprite here at once but needs its own line in AddPictures.
    /// </summary>
    public static Sprite[] Sprites { get; } = [.. Enum.GetValues<GameplayMode>().Select(SpriteOf)];

    public static void AddPictures()
    {
        Add(GameplayMode.Classic, TakeTheTower, Dusk);
        // The street's fronts stand close: from further off their signs fit under the top edge.
        Add(GameplayMode.TimeLimit, HoldTheStreet, Dusk with { Sun = Color.Hex("#FF9A70"), Haze = Color.Hex("#35182A") }, distance: 14);
        Add(GameplayMode.BroodWar, StormTheNest, Dusk with { Sun = Color.Hex("#E8B8F0"), Haze = Color.Hex("#24123A") });
        Add(GameplayMode.GuardBase, GuardTheCore, Dusk with { Sun = Color.Hex("#C8DCFF"), SunStrength = 0.9f });
    }

    /// <summary>
    /// The one place where the name is formed, for example "Mode.Classic". Sprite and picture meet
    /// only through it.
    /// </summary>
    private static Sprite SpriteOf(GameplayMode mode) => new($"Mode.{mode}");

    /// <summary>
    /// A new Diorama is made whenever the picture is arranged. Its random numbers start from a
    /// fixed seed, so the same scene comes out each time.
    /// </summary>
    private static void Add(GameplayMode mode, Action<Diorama> arrange, Lighting lighting, float distance = 11) =>
        Pictures.Add(SpriteOf(mode).Name!, new Picture(Width, Height, node => arrange(new Diorama(node)))
        {
            Framing = (new(-0.5f, 0.9f, -3), distance),
            Yaw = 0,
            Pitch = 14,
            FieldOfView = 36,
            Lighting = lighting,
            IsOpaque = true,
        });

    private static void TakeTheTower(Diorama scene)
    {
        // Three neighbours are dealt in turn over five cells, so Promenade and HighStreet appear
        // twice and Downtown once.
        scene.City(GoalSites.TowerPlaza, CityBlocks.Roads, BuiltBlocks.Promenade, BuiltBlocks.HighStreet, BuiltBlocks.Downtown);
        scene.Hero(MenHeroes.Ranger, GunModels.AutoRifle, -3.4f, -6, yaw: -105);
        // With no body given, these are walkers. They start near the hero and thin out no further
        // than 17 away: the first stands at 5 + 12 * sqrt(0.5 / 34), about 6.5.
        scene.Horde(new(-3.4f, 0, -6), 34, bearings: (-112, -35), distance: (5, 17));
        scene.Horde(new(-3.4f, 0, -6), 3, bearings: (60, 100), distance: (8, 12), DogModel.Body);
        scene.Enemy(BruteModel.Body, -13, 0, yaw: 125);
    }

    private static void HoldTheStreet(Diorama scene)
    {
        // Kept in a variable because both hordes close in on the place where the hero stands.
        var hero = new Vector3(1.2f, 0, -5);
        scene.City(BuiltBlocks.Quarantine, CityBlocks.Roads, BuiltBlocks.Tenements, BuiltBlocks.Downtown);
        scene.Hero(WomenHeroes.Gunner, GunModels.Uzi, hero.X, hero.Z, yaw: 115);
        scene.Horde(hero, 26, bearings: (40, 90), distance: (4, 16));
        scene.Horde(hero, 30, bearings: (-100, -45), distance: (3, 18));
        scene.Enemy(BruteModel.Body, 9, 2, yaw: 240);
        scene.Enemy(DragonModel.Body, -7, 1, yaw: 125, height: 1.6f);
    }

    private static void StormTheNest(Diorama scene)
    {
        var hero = new Vector3(-9, 0, -4.5f);
        scene.City(GoalSites.NestPit, CityBlocks.InfestedRoads, BuiltBlocks.Tenements, BuiltBlocks.Churchyard);
        scene.Hero(MenHeroes.Veteran, GunModels.RPG, hero.X, hero.Z, yaw: 80);
        scene.Horde(hero, 9, bearings: (70, 105), distance: (4, 17), SpiderModel.NestGrown, DogModel.NestGrown);
        // Placed as a bare mesh, because Scenery.Figure would also add a walking clip, which needs
        // a skeleton.
        scene.Put(8.5f, -1.5f, yaw: 240).Add(new MeshView(TrackerModel.Body));

        var nest = scene.Put(0, 0);
        // The halo is a child of the nest, so its offset shrinks along with the model and it stays
        // on the heart.
        nest.SetUniformScale(0.85f);
        nest.Add(new MeshView(NestModel.Body));
        nest.AddChild("Halo", NestModel.HeartPosition).Add(new SpotView(Brush.Soft, Palette.Magenta.WithAlpha(0.5f), 8));
    }

    private static void GuardTheCore(Diorama scene)
    {
        Arena.Core.Create(scene.Put(0, 3, Lot.North));
        scene.Hero(MenHeroes.Bulwark, GunModels.Shotgun, -3.5f, -3.5f, yaw: -100);
        scene.Hero(WomenHeroes.Mechanic, GunModels.LaserGun, 3, -3.5f, yaw: 100);
        // Both hordes aim at the origin and start 8 away from it, while the heroes stand about 5
        // away, so the crowd stays outside them.
        scene.Horde(default, 36, bearings: (40, 115), distance: (8, 18));
        scene.Horde(default, 36, bearings: (-115, -40), distance: (8, 18));
    }
}
