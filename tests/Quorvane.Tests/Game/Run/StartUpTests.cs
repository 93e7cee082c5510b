/*
 * Starts the game in a GameRig on a headless platform and checks what the start takes from the
 * system, from the save and from the settings. A restart is played by building another World over
 * the same data folder, so that only files carry state across. Two tests keep the save locked by
 * an open FileStream, and compare its bytes afterwards to show that a session on a held save
 * leaves the file alone.
 */
namespace Quorvane.Tests.Game.Run;

public sealed class StartUpTests : EngineTest
{
    [Theory]
    [InlineData(SystemLanguage.Other, "English")]
    [InlineData(SystemLanguage.ChineseTraditional, "ChineseTd")]
    [InlineData(SystemLanguage.German, "German")]
    public void The_first_start_takes_the_systems_language_and_later_ones_the_saved_settings(SystemLanguage system, string language)
    {
        Platform.SystemLanguage = system;
        // The first game is disposed before the next one starts, so its settings have to come back
        // from disk.
        using (new GameRig(World))
        {
            Assert.True(Screen.FullScreen);
            DataSave.instance.changeFullScreen();
            DataSave.instance.changeResolution(new Vector2Int(1280, 720));
            DataSave.instance.carKillNum = 4;
        }

        // The system now reports Russian, so the language expected below can only come from the
        // save.
        using var later = new World(new HeadlessPlatform { DataFolder = Platform.DataFolder, SystemLanguage = SystemLanguage.Russian });
        using var game = new GameRig(later);

        Assert.Equal(language, Localization.Language);
        Assert.Equal((false, 1280, 720), (Screen.FullScreen, Screen.Width, Screen.Height));
        // The screen runs at the saved 1280 by 720, but the resolution remembered as original must
        // not be overwritten by it.
        Assert.Equal(new Vector2Int(1920, 1080), SettingPanel.originResolution);
        Assert.Equal(4, DataSave.instance.carKillNum);
    }

    [Fact]
    public void A_save_that_another_program_holds_through_the_start_is_left_whole_and_the_player_is_told_once()
    {
        using (new GameRig(World))
            DataSave.instance.changeGold(75);
        var intact = File.ReadAllBytes(DataSave.filePath);

        // The lock outlasts the whole start, unlike the brief one that a load waits out.
        using (new FileStream(DataSave.filePath, FileMode.Open, FileAccess.Read, FileShare.None))
        {
            using var later = new World(new HeadlessPlatform { DataFolder = Platform.DataFolder });
            using var game = new GameRig(later);
            game.OpenMenu();
            later.Frame(1 / 60f);

            Assert.Single(later.FindAll<Label>(), label => label is { Key: "Tips.SaveHeld", IsLive: true });
            // The game runs on a fresh save with 0 gold instead of 75, and the 5 gold added next
            // must not reach the file.
            Assert.Equal(0, DataSave.instance.goldNum);
            DataSave.instance.changeGold(5);
        }

        Assert.Contains("cannot be read just now", Assert.Single(TakeErrors()).Message);
        Assert.Equal(intact, File.ReadAllBytes(DataSave.filePath));
        Assert.DoesNotContain(Directory.GetFiles(Platform.DataFolder), file => file.Contains("KeshData.", StringComparison.Ordinal));
    }

    [Fact]
    public void A_sitting_on_a_held_save_asks_for_no_name_and_writes_nothing_beside_it()
    {
        // The save is planted before a GameRig exists, so the settings with the key have to be in
        // place first.
        AppSettings.current = GameRig.Settings;
        DataEncryptFunc.SaveStringData(DataSave.filePath, $$"""{"gameVersion":"{{Application.Version}}","goldNum":5555,"userName":"Jörg 生存"}""");
        var intact = File.ReadAllBytes(DataSave.filePath);
        var leaderboards = Path.Combine(Platform.DataFolder, "leaderboards.json");
        // The leaderboards file is broken on purpose: a rewrite or repair during the session would
        // change this text.
        File.WriteAllText(leaderboards, "{ torn");

        using (new FileStream(DataSave.filePath, FileMode.Open, FileAccess.Read, FileShare.None))
        using (var game = new GameRig(World))
        {
            var menu = game.OpenMenu(firstVisit: true);
            Seconds(1);
            // The fresh save in memory has no name, which on a first visit would raise the
            // question. The held file may well have one, so the menu must not ask.
            Assert.False(menu.isAsking);

            // A rewarded ad that pays starts the wait for the next one, and a won run posts its time.
            AdsMgr.instance.ShowAds(AdsType.RewardedAd, RewardCallback: () => DataSave.instance.changeGold(MainMenu.adRewardGold));
            // The ad pays after thirty seconds, so at 31 it can be closed with the reward.
            Seconds(31);
            Devices.Keyboard.Tap(Key.Enter);
            Frames(2);
            FacepunchSteamworksInstance.instance.SubmitScore(RankModType.normalDiff, 300);
            var answered = FacepunchSteamworksInstance.instance.readTopOf(default);
            // Waits for an answer that was asked for after the score was sent, so the folder is
            // not inspected while that request is still open.
            Assert.True(SpinWait.SpinUntil(() => answered.IsCompleted, TimeSpan.FromSeconds(10)));
            Frames();

            // The wait for the next ad exists in memory, while the folder listing below shows that
            // it got no file of its own.
            Assert.NotNull(AdsMgr.instance.untilFilled(AdsType.RewardedAd));
            Assert.Equal(MainMenu.adRewardGold, DataSave.instance.goldNum);
        }

        Assert.Contains("cannot be read just now", Assert.Single(TakeErrors()).Message);
        Assert.Equal(["KeshData", "leaderboards.json"], Directory.GetFiles(Platform.DataFolder).Select(Path.GetFileName).Order());
        Assert.Equal(intact, File.ReadAllBytes(DataSave.filePath));
        Assert.Equal("{ torn", File.ReadAllText(leaderboards));
    }

    [Fact]
    public void A_malformed_key_stops_the_start_before_the_save_is_touched()
    {
        // Only currentKey differs from the working settings, so the failure can be traced to it
        // and the message has to name it.
        var settings = GameRig.Settings with { save = GameRig.Settings.save with { currentKey = "c2hvcnQ=" } };

        var failure = Assert.Throws<ConfigException>(() => new GameRig(World, settings));

        Assert.Contains("currentKey", failure.Message);
        // The data folder is missing altogether, which shows that the check comes before anything
        // is created on disk.
        Assert.False(Directory.Exists(Platform.DataFolder));
    }
}
