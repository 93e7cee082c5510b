/*
 * Checks the table of texts: that its keys and those the game uses match in both directions, that
 * its languages agree in their placeholders and differ in their wording, and that the stories of
 * the tapes keep to their length. Some tests use the loaded Localization.Table, others the csv
 * file itself or a fresh parse of it.
 */
using System.Text;
using System.Text.RegularExpressions;

namespace Quorvane.Tests.Content;

public sealed partial class LocalizationDataTests : GameTest
{
    private readonly string _csv = File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "Data", "Localization.csv"));

    [Fact]
    public void No_key_is_defined_twice()
    {
        // The key is what stands before a line's first comma, counted in the raw file without the
        // parser.
        var keys = _csv.Split('\n', StringSplitOptions.RemoveEmptyEntries).Select(line => line.Split(',')[0]);

        Assert.Empty(keys.CountBy(key => key).Where(key => key.Value > 1).Select(key => key.Key));
    }

    [Fact]
    public void Every_key_in_use_has_a_text() => AssertNone(TextKeys.InUse().Except(Localization.Table.Keys));

    [Fact]
    public void Every_text_is_in_use() => AssertNone(Localization.Table.Keys.Except(TextKeys.InUse()));

    [Fact]
    public void Every_text_is_translated_with_the_same_placeholders()
    {
        var table = LocalizationTable.Parse(_csv);

        Assert.All(table.Keys, key => Assert.All(table.Find(key)!, text =>
        {
            Assert.NotEmpty(text);
            Assert.Equal(Placeholders(table.Find(key)![0]), Placeholders(text));
            // Parse throws on a malformed format string, such as one with an unclosed brace, and
            // so fails the test.
            CompositeFormat.Parse(text);
        }));
    }

    [Fact]
    public void No_language_is_a_copy_of_another()
    {
        var table = LocalizationTable.Parse(_csv);
        var rows = table.Keys.Select(key => table.Find(key)!).ToArray();
        var languages = Enumerable.Range(0, table.Languages.Count).ToArray();

        // Names and short words may well be spelled alike in two languages, but not a fifth of all texts.
        var pairs = from a in languages
                    from b in languages
                    where a < b
                    select (a, b, same: rows.Count(texts => texts[a] == texts[b]));
        // Of 500 texts, 99 alike pass and 100 fail.
        Assert.All(pairs, pair => Assert.True(
            pair.same * 5 < rows.Length, $"{table.Languages[pair.a]} and {table.Languages[pair.b]} share {pair.same} texts"));
    }

    [Fact]
    public void Every_tape_tells_its_story_in_sixty_to_a_hundred_and_twenty_words()
    {
        // Index 0 is the first language of the table, the only one whose words are counted here.
        var words = new TapeManager().tapeInfoList
            .Select(tape => Localization.Table.Find(tape.contentKey)![0])
            .Select(text => text.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries).Length);

        Assert.All(words, count => Assert.InRange(count, 60, 120));
    }

    /// <summary>Names them all, where a failed collection assertion would stop after five.</summary>
    private static void AssertNone(IEnumerable<string> keys) => Assert.False(keys.Any(), string.Join(' ', keys));

    /// <summary>
    /// Order and repetition do not count, nor does a format after the number: "{1} {0:F1} {0}"
    /// gives "{0" and "{1".
    /// </summary>
    private static string[] Placeholders(string text) => [.. Placeholder().Matches(text).Select(match => match.Value).Distinct().Order()];

    [GeneratedRegex(@"\{\d+")]
    private static partial Regex Placeholder();
}
