/*
 * Paints a backdrop of upright, unlit panels that face back toward the origin. The sky comes first
 * as stacked gradients, then the ground, then three ranks of towers, each nearer, lower and darker
 * than the last. One generator with a fixed seed drives the ranks, so adding or reordering a draw
 * changes the towers that come after it.
 */
using Quorvane.Engine.Graphics;
using Quorvane.Engine.Maths;

namespace Quorvane.Content.Models;

/// <summary>The painted distance of a view along the ground: a sunset, and three ranks of towers with a few windows still lit.</summary>
public static class Skyline
{
    private const float Distance = 96;
    private const float HalfWidth = 130;

    private static readonly (float Height, Color Color)[] Bands =
    [
        (-2, Color.Hex("#FFE0A0")), (9, Color.Hex("#FFB060")), (19, Color.Hex("#F0605C")), (31, Color.Hex("#7A3488")),
        (48, Color.Hex("#141848")), (90, Color.Black),
    ];

    public static readonly Mesh Mesh = new(nameof(Skyline), m =>
    {
        // Pairs each band with the next, so six entries give five walls whose colours meet at the
        // seams. The last entry only closes the top.
        foreach (var (low, high) in Bands.Zip(Bands.Skip(1)))
            Wall(m, 0, 2 * HalfWidth, low.Height, high.Height, Distance, low.Color).Fade(high.Color);
        m.Tile(new(0, -0.1f, Distance / 2), new(2 * HalfWidth, Distance), Palette.Asphalt);

        var rng = new Rng(11);
        AddRank(m, rng, Distance - 2, tallest: 27, Color.Hex("#8A3C58"));
        AddRank(m, rng, Distance - 10, tallest: 21, Color.Hex("#42203F"));
        AddRank(m, rng, Distance - 20, tallest: 14, Color.Hex("#161226"));
    });

    private static void AddRank(MeshBuilder m, Rng rng, float z, float tallest, Color color)
    {
        // Towers cover 91 to either side. The height factor below is 0.45 in the middle and
        // reaches 1 about 20 away from it.
        for (var x = -HalfWidth * 0.7f; x < HalfWidth * 0.7f; x += rng.Range(5f, 9f))
        {
            // The avenue leaves a notch for the light.
            var height = rng.Range(0.45f, 1) * tallest * Math.Min(1, 0.45f + Math.Abs(x) / 36);
            var width = rng.Range(4f, 7.5f);
            var depth = z + rng.Range(-1f, 1f);
            Wall(m, x, width, 0, height, depth, color);
            Wall(m, x + rng.Range(-1f, 1f), width * rng.Range(0.05f, 0.5f), height, height + rng.Range(0.6f, 2.4f), depth, color);
            AddWindows(m, rng, x, width, height, depth - 0.2f);
        }
    }

    private static void AddWindows(MeshBuilder m, Rng rng, float middle, float width, float height, float z)
    {
        for (var y = 2f; y < height - 1.2f; y += 1.3f)
        {
            // A tower 4 wide has columns at -1.2, -0.15 and 0.9. The limits keep the windows, 0.5
            // wide, inside its edges.
            for (var x = 0.8f - width / 2; x < width / 2 - 0.5f; x += 1.05f)
            {
                if (rng.Chance(0.13f))
                    Wall(m, middle + x, 0.5f, y, y + 0.6f, z, Palette.Lamplight.Shaded(rng.Range(0.6f, 1)));
            }
        }
    }

    private static Part Wall(MeshBuilder m, float x, float width, float bottom, float top, float z, Color color) =>
        m.Panel(new(x, (bottom + top) / 2, z), new(width, top - bottom), color).Turn(y: 180).Unlit();
}
