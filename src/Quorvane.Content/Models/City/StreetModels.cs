/*
 * Builds the four road pieces of a city, each a 40 by 40 square from -26 to 14 on x and z with the
 * lot's middle at the origin. Street is the shared recipe: it lays the asphalt, copies one
 * pavement side round the lot, runs Carriageway for the south and west streets, then adds the
 * crossing and the furniture. A piece passes its own details as callbacks, drawn around the origin
 * and moved into place by a group. Its wear number seeds the random marks and picks the clutter.
 * The build callbacks read All.Length, so All must be set before they run.
 */
using Quorvane.Engine.Graphics;
using Quorvane.Engine.Maths;

namespace Quorvane.Content.Models;

/// <summary>
/// The road pieces. Each is the pavement around one lot, the streets to its south and west, and their crossing, all
/// measured from the middle of the lot. They differ only away from their edges, so any two join.
/// </summary>
public static class StreetModels
{
    public const float LotSize = 22;
    public const float RoadWidth = 12;

    /// <summary>From the middle of the lot to its kerb.</summary>
    public const float Kerb = 14;

    /// <summary>From the middle of the lot to the middle of a street.</summary>
    public const float Axis = Kerb + RoadWidth / 2;

    private const float KerbWidth = 0.35f;
    private const float PavementWidth = Kerb - LotSize / 2;

    private static readonly Vector3 Crossing = new(-Axis, 0, -Axis);
    private static readonly Color WornPaint = Palette.RoadPaint.Shaded(0.62f);
    private static readonly Color Tar = Palette.Asphalt.Shaded(0.72f);

    /// <summary>Where the lamps stand on the pavement, and the way that they reach over the road.</summary>
    public static readonly (Vector3 Foot, float Yaw)[] Lamps =
        [.. Enumerable.Range(0, 4).Select(side => (new Vector3(-6.5f, 0, Kerb - 0.8f).TurnedBy(side * 90), side * 90f))];

    /// <summary>
    /// Each piece has its own wear, 1 to 4. Two pieces with the same number would get the same
    /// random marks and the same clutter.
    /// </summary>
    public static readonly Mesh Avenue = Street(nameof(Avenue), wear: 1, south: Arrows, west: Arrows, crossing: m =>
    {
        m.Add(Furniture.Manhole, new(2.5f, Level.RoadPaint, -1.5f));
        m.Stain(new(-2, Level.RoadLitter, 2), 1.1f, Surfaces.OldBlood);
    });

    public static readonly Mesh BusRoute = Street(nameof(BusRoute), wear: 2, south: BusStop, west: Skid, crossing: m =>
    {
        const float half = 4.2f;
        var paint = Palette.RoadYellow.Shaded(0.68f);
        m.Outline(new(0, Level.RoadPaint, 0), new(2 * half), 0.2f, paint);
        // Runs for along = -4.2, -2.1, 0 and 2.1. Each line climbs at 45 degrees from the near
        // edge to the right edge, such as (0, -4.2) to (4.2, 0), and the quarter turns fill the
        // rest of the box. Stopping at half - 1 keeps rounding from letting in a fifth line, which
        // would have no length.
        for (var along = -half; along < half - 1; along += half / 2)
            m.Line(new(along, Level.RoadPaint, -half), new(half, Level.RoadPaint, -along), 0.12f, paint).Around(4);
    });

    public static readonly Mesh Roundabout = Street(nameof(Roundabout), wear: 3, south: Skid, west: Arrows, crossing: m =>
    {
        m.Cylinder(new(0, Level.Kerb / 2, 0), 2.5f, Level.Kerb, Palette.Concrete, sides: 20).NoBottom();
        m.Disc(new(0, Level.Pavement, 0), 2.2f, Palette.Brick.Shaded(0.7f), sides: 20);
        m.Disc(new(0, Level.Lot, 0), 1.5f, Palette.Grass, sides: 20);
        m.Put(Furniture.Bush, -0.2f, 0);
        // Twelve dashes stand 30 degrees apart, with 17 degrees of paint and 13 of bare road.
        m.Group(default, dash => dash.Ring(new(0, Level.RoadPaint, 0), 4.6f, 4.8f, WornPaint, sides: 2, degrees: 17)).Around(12);
    });

    public static readonly Mesh Shelled = Street(nameof(Shelled), wear: 4, south: Roadworks, west: Skid, crossing: m =>
    {
        m.Disc(new(1, Level.RoadPaint, 0.5f), 3.6f, Palette.Asphalt, sides: 11)
            .Shade((corner, color) => corner.X > 0 ? color.Shaded(0.85f) : color.Shaded(0.92f));
        m.Stain(new(1, Level.RoadLitter, 0.5f), 2.6f, Palette.Asphalt.Shaded(0.55f));
        // The group sits on the crater's middle, so the nine wedges go round the crater and not
        // round the crossing.
        m.Group(
            new(1, 0, 0.5f),
            rim => rim.Wedge(new(0, 0.1f, 2), new(1.2f, 0.24f, 0.9f), Palette.Asphalt.Shaded(1.15f)).Rough(0.08f).Around(9));
        m.Stones(new(1, 0.05f, 0.5f), new(8, 8), 18, Palette.Asphalt.Shaded(1.4f));
    });

    /// <summary>
    /// The length offsets the seeds of the west streets in Street, so adding a piece also changes
    /// the marks on every west street.
    /// </summary>
    public static readonly Mesh[] All = [Avenue, BusRoute, Roundabout, Shelled];

    /// <summary>The details of a street are given as if it ran along x through the origin; those of the crossing around it.</summary>
    private static Mesh Street(
        string name, int wear, Action<MeshBuilder> south, Action<MeshBuilder> west, Action<MeshBuilder> crossing) => new(name, m =>
    {
        // The south road runs the full 40 from x = -26 to 14 and takes in the crossing. The west
        // road is only 28 long, from z = -14 to 14, so the two meet without overlapping, and
        // copies of the piece set 40 apart tile.
        m.Mottled(new(-RoadWidth / 2, Level.Road, -Axis), new(2 * Kerb + RoadWidth, RoadWidth), Palette.Asphalt);
        m.Mottled(new(-Axis, Level.Road, 0), new(RoadWidth, 2 * Kerb), Palette.Asphalt);
        m.Group(default, PavementSide).Around(4);
        m.Group(new(0, 0, -Axis), street => Carriageway(street, south, wear));
        // A carriageway is built along x, so this one is turned to run along z. Adding All.Length
        // gives the west streets seeds 5 to 8 where the south streets have 1 to 4, so no two
        // streets share their marks.
        m.Group(new(-Axis, 0, 0), street => Carriageway(street, west, wear + All.Length)).Turn(y: 90);
        m.Group(Crossing, crossing);
        Furnish(m, wear);
    });

    /// <summary>The northern side, with the rounded corner at its eastern end.</summary>
    private static void PavementSide(MeshBuilder m)
    {
        const float half = LotSize / 2;
        m.Box(new(0, Level.Kerb / 2, Kerb - KerbWidth / 2), new(LotSize, Level.Kerb, KerbWidth), Palette.Concrete).NoBottom().NoShadow();
        m.Paving(new(0, Level.Pavement, half + (PavementWidth - KerbWidth) / 2), new(LotSize, PavementWidth - KerbWidth), Palette.Pavement);

        // Asphalt for the square corner, 11 to 14 on both axes, which shows where the rounded
        // pavement leaves it bare.
        m.Tile(new(half + PavementWidth / 2, Level.Road, half + PavementWidth / 2), new(PavementWidth), Palette.Asphalt);
        // A whole cylinder, of which three quarters lie under the lot and the straight sides. It
        // is sunk by one gap so that its top does not fall in the same plane as the kerb boxes.
        m.Cylinder(new(half, Level.Kerb / 2 - Level.Gap, half), PavementWidth, Level.Kerb, Palette.Concrete, sides: 24)
            .NoBottom().NoShadow();
        // A ring segment is centred on +z, so the quarter circle is turned by 45 degrees to face
        // the corner.
        m.Ring(new(half, Level.Pavement, half), 0, PavementWidth - KerbWidth, Palette.Pavement, sides: 6, degrees: 90).Turn(y: 45);
        m.Tile(new(half + 1.25f, Level.Lot, half + 1.25f), new(1.5f, 0.7f), Palette.RoadYellow.Shaded(0.72f)).Turn(y: 45);

        // The strip lies from 14 to 14.5, just outside the kerb. On the northern and eastern sides
        // that is past this piece's own asphalt, on the road of its neighbour.
        m.Tile(new(0, Level.RoadWear, Kerb + 0.25f), new(LotSize, 0.5f), Palette.Asphalt.Shaded(0.85f));
        m.Tile(new(4, Level.RoadPaint, Kerb + 0.25f), new(0.14f, 0.42f), Palette.Soot).Repeat(4, new(0.24f, 0, 0));
    }

    /// <summary>
    /// Marks one street along x through the origin. The fixed seed makes a street the same on each
    /// build, but the marks share one sequence of draws: adding, removing or moving a draw changes
    /// those after it.
    /// </summary>
    private static void Carriageway(MeshBuilder m, Action<MeshBuilder> details, int wear)
    {
        var rng = new Rng((ulong)wear);
        Vector3 Somewhere(float level) => new(rng.Range(-8f, 8f), level, rng.Range(-4f, 4f));

        // Stripes 0 to 7 make the zebra crossing at x = -12.2 and 8 to 15 the one at 12.2. In
        // each, z goes from -4.9 to 4.9 in steps of 1.4.
        for (var stripe = 0; stripe < 16; stripe++)
            m.Tile(
                new(stripe < 8 ? -12.2f : 12.2f, Level.RoadPaint, (stripe % 8 - 3.5f) * 1.4f),
                new(2.4f, 0.72f),
                Palette.RoadPaint.Shaded(rng.Range(0.78f, 0.95f)));
        // The stop line covers one half of the road, z from -5.5 to -0.3. The half turn puts its
        // twin at x = -10 on the other half, for the traffic coming the other way.
        m.Tile(new(10, Level.RoadPaint, -2.9f), new(0.35f, 5.2f), WornPaint).Around(2);
        m.Tile(new(-8, Level.RoadPaint, 0), new(1.9f, 0.2f), Palette.RoadYellow).Repeat(6, new(3.2f, 0, 0));

        m.Tile(Somewhere(Level.RoadWear), new(rng.Range(2f, 4f), rng.Range(1.2f, 2f)), Palette.Asphalt.Shaded(0.87f));
        m.Stain(Somewhere(Level.RoadWear + Level.Gap), rng.Range(0.7f, 1.2f), Tar);
        m.Add(Furniture.Manhole, new(rng.Range(-3f, 3f), Level.RoadPaint, 1.5f));
        for (var i = 0; i < 3; i++)
            m.Crack(Somewhere(Level.RoadLitter), Tar);
        m.Litter(new(0, Level.RoadLitter + Level.Gap, 0), new(24 + wear * 0.1f, 11), 14);
        // The details come last and get no random source, so changing them leaves the marks above
        // as they were.
        details(m);
    }

    private static void Furnish(MeshBuilder m, int wear)
    {
        const float edge = Kerb - 0.9f;
        Mesh[] clutter = [Furniture.Hydrant, Furniture.Bin, Furniture.Bags, Furniture.Postbox];
        foreach (var (side, (foot, yaw)) in Lamps.Index())
        {
            m.Add(Furniture.StreetLamp, foot).Turn(y: yaw);
            m.Group(default, pavement =>
            {
                pavement.Put(side % 2 == 0 ? Furniture.TrafficLight : Furniture.StreetSign, 10.4f, edge);
                // Side and wear together choose the item: with wear 1 the sides get bin, bags,
                // postbox and hydrant in turn. It stands at x = 1.5 to 6, clear of the lamp at
                // -6.5 and the pole at 10.4.
                pavement.Put(clutter[(side + wear) % clutter.Length], 1.5f * wear, edge);
                pavement.Litter(new(0, Level.Inlay, edge - 0.7f), new(LotSize - wear - side, 2), 4);
            }).Turn(y: yaw);
        }
    }

    /// <summary>
    /// The arrow sits at x = 7 in the same half of the road as the stop line at x = 10, and the
    /// half turn serves the other half.
    /// </summary>
    private static void Arrows(MeshBuilder m) => m.Group(new(7, Level.RoadPaint, -2.9f), arrow =>
    {
        arrow.Tile(new(-0.6f, 0, 0), new(1.7f, 0.3f), WornPaint);
        arrow.Disc(new(0.55f, 0, 0), 0.65f, WornPaint, sides: 3).Turn(y: 30);
    }).Around(2);

    private static void BusStop(MeshBuilder m)
    {
        var paint = Palette.RoadYellow.Shaded(0.75f);
        m.Outline(new(0, Level.RoadPaint, 4), new(12, 2.6f), 0.16f, paint);
        m.GroundLetters(new(0, Level.RoadPaint, 4), "BUS", 1.5f, paint);
    }

    private static void Skid(MeshBuilder m)
    {
        // Both arcs share a centre at z = -16, off the road, so only their far sides cross it:
        // straight ahead of the centre, radius 13 gives z = -3 and 14.5 gives -1.5.
        foreach (var radius in (float[])[13, 14.5f])
            m.Ring(new(0, Level.RoadLitter - Level.Gap, -16), radius, radius + 0.3f, Tar, sides: 8, degrees: 44).Turn(y: 8);
        m.Stain(new(6.5f, Level.RoadLitter, -3.6f), 0.9f, Surfaces.OldBlood);
    }

    private static void Roadworks(MeshBuilder m)
    {
        m.Stain(new(-2, Level.RoadLitter, -3.4f), 1.7f, Color.Hex("#4A3C34"));
        m.Stones(new(-2, 0.08f, -3.4f), new(4, 2.5f), 10, Color.Hex("#6A5A4C"));
        // Four cones from x = -5 to 1, each 0.1 further over in z, between the dug-up patch and
        // the middle of the road.
        m.Put(Furniture.Cone, -5, -1.6f).Repeat(4, new(2, 0, 0.1f));
        m.GroundLetters(new(5.5f, Level.RoadPaint, -3), "STOP", 1.3f, WornPaint);
    }
}
