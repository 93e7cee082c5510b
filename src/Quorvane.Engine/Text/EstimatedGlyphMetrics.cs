namespace Quorvane.Engine.Text;

/// <summary>Metrics for running without fonts: Chinese characters are square and all others half as wide.</summary>
public sealed class EstimatedGlyphMetrics : IGlyphMetrics
{
    public float Advance(int codePoint, bool bold) => LineBreaks.IsWide(codePoint) ? 1 : 0.5f;

    public bool HasGlyph(int codePoint) => true;
}
