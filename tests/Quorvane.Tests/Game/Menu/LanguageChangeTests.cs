/*
 * Opens a screen in English, switches the language, and looks for English left on the labels.
 * EnglishOnly builds the set of text pieces that would betray an untranslated label, LiveTexts
 * collects what is shown, and IsIn compares the two. The comparison runs once before the switch,
 * where it must find something, and once after it, where it must find nothing. Open holds the
 * route to each screen.
 */
using System.Text.RegularExpressions;

namespace Quorvane.Tests.Game.Menu;

/// <summary>A change of language reaches every text of the screen that is open, in the frame that follows.</summary>
public sealed partial class LanguageChangeTests : MenuTest
{
    /// <summary>
    /// The first value selects a case in Open, and the second has to be a language name from the
    /// localization table. A new screen needs an entry here and a case there.
    /// </summary>
    public static TheoryData<string, string> Screens => new()
    {
        { "title", "German" },
        { "settings", "ChineseTd" },
        { "about", "Russian" },
        { "thanks", "German" },
        { "choices", "German" },
        { "modes", "Chinese" },
        { "gifts", "German" },
        { "achievements", "ChineseTd" },
        { "tapes", "German" },
        { "unlocks", "Russian" },
        { "ranking", "German" },
        { "name", "Chinese" },
        { "hud", "German" },
        { "pause", "Russian" },
        { "pause settings", "German" },
        { "result", "German" },
    };

    [Theory]
    [MemberData(nameof(Screens))]
    public void Every_text_of_an_open_screen_follows_a_change_of_language(string screen, string language)
    {
        Open(screen);
        var englishOnly = EnglishOnly(language);
        // Guards against an empty test: if no piece were found before the switch, finding none
        // afterwards would say nothing.
        Assert.Contains(LiveTexts(), text => IsIn(text, englishOnly));

        GameInit.setLanguage(language);
        Frames();

        var stale = LiveTexts().Where(text => IsIn(text, englishOnly)).ToArray();
        // The message lists the labels that kept their English, so a failure shows which ones to
        // look at.
        Assert.False(stale.Length > 0, string.Join(" | ", stale));
    }

    /// <summary>Whether a text is made of one of the pieces, or holds a long one. A short word can be part of a name.</summary>
    private static bool IsIn(string text, HashSet<string> pieces) =>
        PiecesOf(text).Any(pieces.Contains) || pieces.Any(piece => piece.Length >= 12 && text.Contains(piece));

    /// <summary>
    /// Cuts a text at placeholders, tags and line breaks, and drops pieces with fewer than three
    /// letters. For example, "&lt;color=yellow&gt;Max&lt;/color&gt;\nLv {0}" leaves only "Max",
    /// because "Lv" has two letters.
    /// </summary>
    private static IEnumerable<string> PiecesOf(string text) =>
        Between().Split(text).Select(piece => piece.Trim()).Where(piece => piece.Count(char.IsLetter) >= 3);

    /// <summary>
    /// Hidden labels are left out, and so are those marked Plain, which this test does not expect
    /// to be translated.
    /// </summary>
    private static string[] LiveTexts() =>
        [.. World.Current.FindAll<Label>().Where(label => label is { IsLive: true, Plain: false }).Select(label => label.Text)];

    /// <summary>The pieces of English text, between figures and tags, that no text of the other language holds.</summary>
    private static HashSet<string> EnglishOnly(string language)
    {
        var table = Localization.Table;
        // The position in the language list is also the column in each row. An unknown name would
        // give -1, which is no valid column.
        var column = table.Languages.ToList().IndexOf(language);
        var other = table.Keys.Select(key => table.Find(key)![column]).ToArray();
        // Column 0 holds the English. A piece that also occurs inside some text of the other
        // language is dropped, because after the switch it could be there rightly and would be
        // taken for a leftover.
        return
        [
            .. table.Keys
                .Select(key => table.Find(key)![0])
                .SelectMany(PiecesOf)
                .Where(piece => !other.Any(text => text.Contains(piece))),
        ];
    }

    /// <summary>
    /// Brings up one screen from a fresh menu or run. An unknown name opens nothing and just lets
    /// the second at the end pass.
    /// </summary>
    private void Open(string screen)
    {
        switch (screen)
        {
            case "title":
                OpenTitle();
                break;
            case "settings":
                OpenTitle();
                Menu.openSettingPanel(true);
                break;
            case "about":
                OpenTitle();
                Menu.openAboutPanel(true);
                break;
            case "thanks":
                OpenTitle();
                Menu.openAboutPanel(true);
                Menu.aboutPanel.showThanksListPanel(true);
                break;
            case "choices":
                OpenChoices();
                break;
            case "modes":
                OpenChoices();
                Menu.selectDiffcultPanel(true);
                break;
            case "gifts":
                OpenChoices(gold: 500);
                Menu.openGiftPanel();
                break;
            case "achievements":
                OpenChoices();
                Menu.setAchievementPanel(true);
                break;
            case "tapes":
                // The tape goes into the save before the menu opens, so the panel has one to show.
                Save.getTape(0);
                OpenChoices();
                Menu.setTapesPanel(true);
                break;
            case "unlocks":
                OpenChoices();
                Menu.setUnlockShowPanel(true);
                break;
            case "ranking":
                OpenTitle();
                Menu.createRankPanel();
                break;
            case "name":
                Game.OpenMenu(firstVisit: true);
                break;
            case "hud":
                StartRun();
                break;
            case "pause":
                StartRun();
                Tap(Key.Escape);
                break;
            case "pause settings":
                StartRun();
                // Depends on the order of the pause menu: Escape opens it, one step down reaches
                // the settings, and Enter opens them.
                Tap(Key.Escape, Key.Down, Key.Enter);
                break;
            case "result":
                StartRun();
                Seconds(2);
                Run.gameOver();
                break;
        }

        // Lets the screen finish opening before its labels are read.
        Seconds(1);
    }

    /// <summary>
    /// Matches a placeholder in braces, a tag, a backslash followed by the letter n as two
    /// characters, and a real line break.
    /// </summary>
    [GeneratedRegex(@"\{[^}]*\}|<[^>]*>|\\n|\n")]
    private static partial Regex Between();
}
