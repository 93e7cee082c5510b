/*
 * Builds scenery for city lots in two ways. The static meshes are free-standing objects, each made
 * by a recipe that adds parts to a builder, while the extension methods add ground, markings and
 * planting straight into the builder they are called on. The ground and paint methods take their
 * heights from Level, so that each layer lies clear above the one it covers. What looks like
 * chance is seeded from positions by the helpers in Surfaces, so the same call gives the same
 * layout again.
 */
using Quorvane.Content.Templates;
using Quorvane.Engine.Graphics;

namespace Quorvane.Content.Models;

/// <summary>Scenery that several lots have in common.</summary>
public static class Yards
{
    public static readonly Color Gravel = Color.Hex("#6E6258");
    public static readonly Color Water = Color.Hex("#2C6484");

    private static readonly Color[] Blossoms = [Color.Hex("#B87890"), Color.Hex("#C0A858"), Color.Hex("#A8A8C0")];

    public static readonly Mesh Trolley = new(nameof(Trolley), m =>
    {
        m.Box(new(0, 0.72f, 0), new(0.5f, 0.45f, 0.8f), Palette.Steel).Taper(1.25f).Top(Palette.Gunmetal);
        m.Box(new(0, 0.25f, 0), new(0.5f, 0.07f, 0.85f), Palette.Steel.Shaded(0.7f));
        m.Box(new(0, 1.05f, -0.6f), new(0.65f, 0.08f, 0.08f), Palette.Rust);
    });

    public static readonly Mesh Grave = new(nameof(Grave), m =>
    {
        // A prism's outline runs along z and its thickness along x. The quarter turn sets the
        // stone across the head of the grave, whose earth reaches from z -0.2 to -1.8.
        m.Prism(
            default, 0.2f, Palette.Concrete,
            new(-0.4f, 0), new(-0.4f, 0.75f), new(-0.2f, 0.95f), new(0.2f, 0.95f), new(0.4f, 0.75f), new(0.4f, 0)).Turn(y: 90);
        m.Tile(new(0, Level.Paint, -1), new(0.9f, 1.6f), Color.Hex("#4A3C34"));
    });

    public static readonly Mesh Tyres = new(nameof(Tyres), m =>
    {
        m.Torus(new(0, 0.25f, 0), 0.35f, 0.32f, Palette.Rubber.Shaded(1.4f), sides: 8).Repeat(2, new(0.06f, 0.28f, 0));
        m.Torus(new(0.95f, 0.25f, -0.3f), 0.35f, 0.32f, Palette.Rubber.Shaded(1.4f), sides: 8);
    });

    /// <summary>Army cases, one of them open on its brass.</summary>
    public static readonly Mesh Cases = new(nameof(Cases), m =>
    {
        m.Box(new(0, 0.35f, 0), new(1.3f, 0.5f, 0.75f), Palette.Olive).NoBottom();
        // Lies 0.01 above the case, whose top is at 0.35 + 0.5 / 2 = 0.6; at the same height the
        // two would flicker. The brass below clears its box by as much.
        m.Tile(new(0.35f, 0.61f, 0), new(0.16f, 0.75f), Palette.RoadYellow).Mirror();
        m.Box(new(0.5f, 0.28f, -0.95f), new(0.9f, 0.36f, 0.6f), Palette.Olive.Shaded(0.8f)).Top(Palette.Soot).NoBottom();
        m.Tile(new(0.23f, 0.47f, -0.95f), new(0.1f, 0.42f), Palette.RoadYellow).Repeat(4, new(0.18f, 0, 0));
    });

    /// <summary>The barrier of a checkpoint, left standing open.</summary>
    public static readonly Mesh Boom = new(nameof(Boom), m =>
    {
        // A band is one step out and up at 45 degrees. Each colour advances by two bands and so
        // fills the other's gaps; the six together carry the arm from height 1 to 4.3.
        var (hinge, band) = (Vector3.UnitY, new Vector3(0.55f, 0.55f, 0));
        m.Box(new(0, 0.6f, 0), new(0.6f, 1.2f, 0.6f), Palette.RoadYellow, bevel: 0.08f);
        m.Limb(hinge, hinge + band, 0.24f, Palette.RoadPaint).Repeat(3, 2 * band);
        m.Limb(hinge + band, hinge + 2 * band, 0.24f, Palette.Rust).Repeat(3, 2 * band);
    });

    /// <summary>A trampled coil of razor wire, five long.</summary>
    public static readonly Mesh Wire = new(nameof(Wire), m =>
        m.Torus(new(-2.4f, 0.3f, 0), 0.42f, 0.07f, Palette.Steel, sides: 6).Turn(y: 18, z: 52).NoShadow().Repeat(9, new(0.6f, 0, 0)));

    extension(MeshBuilder m)
    {
        /// <summary>A band of slanted yellow on black along x, centred on a point.</summary>
        public void HazardStripe(float x, float z, int stripes)
        {
            const float pitch = 1.2f;
            m.Tile(new(x, Level.Inlay + Level.Gap, z), new(stripes * pitch, 0.9f), Palette.Rubber.Shaded(1.5f));
            // Starts half the row's span to the left, which keeps it centred: three stripes stand
            // at x - 1.2, x and x + 1.2, on a board 3.6 long.
            m.Tile(new(x - (stripes - 1) * pitch / 2, Level.Paint, z), new(0.4f, 0.85f), Palette.RoadYellow)
                .Turn(y: 30).Repeat(stripes, new(pitch, 0, 0));
        }

        /// <summary>Covers the whole lot with slabs, and litters them.</summary>
        public void PaveLot(Color color, float slab = 2.2f)
        {
            m.Paving(new(0, Level.Lot, 0), Lot.Whole, color, slab);
            // The more red in the slab colour, the more litter: a red of 0.5 gives 16 + 10 = 26
            // pieces.
            m.Litter(new(0, Level.Litter, 0), Lot.Whole, 16 + (int)(color.R * 20));
        }

        /// <summary>Covers the whole lot with worn asphalt.</summary>
        public void TarLot()
        {
            m.Mottled(new(0, Level.Lot, 0), Lot.Whole, Palette.Asphalt.Shaded(1.2f));
            m.Strew(
                new(0, Level.Lot + Level.Gap, 0),
                Lot.Whole * 0.8f,
                5,
                (point, rng) => m.Stain(point, rng.Range(0.5f, 1.1f), Palette.Asphalt.Shaded(0.9f)));
            // A crack wanders from its start in five steps of up to 0.8, so the starts keep to the
            // middle of the lot.
            m.Strew(new(0, Level.Inlay, 0), Lot.Whole * 0.7f, 4, (point, _) => m.Crack(point, Palette.Asphalt.Shaded(0.8f)));
            m.Litter(new(0, Level.Litter, 0), Lot.Whole, 24);
        }

        /// <summary>A row of parking bays along x, centred on a point.</summary>
        public void Bays(float x, float z, int count)
        {
            const float width = 3;
            // Bays need one line more than their number: four of them have lines at x - 6, x - 3,
            // x, x + 3 and x + 6.
            m.Tile(new(x - count * width / 2, Level.Paint, z), new(0.14f, 4.8f), Palette.RoadPaint.Shaded(0.85f))
                .Repeat(count + 1, new(width, 0, 0));
        }

        public void FlowerBed(float x, float z, Vector2 size)
        {
            m.Box(new(x, 0.14f, z), new(size.X, 0.24f, size.Y), Palette.Concrete).NoBottom().NoShadow();
            m.Tile(new(x, 0.27f, z), size - new Vector2(0.3f), Palette.Grass.Shaded(0.85f));
            // Two plants to a square unit, rounded down, so a bed of 3 by 1 gets six. The field is
            // 0.6 smaller than the bed, which keeps them off the concrete rim.
            m.Strew(new(x, 0.35f, z), size - new Vector2(0.6f), (int)(size.X * size.Y * 2), (point, rng) =>
                m.Gem(point, new(0.3f), rng.Chance(0.4f) ? Palette.Leaves : rng.Pick(Blossoms)).NoShadow());
        }

        /// <summary>The square of earth that a street tree stands in.</summary>
        public void TreePit(float x, float z)
        {
            // The earth is 0.4 smaller and one level higher, which leaves a stone rim 0.2 wide.
            m.Tile(new(x, Level.Inlay, z), new(2), Palette.Concrete);
            m.Tile(new(x, Level.Paint, z), new(1.6f), Palette.Grass.Shaded(0.8f));
        }
    }
}
