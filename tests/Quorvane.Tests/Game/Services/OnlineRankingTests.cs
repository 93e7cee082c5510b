/*
 * Plays the game against a scripted HTTP service and checks what it posts, how it treats late,
 * failed or refused replies, and that it plays on without the service. Tests set Lists, NameError
 * or IsBroken on the service, act through the menu or the client, and then compare the rows shown
 * or the requests that the service noted. Held replies are TaskCompletionSource tasks, which let a
 * test choose the moment of arrival. A posted value is 100,000 less the seconds taken, so a higher
 * value is a faster time.
 */
using Quorvane.Online;

namespace Quorvane.Tests.Game.Services;

/// <summary>The game against a service that answers over HTTP. Its login is answered in the first frame at the earliest.</summary>
public sealed class OnlineRankingTests : ServiceTest
{
    private readonly ScriptedService _service;

    public OnlineRankingTests() : this(new ScriptedService())
    {
    }

    /// <summary>
    /// The service has to exist before the base constructor runs, because the settings passed to it
    /// hold the service's address. The public constructor therefore makes it and hands it on.
    /// </summary>
    private OnlineRankingTests(ScriptedService service) : base(service.Settings) => _service = service;

    public override void Dispose()
    {
        _service.Dispose();
        base.Dispose();
    }

    [Fact]
    public void A_time_is_posted_only_to_the_lists_that_it_could_enter()
    {
        // The full list answers late, when the game has long asked for others.
        var late = new TaskCompletionSource<LeaderboardEntry[]>();
        _service.Lists = statistic => statistic == "normalDiff_Leadboard" ? late.Task : Task.FromResult(Entries(9));
        Await(() => Save.PlayfabID == "ME");
        Seconds(3);
        // Ten rows make a full list, with values from 99,809 down to 99,800, so its slowest time
        // is 200 seconds. The other lists have nine rows and still have room.
        late.SetResult(Entries(10));
        Await(() => Client.MaxLeaderboardDict.Count > 0);

        // The developer's key is not switched on here, so this must add nothing to the posts
        // compared below.
        Tap(Key.F2);
        // 100,000 seconds leaves a value of 0, which is not posted even to a list with room. 200
        // seconds gives 99,800, which only ties with the last row of the full list and so goes to
        // the daily list alone. 199 seconds gives 99,801 and goes to both.
        Client.SubmitScore(RankModType.midDiff, 100_000);
        Client.SubmitScore(RankModType.normalDiff, 200);
        Client.SubmitScore(RankModType.normalDiff, 199);

        Await(() => _service.Posts.Length >= 3);
        Assert.Equal(
            [("normalDiff_DailyLeadboard", 99_800), ("normalDiff_DailyLeadboard", 99_801), ("normalDiff_Leadboard", 99_801)],
            _service.Posts);
    }

    [Fact]
    public void The_developers_key_posts_a_time_when_it_is_switched_on()
    {
        AppSettings.current = AppSettings.current with { developerKeys = true };
        Tap(Key.F2);
        // The key posts a time of 150 seconds: 100,000 - 150 = 99,850.
        Await(() => _service.Posts.Contains(("normalDiff_Leadboard", 99_850)));
    }

    [Fact]
    public void A_late_reply_fills_its_own_tab_and_foreign_names_are_tamed()
    {
        var late = new TaskCompletionSource<LeaderboardEntry[]>();
        // 99,939 stands for 61 seconds, shown as 01:01. The second name carries a size tag, a line
        // break and 5,000 letters: the tag must appear as plain text, the break must go and the
        // rest must be cut short with an ellipsis.
        LeaderboardEntry[] daily = [new("NONAME", 99_939, 0), new("X", 99_000, 1, "<size=900>\n" + new string('W', 5000))];
        _service.Lists = statistic => statistic == "normalDiff_DailyLeadboard" ? Task.FromResult(daily) : late.Task;
        OpenTitle();
        Menu.createRankPanel();
        Tap(Key.Right, Key.Right, Key.Enter);
        Await(() => Rows.Length > 0);

        Assert.Equal(("1", "NONAME", "01:01"), Rows[0]);
        Assert.Matches("^<size=900>W+…$", Rows[1].Name);
        Assert.Empty(TextCheck.Problems(Theme.SmallSize));

        // Back on a tab whose reply is still held, so its four rows can come only once the task
        // completes. The daily tab must then still have its own two.
        Tap(Key.Left, Key.Enter);
        late.SetResult(Entries(4));
        Await(() => Rows.Length == 4);
        Tap(Key.Right, Key.Enter);
        Await(() => Rows.Length == 2);
    }

    [Fact]
    public void A_tab_whose_request_fails_does_not_show_the_rows_of_another()
    {
        _service.Lists = _ => Task.FromResult(Entries(4));
        OpenTitle();
        Menu.createRankPanel();
        Await(() => Rows.Length == 4);

        _service.IsBroken = true;
        Tap(Key.Down, Key.Enter);
        // Checked without waiting: the old rows have to go when the tab changes, not when its
        // reply arrives.
        Assert.Empty(Rows);
        Tap(Key.Up, Key.Enter);
        // The service is still broken, so these rows can only come from the earlier reply.
        Assert.Equal(4, Rows.Length);
    }

    [Fact]
    public void A_reply_for_a_closed_panel_is_dropped()
    {
        OpenTitle();
        Menu.createRankPanel();
        var (reply, heard) = (new TaskCompletionSource(), new List<string>());
        Ranking!.awaitReply(reply.Task, () => heard.Add("panel"), heard.Add);
        Tap(Key.Escape);

        reply.SetResult();
        // This reply is started later and takes 50 ms more, so once it is heard, the one for the
        // closed panel has had its chance to be heard too.
        Menu.awaitReply(Task.Delay(50), () => heard.Add("menu"), heard.Add);
        Await(() => heard.Contains("menu"));
        Assert.Equal(["menu"], heard);
    }

    [Fact]
    public void The_game_plays_on_when_the_service_fails()
    {
        Await(() => Save.PlayfabID == "ME");
        _service.IsBroken = true;
        StartRun();
        Run.gameComplete();
        // A failed request empties the id, which tells the test that the failure has reached the
        // game.
        Await(() => Save.PlayfabID == "");

        OpenTitle();
        Menu.createRankPanel();
        Seconds(1);
        Assert.True(Ranking!.loading.Active);
    }

    [Theory]
    [InlineData("NameNotAvailable", "NamePanel.Taken")]
    [InlineData("InvalidParams", "NamePanel.Refused")]
    public void A_refused_name_is_asked_for_again_and_the_login_is_kept(string error, string reasonKey)
    {
        _service.NameError = name => name == "Ada" ? error : null;
        Game.OpenMenu(firstVisit: true);
        var panel = Menu.UserNameRoot.Require<RandNamePanel>();
        Await(() => Save.PlayfabID == "ME");
        panel.InputName.Text = "Ada";
        Tap(Key.Enter);
        Await(() => Menu.UserNameRoot.Active);

        Assert.Equal(("ME", "Ada", panel.confirmBtn), (Save.PlayfabID, panel.InputName.Text, Focus));
        // Confirming the same name again only shows the reason. It is not sent a second time, as
        // the list of names at the end proves.
        Tap(Key.Enter);
        Assert.Equal((true, Localization.Get(reasonKey)), (Menu.UserNameRoot.Active, panel.problemText.Text));

        Click(panel.InputName);
        Devices.TextEntry.Type("2");
        Tap(Key.Enter, Key.Enter);
        Await(() => _service.Names.Length == 2);
        // Leaves time for a repeated request or a late refusal to show itself before the final
        // checks.
        Seconds(1);
        Assert.Equal(["Ada", "Ada2"], _service.Names);
        Assert.Equal(("ME", false), (Save.PlayfabID, Menu.UserNameRoot.Active));
    }

    [Fact]
    public void A_name_that_the_service_refused_comes_back_selected_in_a_field_that_is_typing()
    {
        _service.NameError = name => name == "Ada" ? "NameNotAvailable" : null;
        Game.OpenMenu(firstVisit: true);
        var field = Menu.UserNameRoot.Require<RandNamePanel>().InputName;
        Await(() => Save.PlayfabID == "ME");
        field.Text = "Ada";
        Tap(Key.Enter);
        Await(() => Menu.UserNameRoot.Active);

        // Straight on, without a click or Ctrl+A.
        Devices.TextEntry.Type("Zorro");
        Frames();
        Assert.Equal("Zorro", field.Text);
        Tap(Key.Enter);
        Await(() => _service.Names.Length == 2);
        Assert.Equal(["Ada", "Zorro"], _service.Names);
    }

    /// <summary>The slowest of them took 200 seconds.</summary>
    private static LeaderboardEntry[] Entries(int count) =>
        [.. Enumerable.Range(0, count).Select(i => new LeaderboardEntry($"P{i}", 99_799 + count - i, i))];
}
