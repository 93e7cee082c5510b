/*
 * Builds two heaps of debris, a large one for a fallen building and a small one for lesser things.
 * Both lay a dark stain first and strew broken pieces over it. Strew seeds itself from place, size
 * and count, so the heaps look the same on each build, but a change to any of these reshuffles the
 * pieces.
 */
using Quorvane.Engine.Graphics;

namespace Quorvane.Content.Models;

/// <summary>What is left of things. It is pale, to be tinted, and low enough to walk through.</summary>
public static class RubbleModels
{
    /// <summary>The edge of the building that <see cref="Ruin"/> is made for; scale it to others.</summary>
    public const float RuinSize = 8;

    /// <summary>
    /// The side of the square over which the pieces' centres are strewn; their ends may reach past
    /// it.
    /// </summary>
    public const float ScrapsSize = 2;

    private static readonly Color Stone = Color.Hex("#C8C8C8");

    public static readonly Mesh Ruin = new(nameof(Ruin), m =>
    {
        m.Stain(new(0, Level.Litter + Level.Gap, 0), 3.6f, Stone.Shaded(0.35f));
        m.Group(default, side =>
        {
            // Two wall stumps on one side, copied to all four. They cover z 1.2 to 3.95 and -3.9
            // to -1.7, leaving a breach between, and are highest towards the corners. Their outer
            // face at 3.75 + 0.2 stays just within half of RuinSize.
            side.Prism(new(3.75f, 0, 2.6f), 0.4f, Stone, new(-1.4f, 0), new(-0.6f, 0.55f), new(1.35f, 1.05f), new(1.35f, 0));
            side.Prism(new(3.75f, 0, -3), 0.4f, Stone.Shaded(0.9f), new(-0.9f, 0), new(-0.9f, 0.8f), new(1.3f, 0.25f), new(1.3f, 0));
        }).Around(4);
        m.Strew(new(0, 0.1f, 0), new(5.5f, 5.5f), 7, (point, rng) =>
            m.Ball(point, new Vector3(2.4f, 0.8f, 2) * rng.Range(0.6f, 1.1f), Stone.Shaded(rng.Range(0.5f, 0.7f))).Rough(0.1f).NoShadow());
        // The generator that shapes a piece also places the next one, so an added draw moves all
        // that follow.
        m.Strew(new(0, 0.3f, 0), new(7.5f, 7.5f), 26, (point, rng) =>
            m.Box(point, new Vector3(1.1f, 0.3f, 0.7f) * rng.Range(0.4f, 1.1f), Stone.Shaded(rng.Range(0.6f, 1.1f)))
                .Turn(rng.Range(-25, 25), rng.Range(0, 180), rng.Range(-25, 25)));
        m.Strew(
            new(0, 0.2f, 0),
            new(5, 5),
            4,
            (point, rng) => m.Limb(point, point + rng.Direction() * 1.6f + Vector3.UnitY * 0.6f, 0.16f, Palette.Soot));
    });

    public static readonly Mesh Scraps = new(nameof(Scraps), m =>
    {
        m.Stain(new(0, Level.Litter + Level.Gap, 0), 0.6f, Stone.Shaded(0.35f));
        m.Strew(new(0, 0.17f, 0), new(ScrapsSize), 8, (point, rng) =>
            m.Box(point, new Vector3(0.7f, 0.14f, 0.25f) * rng.Range(0.5f, 1.1f), Stone.Shaded(rng.Range(0.6f, 1)))
                .Turn(y: rng.Range(0, 180), z: rng.Range(-15, 15)).NoBottom());
    });
}
