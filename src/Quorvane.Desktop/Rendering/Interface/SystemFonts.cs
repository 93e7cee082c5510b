using Quorvane.Engine.Text;
using SkiaSharp;

namespace Quorvane.Desktop.Rendering;

/// <summary>
/// The game's typeface, whose files it carries, and the system's fonts for the characters that it lacks: a glyph is
/// missing only when no installed font has it.
/// </summary>
public sealed class SystemFonts : IGlyphMetrics, IDisposable
{
    /// <summary>The size at which the fonts measure and outline; large, so that nothing is lost to rounding.</summary>
    public const float Em = 256;

    private const string TraditionalChinese = "ChineseTd";

    /// <summary>
    /// Where the game's own files cannot be read: its typeface or one like it, by the names that each system's font
    /// manager gives them. Under DirectWrite the condensed cut is a width of the family "Roboto", so that name counts only
    /// in a condensed width; fontconfig calls it "Roboto Condensed" but gives it the normal width.
    /// </summary>
    private static readonly (string Family, bool Condensed)[] InstalledFaces =
    [
        ("Roboto Condensed", false),
        ("Roboto", true),
        ("Bahnschrift", false),
        ("Avenir Next Condensed", false),
        ("DejaVu Sans Condensed", false),
    ];

    private readonly string _folder;
    private readonly Dictionary<(bool Bold, bool Traditional), List<SKFont>> _chains = [];
    private readonly Dictionary<(int CodePoint, bool Bold, bool Traditional), FontGlyph> _glyphs = [];

    public SystemFonts()
        : this(Path.Combine(AppContext.BaseDirectory, "Fonts"))
    {
    }

    /// <param name="folder">Where the game's own font files are.</param>
    public SystemFonts(string folder) => _folder = folder;

    /// <summary>Has the system list its fonts on another thread, while the window opens.</summary>
    public static void Preload() => Task.Run(() => SKFontManager.Default.MatchFamily(InstalledFaces[0].Family)?.Dispose());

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

    /// <summary>The family of the font that draws the character.</summary>
    public string FamilyOf(int codePoint, bool bold) => FontFor(codePoint, bold, traditional: false).Typeface.FamilyName;

    private static SKFont FontOf(SKTypeface typeface) =>
        new(typeface, Em) { Hinting = SKFontHinting.None, LinearMetrics = true, Subpixel = true };

    private static bool Draws(SKTypeface typeface, int codePoint)
    {
        using var font = new SKFont(typeface);
        return font.ContainsGlyph(codePoint);
    }

    private static SKTypeface? Installed((string Family, bool Condensed) face, SKFontStyle style)
    {
        var typeface = SKFontManager.Default.MatchFamily(face.Family, style);
        if (typeface is not null
            && string.Equals(typeface.FamilyName, face.Family, StringComparison.OrdinalIgnoreCase)
            && (!face.Condensed || typeface.FontWidth < (int)SKFontStyleWidth.Normal)
            && Draws(typeface, 'A'))
            return typeface;

        typeface?.Dispose();
        return null;
    }

    /// <summary>The font that the system picks for the character, or failing that the first installed one that has it.</summary>
    private static SKTypeface? Fallback(int codePoint, SKFontStyle style, bool traditional)
    {
        var manager = SKFontManager.Default;
        var picked = manager.MatchCharacter("sans-serif", style, [traditional ? "zh-TW" : "zh-CN"], codePoint);
        if (picked is not null && Draws(picked, codePoint))
            return picked;

        picked?.Dispose();
        foreach (var family in manager.GetFontFamilies())
        {
            var typeface = manager.MatchFamily(family, style);
            if (typeface is not null && Draws(typeface, codePoint))
                return typeface;
            typeface?.Dispose();
        }

        return null;
    }

    private SKFont FontFor(int codePoint, bool bold, bool traditional)
    {
        using var style = new SKFontStyle(
            bold ? SKFontStyleWeight.Bold : SKFontStyleWeight.Normal, SKFontStyleWidth.Condensed, SKFontStyleSlant.Upright);
        if (!_chains.TryGetValue((bold, traditional), out var chain))
            _chains[(bold, traditional)] = chain = [FontOf(GameTypeface(bold, style))];

        if (chain.Find(font => font.ContainsGlyph(codePoint)) is { } known)
            return known;
        if (Fallback(codePoint, style, traditional) is not { } fallback)
            return chain[0];

        chain.Add(FontOf(fallback));
        return chain[^1];
    }

    private SKTypeface GameTypeface(bool bold, SKFontStyle style) =>
        SKTypeface.FromFile(Path.Combine(_folder, bold ? "RobotoCondensed-Bold.ttf" : "RobotoCondensed-Regular.ttf"))
        ?? InstalledFaces.Select(face => Installed(face, style)).FirstOrDefault(typeface => typeface is not null)
        ?? SKTypeface.Default;
}
