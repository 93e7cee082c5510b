/*
 * Turns a string into glyphs in one pass, cutting a tag or one character off the front at each
 * step. Parse holds a stack of looks, which TryApply pushes and pops, and Add copies the top one
 * into each glyph. Glyphs are appended to the caller's list, with Advance and Pen left unset.
 */
using System.Globalization;
using System.Text;
using Quorvane.Engine.Graphics;

namespace Quorvane.Engine.Text;

/// <summary>
/// Reads the size, color and b tags of a text. Anything else in angle brackets, such as a key hint, is ordinary text.
/// </summary>
internal static class RichText
{
    /// <summary>
    /// Includes the base look at index 0, so seven tags can nest; a deeper one overwrites the top
    /// entry.
    /// </summary>
    private const int MaxNesting = 8;

    public static void Parse(ReadOnlySpan<char> text, in TextStyle style, List<Glyph> glyphs)
    {
        Span<Glyph> looks = stackalloc Glyph[MaxNesting];
        looks[0] = new Glyph { Size = style.Size, Bold = style.Bold };
        int depth = 0;

        while (!text.IsEmpty)
        {
            int tagEnd = text[0] == '<' && !style.Plain ? text.IndexOf('>') : -1;
            if (tagEnd > 0 && TryApply(text[1..tagEnd], looks, ref depth))
            {
                text = text[(tagEnd + 1)..];
                continue;
            }

            // An unpaired surrogate decodes as U+FFFD with length 1, so the loop still advances.
            Rune.DecodeFromUtf16(text, out var rune, out int length);
            text = text[length..];
            if (rune.Value != '\r')
                Add(rune, looks[depth], style.Capitals, glyphs);
        }
    }

    private static void Add(Rune character, in Glyph look, bool inCapitals, List<Glyph> glyphs)
    {
        // Rune maps one character to one, so ß needs its own case to become two glyphs.
        if (inCapitals && character.Value == 'ß')
            glyphs.AddRange(look with { CodePoint = 'S' }, look with { CodePoint = 'S' });
        else
            glyphs.Add(look with { CodePoint = (inCapitals ? Rune.ToUpperInvariant(character) : character).Value });
    }

    private static bool TryApply(ReadOnlySpan<char> tag, Span<Glyph> looks, ref int depth)
    {
        // Pops the latest look, whichever tag opened it; at depth 0 the base look stays.
        if (tag is "/size" or "/color" or "/b")
        {
            depth = Math.Max(depth - 1, 0);
            return true;
        }

        // This is a copy, so a refused tag such as size=0 leaves the stack untouched and is shown
        // as text.
        var look = looks[depth];
        if (tag is "b")
            look.Bold = true;
        else if (tag.StartsWith("size=") && float.TryParse(tag["size=".Length..], CultureInfo.InvariantCulture, out float size) && size > 0)
            look.Size = size;
        else if (tag.StartsWith("color=") && ReadColor(tag["color=".Length..]) is { } color)
            look.Color = color;
        else
            return false;

        depth = Math.Min(depth + 1, MaxNesting - 1);
        looks[depth] = look;
        return true;
    }

    private static Color? ReadColor(ReadOnlySpan<char> name) => name switch
    {
        "white" => Color.White,
        "yellow" => new Color(1, 0.92f, 0.016f),
        "red" => Color.Red,
        "green" => new Color(0, 1, 0),
        _ => Color.TryParse(name, out var color) ? color : null,
    };
}
