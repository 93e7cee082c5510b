namespace Quorvane.Engine.Text;

/// <summary>What text layout needs to know about the fonts of the platform.</summary>
public interface IGlyphMetrics
{
    /// <summary>How far a character moves the pen, as a share of the font size.</summary>
    float Advance(int codePoint, bool bold);

    /// <summary>Whether any installed font can draw the character.</summary>
    bool HasGlyph(int codePoint);
}
