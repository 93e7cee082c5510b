/*
 * Checks the name panel and the ranking panel with the back end that the game uses when no service
 * is configured. Most tests open the menu as on a first visit, which brings up the name panel,
 * then work it by keys, clicks or touch and read the outcome from the save, the focus and the
 * ranking rows. Waiting goes through Await, since logins and lists arrive from other threads. The
 * last tests need no menu: they check the stored login id, the choice of leaderboard and the
 * refusal of a bad back-end address.
 */
using static Quorvane.Game.Run.GamePlayInstance;

namespace Quorvane.Tests.Game.Services;

/// <summary>The leaderboards and the name as shipped, with no settings at all.</summary>
public sealed class LocalRankingTests : ServiceTest
{
    private static RandNamePanel NamePanel => Menu.UserNameRoot.Require<RandNamePanel>();

    [Fact]
    public void A_won_run_is_ranked_under_the_name_that_the_player_typed()
    {
        Game.OpenMenu(firstVisit: true);
        Await(() => Save.PlayfabID is { Length: > 0 });
        Seconds(0.5f);
        NamePanel.InputName.Text = "";
        Click(NamePanel.InputName);
        Devices.TextEntry.Type("Ada");
        Tap(Key.Enter);
        Assert.Equal((false, Menu.firstDefaultSelect), (Menu.UserNameRoot.Active, Focus));

        StartRun();
        // Three and a half seconds must show as 00:03: the fraction is dropped, and the half
        // second keeps a few frames more or less from changing the result.
        Seconds(3.5f);
        Run.gameComplete();
        OpenTitle();
        Click(ButtonOf("RankPanel.Title"));
        Await(() => Rows.Length > 0);
        Assert.Equal([("1", "Ada", "00:03")], Rows);

        // Moves to another tab, whose list is empty, so the tip for an empty list has to appear
        // instead of rows.
        Tap(Key.Down, Key.Enter);
        Await(() => Ranking!.emptyTips.Active);
        Tap(Key.Escape);
        Assert.Null(Ranking);
        Assert.Equal(Menu.firstDefaultSelect, Focus);
    }

    [Fact]
    public void A_new_player_is_asked_once_and_every_change_of_the_name_is_saved()
    {
        Game.OpenMenu(firstVisit: true);
        Assert.Matches(@"^\w+ \w+$", ReloadSave().UserName);

        Tap(Key.Left, Key.Enter);
        Devices.TextEntry.Type(new string('x', 40));
        Tap(Key.Escape);
        Assert.True(Menu.UserNameRoot.Active);
        // Of the 40 letters typed, 25 are kept, and they are in the save while the panel is still
        // open.
        Assert.Equal(25, ReloadSave().UserName!.Length);
        Assert.Equal(Localization.Format("NamePanel.TooLong", 3, 25), NamePanel.problemText.Text);

        // Too short a name keeps the panel open, and says why.
        NamePanel.InputName.Text = "Al";
        Tap(Key.Escape);
        Assert.Equal((true, Localization.Format("NamePanel.TooShort", 3, 25)), (Menu.UserNameRoot.Active, NamePanel.problemText.Text));
        // Three letters is the shortest name allowed, so the complaint goes as soon as the text is
        // set, before any key is pressed.
        NamePanel.InputName.Text = "Ala";
        Assert.Empty(NamePanel.problemText.Text);

        Tap(Key.Escape);
        Assert.Equal(Menu.firstDefaultSelect, Focus);
        // A name is saved by now, so even a first visit no longer opens the panel.
        Assert.False(Game.OpenMenu(firstVisit: true).UserNameRoot.Active);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void After_a_name_too_short_the_field_goes_on_typing_with_the_name_selected(bool confirmByClick)
    {
        Game.OpenMenu(firstVisit: true);
        Seconds(0.5f);
        Click(NamePanel.InputName);
        Devices.TextEntry.SelectAll();
        Devices.TextEntry.Type("ab");
        Frames();
        if (confirmByClick)
            Click(NamePanel.confirmBtn);
        else
            Tap(Key.Enter);
        Assert.Equal(Localization.Format("NamePanel.TooShort", 3, 25), NamePanel.problemText.Text);
        // Noted before SelectAll below, which would select the text anyway and hide whether the
        // game had done so itself.
        var isMarked = NamePanel.InputName.Selection.Active;

        Devices.TextEntry.SelectAll();
        Devices.TextEntry.Type("Zorro");
        Frames();
        Assert.Equal(("Zorro", true), (NamePanel.InputName.Text, isMarked));
        Tap(Key.Enter);
        Assert.Equal(("Zorro", false), (ReloadSave().UserName, Menu.UserNameRoot.Active));
    }

    [Fact]
    public void A_finger_alone_works_the_name_and_the_ranking()
    {
        Game.OpenMenu(firstVisit: true);
        Seconds(1);
        NamePanel.InputName.Text = "";
        Touch(NamePanel.InputName);
        Devices.TextEntry.Type("Ada");
        Frames();
        Touch(NamePanel.confirmBtn);
        Assert.Equal(("Ada", false), (Save.UserName, Menu.UserNameRoot.Active));

        Touch(ButtonOf("RankPanel.Title"));
        var tab = Ranking!.RSBtns[4];
        Touch(tab.Node.Require<Button>());
        Assert.True(tab.chooseLight.Active);
        Touch(Ranking.firstSelect.Up!);
        Assert.Null(Ranking);
    }

    [Fact]
    public void The_login_id_is_made_once_and_kept()
    {
        var id = Backends.getLoginId();
        Assert.Equal(id, Backends.getLoginId());

        // The id lives in this file: without it the next call makes a new one, which also shows
        // that no copy is kept in memory.
        File.Delete(Path.Combine(Platform.DataFolder, "LoginId"));
        Assert.NotEqual(id, Backends.getLoginId());
    }

    /// <summary>
    /// Difficulty counts from zero, so Classic at 2 is ranked as hardDiff. A fourth difficulty, 3,
    /// has no list and gives null, as does TimeLimit even at 0.
    /// </summary>
    [Theory]
    [InlineData(GameplayMode.Classic, 2, RankModType.hardDiff)]
    [InlineData(GameplayMode.BroodWar, 1, RankModType.nestMidDiff)]
    [InlineData(GameplayMode.Classic, 3, null)]
    [InlineData(GameplayMode.TimeLimit, 0, null)]
    public void Two_modes_are_ranked_at_three_difficulties(GameplayMode mode, int difficulty, RankModType? ranked) =>
        Assert.Equal(ranked, Leaderboard.modeOf(mode, difficulty));

    [Fact]
    public void A_wrong_back_end_setting_is_named_at_the_start()
    {
        // Plain HTTP to a host other than this computer is refused while the rig is being built,
        // and the message must name the setting to correct.
        var settings = GameRig.Settings with { backend = new BackendSettings { titleId = "AB12", baseUrl = "http://example.com" } };
        Assert.Contains("Backend:BaseUrl", Assert.Throws<ConfigException>(() => new GameRig(World, settings)).Message);
    }
}
