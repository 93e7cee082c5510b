/*
 * Paints a square sheet of brush shapes on the CPU, one cell for each, as packed colours that hold
 * cover, heat and light. Paint turns each pixel into a cell number and a point in that cell, InkOf
 * picks the formula of the shape with that number, and the small methods below it turn distances
 * into ink. The sheet is painted once, at Preload or at the first read of Pixels, and shared from
 * then on. The numbers of BrushShape are thus positions on the sheet, and renumbering them moves
 * the pictures.
 */
using Quorvane.Engine.Animation;
using Quorvane.Engine.Graphics;

namespace Quorvane.Desktop.Rendering;

/// <summary>Paints every <see cref="BrushShape"/> from a formula over a square that runs from -1 to 1, with y up.</summary>
internal static class BrushSheet
{
    public const int Size = CellSize * QuadList.SheetCells;

    /// <summary>
    /// In pixels. A cell is two units wide, so a sharp edge of twice Crisp, 0.024, spans about 2.3
    /// pixels.
    /// </summary>
    private const int CellSize = 192;

    /// <summary>Half the width of a sharp edge.</summary>
    private const float Crisp = 0.012f;

    /// <summary>
    /// Each is x, y and radius. The lobe at (0.42, -0.2) reaches 0.465 + 0.45 = 0.915 from the
    /// middle, and the puff's soft edge adds 0.08, which still ends inside the cell.
    /// </summary>
    private static readonly Vector3[] PuffLobes =
    [
        new(0, 0.05f, 0.62f), new(-0.45f, -0.15f, 0.42f), new(0.42f, -0.2f, 0.45f), new(-0.25f, 0.45f, 0.38f),
        new(0.35f, 0.38f, 0.36f), new(0, -0.48f, 0.38f),
    ];

    /// <summary>
    /// The first four circles overlap and merge into one blot, while the other six stand apart as
    /// drops.
    /// </summary>
    private static readonly Vector3[] SplatDrops =
    [
        new(0, 0, 0.42f), new(0.3f, 0.2f, 0.27f), new(-0.28f, -0.22f, 0.25f), new(-0.2f, 0.36f, 0.16f),
        new(0.72f, 0.42f, 0.1f), new(-0.7f, 0.2f, 0.08f), new(0.42f, -0.58f, 0.12f), new(-0.5f, -0.68f, 0.06f),
        new(0.05f, 0.82f, 0.06f), new(0.8f, -0.15f, 0.045f),
    ];

    /// <summary>
    /// How far the bolt's middle lies to the side at each height. The widest swing, 0.45, plus the
    /// stroke's half width of 0.42 stays within the cell.
    /// </summary>
    private static readonly Curve Zigzag = Curve.Linear(
        (-1, 0), (-0.75f, 0.4f), (-0.55f, -0.3f), (-0.25f, 0.25f), (-0.1f, -0.45f), (0.2f, 0.45f), (0.45f, -0.2f), (0.7f, 0.3f), (1, 0));

    /// <summary>
    /// A read during Preload's painting waits for it rather than painting a second time.
    /// </summary>
    private static readonly Lazy<uint[]> Painted = new(Paint);

    /// <summary>Red is how much a pixel shows, green how white-hot it is and blue how well lit.</summary>
    public static uint[] Pixels => Painted.Value;

    /// <summary>Paints on other threads, while the window opens.</summary>
    public static void Preload() => Task.Run(() => Pixels);

    private static uint[] Paint()
    {
        var pixels = new uint[Size * Size];
        // Each row writes only its own pixels, so the threads need no lock.
        Parallel.For(0, Size, y =>
        {
            for (var x = 0; x < Size; x++)
            {
                // Takes the pixel's middle: column 0 of a cell gives -0.995 and column 191 gives
                // 0.995. Row 0 is the lowest, which makes the sheet bottom row first.
                var point = (new Vector2(x % CellSize, y % CellSize) + new Vector2(0.5f)) * 2 / CellSize - Vector2.One;
                // Cells count from the bottom left, row by row. InkOf throws for a number without
                // a shape, so the shapes must fill the sheet.
                var ink = InkOf((BrushShape)(y / CellSize * QuadList.SheetCells + x / CellSize), point);
                pixels[y * Size + x] = new Color(ink.Cover, ink.Heat, ink.Light).Pack();
            }
        });
        return pixels;
    }

    /// <summary>
    /// The cover of each shape fades out by the cell's edge, so that filtering does not bleed one
    /// cell into the next.
    /// </summary>
    private static Ink InkOf(BrushShape shape, Vector2 point)
    {
        var radius = point.Length();
        var (across, along) = (Math.Abs(point.X), Math.Abs(point.Y));
        return shape switch
        {
            BrushShape.Soft => new(Falloff(radius, 0.98f)),
            BrushShape.Glow => new(0.55f * Falloff(radius, 0.98f) + 0.6f * Falloff(radius, 0.45f), Falloff(radius, 0.34f)),
            BrushShape.Disc => new(Inside(radius, 0.94f)),
            BrushShape.Blob => new(Motion.Ease(radius, 0.97f, 0.3f)),
            BrushShape.Ring => Ring(Math.Abs(radius - 0.89f)),
            BrushShape.Wave => new(Inside(radius, 0.95f) * MathF.Pow(radius / 0.95f, 7), Falloff(Math.Abs(radius - 0.94f), 0.05f)),
            BrushShape.Star =>
                new(Motion.Ease(MathF.Sqrt(across) + MathF.Sqrt(along), 1, 0.75f) + 0.5f * Falloff(radius, 0.7f), Falloff(radius, 0.4f)),
            BrushShape.Streak => Comet(across, point.Y),
            BrushShape.Beam => Stroke(across, 0.97f, Motion.Ease(along, 0.99f, 0.95f)),
            BrushShape.Bolt => Stroke(Math.Abs(point.X - Zigzag.Evaluate(point.Y)), 0.42f, Motion.Ease(along, 0.99f, 0.9f)),
            BrushShape.Flame => Flame(point),
            BrushShape.Puff =>
                new(Motion.Ease(DistanceTo(PuffLobes, point), 0.08f, -0.2f), Light: 0.8f + 0.22f * (point.Y - point.X * 0.5f)),
            BrushShape.Splat => Splat(DistanceTo(SplatDrops, point)),
            BrushShape.Scorch => new(Motion.Ease(radius, 0.8f + Ragged(point), 0.2f)),
            BrushShape.Cross =>
                new(Inside(Math.Min(across, along), 0.24f) * Inside(Math.Max(across, along), 0.8f), 0.5f * Falloff(radius, 0.7f)),
            BrushShape.Slash => Crescent(point, radius),
            _ => throw new ArgumentOutOfRangeException(nameof(shape)),
        };
    }

    private static float Inside(float distance, float edge) => Motion.Ease(distance, edge + Crisp, edge - Crisp);

    private static float Falloff(float distance, float reach)
    {
        // Gives 1 at distance 0, 0.75 cubed or 0.42 at half the reach, and 0 beyond it, where the
        // cube would otherwise turn negative. The reach must not be 0.
        var left = Math.Max(1 - distance * distance / (reach * reach), 0);
        return left * left * left;
    }

    private static Ink Ring(float distance) =>
        new(Inside(distance, 0.025f) + 0.3f * Falloff(distance, 0.1f), 0.4f * Inside(distance, 0.012f));

    private static Ink Splat(float distance) => new(Inside(distance, 0), Light: 0.72f + 0.28f * Motion.Ease(distance, -0.25f, 0));

    private static Ink Stroke(float distance, float halfWidth, float strength) =>
        new(strength * (0.5f * Falloff(distance, halfWidth) + Falloff(distance, halfWidth * 0.55f)), Falloff(distance, halfWidth * 0.4f));

    private static Ink Comet(float across, float y)
    {
        var body = Motion.Pulse(y, -1, 0.65f, 0.99f);
        // The 0.01 keeps the stroke's width above zero where the body vanishes, since Falloff
        // divides by it.
        return Stroke(across, 0.97f * MathF.Sqrt(body) + 0.01f, MathF.Sqrt(body));
    }

    private static Ink Flame(Vector2 point)
    {
        var narrowing = 1 + 2.4f * Motion.Ease(point.Y, -0.4f, 1.1f);
        // Squeezes height above -0.35 and stretches it below, so the flame ends at 0.92 / 0.72 -
        // 0.35 = 0.93 at the top but at -0.96 below.
        var distance = new Vector2(point.X * narrowing * 1.25f, (point.Y + 0.35f) * (point.Y > -0.35f ? 0.72f : 1.5f)).Length();
        return new Ink(Motion.Ease(distance, 0.92f, 0.6f), 0.6f * Falloff(distance, 0.6f));
    }

    private static Ink Crescent(Vector2 point, float radius)
    {
        var depth = Vector2.Distance(point, new Vector2(0, -0.62f));
        // Cuts a disc with a second circle centred below it. On the middle line the crescent
        // starts at y = 0.4, where the depth is 1.02, and is thickest at the top.
        var cover = Inside(radius, 0.94f) * Motion.Ease(depth, 1.02f, 1.45f);
        return new Ink(MathF.Sqrt(cover), Falloff(Math.Abs(radius - 0.92f), 0.12f));
    }

    private static float Ragged(Vector2 point)
    {
        var angle = MathF.Atan2(point.Y, point.X);
        // Whole numbers of waves make the edge meet itself where the angle jumps from pi to -pi.
        // The sum stays within 0.16 either way.
        return 0.09f * MathF.Sin(angle * 7) + 0.07f * MathF.Sin(angle * 17 + 1);
    }

    /// <summary>To the nearest of some circles, each given as x, y and radius; negative inside.</summary>
    private static float DistanceTo(Vector3[] circles, Vector2 point)
    {
        var nearest = float.MaxValue;
        foreach (var circle in circles)
            nearest = Math.Min(nearest, Vector2.Distance(point, circle.AsVector2()) - circle.Z);
        return nearest;
    }

    private readonly record struct Ink(float Cover, float Heat = 0, float Light = 1);
}
