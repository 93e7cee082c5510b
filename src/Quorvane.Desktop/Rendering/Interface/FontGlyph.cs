using SkiaSharp;

namespace Quorvane.Desktop.Rendering;

/// <summary>A character in one font. Its origin is the pen's place on the baseline.</summary>
internal sealed class FontGlyph : IOutline
{
    private readonly SKFont _font;

    public FontGlyph(SKFont font, int codePoint)
    {
        _font = font;
        Id = font.GetGlyph(codePoint);
        Advance = font.GetGlyphWidths([Id])[0] / Em;
    }

    /// <summary>The number within the font; 0 is its mark for a missing character.</summary>
    public ushort Id { get; }

    /// <summary>As a share of the font size.</summary>
    public float Advance { get; }

    public float Em => SystemFonts.Em;

    public SKPath? Trace() => _font.GetGlyphPath(Id);
}
