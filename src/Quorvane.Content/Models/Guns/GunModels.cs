/*
 * Defines the hero's guns as mesh recipes and lists them by weapon type. Each recipe places pieces
 * along the barrel with the helpers of GunParts, and Gun pairs the resulting mesh with the length
 * from which GunModel derives its muzzle. That length is typed by hand, so it has to change
 * whenever the front of the barrel does. AddPictures walks the list and registers a side view of
 * each gun under the name that PictureOf gives, so a sprite and its picture meet only through that
 * name.
 */
using Quorvane.Engine.Graphics;
using MainWeaponType = Quorvane.Game.Heroes.EquipFactory.MainWeaponType;

namespace Quorvane.Content.Models;

/// <summary>The hero's guns. They are thick and light on top, or they would vanish against the street.</summary>
public static class GunModels
{
    private static readonly Color Slate = Color.Hex("#5C667A");
    private static readonly Color Chrome = Color.Hex("#C4CEDC");
    private static readonly Color Walnut = Color.Hex("#B4692E");
    private static readonly Color Sand = Color.Hex("#C8B080");
    private static readonly Color Moss = Color.Hex("#6E8A48");

    public static GunModel HandGun { get; } = Gun(nameof(HandGun), 0.48f, m =>
    {
        m.Grip(Walnut);
        m.Block(-0.11f, 0.43f, 0.12f, 0.12f, Chrome, y: 0.17f);
        m.Block(-0.08f, 0.38f, 0.1f, 0.07f, Slate, y: 0.09f);
        m.Tube(0.4f, 0.48f, 0.035f, Palette.Gunmetal, y: 0.165f);
        // The grooves are 0.124 wide on a slide of 0.12, so they stand out by 0.002 on each side.
        // With equal widths the faces would share a plane and flicker.
        m.Box(new(0, 0.17f, -0.06f), new(0.124f, 0.07f, 0.015f), Slate).Repeat(3, new(0, 0, 0.035f));
        m.Sight(0.38f, 0.245f);
    });

    public static GunModel Uzi { get; } = Gun(nameof(Uzi), 0.56f, m =>
    {
        m.Grip(Palette.Gunmetal);
        m.Block(-0.2f, 0.38f, 0.14f, 0.17f, Slate, y: 0.16f);
        m.Block(-0.12f, 0.26f, 0.08f, 0.04f, Chrome, y: 0.255f);
        m.Block(0.2f, 0.36f, 0.155f, 0.1f, Palette.Gunmetal, y: 0.11f);
        m.Tube(0.38f, 0.43f, 0.06f, Palette.Gunmetal);
        m.Tube(0.4f, 0.56f, 0.035f, Chrome);
        // The magazine has the same 14 degree tilt as the grip and lies on its axis: 0.19 lower
        // and 0.045 further back, which is about 0.19 * tan 14. Move or tilt both together.
        m.Box(new(0, -0.22f, -0.055f), new(0.07f, 0.24f, 0.09f), Palette.Amber, 0.01f).Turn(x: 14);
        m.Sight(0.33f, 0.27f);
    });

    public static GunModel Shotgun { get; } = Gun(nameof(Shotgun), 0.9f, m =>
    {
        m.Grip(Walnut);
        m.Stock(0.42f, Walnut);
        m.Block(-0.12f, 0.24f, 0.13f, 0.17f, Slate, y: 0.14f);
        m.Tube(0.2f, 0.9f, 0.052f, Chrome, y: 0.17f);
        m.Tube(0.2f, 0.8f, 0.04f, Palette.Gunmetal, y: 0.08f);
        // Five ridges of 0.05 at steps of 0.058 leave grooves of 0.008 and cover the tube from
        // 0.34 to 0.622.
        m.Tube(0.34f, 0.39f, 0.078f, Walnut, y: 0.08f).Repeat(5, new(0, 0, 0.058f));
        m.Box(new(0, 0.14f, -0.03f), new(0.17f, 0.11f, 0.04f), Palette.Rust).Top(Palette.Gold).Repeat(4, new(0, 0, 0.055f));
        m.Sight(0.85f, 0.235f);
    });

    public static GunModel RPG { get; } = Gun(nameof(RPG), 0.7f, m =>
    {
        m.Grip(Palette.Gunmetal);
        m.Tube(-0.35f, 0.62f, 0.085f, Moss, y: 0.17f);
        m.Tube(-0.1f, 0.26f, 0.105f, Walnut, y: 0.17f);
        m.Tube(0.56f, 0.63f, 0.105f, Palette.Gunmetal, y: 0.17f);
        m.Limb(new(0, 0.17f, -0.3f), new(0, 0.17f, -0.5f), 0.15f, Slate, 0.28f, sides: 8);
        m.Box(new(0, 0.01f, 0.38f), new(0.07f, 0.18f, 0.08f), Palette.Gunmetal, 0.015f);
        m.Block(0.3f, 0.44f, 0.06f, 0.1f, Slate, y: 0.3f);
        // The warhead reaches from 0.2 behind its origin to 0.3 ahead, so here it fills 0.6 to
        // 1.1. Its back is hidden in the tube, which ends at 0.62, and the length of 0.7 puts the
        // muzzle inside the warhead, not at its tip.
        m.Add(ProjectileModels.Warhead, new(0, 0.17f, 0.8f));
    });

    public static GunModel AutoRifle { get; } = Gun(nameof(AutoRifle), 0.92f, m =>
    {
        m.Grip(Palette.Gunmetal);
        m.Stock(0.4f, Sand);
        m.Block(-0.12f, 0.36f, 0.12f, 0.16f, Slate);
        m.Block(0.34f, 0.68f, 0.135f, 0.135f, Sand);
        m.Box(new(0, 0.16f, 0.42f), new(0.14f, 0.035f, 0.05f), Palette.Gunmetal).Repeat(3, new(0, 0, 0.085f));
        m.Tube(0.66f, 0.86f, 0.028f, Chrome);
        m.Tube(0.83f, 0.92f, 0.045f, Palette.Gunmetal);
        // Corners are pairs of place along the barrel and height, as in Stock. The fifth lies a
        // little behind the straight line from the fourth to the first, which makes the magazine
        // look curved while its outline stays convex.
        m.Prism(default, 0.08f, Palette.Gunmetal, new(0.21f, 0.08f), new(0.33f, 0.08f), new(0.41f, -0.17f), new(0.29f, -0.22f),
            new(0.23f, -0.08f));
        m.Block(0.02f, 0.2f, 0.08f, 0.1f, Palette.Gunmetal, y: 0.27f).Top(Chrome);
        m.Sight(0.64f, 0.24f);
    });

    public static GunModel SniperRifle { get; } = Gun(nameof(SniperRifle), 1.25f, m =>
    {
        m.Grip(Moss);
        m.Stock(0.44f, Moss);
        m.Block(-0.12f, 0.62f, 0.115f, 0.13f, Moss, y: 0.125f);
        m.Tube(-0.05f, 1.14f, 0.035f, Chrome, y: 0.17f);
        m.Block(1.1f, 1.25f, 0.11f, 0.09f, Slate, y: 0.17f);
        m.Block(0.21f, 0.33f, 0.08f, 0.14f, Palette.Gunmetal, y: 0.02f);
        m.Box(new(0, 0.23f, 0.08f), new(0.04f, 0.08f, 0.04f), Palette.Gunmetal).Repeat(2, new(0, 0, 0.18f));
        m.Tube(-0.04f, 0.36f, 0.048f, Slate, y: 0.3f);
        m.Tube(0.33f, 0.45f, 0.072f, Slate, y: 0.3f);
        m.Tube(0.44f, 0.47f, 0.06f, Palette.Cyan, y: 0.3f).Unlit();
        m.Limb(new(0.03f, 0.08f, 0.56f), new(0.08f, -0.08f, 0.8f), 0.025f, Slate).Mirror();
    });

    public static GunModel LaserGun { get; } = Gun(nameof(LaserGun), 0.85f, m =>
    {
        m.Grip(Palette.Navy);
        m.Prism(
            default, 0.16f, Palette.White, new(-0.32f, 0.06f), new(-0.24f, 0.27f), new(0.2f, 0.27f), new(0.38f, 0.19f), new(0.34f, 0.06f));
        // Slightly wider than the white shell, 0.17 against 0.16, so the strip shows on both
        // sides.
        m.Block(-0.14f, 0.18f, 0.17f, 0.05f, Palette.Cyan, y: 0.17f).Unlit();
        m.Prism(default, 0.04f, Palette.Blue, new(-0.32f, 0.36f), new(-0.02f, 0.27f), new(-0.24f, 0.25f));
        m.Tube(0.3f, 0.78f, 0.045f, Palette.Cyan).Unlit();
        m.Tube(0.42f, 0.46f, 0.1f, Palette.Blue).Repeat(3, new(0, 0, 0.1f));
        m.Limb(new(0, GunModel.BoreHeight, 0.72f), new(0, GunModel.BoreHeight, 0.85f), 0.17f, Palette.White, 0.08f, sides: 8);
    });

    public static GunModel SpotDisperseGun { get; } = Gun(nameof(SpotDisperseGun), 0.78f, m =>
    {
        m.Grip(Palette.Gunmetal);
        m.Stock(0.34f, Slate);
        m.Block(-0.12f, 0.2f, 0.13f, 0.18f, Slate, y: 0.16f);
        // The chambers are set upright around the group's vertical axis, and turning the whole
        // group then lays them along the barrel. They span 0.195 to 0.465, so the two plates
        // below, at 0.17 and 0.45, cover their ends.
        m.Group(new(0, 0.1f, 0.33f), drum => drum.Cylinder(new(0.11f, 0, 0), 0.065f, 0.27f, Palette.Amber).Around(6)).Turn(x: 90);
        m.Tube(0.17f, 0.21f, 0.165f, Palette.Gunmetal, y: 0.1f).Repeat(2, new(0, 0, 0.28f));
        m.Tube(0.48f, 0.72f, 0.085f, Chrome, y: 0.18f);
        m.Tube(0.68f, 0.78f, 0.11f, Slate, y: 0.18f);
        m.Block(0, 0.52f, 0.06f, 0.04f, Slate, y: 0.29f);
        m.Sight(0.48f, 0.33f);
    });

    /// <summary>
    /// Has to stay below the guns: static initialisers run from top to bottom, and a gun declared
    /// later would still be null here. The entries keep their written order when enumerated.
    /// </summary>
    public static IReadOnlyDictionary<MainWeaponType, GunModel> All { get; } = new OrderedDictionary<MainWeaponType, GunModel>
    {
        [MainWeaponType.handGun] = HandGun,
        [MainWeaponType.uzi] = Uzi,
        [MainWeaponType.shotgun] = Shotgun,
        [MainWeaponType.RPG] = RPG,
        [MainWeaponType.autoRifle] = AutoRifle,
        [MainWeaponType.sniperRifle] = SniperRifle,
        [MainWeaponType.laserGun] = LaserGun,
        [MainWeaponType.spotDisperseGun] = SpotDisperseGun,
    };

    /// <summary>The gun from the side, twice as wide as high.</summary>
    public static Sprite PictureOf(MainWeaponType type) => new($"Gun.{type}");

    /// <summary>
    /// A weapon type that is missing from All gets no picture here, although PictureOf still
    /// returns a sprite name for it.
    /// </summary>
    public static void AddPictures()
    {
        foreach (var (type, gun) in All)
            Pictures.Add(PictureOf(type).Name!, new Picture(384, 192, gun.Mesh) { Yaw = 102, Pitch = 10 });
    }

    /// <summary>
    /// The name becomes the mesh's name, and the length is stored as given, without being measured
    /// from the recipe.
    /// </summary>
    private static GunModel Gun(string name, float length, Action<MeshBuilder> recipe) => new(new Mesh(name, recipe), length);
}
