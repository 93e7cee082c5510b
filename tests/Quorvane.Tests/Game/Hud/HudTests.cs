/*
 * Feeds a started run with hits, kills, events and stage jumps, and reads back the texts, pips,
 * bars and sounds of its HUD. Most tests begin with StartQuietRun, then change the run through its
 * objects or through _events and let time pass, since parts of the HUD catch up over frames or
 * seconds. Shown and NumbersShown reduce what is on the screen to numbers that can be compared.
 * The settings are static fields, so a test whose result hangs on one sets it before it looks.
 */
using static Quorvane.Game.Run.GamePlayInstance;

namespace Quorvane.Tests.Game.Hud;

public sealed class HudTests : GameTest
{
    /// <summary>
    /// The helper is made here and not taken from the run, yet what it fires reaches the run's
    /// listeners.
    /// </summary>
    private readonly EventHelper _events = new();

    /// <summary>
    /// One label carries the time of TimeLimit, the guard waves and the Tracker's return. It is
    /// looked up at each use, so it belongs to the run in progress.
    /// </summary>
    private static Label TipLine => Run.threatView.commonTipText;

    [Fact]
    public void The_status_follows_the_hero()
    {
        StartQuietRun();
        var (status, hero) = (Run.heroStateView, Run.hero);
        Assert.Equal((hero.healthMax, hero.healthMax), Shown(status.healthItem, status.healthLight));
        Assert.Equal((0, 0), Shown(status.blockItem, status.blockLight));
        Assert.Equal($"/ {hero.getMainWeapon().bulletCapacity:00}", status.maxBulletNum.Text);

        hero.addExtraHealth(2);
        hero.addHealth(-3);
        hero.addExtraBlock(2);
        // The block of 2 is up before this hit of 1 and pays for it: 2 frames with 1 light, while
        // health stays 3 below its maximum.
        hero.onDamage(1);
        Run.takeCard(Run.builderRewardManager.getReward(BuilderItemType.aim).nextStep);
        // A quarter of what the next level needs puts the slider at 0.25 and brings no level-up.
        _events.fireEvent(CommonEvent.ID.enemyDie, hero.curUpgradeEXP / 4);
        _events.fireEvent(CommonEvent.ID.mainWeaponBulletChange, 5);
        SettingPanel.autoAtk = false;
        Frames(2);

        Assert.Equal((hero.healthMax, hero.healthMax - 3), Shown(status.healthItem, status.healthLight));
        Assert.Equal((2, 1), Shown(status.blockItem, status.blockLight));
        Assert.Equal(0.25f, status.expSlider.Value, 0.01f);
        Assert.Equal("05", status.curBulletNum.Text);
        Assert.Single(status.buildSlotGUIRoot.AllInChildren<BuildSlotGUI>(), slot => slot.buildImage.IsLive);
    }

    [Fact]
    public void The_opening_tip_names_the_controls_of_the_saved_settings_that_the_run_takes_over()
    {
        // As after a restart: the saved settings are off, and nothing has copied them yet.
        (SettingPanel.autoAim, SettingPanel.autoAtk) = (true, true);
        // These calls flip the saved switches and leave the static fields at true, so the tip can
        // name the mouse only if the run copies the save before the tip is built.
        Save.changeAutoAim();
        Save.changeAutoAtk();
        StartRun();
        Frames();

        var hints = Run.Node.GetInChildren<StartGameOpearteTips>()!.Node.Require<InputHints>();
        Assert.Equal(
            ["WASD", "Move", "Mouse", "Aim", "Left click", "Shoot"],
            hints.keyboard.AllInChildren<Label>().Take(6).Select(label => label.Text));
    }

    [Fact]
    public void The_scores_count_kills_and_show_a_purchase_even_while_paused()
    {
        StartQuietRun();
        var board = Run.scoreBoardView;
        Run.enemyManager.generateEnemy(CharacterType.NormalZomb, absoluteGenerate: true)!.death();
        Run.extraGainMoney = 100;
        Seconds(1.2f);
        Assert.Equal(("1", "100"), (board.killEnemyNum.Text, board.gainMoneyNum.Text));

        // The open menu stops time, so the new sum has to arrive through the event within one
        // frame. Costs are held as negatives: 100 - 30 = 70.
        Run.popupGameMenuPanel();
        Run.extraCostMoey = -30;
        _events.fireEvent(CommonEvent.ID.gameMoneyChange);
        Frames();
        Assert.Equal("70", board.gainMoneyNum.Text);
    }

    /// <summary>
    /// Minutes are all the whole minutes there are: 3725 = 62 * 60 + 5 gives 62:05, with no third
    /// field for an hour.
    /// </summary>
    [Theory]
    [InlineData(0, "00:00")]
    [InlineData(61, "01:01")]
    [InlineData(3725, "62:05")]
    public void Minutes_do_not_wrap_into_hours(int seconds, string text) => Assert.Equal(text, ThreatenGUI.getTimeStr(seconds));

    [Fact]
    public void TimeLimit_counts_down_every_second_and_is_won_at_the_limit()
    {
        StartQuietRun(GameplayMode.TimeLimit);
        var limit = (int)ConfigInstance.instance.getLevelConfig().timeLimitChangeParam[0].timeLimitSecond;
        HashSet<string> seen = [];
        // The second condition ends the loop one second past the limit, so a run that is never won
        // fails below instead of hanging.
        while (!Run.gameIsOver && Run.runSeconds < limit + 1)
        {
            seen.Add(TipLine.Text);
            World.Frame(Time.LongestFrame);
        }

        Assert.Equal(limit, Run.runSeconds, 2 * Time.Step);
        // The expected set is the first argument: each second from 1 to the limit must have been
        // read at least once. Further texts are allowed, and 00:00 is not asked for.
        Assert.Superset(Enumerable.Range(1, limit).Select(ThreatenGUI.getTimeStr).ToHashSet(), seen);
        Assert.Equal(1, Platform.Audio.Count(nameof(SoundType.GameWin)));
    }

    [Fact]
    public void The_threat_bar_scrolls_with_the_stages_and_stops_at_its_end()
    {
        StartQuietRun();
        var bar = Run.threatView;
        var (origin, calm) = (bar.progress.AnchoredPosition.X, bar.mainIcon.Color);
        Run.enemyManager.pause = false;

        Run.enemyManager.addStageDirect(3);
        Steps(3);
        Assert.Equal(origin - 3 * bar.itemLength, bar.progress.AnchoredPosition.X, 0.5f);
        Assert.NotEqual(calm, bar.mainIcon.Color);
        Assert.True(bar.threatenUpTips.IsLive);

        Run.enemyManager.pause = true;
        // With the 3 stages from before, 40 more go past finalStage, so the bar must rest at
        // finalStage lengths from its origin and not at 43.
        Run.enemyManager.addStageDirect(40);
        Seconds(bar.threatenUpTips.showTime + 0.1f);
        Assert.Equal(origin - EnemyManager.finalStage * bar.itemLength, bar.progress.AnchoredPosition.X, 0.5f);
        Assert.False(bar.threatenUpTips.IsLive);
    }

    [Fact]
    public void A_new_countdown_replaces_the_running_one_and_ticks_through_its_last_four_seconds()
    {
        StartQuietRun();
        _events.fireEvent(CommonEvent.ID.guardStartRest, new GuardDefenseCore.GuardTipsInfo(30, 2, 8));
        Seconds(0.5f);
        // This starts while about 29 seconds of the rest are left. Were the rest still counting,
        // the line would not end at 00:00, and 8 seconds would not bring it near its own last four
        // ticks.
        _events.fireEvent(CommonEvent.ID.guardStartWave, new GuardDefenseCore.GuardTipsInfo(5, 2, 8));
        Seconds(8);

        Assert.Equal("Hold out 00:00  <size=40> Wave (2/8)</size>", TipLine.Text);
        Assert.Equal(4, Platform.Audio.Count(nameof(SoundType.GuardCountDown)));
    }

    [Fact]
    public void The_trackers_countdown_shows_its_zero_and_then_goes()
    {
        StartQuietRun();
        _events.fireEvent(CommonEvent.ID.nestTrackerRebornCount, 2);
        // From 2 the line shows 2, 1 and 0 for a second each, so 2.5 seconds falls within the zero
        // and 3.5 after it.
        Seconds(2.5f);
        Assert.Equal((true, "The Tracker returns in 0"), (TipLine.IsLive, TipLine.Text));

        Seconds(1);
        Assert.False(TipLine.IsLive);
    }

    [Fact]
    public void Damage_numbers_are_bounded_by_their_pool_and_go_back_to_it()
    {
        StartQuietRun();
        var capacity = PopNumManager.instance.damagePopPool.Pooling.Capacity;
        // One number more than the pool holds pushes out the oldest: 1 is gone, and 2 to capacity
        // + 1 remain. The weak 999 stands beside them, so it takes no place from this pool.
        for (var damage = 1; damage <= capacity + 1; damage++)
            PopNumManager.instance.popDamageNum(damage, Vector3.Zero);
        PopNumManager.instance.popWeakDamageNum(999, Vector3.Zero);

        Assert.Equal([.. Enumerable.Range(2, capacity), 999], NumbersShown());
        Seconds(1);
        Assert.Empty(NumbersShown());
    }

    [Fact]
    public void The_HUD_allocates_nothing_frame_by_frame()
    {
        StartQuietRun();
        SettingPanel.autoAtk = false;
        Run.guardMapView.init(Vector3.Zero, radius: 30);
        Run.addBossHealthSlider(showWarning: false);
        Run.spawnArrowGUI(isMoveChest: false).setPos(new Vector3(5, 0, 5));
        // The warm-up lets pools and caches fill first, so that the measured frames show the
        // steady cost alone.
        ShowHitsFor(frames: 600);

        // What ticks a few times a second stays far below this; the smallest object in every frame would be 24.
        Assert.InRange(Allocation.Of(() => ShowHitsFor(frames: 120)) / 120, 0, 12);
    }

    private void ShowHitsFor(int frames)
    {
        for (var i = 0; i < frames; i++)
        {
            PopNumManager.instance.popCriticalDamageNum(120, Vector3.One);
            // The remainder keeps the progress from 0 up to 1 and changes it as the run goes on,
            // so its display has work to do.
            Run.setInfoPanelActiveDestProgress(Run.runSeconds % 1);
            Frames();
        }
    }

    /// <summary>
    /// Counts what is active together with its parents: the frames give the maximum, the lights how
    /// much of it is filled.
    /// </summary>
    private static (int Frames, int Lights) Shown(Node[] frames, Node[] lights) =>
        (frames.Count(pip => pip.ActiveInTree), lights.Count(light => light.ActiveInTree));

    /// <summary>
    /// Numbers waiting in the pool are not live and drop out. Sorting makes the result independent
    /// of the order in which the world finds them.
    /// </summary>
    private int[] NumbersShown() =>
        [.. World.FindAll<GameNumPop>().Where(number => number.IsLive).Select(number => Convert.ToInt32(number.numText.Text, 10)).Order()];

    private void StartQuietRun(GameplayMode mode = GameplayMode.Classic)
    {
        StartEmptyRun(new RunSetup { Mode = mode });
        Frames();
    }
}
