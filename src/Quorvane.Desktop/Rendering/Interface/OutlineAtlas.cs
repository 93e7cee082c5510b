using Quorvane.Engine.Maths;
using Quorvane.Engine.Ui;
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Quorvane.Desktop.Rendering;

/// <summary>
/// One texture with the distance fields of all characters and icons in use, each made when it is first shown.
/// A field blunts corners when it is magnified, so a shape is kept in up to three finenesses.
/// </summary>
internal sealed class OutlineAtlas(GL gl) : IDisposable
{
    /// <summary>How far a field reaches to either side of the outline, as a share of the shape's size.</summary>
    public const float Reach = 0.125f;

    private const int Side = 4096;
    private const int CoarsestEm = 40;
    private const int FinestEm = 160;
    private const float MostMagnified = 1.25f;

    private readonly Dictionary<(IOutline Outline, int Em), Cell> _cells = [];
    private Vector2Int _pen;
    private int _shelfHeight;

    public Texture Texture { get; } = new(gl, Side, Side, TextureFormat.R8);

    /// <summary>Whether a shape has been turned away for want of room.</summary>
    public bool IsFull { get; private set; }

    /// <summary>The cell for showing a shape at this size in pixels. It is empty if there is nothing to show.</summary>
    public Cell Find(IOutline outline, float pixels)
    {
        var em = CoarsestEm;
        while (em < FinestEm && pixels > em * MostMagnified)
            em *= 2;

        if (!_cells.TryGetValue((outline, em), out var cell))
            _cells[(outline, em)] = cell = Add(outline, em);
        return cell;
    }

    public void Clear()
    {
        _cells.Clear();
        (_pen, _shelfHeight, IsFull) = (Vector2Int.Zero, 0, false);
    }

    public void Dispose() => Texture.Dispose();

    private Cell Add(IOutline outline, int em)
    {
        using var path = outline.Trace();
        if (path is null || path.IsEmpty)
            return default;

        path.Transform(SKMatrix.CreateScale(em / outline.Em, em / outline.Em));
        var area = SKRectI.Ceiling(SKRect.Inflate(path.TightBounds, em * Reach, em * Reach), outwards: true);
        if (!TryReserve(area.Width, area.Height, out var corner))
            return default;

        using var bitmap = Rasterise(path, area);
        DistanceField.FromCoverage(bitmap.GetPixelSpan(), area.Width, em * Reach);
        Texture.Write<byte>(corner.X, corner.Y, area.Width, area.Height, bitmap.GetPixelSpan());

        // Half a texel is left out all round, so that filtering never reads a neighbour.
        var inset = new Vector2(-0.5f);
        var texels = new Box(corner, corner + new Vector2Int(area.Width, area.Height)).Grown(inset);
        var bounds = new Box(new Vector2(area.Left, -area.Bottom), new Vector2(area.Right, -area.Top)).Grown(inset);
        return new Cell(
            new Box(bounds.Min / em, bounds.Max / em), new Vector4(texels.Min.X, texels.Max.Y, texels.Max.X, texels.Min.Y) / Side);
    }

    private static SKBitmap Rasterise(SKPath path, SKRectI area)
    {
        var bitmap = new SKBitmap(new SKImageInfo(area.Width, area.Height, SKColorType.Alpha8));
        using var canvas = new SKCanvas(bitmap);
        using var paint = new SKPaint { IsAntialias = true };
        canvas.Clear();
        canvas.Translate(-area.Left, -area.Top);
        canvas.DrawPath(path, paint);
        return bitmap;
    }

    private bool TryReserve(int width, int height, out Vector2Int corner)
    {
        if (_pen.X + width > Side)
            (_pen, _shelfHeight) = (new Vector2Int(0, _pen.Y + _shelfHeight), 0);

        corner = _pen;
        IsFull |= _pen.Y + height > Side;
        (_pen, _shelfHeight) = (_pen with { X = _pen.X + width }, Math.Max(_shelfHeight, height));
        return !IsFull;
    }

    /// <param name="Bounds">What the field covers around the shape's origin, in shares of its size, y up.</param>
    /// <param name="Region">The texture coordinates of the bottom left and the top right corner.</param>
    internal readonly record struct Cell(Box Bounds, Vector4 Region)
    {
        public bool IsEmpty => Region == Vector4.Zero;
    }
}
