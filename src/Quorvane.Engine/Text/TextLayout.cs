using System.Runtime.InteropServices;

namespace Quorvane.Engine.Text;

/// <summary>A text broken into lines and placed in a box. It is reused from text to text and then allocates nothing.</summary>
public sealed class TextLayout
{
    /// <summary>The distance between lines, as a share of the font size.</summary>
    public const float LineHeight = 1.28f;

    // Puts the middle of the capitals in the middle of their line.
    private const float Ascent = 1;
    private const float ShrinkStep = 0.96f;
    private const float Tolerance = 0.01f;

    private readonly List<Glyph> _glyphs = [];
    private readonly List<Line> _lines = [];
    private TextStyle _style;
    private TextFrame? _frame;
    private Vector2 _lastMeasured;
    private bool _splitsAWord;

    public ReadOnlySpan<Glyph> Glyphs => CollectionsMarshal.AsSpan(_glyphs);

    /// <summary>The size of the text when only its own line feeds break it.</summary>
    public Vector2 NaturalSize { get; private set; }

    /// <summary>How far the text had to shrink to fit its frame; 1 if not at all.</summary>
    public float Scale { get; private set; } = 1;

    /// <summary>Whether the text does not fit its frame even at the smallest scale, or only by splitting a word.</summary>
    public bool Overflows { get; private set; }

    public void SetText(string text, in TextStyle style, IGlyphMetrics metrics)
    {
        _style = style;
        _frame = null;
        _glyphs.Clear();
        RichText.Parse(text, style, _glyphs);

        foreach (ref var glyph in CollectionsMarshal.AsSpan(_glyphs))
            glyph.Advance = glyph.CodePoint == '\n' ? 0 : (metrics.Advance(glyph.CodePoint, glyph.Bold) + style.Tracking) * glyph.Size;

        NaturalSize = _lastMeasured = BreakLines(float.PositiveInfinity);
    }

    /// <summary>The height that the unshrunk text needs at the given width.</summary>
    public float HeightAt(float width)
    {
        if (_lastMeasured.X != width)
            _lastMeasured = new Vector2(width, BreakLines(width).Y);
        return _lastMeasured.Y;
    }

    /// <summary>Gives every glyph its place in the frame, shrinking the text as far as is needed and allowed.</summary>
    public void Arrange(in TextFrame frame)
    {
        if (_frame == frame)
            return;

        _frame = frame;
        Scale = 1;
        while (true)
        {
            var size = BreakLines(frame.Wraps ? frame.Size.X / Scale : float.PositiveInfinity) * Scale;

            // A single line may overhang a low box by its leading without any of its ink doing so.
            float inkHeight = _lines.Count == 1 ? size.Y / LineHeight : size.Y;
            Overflows = _splitsAWord || size.X > frame.Size.X + Tolerance || inkHeight > frame.Size.Y + Tolerance;
            if (!Overflows || Scale <= frame.MinScale)
            {
                PlaceLines(frame, size.Y);
                return;
            }

            Scale = Math.Max(Scale * ShrinkStep, frame.MinScale);
        }
    }

    private Vector2 BreakLines(float width)
    {
        _lines.Clear();
        _splitsAWord = false;
        var size = Vector2.Zero;
        int start = 0;
        do
        {
            var line = MeasureLine(start, FindLineEnd(start, width));
            _lines.Add(line);
            size = new Vector2(Math.Max(size.X, line.Width), size.Y + line.FontSize * LineHeight);
            start = line.End;
        }
        while (start < _glyphs.Count);

        return size;
    }

    private int FindLineEnd(int start, float width)
    {
        var glyphs = Glyphs;
        int lastBreak = start;
        float pen = 0;
        for (int i = start; i < glyphs.Length; i++)
        {
            int codePoint = glyphs[i].CodePoint;
            if (codePoint == '\n')
                return i + 1;
            if (i > start && LineBreaks.IsAllowedBetween(glyphs[i - 1].CodePoint, codePoint) && !LineBreaks.IsUnitAt(glyphs, i))
                lastBreak = i;

            pen += glyphs[i].Advance;
            if (i == start || codePoint == ' ' || pen - TrackingOf(glyphs[i]) <= width + Tolerance)
                continue;
            if (lastBreak > start)
                return lastBreak;

            _splitsAWord = true;
            return i;
        }

        return glyphs.Length;
    }

    private Line MeasureLine(int start, int end)
    {
        float pen = 0, width = 0, fontSize = 0;
        foreach (ref readonly var glyph in Glyphs[start..end])
        {
            pen += glyph.Advance;
            fontSize = Math.Max(fontSize, glyph.Size);
            if (glyph.CodePoint is not (' ' or '\n'))
                width = pen - TrackingOf(glyph);
        }

        return new Line(start, end, width, start == end ? _style.Size : fontSize);
    }

    private void PlaceLines(in TextFrame frame, float height)
    {
        float top = (height - frame.Size.Y) * (1 - frame.Alignment.Y);
        foreach (var line in _lines)
        {
            var pen = new Vector2((frame.Size.X - line.Width * Scale) * frame.Alignment.X, top - line.FontSize * Ascent * Scale);
            foreach (ref var glyph in CollectionsMarshal.AsSpan(_glyphs)[line.Start..line.End])
            {
                glyph.Pen = pen;
                pen.X += glyph.Advance * Scale;
            }

            top -= line.FontSize * LineHeight * Scale;
        }
    }

    private float TrackingOf(in Glyph glyph) => _style.Tracking * glyph.Size;

    private readonly record struct Line(int Start, int End, float Width, float FontSize);
}
