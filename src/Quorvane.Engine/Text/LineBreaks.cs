namespace Quorvane.Engine.Text;

/// <summary>Where a line of text may end.</summary>
internal static class LineBreaks
{
    private const string NeverStartALine = "，。、；：！？）》」』】〉”’…—％,.;:!?)%";
    private const string NeverEndALine = "（《「『【〈“‘(";

    /// <summary>Chinese characters and their full-width punctuation.</summary>
    public static bool IsWide(int codePoint) =>
        codePoint is (>= 0x2E80 and <= 0x9FFF) or (>= 0xF900 and <= 0xFAFF) or (>= 0xFF00 and <= 0xFF60) or (>= 0x20000 and <= 0x3FFFF);

    public static bool IsAllowedBetween(int before, int after)
    {
        if (after == ' ')
            return false;
        if (before == ' ' || (before == '-' && after is not (>= '0' and <= '9')))
            return true;

        return (IsWide(before) || IsWide(after)) && !IsAmong(NeverEndALine, before) && !IsAmong(NeverStartALine, after);
    }

    /// <summary>Whether a lone letter follows a figure, as in "2 s". The two stay on one line.</summary>
    public static bool IsUnitAt(ReadOnlySpan<Glyph> glyphs, int index) =>
        glyphs[..index] is [.., { CodePoint: >= '0' and <= '9' }, { CodePoint: ' ' }]
        && glyphs[(index + 1)..] is [] or [{ CodePoint: ' ' or '.' or ',' or '\n' }, ..];

    private static bool IsAmong(string characters, int codePoint) => codePoint <= char.MaxValue && characters.Contains((char)codePoint);
}
