/*
 * Pictures the parts of the game that talk to services: names, ranking, ads, developer keys and
 * the test scene. The ranking is filled through the client's own back-end, whose replies arrive on
 * other threads, so Ranking calls AwaitBackend after each batch of requests and before each
 * picture. The other scenes get by with plain waits.
 */
using Quorvane.Online;

namespace Quorvane.Playtest;

/// <summary>The ranking, name, ad and developer panels, and the test scene.</summary>
internal static class ServiceShots
{
    public static IEnumerable<Shot> All =>
    [
        new("services-name", Name),
        new("services-ranking", Ranking),
        new("services-ads", Ads),
        new("services-developer", Developer),
        new("services-test-scene", TestFloor),
    ];

    private static void Name(Studio studio)
    {
        studio.Game.OpenMenu(firstVisit: true);
        studio.Wait(2);
    }

    private static void Ranking(Studio studio)
    {
        var menu = studio.Game.OpenMenu();
        var client = FacepunchSteamworksInstance.instance;
        // Lets the requests made while opening the menu finish before the score is sent.
        AwaitBackend(studio);
        client.SubmitScore(RankModType.normalDiff, 702);
        AddRivals(client.backend);

        menu.createRankPanel();
        AwaitBackend(studio);
        studio.Snap();

        menu.Node.GetInChildren<RankingPanel>()!.RSBtns[4].onItemClick();
        AwaitBackend(studio);
        studio.Snap("empty");
    }

    private static void AddRivals(IBackend backend)
    {
        var statistic = new Leaderboard(RankModType.normalDiff, RankRangeType.Global).statisticName;
        for (var i = 0; i < Leaderboard.length; i++)
        {
            // The name and the score below go to whoever is logged in, so each rival logs in
            // first.
            backend.LoginWithCustomID($"rival {i}");
            // Rival 6 gets a size tag and forty wide letters, to show how the list copes with such
            // a name.
            backend.UpdateUserTitleDisplayName(i == 6 ? "<size=90>" + new string('W', 40) : RandNamePanel.GenerateRandomName());
            // Scores go 571, 608, 645, 682, 719 and on, so the player's 702 falls between rivals 3
            // and 4.
            backend.UpdatePlayerStatistics(statistic, Leaderboard.valueOf(571 + 37 * i));
        }
    }

    /// <summary>The local back-end answers in order, so all that was asked before has been answered once this is.</summary>
    private static void AwaitBackend(Studio studio)
    {
        // Lets the game send its requests first, as the one below has to be the last in the queue.
        studio.Wait(0.5f);
        FacepunchSteamworksInstance.instance.readTopOf(default).Wait();

        // The replies reach the frame from other threads.
        Thread.Sleep(100);
        studio.Wait(0.5f);
    }

    private static void Ads(Studio studio)
    {
        var menu = MenuShots.OpenChoices(studio);
        studio.Snap("offer");
        menu.AddRewardCoin();
        studio.Wait(2);
        studio.Snap("rewarded");
        // The picture is taken 31 seconds after the reward was asked for.
        studio.Wait(29);
        studio.Snap("paid");

        Devices.Keyboard.Tap(Key.Enter);
        studio.Wait(0.5f);
        studio.Snap("refill");
        AdsMgr.instance.ShowAds(AdsType.InterstitialAd);
        studio.Wait(0.5f);
        studio.Snap("interstitial");
    }

    private static void Developer(Studio studio)
    {
        var game = studio.Game;
        // Replaces the current settings by a copy that differs in this one value, before the run
        // starts.
        AppSettings.current = AppSettings.current with { developerKeys = true };
        game.StartRun();
        Devices.Keyboard.Tap(Key.P);
        studio.Wait(2);
    }

    private static void TestFloor(Studio studio)
    {
        studio.Game.OpenMenu();
        studio.World.Scenes.LoadNow(SceneNames.test);
        studio.Wait(0.2f);
    }
}
