/*
 * Holds the shared meshes of street furniture, each drawn around the origin with the ground at y =
 * 0, which is what Put expects when it sets one down and turns it. The recipes do not depend on
 * one another. Lamps place their heads from public points, so that code which adds a light can use
 * the same spot as the model. Joined parts overlap slightly and flat details stand just off the
 * face behind them; keep both margins when changing a size, or gaps and flicker appear.
 */
using Quorvane.Engine.Graphics;

namespace Quorvane.Content.Models;

/// <summary>The small things of a street, which are merged into its mesh and stand in nobody's way.</summary>
public static class Furniture
{
    /// <summary>Where the light of <see cref="StreetLamp"/> hangs.</summary>
    public static readonly Vector3 StreetLampHead = new(0, 4.35f, 1.6f);

    /// <summary>Where the light of <see cref="Lantern"/> and of <see cref="Floodlight"/> sits.</summary>
    public static readonly Vector3 LanternHead = new(0, 2.9f, 0);

    /// <summary>
    /// Like the two light points above, this comes before the meshes because static fields are
    /// initialised in the order they are written.
    /// </summary>
    private static readonly Color Iron = Color.Hex("#2A3140");

    public static readonly Mesh StreetLamp = new(nameof(StreetLamp), m =>
    {
        m.Cylinder(new(0, 0.4f, 0), 0.2f, 0.8f, Iron, sides: 6).Taper(0.7f).NoBottom();
        m.Limb(new(0, 0.8f, 0), new(0, 4.1f, 0), 0.17f, Iron, 0.12f);
        // Starts 0.05 below the top of the post, and the arm after it starts 0.05 back along z, so
        // that the bends close.
        m.Limb(new(0, 4.05f, 0), new(0, 4.5f, 0.5f), 0.12f, Iron);
        m.Limb(new(0, 4.5f, 0.45f), new(0, 4.5f, 1.3f), 0.12f, Iron);
        // The housing and the lamp follow StreetLampHead, but the limbs above have fixed numbers:
        // move the point and the arm must be moved by hand. The housing's underside, at 4.35 +
        // 0.16 - 0.06 = 4.45, rests on top of the lamp.
        m.Box(StreetLampHead + new Vector3(0, 0.16f, -0.1f), new(0.3f, 0.12f, 0.7f), Iron).Taper(0.7f);
        m.Box(StreetLampHead, new(0.44f, 0.2f, 0.8f), Palette.Flash).Unlit();
    });

    public static readonly Mesh Lantern = new(nameof(Lantern), m =>
    {
        m.Limb(default, new(0, 2.7f, 0), 0.2f, Iron, 0.1f);
        m.Box(LanternHead, new(0.34f, 0.48f, 0.34f), Palette.Flash).Taper(1.4f).Unlit();
        // Starts at 2.9 + 0.36 - 0.12 = 3.14, the top of the lamp, and has four sides to suit the
        // box under it.
        m.Cone(LanternHead + new Vector3(0, 0.36f, 0), 0.3f, 0.24f, Iron, sides: 4);
    });

    public static readonly Mesh Floodlight = new(nameof(Floodlight), m =>
    {
        // One leg, leaning in from 0.6 out to the axis at 1.1; Around(3) makes the tripod. The
        // mast starts at 1, below that meeting point, so the joint is covered.
        m.Limb(new(0, 0, 0.6f), new(0, 1.1f, 0), 0.08f, Palette.RoadYellow).Around(3);
        m.Limb(new(0, 1, 0), LanternHead, 0.1f, Palette.RoadYellow);
        m.Box(LanternHead + new Vector3(0.3f, 0, 0), new(0.5f, 0.45f, 0.3f), Iron).Mirror();
        // Reaches z = 0.16 + 0.06 = 0.22, past the housing's front at 0.15, so the lit face stands
        // out from it.
        m.Box(LanternHead + new Vector3(0.3f, 0, 0.16f), new(0.42f, 0.38f, 0.12f), Palette.White).Unlit().Mirror();
    });

    public static readonly Mesh TrafficLight = new(nameof(TrafficLight), m =>
    {
        m.Limb(default, new(0, 2.6f, 0), 0.15f, Iron);
        // Spans 2.45 to 3.65, so the post, which ends at 2.6, runs up into it. The three lamps sit
        // at 0.19, just off its faces at 0.18.
        m.Box(new(0, 3.05f, 0), new(0.46f, 1.2f, 0.36f), Palette.RoadYellow.Shaded(0.8f)).Top(Iron);
        m.Panel(new(0, 3.4f, 0.19f), new(0.26f, 0.26f), Color.Hex("#501C20")).MirrorZ();
        // Only the middle lamp is unlit by the scene and so keeps its full colour; the ones above
        // and below have dark tints and read as switched off.
        m.Panel(new(0, 3.05f, 0.19f), new(0.28f, 0.28f), Palette.Amber).Unlit().MirrorZ();
        m.Panel(new(0, 2.7f, 0.19f), new(0.26f, 0.26f), Color.Hex("#16382C")).MirrorZ();
    });

    public static readonly Mesh StreetSign = new(nameof(StreetSign), m =>
    {
        m.Limb(default, new(0, 2.7f, 0), 0.09f, Palette.Steel);
        m.Box(new(0.35f, 2.55f, 0), new(1.1f, 0.3f, 0.1f), Color.Hex("#2C6A58"));
        // The boards cross at right angles but do not touch: this one ends at 2.35 and the other
        // starts at 2.4.
        m.Box(new(0, 2.2f, 0.35f), new(0.1f, 0.3f, 1.1f), Color.Hex("#2C6A58"));
    });

    public static readonly Mesh Hydrant = new(nameof(Hydrant), m =>
    {
        // Radius and height from the ground up: the step out to 0.25 makes a lip under the cap,
        // and the final radius of 0 closes the top.
        m.Lathe(default, Palette.Rust, 6, new(0.26f, 0), new(0.19f, 0.2f), new(0.19f, 0.62f), new(0.25f, 0.66f), new(0, 0.9f));
        // A single bar through the barrel makes both outlets: half of 0.58 less the radius of 0.19
        // leaves 0.1 on either side.
        m.Box(new(0, 0.5f, 0), new(0.58f, 0.15f, 0.15f), Palette.Steel);
    });

    public static readonly Mesh Bin = new(nameof(Bin), m =>
    {
        m.Cylinder(new(0, 0.45f, 0), 0.3f, 0.8f, Color.Hex("#3C5A50"), sides: 6).Taper(1.2f).NoBottom();
        m.Disc(new(0, 0.86f, 0), 0.27f, Palette.Soot, sides: 6);
    });

    public static readonly Mesh Postbox = new(nameof(Postbox), m =>
    {
        m.Prism(
            default, 0.6f, Color.Hex("#34508A"),
            new(-0.3f, 0), new(-0.3f, 0.9f), new(-0.15f, 1.1f), new(0.15f, 1.1f), new(0.3f, 0.9f), new(0.3f, 0));
        m.Panel(new(0, 0.75f, 0.31f), new(0.4f, 0.1f), Palette.RoadPaint);
    });

    public static readonly Mesh Bags = new(nameof(Bags), m =>
    {
        m.Ball(new(0, 0.32f, 0), new Vector3(0.8f, 0.65f, 0.7f), Color.Hex("#262A34")).Rough(0.05f);
        m.Ball(new(0.55f, 0.26f, 0.25f), new Vector3(0.6f, 0.5f, 0.65f), Color.Hex("#2E3C3A")).Rough(0.05f);
        m.Box(new(-0.6f, 0.25f, 0.25f), new(0.5f, 0.35f, 0.45f), Palette.Wood).Turn(y: 25).NoBottom();
    });

    public static readonly Mesh Cone = new(nameof(Cone), m =>
    {
        m.Tile(new(0, 0.17f, 0), new(0.55f, 0.55f), Palette.Rubber);
        m.Cone(new(0, 0.45f, 0), 0.25f, 0.8f, Color.Hex("#C0602A"), sides: 5).NoBottom();
        // The stripe hugs the cone about 0.02 off its surface: at height 0.4 the cone's radius is
        // 0.25 * 0.45 / 0.8 = 0.14 and the stripe's 0.16. Both need the same five sides, and a
        // change to the cone's size calls for new radii here.
        m.Lathe(default, Palette.RoadPaint, 5, new(0.16f, 0.4f), new(0.11f, 0.56f));
    });

    public static readonly Mesh Bush = new(nameof(Bush), m =>
    {
        m.Ball(new(0, 0.3f, 0), new Vector3(1.3f, 0.9f, 1.2f), Palette.Leaves).Rough(0.07f);
        m.Ball(new(0.65f, 0.22f, 0.2f), new Vector3(0.9f, 0.65f, 0.9f), Palette.Leaves.Shaded(1.15f)).Rough(0.06f);
    });

    public static readonly Mesh Manhole = new(nameof(Manhole), m =>
    {
        m.Disc(default, 0.62f, Palette.Asphalt.Shaded(1.3f), sides: 10);
        // Each layer lies one Level.Gap above the last, and the ribs at two, which keeps these
        // nearly flat pieces from flickering.
        m.Disc(new(0, Level.Gap, 0), 0.5f, Palette.Asphalt.Shaded(0.7f), sides: 10);
        m.Tile(new(0, 2 * Level.Gap, -0.22f), new(0.62f, 0.07f), Palette.Asphalt.Shaded(1.2f)).Repeat(3, new(0, 0, 0.22f));
    });

    /// <summary>
    /// Four boards centred from -0.54 to 0.54; at 0.26 wide and 0.36 apart they leave gaps of 0.1.
    /// </summary>
    public static readonly Mesh Pallet = new(nameof(Pallet), m =>
        m.Box(new(-0.54f, 0.16f, 0), new(0.26f, 0.12f, 1.3f), Palette.Wood.Shaded(0.9f)).NoBottom().Repeat(4, new(0.36f, 0, 0)));

    /// <summary>Adds a piece at a point of the ground.</summary>
    public static Part Put(this MeshBuilder m, Mesh piece, float x, float z, float yaw = 0) => m.Add(piece, new(x, 0, z)).Turn(y: yaw);
}
