using SkiaSharp;

namespace Quorvane.Desktop.Rendering;

/// <summary>The game's typeface among those installed, and the system's fallbacks for the characters that it lacks.</summary>
public sealed class SystemFonts : IGlyphMetrics, IDisposable
{
    /// <summary>The size at which the fonts measure and outline; large, so that nothing is lost to rounding.</summary>
    public const float Em = 256;

    private const string TraditionalChinese = "ChineseTd";

    private static readonly string[] Families = ["Roboto Condensed", "Bahnschrift", "Avenir Next Condensed", "DejaVu Sans Condensed"];

    private readonly Dictionary<(bool Bold, bool Traditional), List<SKFont>> _chains = [];
    private readonly Dictionary<(int CodePoint, bool Bold, bool Traditional), FontGlyph> _glyphs = [];
    private readonly string? _family = Families.FirstOrDefault(IsInstalled);

    /// <summary>Has the system list its fonts on another thread, while the window opens.</summary>
    public static void Preload() => Task.Run(() => IsInstalled(Families[0]));

    public float Advance(int codePoint, bool bold) => Find(codePoint, bold).Advance;

    public bool HasGlyph(int codePoint) => Find(codePoint, bold: false).Id != 0;

    public void Dispose()
    {
        foreach (var font in _chains.Values.SelectMany(chain => chain))
            font.Dispose();
    }

    /// <summary>Many Chinese characters share a code point but not a shape, so the answer follows the language.</summary>
    internal FontGlyph Find(int codePoint, bool bold)
    {
        var traditional = Localization.Language == TraditionalChinese;
        if (!_glyphs.TryGetValue((codePoint, bold, traditional), out var glyph))
            _glyphs[(codePoint, bold, traditional)] = glyph = new FontGlyph(FontFor(codePoint, bold, traditional), codePoint);
        return glyph;
    }

    private static bool IsInstalled(string family)
    {
        using var styles = SKFontManager.Default.GetFontStyles(family);
        return styles.Count > 0;
    }

    private static SKFont FontOf(SKTypeface typeface) =>
        new(typeface, Em) { Hinting = SKFontHinting.None, LinearMetrics = true, Subpixel = true };

    private SKFont FontFor(int codePoint, bool bold, bool traditional)
    {
        using var style = new SKFontStyle(
            bold ? SKFontStyleWeight.Bold : SKFontStyleWeight.Normal, SKFontStyleWidth.Condensed, SKFontStyleSlant.Upright);
        if (!_chains.TryGetValue((bold, traditional), out var chain))
            _chains[(bold, traditional)] = chain = [FontOf(SKTypeface.FromFamilyName(_family, style) ?? SKTypeface.Default)];

        if (chain.Find(font => font.ContainsGlyph(codePoint)) is { } known)
            return known;
        if (SKFontManager.Default.MatchCharacter("sans-serif", style, [traditional ? "zh-TW" : "zh-CN"], codePoint) is not { } fallback)
            return chain[0];

        chain.Add(FontOf(fallback));
        return chain[^1];
    }
}
