/*
 * Checks parsing, lookup and formatting of translated texts against a small table. Table and
 * language are static, so the constructor installs the test table and Dispose puts the earlier one
 * back.
 */
namespace Quorvane.Tests.Engine.Text;

public sealed class LocalizationTests : EngineTest
{
    private readonly LocalizationTable _before = Localization.Table;

    public LocalizationTests()
    {
        // The rows cover a quoted comma with doubled quotes, a backslash and n that become a line
        // break, a blank row and an empty German cell.
        Localization.Use(LocalizationTable.Parse("""
            Key,English,German
            Quote,"Run, ""hero""!",Lauf\nweg

            OnlyEnglish,Alone,
            Damage,+{0}% for {1:0.00} s,"{1} s lang +{0} %"
            """));
    }

    public override void Dispose()
    {
        Localization.Use(_before);
        Localization.Language = "English";
        base.Dispose();
    }

    /// <summary>
    /// An empty cell and an unknown language both fall back to English; an unknown key comes back
    /// as itself.
    /// </summary>
    [Theory]
    [InlineData("English", "Quote", "Run, \"hero\"!")]
    [InlineData("German", "Quote", "Lauf\nweg")]
    [InlineData("German", "OnlyEnglish", "Alone")]
    [InlineData("German", "No.Such.Key", "No.Such.Key")]
    [InlineData("Klingon", "Quote", "Run, \"hero\"!")]
    public void A_text_is_found_or_falls_back(string language, string key, string text)
    {
        Localization.Language = language;

        Assert.Equal(text, Localization.Get(key));
    }

    [Fact]
    public void Floats_are_filled_in_without_their_rounding_noise()
    {
        Localization.Language = "English";

        // In single precision 0.3f * 100 lands slightly above 30, and a plain conversion would
        // show the stray digits.
        Assert.Equal("+30% for 1.50 s", Localization.Format("Damage", 0.3f * 100, 1.5f));
    }

    [Fact]
    public void Listeners_already_read_the_new_language()
    {
        var seen = "";
        void Read() => seen = Localization.Get("Quote");

        Localization.Changed += Read;
        Localization.Language = "German";
        // The event is static and would otherwise keep calling this listener in later tests.
        Localization.Changed -= Read;

        Assert.Equal("Lauf\nweg", seen);
    }

    [Fact]
    public void An_unquoted_comma_is_reported_with_its_key()
    {
        // The row splits into three cells under two headings, which is an error rather than a cell
        // to drop.
        var fault = Assert.Throws<InvalidDataException>(() => LocalizationTable.Parse("Key,English\nGreeting,Hello, you"));

        Assert.Contains("Greeting", fault.Message);
    }
}
