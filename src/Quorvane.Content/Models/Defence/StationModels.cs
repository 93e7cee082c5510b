/*
 * Builds the parts of the cannon station, to be stacked by whoever places them: a pedestal with a
 * turntable, or a carousel with four places round the core, and the turret that fits either.
 * Socket draws the same seat on both carriers, and the turret's base starts at height 0 to stand
 * on it. The dome and its ribs are separate meshes of the same shape, both of radius 1 and
 * flattened to 0.8 of their height.
 */
using Quorvane.Engine.Graphics;
using Quorvane.Engine.Maths;

namespace Quorvane.Content.Models;

/// <summary>The cannon station in its two forms, its turret and its dome.</summary>
public static class StationModels
{
    /// <summary>
    /// The top of the upper cylinder, 0.6 + 0.3. Change it together with the pedestal.
    /// </summary>
    public const float PedestalHeight = 0.9f;

    /// <summary>How far from the middle of the guarded core the turrets ride.</summary>
    public const float RailRadius = 2.05f;

    /// <summary>
    /// Height of the barrels above the turret's base, shared by the guns, the side drums and the
    /// muzzle so that they stay in line.
    /// </summary>
    private const float Bore = 0.5f;

    /// <summary>What stays of a tower's station when it has shut down.</summary>
    public static readonly Mesh Pedestal = new("StationPedestal", m =>
    {
        m.Cylinder(new(0, 0.2f, 0), 1.45f, 0.3f, Palette.Gunmetal, sides: 6).Taper(0.9f).NoBottom();
        m.Cylinder(new(0, 0.6f, 0), 1.1f, 0.6f, Palette.White, sides: 6).Taper(0.85f).Top(Palette.Gunmetal);
        m.Prism(new(0, 0, 0.8f), 0.45f, Palette.Blue, new(0, 0), new(0, 0.8f), new(0.3f, 0.8f), new(0.95f, 0.2f), new(0.95f, 0)).Around(3);
        m.Box(new(0, 0.55f, -1.2f), new(0.9f, 0.7f, 0.5f), Palette.Navy, 0.06f).Lean(z: 0.15f);
        m.Box(new(0, 0.86f, -1.2f), new(0.66f, 0.05f, 0.34f), Palette.Amber).Turn(x: -25).Unlit();
    });

    /// <summary>The turntable on the pedestal, with its socket and aerial.</summary>
    public static readonly Mesh Turntable = new("StationTurntable", m =>
    {
        m.Cylinder(new(0, 0.08f, 0), 1, 0.16f, Palette.Blue, sides: 12);
        // The socket sits on the turntable's top at 0.16. The carousel's top is at 0.1, so the
        // same turret stands a little lower there, measured from its carrier.
        Socket(m, new(0, 0.16f, 0));
        m.Box(new(0, 0.17f, 0.85f), new(0.22f, 0.08f, 0.16f), Palette.Cyan).Unlit().Around(6);
        m.Limb(new(0.75f, 0.1f, 0.45f), new(0.75f, 1.9f, 0.45f), 0.07f, Palette.Steel);
        m.Gem(new(0.75f, 2, 0.45f), new(0.3f, 0.36f, 0.3f), Palette.Amber).Unlit();
    });

    /// <summary>The ring that carries four sockets around the guarded core's reactor.</summary>
    public static readonly Mesh Carousel = new("StationCarousel", m =>
    {
        m.Lathe(
            default, Palette.Steel.Shaded(0.8f), 24,
            new(RailRadius + 0.3f, 0), new(RailRadius + 0.25f, 0.1f), new(RailRadius - 0.25f, 0.1f), new(RailRadius - 0.3f, 0));
        m.Group(default, arm => Socket(arm, new(0, 0.1f, RailRadius))).Around(4);
        // Turned by 45 degrees, the lamps lie between the sockets, from 25 to 65 degrees in the
        // first quarter. They float 0.01 above the rail.
        m.Group(
            default,
            lamp => lamp.Ring(new(0, 0.11f, 0), RailRadius - 0.07f, RailRadius + 0.07f, Palette.Cyan, sides: 4, degrees: 40)
                .Unlit()).Turn(y: 45).Around(4);
    });

    /// <summary>
    /// The muzzle is at the end of the barrels, z = 1.75, but midway between them, as the barrels
    /// are at x = 0.2 and -0.2.
    /// </summary>
    public static readonly TurretModel Turret =
        new(new("StationTurret", TurretHead), new("StationGuns", TurretGuns), At: default, Muzzle: new(0, Bore, 1.75f));

    /// <summary>Of radius 1.</summary>
    public static readonly Mesh Dome = new("ShieldDome", m => m.Dome(default, 1, Color.White, sides: 28).Scale(new Vector3(1, 0.8f, 1)));

    /// <summary>The ribs of <see cref="Dome"/>.</summary>
    public static readonly Mesh DomeRibs = new("ShieldDomeRibs", m =>
    {
        const int ribs = 12;
        static Vector3 Joint(int rib, int tier)
        {
            // Each tier is 22 degrees further up the sphere: the sine gives the height and the
            // cosine the radius. Tier 1 has a radius of 0.93 and a height of 0.37 * 0.8 = 0.3. The
            // 0.8 must match the scale of Dome, or the ribs leave its surface.
            var (height, radius) = float.SinCos(float.DegreesToRadians(tier * 22));
            // Each tier is turned half a rib, 15 degrees, past the one below, so the joints
            // alternate and the limbs form triangles.
            return Vector3.FromYaw((rib + tier / 2f) * 360 / ribs) * radius + Vector3.UnitY * height * 0.8f;
        }

        for (var tier = 0; tier < 3; tier++)
        {
            var color = Color.White.WithAlpha(0.3f - 0.08f * tier);
            // Two slanting limbs meet at the upper joint and a third runs along the upper tier.
            // Copied twelve times they close the tier. The foot of the dome gets no ring, and the
            // ribs stop at 66 degrees.
            m.Limb(Joint(0, tier), Joint(0, tier + 1), 0.008f, color, sides: 3).Around(ribs);
            m.Limb(Joint(1, tier), Joint(0, tier + 1), 0.008f, color, sides: 3).Around(ribs);
            m.Limb(Joint(0, tier + 1), Joint(1, tier + 1), 0.008f, color, sides: 3).Around(ribs);
        }
    });

    private static void Socket(MeshBuilder m, Vector3 at)
    {
        m.Cylinder(at + new Vector3(0, 0.04f, 0), 0.6f, 0.12f, Palette.Gunmetal, sides: 10);
        m.Ring(at + new Vector3(0, 0.11f, 0), 0.3f, 0.44f, Palette.Amber, sides: 10);
    }

    private static void TurretHead(MeshBuilder m)
    {
        m.Cylinder(new(0, 0.14f, 0), 0.42f, 0.28f, Palette.Gunmetal);
        m.Prism(
            new(0, 0.22f, 0), 0.9f, Palette.White, new(-0.55f, 0.05f), new(-0.45f, 0.6f), new(0.25f, 0.6f), new(0.6f, 0.35f), new(0.5f, 0));
        m.Box(new(0, 0.83f, -0.1f), new(0.3f, 0.05f, 0.66f), Palette.Blue);
        m.Cylinder(new(0.54f, Bore, -0.1f), 0.3f, 0.22f, Palette.Amber).Turn(z: 90).Mirror();
        m.Box(new(0, 0.76f, 0.4f), new(0.24f, 0.12f, 0.16f), Palette.Cyan).Unlit();
    }

    /// <summary>
    /// The group already lifts the gun to the bore, hence y: 0 for the tubes. Mirroring makes the
    /// second barrel.
    /// </summary>
    private static void TurretGuns(MeshBuilder m) => m.Group(new(0.2f, Bore, 0), gun =>
    {
        gun.Tube(0.4f, 1, 0.14f, Palette.Gunmetal, y: 0);
        gun.Tube(1, 1.6f, 0.08f, Palette.Steel, y: 0);
        gun.Tube(1.5f, 1.75f, 0.13f, Palette.Gunmetal, y: 0);
    }).Mirror();
}
