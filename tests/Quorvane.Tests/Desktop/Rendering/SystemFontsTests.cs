/*
 * Checks that the fonts cover every text of the game, and what they do without a glyph or without
 * their own files.
 */
using Quorvane.Desktop.Rendering;

namespace Quorvane.Tests.Desktop;

public sealed class SystemFontsTests
{
    [Fact]
    public void Every_character_of_every_text_can_be_drawn()
    {
        using var fonts = new SystemFonts();
        var table = File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "Data", "Localization.csv"));

        // Runes keep a surrogate pair together as one character, and line ends need no glyph.
        var characters = table.ReplaceLineEndings("").EnumerateRunes().Distinct();

        Assert.All(characters, character => Assert.True(fonts.HasGlyph(character.Value)));
    }

    [Fact]
    public void A_character_that_no_font_has_is_told_apart_and_still_takes_room()
    {
        const int unassigned = 0x10FFFD;
        using var fonts = new SystemFonts();

        Assert.False(fonts.HasGlyph(unassigned));
        Assert.InRange(fonts.Advance(unassigned, bold: false), 0.1f, 2);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Without_its_own_files_it_finds_its_typeface_among_the_installed_by_name(bool bold)
    {
        // No font files are found under this path, so the typeface has to come from the installed
        // ones.
        using var fonts = new SystemFonts(Path.Combine(AppContext.BaseDirectory, "Nowhere"));

        Assert.Equal("Roboto Condensed", fonts.FamilyOf('A', bold));
    }
}
