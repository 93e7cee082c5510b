/*
 * Builds two cars on one shared saloon body, and a van with a body of its own. Saloon lays down
 * the common shape, and each car then adds its markings and fittings at heights worked out from
 * that shape. The van does the same with its plough and roof load, which rest on its own boxes.
 * The sizes, wheel radii and axles beside the meshes are separate numbers, so moving a wheel does
 * not move the guard above it.
 */
using Quorvane.Engine.Graphics;
using static Quorvane.Content.Models.VehicleParts;

namespace Quorvane.Content.Models;

/// <summary>What the city's people left standing. They are brighter than any wreck, since these still run.</summary>
internal static class CityCars
{
    /// <summary>The right-hand one of the two lights on the police car's roof.</summary>
    public static readonly Vector3 Beacon = new(0.42f, 1.98f, -0.2f);

    private static readonly Color Sunflower = Color.Hex("#F5B21E");
    private static readonly Color Patrol = Color.Hex("#2A3F86");
    private static readonly Color Teal = Color.Hex("#2AA6B8");

    public static VehicleModel Car { get; } = new(new Mesh(nameof(Car), m =>
    {
        Saloon(m, Sunflower, Sunflower.Shaded(1.08f));
        // The stripes on the bonnet, roof and boot share x = 0.24, so they line up as one pair.
        // They lie 0.005 above the body's top at 1.12 and the roof's at 1.81.
        m.Tile(new(0.24f, 1.125f, 1.45f), new(0.26f, 1.1f), Palette.Rubber).Mirror();
        m.Tile(new(0.24f, 1.815f, -0.4f), new(0.26f, 1.4f), Palette.Rubber).Mirror();
        m.Tile(new(0.24f, 1.125f, -1.75f), new(0.26f, 0.5f), Palette.Rubber).Mirror();
        m.Box(new(0, 1.2f, 1.3f), new(0.56f, 0.2f, 0.56f), Chrome, 0.05f).Taper(0.85f);
        m.Box(new(0.65f, 1.25f, -1.92f), new(0.08f, 0.3f, 0.2f), Palette.Rubber).Mirror();
        m.Box(new(0, 1.42f, -1.98f), new(2, 0.08f, 0.4f), Sunflower.Shaded(0.9f), 0.03f).Turn(x: 8);
    }), new(2.2f, 1.8f, 4.3f), 0.46f, [1.32f, -1.28f]);

    public static VehicleModel Police { get; } = new(new Mesh(nameof(Police), m =>
    {
        Saloon(m, Patrol, Palette.White);
        // At 2.1 wide against the body's 2.06, the panel stands out by 0.02 on either side and
        // covers the paint.
        m.Box(new(0, 0.78f, 0), new(2.1f, 0.62f, 1.3f), Palette.White, 0.04f);
        m.Gem(new(1.05f, 0.8f, 0), new(0.08f, 0.42f, 0.4f), Palette.Gold).Mirror();
        // The layers climb in small steps: body at 1.12, white tile at 1.125, star at 1.135. Equal
        // heights would make them flicker.
        m.Tile(new(0, 1.125f, 1.48f), new(1.1f, 1), Palette.White);
        m.Star(new(0, 1.135f, 1.48f), 0.42f).Paint(Palette.Gold);
        // The bar rests on the roof at 1.81 and ends at 1.91, so the lights, whose undersides are
        // at 1.88, sink into it. It and the blue light take their places from Beacon, so all three
        // move together.
        m.Box(Beacon with { X = 0, Y = 1.86f }, new(1.5f, 0.1f, 0.44f), Palette.Gunmetal);
        m.Box(Beacon, new(0.6f, 0.2f, 0.36f), Palette.Red, 0.05f).Unlit();
        m.Box(Beacon with { X = -Beacon.X }, new(0.6f, 0.2f, 0.36f), Palette.Blue.Shaded(1.2f), 0.05f).Unlit();
        m.BullBar(new(0, 0.4f, 2.28f), 1.6f, 0.75f, Palette.Gunmetal);
        m.Aerial(new(-0.7f, 1.1f, -1.8f), 1.1f);
    }), new(2.2f, 2, 4.4f), 0.46f, [1.32f, -1.28f]);

    public static VehicleModel Van { get; } = new(new Mesh(nameof(Van), m =>
    {
        m.Box(new(0, 0.5f, 0), new(2, 0.4f, 4.5f), Palette.Rubber);
        m.Box(new(0, 1, 0), new(2.3f, 0.9f, 4.6f), Teal, 0.14f);
        // Only the width tapers, so the back wall stays upright and the rear windows can lie flat
        // against it.
        m.Box(new(0, 1.8f, -0.95f), new(2.3f, 1.1f, 2.7f), Palette.White, 0.14f).Taper(0.92f, 1);
        m.Box(new(0, 1.4f, -0.95f), new(2.34f, 0.16f, 2.6f), Palette.Amber);
        // The roof is shorter than the sill and shifted back, so the slope is nearly all at the
        // windscreen: the front goes from z = 1.75 to 1.215, the back only from 0.15 to 0.165.
        m.Cabin(new(0, 1.42f, 0.95f), new(2.1f, 0.78f, 1.6f), 1.05f, Palette.White, Palette.White, roofShift: -0.26f);
        m.Box(new(0.5f, 1.85f, -2.29f), new(0.72f, 0.45f, 0.05f), Window).Mirror();
        m.Box(new(1.11f, 1.86f, -0.25f), new(0.06f, 0.42f, 0.7f), Window).Repeat(2, new(0, 0, -1.2f)).Mirror();
        m.Box(new(1.25f, 1.6f, 1.5f), new(0.22f, 0.3f, 0.1f), Palette.Gunmetal).Mirror();
        m.Box(new(-0.45f, 2.31f, 1.08f), new(0.18f, 0.1f, 0.12f), Palette.Amber).Unlit().Repeat(3, new(0.45f, 0, 0));
        m.Fenders(1.03f, 1.4f, 0.54f, Palette.Gunmetal).MirrorZ();
        m.Lamps(0.8f, 1.2f, 2.3f);
        m.Grille(new(0, 1.15f, 2.28f), 1, 0.36f);
        m.Box(new(0, 0.58f, -2.33f), new(2.2f, 0.24f, 0.26f), Palette.Steel, 0.05f);
        Plough(m);
        RoofLoad(m);
    }), new(2.4f, 2.6f, 4.9f), 0.54f, [1.4f, -1.4f]);

    /// <summary>
    /// The callers' markings depend on two heights set here: the body's top at 0.78 + 0.34 = 1.12
    /// and the roof's at 1.1 + 0.64 + 0.07 = 1.81. The guards assume wheels of radius 0.46 near z =
    /// 1.3 and -1.3, as both cars have.
    /// </summary>
    private static void Saloon(MeshBuilder m, Color paint, Color roof)
    {
        m.Box(new(0, 0.4f, 0), new(1.85f, 0.3f, 4), Palette.Rubber);
        m.Box(new(0, 0.78f, 0), new(2.06f, 0.68f, 4.2f), paint.Shaded(0.8f), 0.15f).Fade(paint);
        m.Cabin(new(0, 1.1f, -0.25f), new(1.84f, 0.64f, 2.3f), 1.4f, paint, roof, roofShift: -0.15f);
        m.Fenders(0.92f, 1.3f, 0.46f, paint).MirrorZ();
        m.Box(new(0, 0.5f, 2.1f), new(2.06f, 0.22f, 0.26f), Chrome, 0.07f).MirrorZ();
        m.Box(new(1.1f, 1.22f, 0.62f), new(0.24f, 0.16f, 0.1f), paint).Mirror();
        m.Cylinder(new(0.6f, 0.34f, -2.15f), 0.09f, 0.3f, Palette.Steel, sides: 6).Turn(x: 90).Mirror();
        m.Lamps(0.68f, 0.9f, 2.1f);
        m.Grille(new(0, 0.82f, 2.08f), 0.8f, 0.26f);
    }

    /// <summary>
    /// Draws one half and mirrors it. Turned by 16 degrees, the half blade still spans about 0.65
    /// towards the middle from x = 0.62, so the two halves meet without a gap.
    /// </summary>
    private static void Plough(MeshBuilder m) => m.Group(new(0.62f, 0.58f, 2.5f), blade =>
    {
        blade.Box(default, new(1.36f, 0.72f, 0.12f), Palette.Amber, 0.03f);
        blade.Box(new(-0.45f, 0, 0), new(0.2f, 0.74f, 0.14f), Palette.Rubber).Repeat(3, new(0.45f, 0, 0));
    }).Turn(x: -24, y: 16).Mirror();

    private static void RoofLoad(MeshBuilder m)
    {
        m.Box(new(0.88f, 2.48f, -0.95f), new(0.08f, 0.08f, 2.4f), Palette.Gunmetal).Mirror();
        // The van's roof is at 1.8 + 0.55 = 2.35, where these bars rest. They end at 2.45, and the
        // rails and luggage start at about that height, so a change to the roof must raise them
        // all.
        m.Box(new(0, 2.4f, -2), new(1.84f, 0.1f, 0.08f), Palette.Gunmetal).Repeat(4, new(0, 0, 0.7f));
        m.Box(new(-0.35f, 2.65f, -0.4f), new(0.85f, 0.42f, 0.9f), Palette.Wood, 0.04f).Turn(y: 6);
        m.Box(new(0.48f, 2.6f, -0.2f), new(0.42f, 0.3f, 0.5f), Palette.Rust, 0.06f).Repeat(2, new(0, 0, -0.58f));
        m.Torus(new(0.1f, 2.58f, -1.55f), 0.36f, 0.34f, Palette.Gunmetal);
    }
}
