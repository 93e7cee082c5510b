/*
 * Drives the ads through the menu as a player would, with clicks, keys and touches, and checks the
 * reward, the waiting time and who receives the input. Placard finds the ad now showing below the
 * AdsMgr node and is null when there is none. SlowNetwork stands between an AdsMgr and the
 * PlacardNetwork to delay loading.
 */
namespace Quorvane.Tests.Game.Services;

public sealed class AdsTests : ServiceTest
{
    private static Placard? Placard => AdsMgr.instance.Node.GetInChildren<Placard>();

    /// <summary>
    /// Closed after 28 seconds the ad pays nothing and its button stays usable. After 31 it pays
    /// 100 and the button is locked.
    /// </summary>
    [Theory]
    [InlineData(28, 0)]
    [InlineData(31, 100)]
    public void The_rewarded_ad_pays_only_after_thirty_seconds_and_closed_early_can_be_watched_again(float watched, int gold)
    {
        OpenChoices();
        Click(ButtonOf("RewardAd"));
        Seconds(watched);
        Tap(Key.Escape);
        Seconds(1);

        Assert.Null(Placard);
        Assert.False(MainMenu.s_inFirstState);
        Assert.Equal((gold, $"{gold}"), (ReloadSave().goldNum, Menu.goldNumText.Text));
        Assert.Equal(gold == 0, Menu.rewardAdBtn.Interactable);
    }

    [Fact]
    public void The_rewarded_ad_counts_only_the_time_in_which_it_was_shown()
    {
        OpenChoices();
        Click(ButtonOf("RewardAd"));
        Seconds(10);
        var placard = (RewardedPlacard)Placard!;
        var left = placard.secondsLeftText.Text;

        // Minimised, or behind another window, for longer than the whole ad.
        Devices.All.LoseFocus();
        Platform.HasFocus = false;
        Platform.TimeAway += TimeSpan.FromSeconds(35);
        Seconds(35);
        Platform.HasFocus = true;
        Frames();
        // The 35 seconds away would have covered the whole ad, yet the countdown shows the same
        // text as before.
        Assert.Equal((left, true, 0), (placard.secondsLeftText.Text, placard.waitingRoot.Active, Save.goldNum));

        // With the first 10 seconds this makes 29 seconds shown, one short of the thirty. The next
        // second ends the wait, and closing then pays.
        Seconds(19);
        Assert.Equal((true, 0), (placard.waitingRoot.Active, Save.goldNum));
        Seconds(1);
        Tap(Key.Enter);
        Assert.Equal(100, Save.goldNum);
    }

    [Fact]
    public void After_it_has_paid_the_rewarded_ad_is_filled_again_only_after_ten_minutes_and_the_button_says_when()
    {
        OpenChoices();
        var button = ButtonOf("RewardAd");
        Click(button);
        Seconds(31);
        Tap(Key.Enter);

        // The text already reads 09:59 because a moment of the ten minutes has passed since the
        // payment.
        Assert.Equal((false, "+100 in 09:59"), (button.Interactable, Menu.rewardAdText.Text));
        Click(button);
        Assert.Null(Placard);

        // The next start of the game finds the wait where it was.
        var network = AdsMgr.instance.Node.Require<PlacardNetwork>();
        // A second network reports the same remaining time, so the wait has to be kept outside the
        // component.
        var restarted = NewNode().Add(new PlacardNetwork { placards = network.placards, tips = network.tips });
        Assert.Equal(network.untilFilled(AdsType.RewardedAd), restarted.untilFilled(AdsType.RewardedAd));

        // This leaves less than ten seconds of the ten minutes, hence the pattern with one free
        // digit. The ten seconds that follow finish the wait.
        Seconds(9 * 60 + 50);
        Assert.False(button.Interactable);
        Assert.Matches(@"^\+100 in 00:0\d$", Menu.rewardAdText.Text);
        Seconds(10);
        Assert.Equal((true, "+100"), (button.Interactable, Menu.rewardAdText.Text));
        Click(button);
        Seconds(31);
        Tap(Key.Enter);
        Assert.Equal(200, Save.goldNum);
    }

    [Theory]
    [InlineData(1, 0)]
    [InlineData(31, 100)]
    public void A_finger_alone_opens_and_closes_the_rewarded_ad(float watched, int gold)
    {
        OpenChoices();
        Touch(ButtonOf("RewardAd"));
        Seconds(watched);
        // Single requires exactly one live button at either moment, before the reward is due and
        // after.
        Touch(Placard!.Node.AllInChildren<Button>().Single(button => button.IsLive));

        Assert.Null(Placard);
        Assert.Equal(gold, Save.goldNum);
    }

    [Fact]
    public void The_interstitial_outlives_the_run_and_holds_the_input_until_it_is_closed()
    {
        Save.UserName = GameRig.PlayerName;
        StartRun();
        Run.gameOver();
        Seconds(1);
        Tap(Key.Enter);
        PlayUntil(() => MainMenu.instance is not null);
        Seconds(1);

        // These reach for the menu behind the ad. They must neither close the ad nor move the
        // focus, which is checked once the ad is gone.
        Tap(Key.Up);
        Click(Menu.backSelect);
        Assert.NotNull(Placard);
        // This Enter closes the ad and must not also press the start button behind it. The next
        // one does that.
        Tap(Key.Enter);

        Assert.Null(Placard);
        Assert.Equal((Menu.startBtn, true), (Focus, Menu.enterRoot.Active));
        Tap(Key.Enter);
        Assert.True(Menu.enterDiffcultPanel.IsLive);
    }

    /// <summary>
    /// Half a second is allowed: 0.3 is in time and 0.7 is not. After two seconds the late ad has
    /// finished loading too, and it must still not appear.
    /// </summary>
    [Theory]
    [InlineData(0.3f, true)]
    [InlineData(0.7f, false)]
    public void An_ad_that_is_still_loading_gets_half_a_second(float loadSeconds, bool isShown)
    {
        var placards = AdsMgr.instance.Node.Require<PlacardNetwork>();
        NewNode().Add(new AdsMgr(new SlowNetwork(placards, loadSeconds))).ShowAds(AdsType.InterstitialAd);
        Seconds(2);

        Assert.Equal(isShown, placards.Node.GetInChildren<Placard>() is not null);
        Assert.Equal(isShown ? [] : ["Interstitial ad is not ready yet."], TakeErrors().Select(error => error.Message));
    }

    [Fact]
    public void The_banner_comes_and_goes_and_the_second_network_pays_for_a_watched_ad()
    {
        AdsMgr.instance.PreLoadAds(AdsType.Banner);
        AdsMgr.instance.ShowAds(AdsType.Banner);
        Assert.NotNull(Placard);
        AdsMgr.instance.HideAds(AdsType.Banner);
        // Hiding takes effect with a frame, so the banner is looked for only after one has run.
        Frames();
        Assert.Null(Placard);

        List<bool> closings = [];
        // The first ad is closed after one second and the second after 31. Only the paid one calls
        // back, so the list holds a single true.
        foreach (var seconds in (float[])[1, 31])
        {
            OrrinAdsManager.Ins.ShowRewardedAd(closings.Add);
            Seconds(seconds);
            Tap(Key.Enter);
        }

        Assert.Equal([true], closings);
    }

    /// <summary>Never finishes starting, so that nothing is loaded ahead.</summary>
    private sealed class SlowNetwork(PlacardNetwork placards, float loadSeconds) : IAdNetwork
    {
        public bool canRequestAds => true;

        public string consentStatus => "Obtained";

        public void gatherConsent(Action<string?> done) => done(null);

        public void initialize(Action<IReadOnlyDictionary<string, string>?> done) { }

        /// <summary>
        /// Hands the request on to the real placards after the delay, so a late answer still
        /// carries a genuine ad.
        /// </summary>
        public void load(AdsType type, string unitId, Action<Ad?, string?> done) =>
            placards.After(Wait.Seconds(loadSeconds), () => placards.load(type, unitId, done));
    }
}
