namespace Quorvane.Content.Models;

/// <summary>The growth that covers the city in BroodWar. It stays dark, so that the horde still shows against it.</summary>
public static class CreepModels
{
    /// <summary>The edge of the cube that <see cref="Overgrowth"/> is made for; scale it to a building.</summary>
    public const float OvergrowthSize = 7;

    private const float MatLevel = Level.Litter + 0.02f;

    public static readonly Color Skin = Color.Hex("#43284E");
    public static readonly Color Vein = Color.Hex("#6A3468");
    public static readonly Color Glow = Color.Hex("#A8D048");

    public static readonly Mesh Pod = new(nameof(Pod), m =>
    {
        m.Ball(new(0, 0.2f, 0), new Vector3(1.5f, 0.7f, 1.4f), Vein).Rough(0.08f).NoShadow();
        m.Gem(new(0.1f, 0.55f, 0), new(0.45f, 0.5f, 0.45f), Glow).Unlit().NoShadow();
        m.Limb(new(0, 0.15f, 0.5f), new(0.1f, 0.75f, 0.75f), 0.2f, Skin, 0, sides: 3).NoShadow().Around(4);
    });

    /// <summary>Climbs one corner of a building and spills over its roof.</summary>
    public static readonly Mesh Overgrowth = new(nameof(Overgrowth), m =>
    {
        const float wall = OvergrowthSize / 2;
        Vector3[] vine = [new(1.2f, 0.1f, wall + 1), new(1.8f, 0.7f, wall + 0.1f), new(2.9f, 2.6f, wall + 0.1f), new(2.1f, 4.9f, wall + 0.1f), new(2.6f, 7.5f, wall + 0.15f), new(1.4f, 7.3f, 1.6f), new(-0.6f, 7.2f, 1.1f), new(-2, 7.1f, -0.8f)];
        m.Group(default, side =>
        {
            Tendril(side, vine, 0.75f);
            side.Gem(vine[3] + new Vector3(0, 0, 0.25f), new(0.5f), Glow).Unlit();
        }).Around(2);
        m.Ball(new(wall - 0.3f, 0.6f, wall - 0.3f), new Vector3(2, 3.2f, 2), Skin).Rough(0.15f).Around(2);
        m.Ball(new(1.6f, 7.1f, 1.7f), new Vector3(3.2f, 1.3f, 3), Skin).Rough(0.15f);
        m.Add(Pod, new(1.6f, 7.5f, 1.7f));
    });

    /// <summary>The bed of a nest, as wide as a lot.</summary>
    public static void Bed(MeshBuilder m)
    {
        Patch(m, default, 8.5f);
        m.Disc(new(0, MatLevel + 0.02f, 0), 4.6f, Skin.Shaded(0.6f), sides: 11);
        m.Group(default, rib =>
        {
            rib.Limb(new(0, 0, 5.2f), new(0, 1, 5.5f), 0.5f, Palette.Ivory.Shaded(0.6f), 0.35f);
            rib.Limb(new(0, 0.95f, 5.5f), new(0, 1.9f, 4.8f), 0.35f, Palette.Ivory.Shaded(0.75f), 0);
        }).Around(9);
    }

    /// <summary>Patches all over a road piece and its lot, laid out by the seed.</summary>
    public static Mesh Spread(ulong seed) => new("Creep", m =>
    {
        const int across = 3;
        const float step = MapGrid.cellLength / across;
        var rng = new Rng(seed);
        for (var i = 0; i < across * across; i++)
        {
            var middle = new Vector3(i % across - 1, 0, i / across - 1) * step - CityBlocks.LotCenter;
            Patch(m, middle + rng.InCircle(4), rng.Range(1.6f, 3.8f));
        }
    });

    private static void Patch(MeshBuilder m, Vector3 at, float radius)
    {
        var rng = Surfaces.RngAt(at);
        m.Stain(at with { Y = MatLevel }, radius * 1.15f, Skin.Shaded(0.8f));
        m.Stain(at with { Y = MatLevel + 0.01f }, radius * 0.8f, Skin);
        m.Add(Pod, at + rng.InCircle(radius / 3)).Scale(rng.Range(0.6f, 1));

        var veins = 3 + (int)radius;
        for (var i = 0; i < veins; i++)
        {
            var heading = 360f * i / veins;
            var path = Enumerable.Range(0, 5).Select(joint => at + Vector3.FromYaw(heading + rng.Range(-16, 16)) * (radius * (0.15f + joint * 0.33f)) + Vector3.UnitY * 0.15f);
            Tendril(m, [.. path], 0.2f + radius * 0.05f);
        }
    }

    private static void Tendril(MeshBuilder m, Vector3[] path, float thickness)
    {
        float ThicknessAt(int joint) => thickness * (1 - (float)joint / (path.Length - 1));

        for (var i = 1; i < path.Length; i++)
            m.Limb(path[i - 1], path[i], ThicknessAt(i - 1), Vein, ThicknessAt(i), sides: 3).NoShadow();
    }
}
