/*
 * Draws the title as flat strokes and registers it as a picture under Name. Letters holds the
 * convex strokes of each letter on the grid, and Spell lays them out, slants them and adds the
 * sight in the place of the empty entry. Word calls Spell once for the glowing face and eight more
 * times, each a step further off, for the thick side. Bowl, Letters and Word build on each other.
 */
using Quorvane.Engine.Graphics;

namespace Quorvane.Content.Models;

/// <summary>The game's name in leaning block letters, with a gun sight for its O.</summary>
public static class Logo
{
    public const string Name = "Menu.Logo";

    // A letter is drawn on a grid 10 wide and 14 high, in strokes 3 thick.
    private const float Height = 14;
    private const float Advance = 11.4f;
    private const float Slant = 0.16f;
    private const float Unit = 0.1f;

    /// <summary>
    /// Eight convex pieces that close into a ring, since a shape with a hole cannot be one convex
    /// outline. Letters copies them while it initialises, so this field must stay above it.
    /// </summary>
    private static readonly Vector2[][] Bowl =
    [
        Outline(0, 2.5f, 3, 3.6f, 3, 10.4f, 0, 11.5f),
        Outline(7, 3.6f, 10, 2.5f, 10, 11.5f, 7, 10.4f),
        Outline(0, 11.5f, 3, 10.4f, 3.6f, 11, 2.5f, 14),
        Outline(10, 11.5f, 7.5f, 14, 6.4f, 11, 7, 10.4f),
        Outline(3.6f, 11, 6.4f, 11, 7.5f, 14, 2.5f, 14),
        .. Cup(),
    ];

    private static readonly Vector2[][][] Letters =
    [
        [.. Bowl, Outline(4, 5, 8.2f, -2.2f, 11.6f, -2.2f, 7.2f, 5)],
        [.. Cup(), Outline(0, 2.5f, 3, 3.6f, 3, 14, 0, 14), Outline(7, 3.6f, 10, 2.5f, 10, 14, 7, 14)],
        [],
        [Bar(0, 0, 3, 14), Outline(3, 11, 10, 11, 10, 11.5f, 7.5f, 14, 3, 14), Bar(7, 8, 10, 11),
            Outline(3, 5, 7.5f, 5, 10, 7.5f, 10, 8, 3, 8), Outline(4.2f, 5, 7, 0, 10.4f, 0, 7.6f, 5)],
        [Outline(-0.6f, 14, 3.3f, 0, 6.5f, 0, 2.6f, 14), Outline(3.5f, 0, 6.7f, 0, 10.6f, 14, 7.4f, 14)],
        [Outline(-2.2f, 0, 1, 0, 4.9f, 14, 1.7f, 14), Outline(5.8f, 0, 9, 0, 5.1f, 14, 1.9f, 14), Bar(0.6f, 2.4f, 6.2f, 5.2f)],
        [Bar(-1, 0, 2, 14), Bar(6, 0, 9, 14), Outline(-1, 14, 5.8f, 0, 9, 0, 2.2f, 14)],
        [Bar(-0.8f, 0, 2.2f, 14), Bar(2.2f, 11, 8.4f, 14), Bar(2.2f, 5.6f, 7, 8.4f), Bar(2.2f, 0, 8.4f, 3)],
    ];

    private static readonly Mesh Word = new("Logo", m =>
    {
        // Dividing by the letter height in mesh units, 14 * 0.1 = 1.4, gives 0 at the baseline and
        // 1 at the top of a letter.
        m.Group(new(0, 0, 0), face => Spell(face, Palette.White)).Shade((point, color) => color * Heat(point.Y / (Height * Unit))).Unlit();
        foreach (var depth in Enumerable.Range(1, 8))
            m.Group(new Vector3(0.008f, -0.016f, 0.01f) * depth, side => Spell(side, Color.White))
                .Paint(Color.Lerp(Palette.Rust, Palette.Blood, depth / 6f)).Unlit();
    });

    public static void AddPicture() => Pictures.Add(Name, new Picture(1600, 400, Word) { Yaw = 0, Pitch = 0, FieldOfView = 4 });

    private static Color Heat(float height) => Color.Lerp(Color.Hex("#FFA51F"), Color.Hex("#FFFFF0"), height);

    private static void Spell(MeshBuilder m, Color color)
    {
        const int SightPlace = 2;
        const float SightExtra = 4.6f;
        foreach (var (place, strokes) in Letters.Index())
        {
            // The sight's ring is 2 * 7.3 = 14.6 across, 4.6 more than a letter, so later letters
            // move on by that much: place 3 starts at 34.2 + 4.6 = 38.8.
            var left = place * Advance + (place > SightPlace ? SightExtra : 0);
            foreach (var stroke in strokes)
                m.Sheet(color, [.. stroke.Select(point => new Vector3(left + point.X + Slant * point.Y, point.Y, 0) * Unit)]);
        }

        // The sight itself does not lean, so its centre takes the slant at half height, 0.16 * 7 =
        // 1.12. The position is multiplied by Unit here because Scale is there for the sizes
        // inside the group.
        m.Group(new Vector3(SightPlace * Advance + 5 + SightExtra / 2 + Slant * Height / 2, Height / 2, 0) * Unit, sight =>
        {
            sight.Ring(default, 4.7f, 7.3f, color, sides: 48);
            sight.Tile(new(0, 0, 6), new(1.3f, 6.6f), color).Around(4);
            sight.Disc(default, 1.3f, color * Palette.Red);
        }).Scale(Unit).Turn(x: -90);
    }

    /// <summary>The bottom of a round letter.</summary>
    private static Vector2[][] Cup() =>
        [Outline(0, 2.5f, 2.5f, 0, 3.6f, 3, 3, 3.6f), Outline(2.5f, 0, 7.5f, 0, 6.4f, 3, 3.6f, 3),
            Outline(7.5f, 0, 10, 2.5f, 7, 3.6f, 6.4f, 3)];

    /// <summary>
    /// Corners run counter-clockwise, as in the other outlines, so that all strokes face the same
    /// way.
    /// </summary>
    private static Vector2[] Bar(float left, float bottom, float right, float top) =>
        Outline(left, bottom, right, bottom, right, top, left, top);

    /// <summary>A convex shape from the x and y of its corners.</summary>
    private static Vector2[] Outline(params float[] coordinates) => [.. coordinates.Chunk(2).Select(pair => new Vector2(pair[0], pair[1]))];
}
