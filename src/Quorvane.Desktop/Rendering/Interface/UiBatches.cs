/*
 * Walks the draw list once per frame and writes one UiQuad for each visible box, glyph, icon or
 * picture, in draw order. Build is the entry: it sends each draw to AddText, AddBox or AddSprite,
 * which place it through QuadOver and pass the result to Add. Glyphs and icons also need a cell
 * from the atlas, which is filled on the way. PictureOf and QuadsOf then hand out the batches, and
 * hold good until the next Build.
 */
using System.Runtime.InteropServices;
using Quorvane.Engine.Graphics;
using Quorvane.Engine.Text;
using Quorvane.Engine.Ui;

namespace Quorvane.Desktop.Rendering;

/// <summary>Turns the interface's draw list into quads, split into batches that each need at most one rendered picture.</summary>
internal sealed class UiBatches(SystemFonts fonts, OutlineAtlas atlas, PictureCache pictures)
{
    private readonly List<UiQuad> _quads = [];
    /// <summary>
    /// A batch stores only where it starts; it ends where the next one starts or, for the last, at
    /// the end of the quads.
    /// </summary>
    private readonly List<(int Start, Texture? Picture)> _batches = [];

    public int Count => _batches.Count;

    public Texture? PictureOf(int batch) => _batches[batch].Picture;

    /// <summary>
    /// The span looks straight into the list's own array, so it must be used up before Build
    /// changes the list. It can be empty, since a batch is opened before it is known whether its
    /// first quad will be kept.
    /// </summary>
    public ReadOnlySpan<UiQuad> QuadsOf(int batch) =>
        CollectionsMarshal.AsSpan(_quads)[_batches[batch].Start..(batch + 1 < _batches.Count ? _batches[batch + 1].Start : _quads.Count)];

    public void Build(UiDrawList drawList)
    {
        _quads.Clear();
        _batches.Clear();
        // AddPicture looks at the last batch, so there must be one before the first draw.
        _batches.Add((0, null));
        foreach (ref readonly var draw in drawList.Draws)
        {
            if (draw.Text is { } text)
                AddText(draw, text);
            else if (draw.Sprite.IsEmpty)
                AddBox(draw);
            else
                AddSprite(draw, draw.Sprite.Name!);
        }
    }

    private void AddBox(in UiDraw draw)
    {
        // A gradient has colours of its own, so a clear main colour does not make such a box
        // invisible.
        if (draw.Color.A <= 0 && draw.EdgeColor.A <= 0 && draw.Gradient is null)
            return;

        var scale = ScaleOf(draw);
        // A glow takes the place of the edge width, as both use the same field. An edge is a whole
        // number of pixels and at least one: a width of 0.3 at scale 1 rounds to 0 and becomes 1.
        // Without an edge the width is still 1, but the edge colour of 0 keeps it unseen.
        var quad = RoundedQuadOver(draw.Placement.Bounds, draw);
        (quad.Kind, quad.Width) = draw.Glow > 0
            ? (UiShader.Glow, draw.Glow * scale)
            : (UiShader.Box, Math.Max(MathF.Round(draw.EdgeWidth * scale), 1));
        quad.EdgeColor = draw.EdgeWidth > 0 ? Faded(draw.EdgeColor, draw) : 0;
        Add(quad);
    }

    private void AddText(in UiDraw draw, TextLayout text)
    {
        var (transform, corner) = (draw.Placement.Transform, draw.Placement.Bounds.TopLeft);
        foreach (ref readonly var glyph in text.Glyphs)
        {
            if (glyph.CodePoint is ' ' or '\n')
                continue;

            // A baseline that lies between two rows of pixels blurs the foot of every letter.
            var pen = corner + glyph.Pen;
            // Rounds the baseline on the screen and takes it back to the text's own units. With a
            // scale of 2 and an offset of 0.5, a pen at 3.1 lands on 6.7, is rounded to 7 and
            // becomes 3.25. Turned, slanted or flipped text is left where it is.
            if (transform is { M12: 0, M21: 0, M22: > 0 })
                pen.Y = (MathF.Round(pen.Y * transform.M22 + transform.M32) - transform.M32) / transform.M22;

            // A glyph's own colour counts only where the text is not thickened, so an outline
            // keeps one colour. It still fades with the alpha of the whole draw.
            var color = draw.Spread == 0 && glyph.Color is { } tagged ? tagged.WithAlpha(tagged.A * draw.Color.A) : draw.Color;
            AddOutline(fonts.Find(glyph.CodePoint, glyph.Bold), pen, glyph.Size * text.Scale, color, draw);
        }
    }

    private void AddSprite(in UiDraw draw, string name)
    {
        var bounds = draw.Placement.Bounds;
        // A name listed in Pictures.All that has no texture yet draws nothing; asking Icon.Find
        // for it would log it as a wrong name.
        if (pictures.Find(name) is { } picture)
            AddPicture(draw, picture);
        else if (!Pictures.All.ContainsKey(name) && Icon.Find(name) is { } icon)
            AddOutline(icon, bounds.Center, Math.Min(bounds.Size.X, bounds.Size.Y), draw.Color, draw);
    }

    private void AddPicture(in UiDraw draw, Texture picture)
    {
        // A batch without a picture takes on the first one that comes, since the quads before it
        // do not sample it. Text, picture A, text, A and then B thus make two batches, and the
        // second starts at B.
        if (_batches[^1].Picture is null)
            _batches[^1] = _batches[^1] with { Picture = picture };
        else if (_batches[^1].Picture != picture)
            _batches.Add((_quads.Count, picture));

        var (bounds, size) = (draw.Placement.Bounds, new Vector2(picture.Width, picture.Height));
        // The smaller ratio keeps the whole picture in view and in proportion: 200 by 100 in a box
        // of 100 by 100 gives 0.5, so it is shown as 100 by 50 in the middle.
        var fit = Math.Min(bounds.Size.X / size.X, bounds.Size.Y / size.Y);
        Add(RoundedQuadOver(Box.Around(bounds.Center, size * fit), draw) with { Kind = UiShader.Picture });
    }

    private void AddOutline(IOutline outline, Vector2 origin, float size, Color color, in UiDraw draw)
    {
        // A long scrolled list must not fill the atlas with what nobody sees.
        var pixels = size * ScaleOf(draw);
        if (!draw.Placement.Clip.Grown(new Vector2(2 * pixels)).Contains(Vector2.Transform(origin, draw.Placement.Transform)))
            return;

        // A cell is empty when the shape has no outline, but also when the atlas had no room.
        // UiRenderer notices the second case through IsFull and builds again.
        var cell = atlas.Find(outline, pixels);
        if (cell.IsEmpty)
            return;

        // The box is in the draw's own units, while the reach and spread are in pixels: size 16 at
        // scale 2 is 32 pixels, so the reach is 4.
        var quad = QuadOver(new Box(origin + cell.Bounds.Min * size, origin + cell.Bounds.Max * size), draw);
        (quad.Kind, quad.Shape, quad.Width, quad.Spread) = (UiShader.Field, cell.Region, OutlineAtlas.Reach * pixels, draw.Spread * pixels);
        // Setting both ends of the gradient lets a tagged colour replace the gradient too.
        if (color != draw.Color)
            quad.Color = quad.GradientColor = Faded(color, draw);
        Add(quad);
    }

    private void Add(in UiQuad quad)
    {
        // Also stops quads whose transform flattens an axis: QuadOver divides by a length of 0
        // there, but the half size is 0 as well.
        if (quad.HalfSize is { X: > 0, Y: > 0 })
            _quads.Add(quad);
    }

    private static UiQuad QuadOver(Box bounds, in UiDraw draw)
    {
        // The rows of the transform are the screen images of the x and y axes, so their lengths
        // are the scales and what remains are unit directions. Shape, Width, Spread and EdgeColor
        // are left at zero for the callers to fill.
        var transform = draw.Placement.Transform;
        var scale = new Vector2(transform.X.Length(), transform.Y.Length());
        var gradient = draw.Gradient ?? new Gradient(draw.Color);
        return new UiQuad
        {
            Center = Vector2.Transform(bounds.Center, transform),
            HalfSize = bounds.Size * scale / 2,
            Right = transform.X / scale.X,
            Up = transform.Y / scale.Y,
            Clip = draw.Placement.Clip,
            Fill = draw.Fill,
            FillMode = (float)draw.FillMode,
            GradientDirection = (float)gradient.Direction,
            GradientStart = gradient.Start,
            GradientEnd = gradient.End,
            Color = Faded(draw.Color, draw),
            GradientColor = Faded(gradient.To, draw),
        };
    }

    private static UiQuad RoundedQuadOver(Box bounds, in UiDraw draw)
    {
        var quad = QuadOver(bounds, draw);
        SnapToPixels(ref quad);

        // No radius may exceed half the shorter side, measured after snapping: a box of 40 by 20
        // pixels cuts a radius of 16 down to 10.
        var roundest = Math.Min(quad.HalfSize.X, quad.HalfSize.Y);
        quad.Shape = Vector4.Min(new Vector4(draw.TopRadius, draw.BottomRadius, 0, 0) * ScaleOf(draw), new Vector4(roundest));
        return quad;
    }

    /// <summary>Puts an upright box's edges between pixels, so that thin lines are sharp and equally thick.</summary>
    private static void SnapToPixels(ref UiQuad quad)
    {
        // An empty box must stay empty, because the minimum of one pixel below would make it
        // visible.
        if (quad.Right.Y != 0 || quad.HalfSize is not { X: > 0, Y: > 0 })
            return;

        // The size is rounded first and then the lower corner: centre 10.3 and half size 5.2
        // become edges at 5 and 15.
        quad.HalfSize = Vector2.Max(Vector2.Round(quad.HalfSize * 2), Vector2.One) / 2;
        quad.Center = Vector2.Round(quad.Center - quad.HalfSize) + quad.HalfSize;
    }

    /// <summary>
    /// Pixels per unit along the draw's own y axis, used for lengths without a direction, such as
    /// radii and font sizes.
    /// </summary>
    private static float ScaleOf(in UiDraw draw) => draw.Placement.Transform.Y.Length();

    private static uint Faded(Color color, in UiDraw draw) => color.WithAlpha(color.A * draw.Placement.Opacity).Pack();
}
