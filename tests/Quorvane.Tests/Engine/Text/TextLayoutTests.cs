/*
 * Checks line breaking, shrinking, tags and capitals on estimated glyph widths, so the expected
 * breaks can be worked out by counting letters. One helper sets and arranges a text, and another
 * turns the glyphs back into a string with "|" between lines.
 */
namespace Quorvane.Tests.Engine.Text;

/// <summary>At the font size of 20 used here, a Latin letter is 10 wide and a Chinese character 20.</summary>
public sealed class TextLayoutTests
{
    private static readonly TextStyle Style = new(Size: 20);

    /// <summary>
    /// "one two" is exactly 70 wide, and the space after it does not count. A number stays with its
    /// unit, a minus sign with its number, and a mark such as "。" never starts a line, so the
    /// character before it moves down too. An opening bracket does not end a line, and a tag inside
    /// a word is no place to break.
    /// </summary>
    [Theory]
    [InlineData("one two three", 70, "one two|three")]
    [InlineData("one two three", 69, "one|two|three")]
    [InlineData("one\ntwo three", 500, "one|two three")]
    [InlineData("every 10 s.", 90, "every|10 s.")]
    [InlineData("Mini-Drohne -25", 80, "Mini-|Drohne|-25")]
    [InlineData("子弹造成伤害", 80, "子弹造成|伤害")]
    [InlineData("子弹造成。伤害", 80, "子弹造|成。伤害")]
    [InlineData("子弹造（成）", 80, "子弹造|（成）")]
    [InlineData("造成1000点", 70, "造成|1000点")]
    [InlineData("one <color=#FF0000>tw</color>o three", 50, "one|two|three")]
    public void Lines_break_between_words_and_between_Chinese_characters(string text, float width, string lines)
    {
        var layout = Set(text, new Vector2(width, 500));

        Assert.Equal(lines, LinesOf(layout));
        Assert.False(layout.Overflows);
    }

    /// <summary>
    /// "Schadensbonus" is 130 wide and fits 100 at a scale of about 0.77. For 50 it would need less
    /// than the 0.6 allowed, so it is split and reported as overflowing.
    /// </summary>
    [Theory]
    [InlineData("Schadensbonus", 100, 100, false)]
    [InlineData("one two three four", 90, 40, false)]
    [InlineData("Schadensbonus", 50, 100, true)]
    [InlineData("one two three four five six seven", 90, 20, true)]
    public void A_text_shrinks_before_it_splits_a_word_or_leaves_its_box(string text, float width, float height, bool overflows)
    {
        var layout = Set(text, new Vector2(width, height), minScale: 0.6f);

        Assert.Equal(overflows, layout.Overflows);
        Assert.InRange(layout.Scale, 0.6f, 0.99f);
        // Advance is unscaled and has to be multiplied here. Spaces are left out because they may
        // hang over the edge.
        Assert.All(layout.Glyphs.ToArray().Where(glyph => glyph.CodePoint != ' '), glyph =>
            Assert.InRange(glyph.Pen.X + glyph.Advance * layout.Scale, 0, width + 0.1f));
    }

    [Fact]
    public void Tags_nest_and_end_where_they_are_closed()
    {
        var glyphs = Set("a<size=32>b<color=#FF0000><b>c</b></color>d</size>e", new Vector2(500)).Glyphs.ToArray();

        Assert.Equal([20, 32, 32, 32, 20], glyphs.Select(glyph => glyph.Size));
        Assert.Equal([null, null, Color.Red, null, null], glyphs.Select(glyph => glyph.Color));
        Assert.Equal([false, false, true, false, false], glyphs.Select(glyph => glyph.Bold));
        // Glyphs of both sizes share one baseline; LinesOf relies on this when it groups by Pen.Y.
        Assert.Single(glyphs.DistinctBy(glyph => glyph.Pen.Y));
    }

    /// <summary>
    /// Unknown names and bad values stay visible, while a closing tag without an opening one
    /// vanishes. A plain style shows even a well-formed tag.
    /// </summary>
    [Theory]
    [InlineData("<LB> 1 < 2", false, "<LB> 1 < 2")]
    [InlineData("<size=big>a<color=#12>", false, "<size=big>a<color=#12>")]
    [InlineData("</color><color=yellow>Max", false, "Max")]
    [InlineData("<size=900>Eve", true, "<size=900>Eve")]
    public void What_is_no_tag_is_shown_as_it_stands(string text, bool plain, string shown) =>
        Assert.Equal(shown, LinesOf(Set(text, new Vector2(500), style: Style with { Plain = plain })));

    /// <summary>
    /// "ß" becomes two letters, which a plain upper-case conversion of single characters would not
    /// give, and the tag must still work in between.
    /// </summary>
    [Fact]
    public void Capitals_are_spelt_as_German_and_Russian_spell_them() =>
        Assert.Equal(
            "SCHLIESSEN ÜBER ЁЖ", LinesOf(Set("Schließen <b>über</b> ёж", new Vector2(500), style: Style with { Capitals = true })));

    private static TextLayout Set(string text, Vector2 box, float minScale = 1, TextStyle? style = null)
    {
        var layout = new TextLayout();
        layout.SetText(text, style ?? Style, new EstimatedGlyphMetrics());
        layout.Arrange(new TextFrame(box, Anchor.TopLeft, MinScale: minScale));
        return layout;
    }

    /// <summary>
    /// Glyphs are grouped in text order, so the lines come out from first to last. Trailing spaces
    /// are cut because a break leaves them on the line above.
    /// </summary>
    private static string LinesOf(TextLayout layout) => string.Join('|', layout.Glyphs.ToArray()
        .GroupBy(glyph => glyph.Pen.Y, glyph => char.ConvertFromUtf32(glyph.CodePoint))
        .Select(line => string.Concat(line).TrimEnd()));
}
