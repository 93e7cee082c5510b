/*
 * Builds three meshes for a round arena, all centred on the origin: the plaza, the fence of light
 * on its edge, and the ring road with four avenues around it. Each is drawn from the middle
 * outwards by small helpers that make one part facing +z, which a group then turns and copies
 * round the circle. The radii tie the meshes together: the fence, its posts and the hazard band
 * share FenceRadius, and the feed lines start at CoreModels.Radius and lie on the plaza's ducts.
 * Random details come from fixed seeds, so they do not change between builds.
 */
using Quorvane.Engine.Graphics;
using Quorvane.Engine.Maths;

namespace Quorvane.Content.Models;

/// <summary>The ground of GuardBase: a round plaza that the army has wired up, in a roundabout where four avenues meet.</summary>
public static class ArenaModels
{
    /// <summary>The edge of the ring that the hero cannot leave.</summary>
    public const float Radius = 21;

    /// <summary>
    /// Lies midway across the hazard band, which runs from Radius + 0.1 to Radius + 1.3, so the
    /// posts stand in the middle of the stripes.
    /// </summary>
    public const float FenceRadius = Radius + 0.7f;
    public const int Posts = 24;
    public const float Kerb = 24.5f;
    public const float OuterKerb = 33.5f;

    public static readonly Vector3 ShopSpot = new(11.5f, 0, 0);
    public static readonly Vector3 ChestSpot = new(-11.5f, 0, 0);

    private const float DeckRadius = 6.5f;
    private const float Reach = 64;
    private const float Joint = 0.04f;

    /// <summary>
    /// The ducts end at 0.19, so the feed lines run 0.02 above them. The steel straps reach 0.24
    /// and cover the lines where they cross.
    /// </summary>
    private static readonly Vector3 FeedLift = new(0, 0.21f, 0);
    private static readonly Color Slabs = Color.Hex("#5C606E");
    private static readonly Color Plates = Color.Hex("#3A4558");

    public static readonly Mesh Plaza = new(nameof(Plaza), m =>
    {
        m.Cylinder(new(0, Level.Kerb / 2, 0), Kerb, Level.Kerb, Palette.Concrete, sides: 72).NoBottom().NoShadow();
        m.Disc(new(0, Level.Pavement, 0), Kerb - 0.35f, Slabs.Shaded(0.72f), sides: 72);
        // Starts at 7, just past the deck's rim at 6.95. The second call continues at 22.4, beyond
        // the hazard band, and ends where the kerb begins.
        RoundPaving(m, DeckRadius + 0.5f, Radius, courses: 8, Slabs);
        RoundPaving(m, Radius + 1.4f, Kerb - 0.35f, courses: 1, Palette.Pavement);
        HazardBand(m, Radius + 0.1f, Radius + 1.3f, stripes: 72);
        Deck(m);
        m.Group(default, Conduit).Turn(y: 45).Around(4);
        // The beds lie in pairs 17 degrees either side of each diagonal. With borders 25.8 degrees
        // wide, that leaves about 8 degrees for the duct on the diagonal and about 30 on each
        // axis, where the pads and the words are.
        foreach (var yaw in (int[])[28, 62, 118, 152, 208, 242, 298, 332])
            m.Group(default, bed => LawnBed(bed, yaw)).Turn(y: yaw);

        Pad(m, ShopSpot, "SHOP");
        Pad(m, ChestSpot, "LOOT");
        m.GroundLetters(new(0, Level.Paint, -11.5f), "HOLD", 1.5f, Palette.RoadPaint.Shaded(0.8f));
        m.GroundLetters(new(0, Level.Paint, 11.5f), "ZONE 7", 1.5f, Palette.RoadPaint.Shaded(0.8f));
        m.Group(default, FencePost).Around(Posts);
        Wear(m);
    });

    /// <summary>The wall of light along the ring's edge, and the lines that feed it from the core.</summary>
    public static readonly Mesh Fence = new(nameof(Fence), m =>
    {
        // Three facets span each gap between two posts. The colour fades to nothing at the top, so
        // the wall has no hard upper edge.
        m.Lathe(default, Color.White.WithAlpha(0.22f), Posts * 3, new(FenceRadius, Level.Paint), new(FenceRadius, 1.5f))
            .Fade(Color.White.WithAlpha(0));
        m.Ring(new(0, Level.Litter + Level.Gap, 0), FenceRadius - 0.1f, FenceRadius + 0.1f, Color.White.WithAlpha(0.8f), Posts * 3);
        m.Line(
            Vector3.FromYaw(45) * CoreModels.Radius + FeedLift,
            Vector3.FromYaw(45) * FenceRadius + FeedLift,
            0.14f,
            Color.White.WithAlpha(0.7f)).Around(4);
    });

    public static readonly Mesh Roundabout = new("ArenaRoundabout", m =>
    {
        m.Mottled(new(0, Level.Road, 0), new(2 * Reach), Palette.Asphalt, step: 5);
        // The dashes run along radius 29, halfway between the two kerbs at 24.5 and 33.5. Each
        // takes 3.8 of the 6.4 degrees it has.
        m.Group(default, dash => dash.Ring(new(0, Level.RoadPaint, 0), 28.9f, 29.1f, Palette.RoadYellow, sides: 1, degrees: 3.8f))
            .Around(56);
        m.Ring(new(0, Level.RoadPaint, 0), Kerb + 0.5f, Kerb + 0.65f, Palette.RoadPaint.Shaded(0.62f), sides: 72);
        m.Group(default, Avenue).Around(4);
        m.Group(default, Block).Turn(y: 45).Around(4);
        m.Litter(new(0, Level.RoadLitter, 0), new(2 * OuterKerb), 260);
        m.Strew(
            new(0, Level.RoadWear, 0),
            new(2 * OuterKerb),
            60,
            (point, rng) => m.Stain(point, rng.Range(0.5f, 1.3f), Palette.Asphalt.Shaded(0.75f)));
    });

    /// <summary>Courses of slabs around the origin, each course offset against the last.</summary>
    private static void RoundPaving(MeshBuilder m, float inner, float outer, int courses, Color color)
    {
        // The seed is the outer radius cut to a whole number, 21 and 24 for the two calls, so the
        // two pavings differ in their shades.
        var rng = new Rng((ulong)outer);
        var width = (outer - inner) / courses;
        for (var course = 0; course < courses; course++)
        {
            var from = inner + course * width;
            // The number of slabs grows with the radius and is a multiple of four: at radius 7 the
            // sum gives 4 * 4 = 16 slabs of 22.5 degrees. Below a radius of about 1.43 it would be
            // 0, and the course would stay empty.
            var count = 4 * (int)(MathF.Tau * from / 9);
            var step = 360f / count;
            var shade = course % 4 == 2 ? 1.16f : 1;
            for (var i = 0; i < count; i++)
            {
                // About one slab in twelve is clearly darker, the rest vary by 5 percent. A dark
                // slab skips the second draw, so it shifts the shades of those after it.
                var slab = color.Shaded(shade * (rng.Chance(0.08f) ? 0.88f : rng.Range(0.95f, 1.05f)));
                // A joint is cut from each edge of the slab. Along the arc the 0.08 is turned into
                // an angle at the inner radius, about 0.65 degrees at radius 7. Half of course in
                // the turn sets each course half a slab off from the angles of its own grid.
                m.Ring(
                    new(0, Level.Lot, 0),
                    from + Joint,
                    from + width - Joint,
                    slab,
                    sides: 1,
                    step - float.RadiansToDegrees(2 * Joint / from)).Turn(y: (i + course / 2f) * step);
            }
        }
    }

    private static void HazardBand(MeshBuilder m, float inner, float outer, int stripes)
    {
        m.Ring(new(0, Level.Inlay + Level.Gap, 0), inner, outer, Palette.Rubber.Shaded(1.5f), stripes);
        // Each stripe takes half its share of the circle: with 72 stripes, 2.5 degrees of yellow
        // and 2.5 of the dark band under it.
        m.Group(
            default,
            stripe => stripe.Ring(
                new(0, Level.Paint, 0), inner + 0.1f, outer - 0.1f, Palette.RoadYellow, sides: 1, 180f / stripes)).Around(stripes);
    }

    /// <summary>The steel floor around the core. On its outer plates the station is within reach.</summary>
    private static void Deck(MeshBuilder m)
    {
        m.Disc(new(0, Level.Lot + Level.Gap, 0), DeckRadius + 0.45f, Palette.Gunmetal.Shaded(0.7f), sides: 48);
        // Sixteen plates stand 22.5 degrees apart and are 21.5 wide, which leaves a seam of one
        // degree. The turn of 11.25 puts seams, not plates, on the axes.
        m.Group(default, plate =>
        {
            plate.Ring(new(0, Level.Inlay, 0), 4.65f, DeckRadius + 0.3f, Plates, sides: 3, degrees: 21.5f);
            plate.Tile(new(-0.45f, Level.Paint, 5.6f), new(0.14f, 0.9f), Plates.Shaded(0.65f)).Repeat(4, new(0.3f, 0, 0));
        }).Turn(y: 11.25f).Around(16);
        HazardBand(m, 3.7f, 4.55f, stripes: 20);
    }

    /// <summary>The duct under one of the fence's feed lines.</summary>
    private static void Conduit(MeshBuilder m)
    {
        // From the core's edge to the hero's ring. The feed line goes on for another 0.7 to the
        // fence.
        const float length = Radius - CoreModels.Radius;
        m.Box(new(0, 0.12f, CoreModels.Radius + length / 2), new(0.6f, 0.14f, length), Palette.Gunmetal).NoBottom().NoShadow();
        m.Box(new(0, 0.14f, 8), new(0.9f, 0.2f, 0.3f), Palette.Steel.Shaded(0.8f)).NoBottom().NoShadow().Repeat(5, new(0, 0, 3));
    }

    /// <summary>
    /// Built around +z and turned by the caller, which passes the same yaw as the seed, so each bed
    /// gets its own tufts, bush and ripple of green.
    /// </summary>
    private static void LawnBed(MeshBuilder m, int seed)
    {
        const float inner = 14.2f;
        const float outer = 19;
        var rng = new Rng((ulong)seed);
        m.Ring(new(0, Level.Inlay, 0), inner - 0.25f, outer + 0.25f, Palette.Concrete.Shaded(0.9f), sides: 6, degrees: 25.8f);
        m.Ring(new(0, Level.Inlay + Level.Gap, 0), inner, outer, Palette.Grass, sides: 6, degrees: 24)
            .Shade((corner, color) => color.Shaded(1 + 0.1f * MathF.Sin(corner.X + seed)));
        for (var i = 0; i < 16; i++)
        {
            // The tufts keep inside the grass, which spans 12 degrees to either side and radii
            // from 14.2 to 19.
            var tuft = Vector3.FromYaw(rng.Range(-11f, 11f)) * rng.Range(inner + 0.3f, outer - 0.3f);
            m.Cone(tuft with { Y = 0.24f }, rng.Range(0.1f, 0.18f), 0.3f, Palette.Leaves.Shaded(rng.Range(0.85f, 1.15f)), sides: 3)
                .NoBottom().NoShadow();
        }

        m.Put(Furniture.Bush, rng.Range(-2.5f, 2.5f), outer - 1.1f, rng.Range(0, 360));
    }

    /// <summary>A painted bay for what a rest brings.</summary>
    private static void Pad(MeshBuilder m, Vector3 at, string word)
    {
        var paint = Palette.RoadYellow.Shaded(0.9f);
        m.Disc(at with { Y = Level.Inlay }, 3.3f, Plates, sides: 32);
        // The outer group moves to the pad and the inner one is copied round its own middle. With
        // a single group the dashes' turning and their place would be harder to keep apart.
        m.Group(
            at,
            rim => rim.Group(default, dash => dash.Ring(new(0, Level.Paint, 0), 2.95f, 3.12f, paint, sides: 2, degrees: 18)).Around(12));
        m.GroundLetters(at + new Vector3(0, Level.Litter + Level.Gap, -1.9f), word, 0.75f, paint);
    }

    private static void FencePost(MeshBuilder m)
    {
        m.Box(new(0, 0.25f, FenceRadius), new(0.8f, 0.4f, 0.8f), Palette.Gunmetal).Taper(0.75f).NoBottom();
        m.Box(new(0, 0.95f, FenceRadius), new(0.36f, 1.1f, 0.36f), Palette.White).Taper(0.7f);
        m.Box(new(0, 0.75f, FenceRadius), new(0.4f, 0.22f, 0.4f), Palette.Blue);
        m.Gem(new(0, 1.7f, FenceRadius), new(0.4f, 0.55f, 0.4f), Palette.Cyan).Unlit();
    }

    /// <summary>What the earlier waves have left.</summary>
    private static void Wear(MeshBuilder m)
    {
        var rng = new Rng(7);
        // Gives a point between 8.5 and 20 from the middle, off the deck and inside the ring, and
        // then sets its height. Both draws come from the shared sequence, so the order of the
        // calls matters.
        Vector3 Somewhere(float level) => (rng.Direction() * rng.Range(DeckRadius + 2, Radius - 1)) with { Y = level };

        for (var i = 0; i < 14; i++)
        {
            m.Stain(Somewhere(Level.Lot + Level.Gap), rng.Range(0.5f, 1.1f), i % 3 == 0 ? Palette.Blood.Shaded(0.75f) : Slabs.Shaded(0.8f));
            // Cracks lie one gap above the stains, so that one crossing a stain is not in the same
            // plane.
            m.Crack(Somewhere(Level.Lot + 2 * Level.Gap), Slabs.Shaded(0.6f));
        }

        m.Litter(new(0, Level.Litter, 0), new(1.5f * Radius), 60);
    }

    /// <summary>The avenue that leaves to the north, with the crossing at its mouth.</summary>
    private static void Avenue(MeshBuilder m)
    {
        // Eight bars from x = -4.9 to 4.9 make the crossing just outside the ring road. The bars
        // two steps below go from z = 25.9 to 32.4 and lead over the ring road itself to the
        // plaza.
        m.Tile(new(-4.9f, Level.RoadPaint, OuterKerb + 1.6f), new(0.72f, 2.4f), Palette.RoadPaint.Shaded(0.85f)).Repeat(8, new(1.4f, 0, 0));
        m.Tile(new(0, Level.RoadPaint, OuterKerb + 5), new(0.2f, 1.9f), Palette.RoadYellow).Repeat(7, new(0, 0, 3.2f));
        m.Tile(new(0, Level.RoadPaint + Level.Gap, Kerb + 1.4f), new(3, 0.65f), Palette.RoadPaint.Shaded(0.8f)).Repeat(6, new(0, 0, 1.3f));
        m.Add(Furniture.Manhole, new(7, Level.RoadPaint, 30));
        m.Put(Furniture.Cone, 3, Kerb + 0.9f).Mirror();
    }

    /// <summary>The pavement between two avenues, centred on +z.</summary>
    private static void Block(MeshBuilder m)
    {
        // Four blocks of 69 degrees leave 21 degrees for each avenue, a mouth about 12 wide at the
        // outer kerb.
        const float span = 69;
        m.Ring(new(0, Level.Kerb, 0), OuterKerb, Reach, Palette.Concrete, sides: 16, span);
        m.Ring(new(0, Level.Pavement, 0), OuterKerb + 0.35f, Reach, Palette.Pavement.Shaded(0.76f), sides: 16, span - 1);
        // Eighteen slabs at steps of 3.77 degrees, centred by the 8.5, fill about 67.7 of the
        // pavement's 68 degrees. The seven courses end near radius 50.6, and beyond that the plain
        // ring shows.
        for (var i = 0; i < 18; i++)
        {
            for (var course = 0; course < 7; course++)
            {
                var from = OuterKerb + 0.4f + course * 2.4f;
                // The sine of slab and course gives a fixed, uneven shade within 4 percent without
                // a random source.
                var slab = Palette.Pavement.Shaded(1 + 0.04f * MathF.Sin(i * 7 + course * 3));
                m.Ring(new(0, Level.Lot, 0), from, from + 2.32f, slab, sides: 1, degrees: 3.65f).Turn(y: (i - 8.5f) * 3.77f);
            }
        }
    }
}
