/*
 * Builds street props as static meshes, each from a recipe that adds simple shapes to a builder
 * and then turns, tapers or copies them through chained calls. Heights are measured from the
 * ground at y = 0, and flat details stand slightly proud of the face behind them so as not to
 * flicker. Crate returns its part, so that the caller can still turn it, whereas Stall makes a
 * whole mesh from a cloth colour and a list of goods. Irregular props draw on generators with
 * fixed seeds and come out alike on each build.
 */
using Quorvane.Engine.Graphics;
using Quorvane.Engine.Maths;

namespace Quorvane.Content.Models;

/// <summary>Things that stand about in the streets. The long ones lie along x.</summary>
public static class PropModels
{
    /// <summary>
    /// Static fields are set from top to bottom, so this must stay above Sandbags, whose recipe
    /// reads it.
    /// </summary>
    private static readonly Color Sand = Color.Hex("#8E8064");

    public static readonly Mesh Barrel = new(nameof(Barrel), m =>
    {
        var red = Color.Hex("#D0382C");
        m.Cylinder(new(0, 0.7f, 0), 0.56f, 1.3f, red, sides: 10).NoBottom();
        // The band has ten sides like the drum and is only 0.015 wider. With another number of
        // sides its flats would cut into the drum's corners.
        m.Lathe(new(0, 0.55f, 0), Palette.Amber, 10, new(0.575f, 0), new(0.575f, 0.34f)).NoShadow();
        m.Lathe(new(0, 1.24f, 0), red.Shaded(0.6f), 10, new(0.56f, 0), new(0.6f, 0.14f), new(0.48f, 0.14f)).NoShadow();
        // Three sides make the disc a warning triangle, 0.01 above the drum's top at 1.35 and
        // inside the rim.
        m.Disc(new(0, 1.36f, 0), 0.3f, Palette.Amber, sides: 3);
    });

    public static readonly Mesh Crates = new(nameof(Crates), m =>
    {
        Crate(m, new(-0.6f, 0.7f, 0), 1.3f, Palette.Wood).Turn(y: 5);
        Crate(m, new(0.7f, 0.6f, 0.1f), 1.1f, Palette.Wood.Shaded(0.85f)).Turn(y: -12);
        // Rests on the first crate: its underside is at 1.77 - 0.85 / 2 = 1.345, a hair below that
        // crate's top at 1.35, so no gap shows.
        Crate(m, new(-0.35f, 1.77f, 0.05f), 0.85f, Palette.Wood.Shaded(1.1f)).Turn(y: 28);
    });

    public static readonly Mesh Fence = new(nameof(Fence), m =>
    {
        var rng = new Rng(3);
        m.Box(new(0, 0.5f, -0.08f), new(4, 0.14f, 0.1f), Palette.Wood.Shaded(0.7f)).Repeat(2, new(0, 0.55f, 0));
        // Nine slats, from -1.8 to 1.8. The limit lies beyond the last one because the repeated
        // adding of 0.45 may not land exactly on 1.8. Each slat draws height, shade and lean in
        // that order, so one more draw would change all the slats after it.
        for (var x = -1.8f; x < 1.9f; x += 0.45f)
            m.Box(new(x, 0.7f, 0.03f), new(0.34f, rng.Range(1.2f, 1.55f), 0.12f), Palette.Wood.Shaded(rng.Range(0.85f, 1.15f)))
                .Turn(z: rng.Range(-4f, 4f)).NoBottom();
    });

    public static readonly Mesh Barrier = new(nameof(Barrier), m =>
    {
        m.Box(new(0, 0.2f, 0), new(3.2f, 0.4f, 0.9f), Palette.Concrete).Taper(1, 0.55f).NoBottom();
        // Five blocks of 0.64 cover the foot's length of 3.2 exactly, and an odd number gives both
        // ends the same colour.
        for (var i = 0; i < 5; i++)
            m.Box(new((i - 2) * 0.64f, 0.78f, 0), new(0.64f, 0.76f, 0.5f), i % 2 == 0 ? Palette.Rust.Shaded(0.9f) : Palette.RoadPaint)
                .Taper(1, 0.75f).NoBottom();
        m.Box(new(1.3f, 1.27f, 0), new(0.24f, 0.24f, 0.2f), Palette.Amber).Unlit();
    });

    public static readonly Mesh Sandbags = new(nameof(Sandbags), m =>
    {
        var rng = new Rng(5);
        for (var row = 0; row < 3; row++)
        {
            // Rows hold four, three and four bags. The odd row shifts by half a bag, so its bags
            // sit over the joints: at -0.88, 0 and 0.88 above -1.32, -0.44, 0.44 and 1.32.
            for (var bag = 0; bag < 4 - row % 2; bag++)
            {
                var at = new Vector3((bag - 1.5f + row % 2 * 0.5f) * 0.88f, 0.24f + row * 0.3f, 0);
                // The order matters: the first turn lays the cylinder along x, the scaling then
                // flattens it in height, and the last turn sets it askew. Bags are up to 0.44
                // thick but rows only 0.3 apart, so they sink into each other as if heavy.
                m.Cylinder(at, 0.5f, 0.92f, Sand.Shaded(rng.Range(0.85f, 1.1f)), sides: 6).Turn(z: 90)
                    .Scale(new Vector3(0.92f, 0.44f, 1 - row * 0.1f)).Turn(y: rng.Range(-8, 8));
            }
        }
    });

    public static readonly Mesh Dumpster = new(nameof(Dumpster), m =>
    {
        var green = Color.Hex("#35665A");
        m.Box(new(0, 0.7f, 0), new(2.2f, 1.2f, 1.2f), green).Taper(1.08f, 1.15f).Top(Palette.Soot).NoBottom();
        m.Box(new(-0.6f, 1.38f, 0), new(1.2f, 0.1f, 1.45f), green.Shaded(0.7f)).Turn(x: 5);
        m.Box(new(0.6f, 1.85f, -0.78f), new(1.15f, 1.2f, 0.1f), green.Shaded(0.7f)).Turn(x: -15);
        // Heaped only under the half whose lid is thrown back; the shut lid at x -0.6 hides the
        // other.
        m.Ball(new(0.6f, 1.35f, 0), new Vector3(0.95f, 0.6f, 0.9f), Palette.Gunmetal).Rough(0.05f);
        m.Panel(new(0, 0.75f, 0.67f), new(0.8f, 0.35f), Palette.RoadPaint);
    });

    public static readonly Mesh Bench = new(nameof(Bench), m =>
    {
        m.Box(new(0, 0.55f, -0.1f), new(2.3f, 0.08f, 0.28f), Palette.Wood).Repeat(2, new(0, 0, 0.34f));
        m.Box(new(0, 0.82f, -0.32f), new(2.3f, 0.2f, 0.08f), Palette.Wood).Repeat(2, new(0, 0.27f, -0.05f));
        // The outline gives depth and height: the back leans from -0.4 to -0.45, and the front
        // stops at 0.5, just under the seat slats.
        m.Prism(new(0.95f, 0, 0), 0.12f, Palette.Gunmetal, new(-0.4f, 0), new(-0.45f, 1.15f), new(0.35f, 0.5f), new(0.35f, 0)).Mirror();
    });

    /// <summary>A café table under its parasol.</summary>
    public static readonly Mesh Table = new(nameof(Table), m =>
    {
        m.Cylinder(new(0, 0.8f, 0), 0.55f, 0.07f, Palette.RoadPaint);
        m.Limb(default, new(0, 2.3f, 0), 0.08f, Palette.Gunmetal);
        m.Cylinder(new(0.95f, 0.3f, 0), 0.24f, 0.45f, Palette.Wood, sides: 6).NoBottom().Mirror();
        // Eight gores of 45 degrees close the circle, with Rim(8) falling on Rim(0). The number
        // must stay even, or two gores of one colour would meet.
        for (var gore = 0; gore < 8; gore++)
            m.Sheet(gore % 2 == 0 ? Color.Hex("#2C8C78") : Palette.RoadPaint, new(0, 2.4f, 0), Rim(gore), Rim(gore + 1));

        static Vector3 Rim(int gore) => Vector3.FromYaw(gore * 45) * 1.05f + Vector3.UnitY * 2;
    });

    /// <summary>A ridge tent under a lighter fly sheet, whose eaves stand out over the walls and whose seams run down it.</summary>
    public static readonly Mesh Tent = new(nameof(Tent), m =>
    {
        var fly = Palette.Olive.Shaded(1.12f);
        var rope = Palette.Ivory.Shaded(0.8f);
        m.Prism(default, 3.4f, Palette.Olive.Shaded(0.72f), new(-1.5f, 0), new(-1.45f, 0.75f), new(0, 2.4f), new(1.45f, 0.75f), new(1.5f, 0))
            .NoBottom();
        // One half of the fly, laid flat and then tilted; the mirror makes the other. At 52
        // degrees its half length of 1.15 spans 0.71 across and 0.91 up, so it runs from the ridge
        // pole, near 2.52, to an eave about 0.71 high and 1.55 out, beyond the wall's 1.45.
        m.Group(new(0, 1.62f, 0.84f), slope =>
        {
            // Corners are still in the flat sheet's own measure here: z runs from -1.15 at the
            // ridge to 1.15 at the eave, which makes the blend 0 to 1 and the eave darkest.
            slope.Box(default, new(3.8f, 0.08f, 2.3f), fly).Shade((corner, color) => Color.Lerp(color, Palette.Olive.Shaded(0.8f), corner.Z / 2.3f + 0.5f));
            slope.Box(new(-1.2f, 0.05f, 0), new(0.1f, 0.04f, 2.3f), Palette.Olive.Shaded(0.78f)).Repeat(3, new(1.2f, 0, 0));
        }).Turn(x: 52).MirrorZ();
        m.Limb(new(-2, 2.52f, 0), new(2, 2.52f, 0), 0.12f, Palette.Wood.Shaded(0.7f));
        m.Limb(new(1.95f, 0, 0), new(1.95f, 2.52f, 0), 0.09f, Palette.Wood.Shaded(0.7f)).Mirror();
        m.Limb(new(2, 2.45f, 0), new(2.7f, 0, 0), 0.04f, rope).NoShadow().Mirror();
        // Tied at the corner of the eave, so it has to move whenever the slope's place, tilt or
        // length changes.
        m.Limb(new(1.9f, 0.75f, 1.55f), new(2.3f, 0, 2.2f), 0.04f, rope).NoShadow().Mirror().MirrorZ();
        m.Group(new(0, 1.67f, 0.88f), badge =>
        {
            badge.Tile(default, new(1.1f, 1.1f), Palette.RoadPaint);
            badge.Tile(new(0, 0.01f, 0), new(0.8f, 0.26f), Palette.Leaves).Around(4);
        }).Turn(x: 52).MirrorZ();
        m.Panel(new(1.71f, 0.8f, 0), new(1, 1.6f), Palette.Lamplight).Turn(y: 90).Taper(1, 0.3f).Unlit().Mirror();
    });

    /// <summary>Pale, to be tinted.</summary>
    public static readonly Mesh Container = new(nameof(Container), m =>
    {
        var paint = Color.Hex("#C8C8C8");
        m.Box(new(0, 1.35f, 0), new(6, 2.5f, 2.5f), paint.Shaded(0.85f)).NoBottom();
        // Nine ribs from -2.4 to 2.4. Being 2.62 deep against the box's 2.5, they stand out 0.06
        // on each side and read as corrugation.
        m.Box(new(-2.4f, 1.38f, 0), new(0.28f, 2.56f, 2.62f), paint).NoBottom().NoShadow().Repeat(9, new(0.6f, 0, 0));
        m.Box(new(2.95f, 1.38f, 0), new(0.24f, 2.62f, 2.68f), paint.Shaded(0.6f)).NoBottom().Mirror();
    });

    public static readonly Mesh Pump = new(nameof(Pump), m =>
    {
        m.Box(new(0, 0.17f, 0), new(2.2f, 0.3f, 1.2f), Palette.Concrete, bevel: 0.08f).NoBottom();
        m.Box(new(0, 1.1f, 0), new(1.1f, 1.7f, 0.6f), Palette.RoadPaint).NoBottom();
        m.Box(new(0, 2.05f, 0), new(1.3f, 0.35f, 0.75f), Palette.Rust, bevel: 0.06f);
        m.Panel(new(0, 1.45f, 0.31f), new(0.8f, 0.4f), Palette.Mint.Shaded(0.8f)).Unlit().MirrorZ();
        m.Limb(new(0.58f, 1.6f, 0), new(0.8f, 0.5f, 0), 0.1f, Palette.Rubber).Mirror();
    });

    public static readonly Mesh FruitStall = Stall(nameof(FruitStall), Color.Hex("#B0483C"), Color.Hex("#C8862C"), Color.Hex("#7CA040"));
    public static readonly Mesh FishStall = Stall(nameof(FishStall), Color.Hex("#34708C"), Palette.Steel, Color.Hex("#B8786C"));

    /// <summary>
    /// Built as a cube of edge 1 around its centre and scaled at the end, so the sizes inside are
    /// shares of the edge: boards of 0.14 become 0.18 wide on a crate of 1.3. The given point is
    /// the centre, not the foot.
    /// </summary>
    public static Part Crate(MeshBuilder m, Vector3 at, float edge, Color wood) => m.Group(at, crate =>
    {
        crate.Box(default, Vector3.One, wood).NoBottom();
        crate.Outline(new(0, 0.505f, 0), new(0.86f), 0.14f, wood.Shaded(0.72f));
        crate.Line(new(-0.4f, 0.505f, -0.4f), new(0.4f, 0.505f, 0.4f), 0.14f, wood.Shaded(0.72f));
        // The outline is made flat and stood upright by its own turn; the group around it is what
        // gets copied to the four sides.
        crate.Group(default, side => side.Outline(new(0, 0, 0.505f), new(0.86f), 0.14f, wood.Shaded(0.72f)).Turn(x: 90)).Around(4);
    }).Scale(edge);

    /// <summary>
    /// Goods are dealt to the three trays in turn, so two colours give first, second, first. At
    /// least one is needed, since the remainder by a length of zero throws.
    /// </summary>
    private static Mesh Stall(string name, Color cloth, params Color[] goods) => new(name, m =>
    {
        m.Box(new(0, 0.5f, 0.2f), new(3.2f, 0.9f, 2), Palette.Wood.Shaded(0.8f)).NoBottom();
        m.Box(new(1.55f, 1.2f, -0.9f), new(0.12f, 2.4f, 0.12f), Palette.Wood).Mirror().Repeat(2, new(0, 0, 1.3f));
        for (var i = 0; i < 7; i++)
            m.Prism(
                new((i - 3) * 0.5f, 2.2f, -0.3f), 0.5f, i % 2 == 0 ? cloth : Palette.Ivory.Shaded(0.85f),
                new(-0.95f, 0), new(-0.95f, 0.2f), new(-0.2f, 0.6f), new(0.95f, 0.2f), new(0.95f, 0));
        for (var i = 0; i < 3; i++)
        {
            m.Box(new(i - 1, 1, 0.75f), new(0.88f, 0.2f, 0.8f), Palette.Wood.Shaded(1.15f)).NoBottom().NoShadow();
            // Doubled along x and then along z, one gem becomes four, centred on its tray.
            m.Gem(new(i - 1.2f, 1.16f, 0.56f), new(0.44f), goods[i % goods.Length]).NoShadow().Repeat(2, new(0.4f, 0, 0))
                .Repeat(2, new(0, 0, 0.38f));
        }
    });
}
