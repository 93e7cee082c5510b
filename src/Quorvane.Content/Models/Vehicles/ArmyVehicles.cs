/*
 * Builds three armed vehicles, each from a hull mesh, a turret mount mesh and a separate gun mesh.
 * The properties pair those meshes with the size, wheel radius, axles and turret offsets by which
 * VehicleModel and TurretModel place the moving parts. None of these numbers is computed from the
 * shapes, so a change to a hull's height or a gun's length must be carried by hand into At or
 * Muzzle. Mounts and guns are drawn in the mount's own space, whose origin At puts on the hull.
 */
using Quorvane.Engine.Graphics;
using static Quorvane.Content.Models.VehicleParts;

namespace Quorvane.Content.Models;

/// <summary>The vehicles that carry a gun.</summary>
internal static class ArmyVehicles
{
    /// <summary>
    /// The colours stand above the models because static initialisers run from top to bottom, so
    /// they are set before a mesh is given its builder.
    /// </summary>
    private static readonly Color Sand = Color.Hex("#CDB078");
    private static readonly Color Drab = Color.Hex("#6A8450");
    private static readonly Color Slate = Color.Hex("#5F7FB0");

    public static VehicleModel Jeep { get; } = new(new Mesh(nameof(Jeep), JeepBody), new(2.4f, 2.5f, 4.2f), 0.6f, [1.3f, -1.3f])
    {
        // The cab roof ends at 1.42 + 0.6 + 0.07 = 2.09, so the mount's origin at 2.1 lies just
        // above it.
        Turret = new(new("JeepMount", JeepMount), new("JeepGun", JeepGun), At: new(0, 2.1f, -0.45f), Muzzle: new(0, 0.42f, 1.6f)),
    };

    public static VehicleModel Tank { get; } =
        new(new Mesh(nameof(Tank), TankHull), new(3, 2.6f, 4.7f), 0.4f, [1.35f, 0.45f, -0.45f, -1.35f])
        {
            // 1.5 is the flat top of the hull, and 3.3 is where the block at the end of the gun
            // stops.
            Turret = new(new("TankTurret", TankTurret), new("TankGun", TankGun), At: new(0, 1.5f, -0.1f), Muzzle: new(0, 0.42f, 3.3f)),
            IsTracked = true,
        };

    /// <summary>
    /// Three axles give six wheels, and the uneven gaps between them leave the front pair standing
    /// apart.
    /// </summary>
    public static VehicleModel ArmedCar { get; } =
        new(new Mesh(nameof(ArmedCar), ArmedCarHull), new(2.6f, 2.6f, 4.8f), 0.58f, [1.45f, -0.2f, -1.5f])
        {
            // The muzzle lies midway between the twin guns, level with the front of their last
            // sleeves: 1.5 + 0.6 = 2.1.
            Turret = new(
            new("ArmedCarTurret", ArmedCarTurret), new("ArmedCarGuns", ArmedCarGuns), At: new(0, 1.9f, -0.3f), Muzzle: new(0, 0.36f, 2.1f)),
        };

    private static void JeepBody(MeshBuilder m)
    {
        m.Box(new(0, 0.6f, 0), new(1.7f, 0.36f, 3.9f), Palette.Rubber);
        m.Box(new(0, 1.05f, -0.55f), new(2.1f, 0.76f, 2.8f), Sand, 0.08f);
        m.Box(new(0, 1.08f, 1.35f), new(1.6f, 0.66f, 1.3f), Sand, 0.09f);
        m.Cabin(new(0, 1.42f, -0.3f), new(1.98f, 0.6f, 2.1f), 1.8f, Sand, Sand.Shaded(0.92f), roofShift: -0.1f);
        // Mirroring along z gives the rear guards, which fits only while the axles stay at equal
        // distances from the middle.
        m.Fenders(0.98f, 1.3f, 0.6f, Sand.Shaded(0.68f)).MirrorZ();
        // The bonnet's top is at 1.08 + 0.33 = 1.41, so the star lies 0.01 above it and does not
        // share its plane.
        m.Star(new(0, 1.42f, 1.4f), 0.46f).Paint(Palette.Navy);
        m.Lamps(0.6f, 1.2f, 2);
        m.Grille(new(0, 1.08f, 2), 0.7f, 0.44f);
        m.BullBar(new(0, 0.5f, 2.2f), 2, 0.7f, Palette.Gunmetal);
        m.Torus(new(0.3f, 1.2f, -2.08f), 0.34f, 0.36f, Palette.Gunmetal).Turn(x: 90);
        m.Box(new(-0.6f, 1.58f, -1.65f), new(0.36f, 0.4f, 0.46f), Palette.Olive, 0.05f).Repeat(2, new(0.42f, 0, 0));
        m.Box(new(0.55f, 1.52f, -1.65f), new(0.6f, 0.26f, 0.42f), Palette.Wood, 0.03f);
        m.Box(new(0.66f, 2.16f, 0.48f), new(0.24f, 0.16f, 0.12f), Palette.Flash).Unlit().Mirror();
        m.Aerial(new(-0.95f, 1.4f, -1.85f), 1.5f);
    }

    private static void JeepMount(MeshBuilder m)
    {
        m.Cylinder(new(0, 0.06f, 0), 0.62f, 0.16f, Palette.Olive, sides: 10).Top(Palette.Gunmetal);
        m.Cylinder(new(0, 0.22f, 0), 0.14f, 0.3f, Palette.Steel);
        m.Box(new(0.38f, 0.42f, 0.45f), new(0.52f, 0.56f, 0.08f), Palette.Olive.Shaded(1.2f), 0.03f).Turn(x: -14, y: 24).Mirror();
        m.Box(new(0.32f, 0.36f, 0), new(0.3f, 0.26f, 0.34f), Palette.Olive).Top(Palette.Gold);
    }

    private static void JeepGun(MeshBuilder m)
    {
        // Must equal the height of the turret's Muzzle, or the muzzle point leaves the line of the
        // barrel.
        const float Bore = 0.42f;
        m.Block(-0.45f, 0.5f, 0.26f, 0.26f, Palette.Gunmetal, Bore).Top(Palette.Steel);
        m.Tube(0.5f, 1.05f, 0.11f, Palette.Gunmetal, Bore);
        m.Tube(1, 1.5f, 0.06f, Chrome, Bore);
        m.Tube(1.42f, 1.6f, 0.1f, Palette.Gunmetal, Bore);
    }

    private static void TankHull(MeshBuilder m)
    {
        // The outline's points are pairs of z and height. The track's flat underside is at 0, the
        // same level as the bottom of the wheels.
        m.Prism(new(1.14f, 0, 0), 0.66f, Palette.Rubber, new(-2.3f, 0.6f), new(-2.1f, 1), new(2.15f, 1), new(2.35f, 0.6f), new(1.7f, 0),
            new(-1.7f, 0)).Mirror();
        // Fifteen plates run along the track's flat top at height 1, from z = -2.03 to -2.03 + 14
        // * 0.293 = 2.07.
        m.Box(new(1.14f, 1, -2.03f), new(0.72f, 0.08f, 0.14f), Palette.Steel.Shaded(0.7f)).Repeat(15, new(0, 0, 0.293f)).Mirror();
        m.Box(new(1.2f, 1.08f, -0.1f), new(0.8f, 0.34f, 3), Drab.Shaded(0.85f), 0.06f).Mirror();
        m.Prism(default, 1.8f, Drab, new(-2.15f, 0.5f), new(-2.1f, 1.5f), new(1.1f, 1.5f), new(2.3f, 0.9f), new(1.9f, 0.35f));
        m.Box(new(0, 1.5f, -1.98f), new(1.3f, 0.08f, 0.09f), Palette.Rubber).Repeat(4, new(0, 0, 0.17f));
        // The front plate drops 0.6 over a length of 1.2, a slope of about 26.5 degrees, so these
        // blocks lie flat on it. Change the hull's outline and this angle and height must follow.
        m.Box(new(-0.6f, 1.25f, 1.66f), new(0.34f, 0.12f, 0.7f), Drab.Shaded(1.2f), 0.03f).Turn(x: 26.5f).Repeat(4, new(0.4f, 0, 0));
        m.Cylinder(new(0.48f, 1.2f, -2.3f), 0.26f, 0.8f, Palette.Rust).Turn(z: 90).Mirror();
        m.Box(new(1.22f, 1.34f, -1.05f), new(0.5f, 0.22f, 0.8f), Palette.Wood, 0.03f);
        m.Cylinder(new(-1.22f, 1.38f, -0.8f), 0.18f, 1.2f, Sand).Turn(x: 90);
        // The boxes above the tracks end at 1.25, so the white marks float 0.005 over them to keep
        // the two surfaces from flickering.
        m.Tile(new(1.2f, 1.255f, 0.9f), new(0.66f, 0.16f), Palette.White).Repeat(2, new(0, 0, 0.26f)).Mirror();
        m.Box(new(0.68f, 0.98f, 2.22f), new(0.3f, 0.2f, 0.2f), Palette.Flash).Unlit().Mirror();
    }

    private static void TankTurret(MeshBuilder m)
    {
        // The ring reaches from -0.04 to 0.12, so its foot is sunk in the hull and shows no gap as
        // the turret turns.
        m.Cylinder(new(0, 0.04f, 0), 0.85f, 0.16f, Palette.Rubber, sides: 10);
        m.Cylinder(new(0, 0.43f, -0.1f), 1.15f, 0.66f, Drab.Shaded(1.15f)).Turn(y: 22.5f).Taper(0.78f).Scale(new Vector3(1, 1, 1.1f));
        m.Box(new(0, 0.42f, 0.95f), new(0.74f, 0.5f, 0.5f), Drab.Shaded(0.8f), 0.08f);
        m.Box(new(0, 0.46f, -1.25f), new(1.2f, 0.4f, 0.5f), Drab.Shaded(0.8f), 0.06f);
        m.Cylinder(new(0.34f, 0.84f, -0.5f), 0.33f, 0.2f, Drab.Shaded(0.8f)).Top(Drab.Shaded(1.35f));
        m.Box(new(0.34f, 0.86f, -0.17f), new(0.24f, 0.1f, 0.08f), Palette.Cyan).Unlit();
        m.Star(new(-0.2f, 0.77f, 0.2f), 0.44f);
        m.Cylinder(new(0.95f, 0.6f, 0.3f), 0.08f, 0.34f, Palette.Gunmetal, sides: 6).Turn(x: 40).Repeat(3, new(0, 0, -0.2f)).Mirror();
        m.Aerial(new(-0.5f, 0.6f, -1.2f), 1.2f);
    }

    private static void TankGun(MeshBuilder m)
    {
        const float Bore = 0.42f;
        // The barrel begins inside the turret's front block, which reaches z = 1.2, so its open
        // end stays hidden, also when it slides back.
        m.Tube(1, 3, 0.15f, Drab.Shaded(1.1f), Bore);
        m.Tube(1.7f, 2.2f, 0.21f, Drab.Shaded(0.8f), Bore);
        m.Tube(2.55f, 2.65f, 0.16f, Palette.White, Bore);
        m.Block(2.9f, 3.3f, 0.46f, 0.34f, Palette.Gunmetal, Bore);
    }

    private static void ArmedCarHull(MeshBuilder m)
    {
        m.Prism(default, 1.9f, Slate.Shaded(0.55f), new(-2.3f, 1.15f), new(2.4f, 1.15f), new(1.8f, 0.45f), new(-2.1f, 0.45f));
        // The taper narrows only the width, so the nose keeps its slope while the sides lean in
        // from 1.25 at the bottom to 0.95 at the top.
        m.Prism(new(0, 1.15f, 0), 2.5f, Slate, new(-2.35f, 0), new(-2.15f, 0.75f), new(0.9f, 0.75f), new(2.4f, 0.16f), new(2.4f, 0))
            .Taper(0.76f, 1);
        m.Box(new(0, 1.17f, -0.1f), new(2.7f, 0.14f, 4.3f), Slate.Shaded(0.7f), 0.04f);
        // 21.5 degrees is the slope of the nose, which drops 0.59 over a length of 1.5. The white
        // stripes below use it too, after a turn about y; turns do not commute, so that order
        // matters.
        m.Box(new(0.42f, 1.8f, 1.2f), new(0.66f, 0.06f, 0.36f), Palette.Cyan.Shaded(0.75f)).Turn(x: 21.5f).Unlit().Mirror();
        m.Box(new(0.3f, 1.5f, 1.92f), new(0.7f, 0.04f, 0.18f), Palette.White).Turn(y: 28).Turn(x: 21.5f).Mirror();
        // 22 degrees follows the lean of the sides, 0.3 inwards over a height of 0.75.
        m.Box(new(1.14f, 1.52f, -1.6f), new(0.14f, 0.46f, 0.66f), Slate.Shaded(1.25f), 0.04f)
            .Turn(z: 22).Repeat(3, new(0, 0, 0.85f)).Mirror();
        m.Box(new(0.44f, 1.92f, -1.65f), new(0.7f, 0.08f, 0.7f), Slate.Shaded(0.75f), 0.03f).Mirror();
        m.Cone(new(-0.7f, 0.85f, 2.4f), 0.13f, 0.55f, Chrome).Turn(x: 90).Repeat(5, new(0.35f, 0, 0));
        m.Lamps(0.92f, 1.3f, 2.36f);
        m.Aerial(new(0.85f, 1.85f, -2.1f), 1);
    }

    private static void ArmedCarTurret(MeshBuilder m)
    {
        m.Cylinder(new(0, 0.04f, 0), 0.7f, 0.12f, Palette.Rubber, sides: 10);
        m.Cylinder(new(0, 0.36f, 0), 0.8f, 0.54f, Palette.White, sides: 6).Taper(0.72f);
        m.Cylinder(new(0, 0.66f, -0.08f), 0.3f, 0.1f, Slate);
        m.Cylinder(new(0.78f, 0.36f, -0.1f), 0.3f, 0.34f, Palette.Amber).Turn(z: 90).Mirror();
        m.Box(new(0, 0.66f, 0.36f), new(0.26f, 0.14f, 0.2f), Palette.Cyan).Unlit();
    }

    /// <summary>
    /// The group carries the offset to the side and the height of 0.36, so the pieces inside are
    /// drawn at y = 0. Mirroring the whole group gives the second gun.
    /// </summary>
    private static void ArmedCarGuns(MeshBuilder m) => m.Group(new(0.26f, 0.36f, 0), gun =>
    {
        gun.Block(0.3f, 1, 0.3f, 0.3f, Palette.Gunmetal, y: 0);
        gun.Tube(1, 2, 0.08f, Chrome, y: 0);
        gun.Tube(1.3f, 1.5f, 0.13f, Palette.Gunmetal, y: 0).Repeat(2, new(0, 0, 0.6f));
    }).Mirror();
}
