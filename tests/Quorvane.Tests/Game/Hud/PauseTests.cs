/*
 * Drives the pause menu, its settings and the loss of the window's focus in a started run, mostly
 * through keys and clicks. Escape opens the menu and later closes whichever layer is on top, so
 * the order of taps decides what a test sees. Menu and Settings look up the current panel at each
 * use and are valid only while a menu is open. Time.Scale is 0 under the menu, yet Seconds and
 * Frames still move the interface on. ReloadSave shows what has really been saved, as against what
 * is merely in force.
 */
namespace Quorvane.Tests.Game.Hud;

public sealed class PauseTests : GameTest
{
    /// <summary>
    /// The test framework makes a new instance for each test, so each begins with a run of its own.
    /// </summary>
    public PauseTests() => StartRun();

    private static GameMenuPanel Menu => GameMenuPanel.curPanel!;

    private static SettingPanel Settings => Menu.settingPanel;

    [Fact]
    public void Cancel_closes_first_the_settings_and_then_the_menu()
    {
        Tap(Key.Escape);
        Assert.Equal((0, true), (Time.Scale, Run.gainRewardMarkView.IsLive));

        // One step down from the entry that has the focus on opening leads to the settings button.
        Tap(Key.Down);
        Tap(Key.Enter);
        Assert.Equal((true, false), (Settings.isOpen, Run.gainRewardMarkView.IsLive));

        Tap(Key.Escape);
        Assert.False(Settings.isOpen);
        // Closing the settings hands the focus back to the button that opened them, so the
        // keyboard can go on from there.
        Assert.Same(Menu.settingBtn, UiSystem.Focus);

        Tap(Key.Escape);
        Assert.Equal((null, 1, false), (GameMenuPanel.curPanel, Time.Scale, Run.gainRewardMarkView.IsLive));
    }

    [Fact]
    public void A_card_choice_over_the_menu_hides_the_overview_and_takes_the_cancel_key()
    {
        Tap(Key.Escape);
        var cards = (RewardPanel)Run.popupRewardPanel(BuilderRewardItemBase.GetProbablyType.allType)!;
        // The cards take this tap and stay open. Had it reached the menu underneath, the menu
        // would be gone in the last check.
        Tap(Key.Escape);
        Assert.Equal((true, false), (cards.IsLive, Run.gainRewardMarkView.IsLive));

        cards.close();
        Assert.Equal((true, true), (Menu.IsLive, Run.gainRewardMarkView.IsLive));
    }

    [Fact]
    public void Looking_away_stands_the_run_still_and_the_player_comes_back_to_the_menu()
    {
        // The key is held down and not let go, so the hero is still walking when the window loses
        // the focus.
        Devices.Keyboard.Press(Key.D);
        Seconds(0.5f);
        var (seconds, place) = (Run.runSeconds, Run.hero.pos);

        LookAway();
        Assert.Equal((seconds, place), (Run.runSeconds, Run.hero.pos));

        Platform.HasFocus = true;
        Frames(2);
        // Losing the focus dropped the held key, so the hero does not walk on by himself when the
        // player is back.
        Assert.Equal((true, 0, false), (Menu.IsLive, Time.Scale, Run.inputManager.inMoving));

        // Closes the menu that came up on the return. The key has to be pressed anew before the
        // hero moves.
        Tap(Key.Escape);
        Devices.Keyboard.Press(Key.D);
        Seconds(0.5f);
        Assert.True(Run.hero.pos.X > place.X + 1);
        Assert.True(Run.runSeconds > seconds);
    }

    [Fact]
    public void A_player_who_looked_away_from_a_panel_comes_back_to_that_panel()
    {
        var cards = Run.popupRewardPanel(BuilderRewardItemBase.GetProbablyType.allType)!;
        // A panel is already up, so looking away must not lay the menu over it.
        LookAway();
        Platform.HasFocus = true;
        Frames(2);

        Assert.Equal((cards, null), (Run.popUpManager.topPanel, GameMenuPanel.curPanel));
    }

    /// <summary>In the half second of real time that a level-up stands still before its cards open.</summary>
    [Fact]
    public void A_player_who_looked_away_as_the_cards_were_coming_comes_back_to_the_cards_alone()
    {
        // 25 points are enough for the first level-up, and two frames later its cards are still on
        // their way.
        new EventHelper().fireEvent(CommonEvent.ID.enemyDie, 25f);
        Frames(2);
        LookAway();
        Platform.HasFocus = true;
        // Longer than the half second that the cards take, so they are open by now whether or not
        // the wait stood still while the player was away.
        Seconds(1);

        var cards = Assert.IsType<RewardPanel>(Run.popUpManager.topPanel);
        Assert.Null(GameMenuPanel.curPanel);
        cards.close();
        Assert.Equal((null, 1), (Run.popUpManager.topPanel, Time.Scale));
    }

    [Fact]
    public void The_menu_does_not_outlive_its_run()
    {
        Tap(Key.Escape);
        // The first run ends with its menu open. If curPanel still held that menu, the next Escape
        // would not open one for the new run.
        StartRun();
        Tap(Key.Escape);

        Assert.Same(Menu, Run.popUpManager.topPanel);
    }

    [Fact]
    public void Links_lead_to_every_button_and_switch_of_the_settings()
    {
        OpenSettings();
        // Also the memory of the walk: Add returns false for a control already met, which ends the
        // recursion where links lead back, as right and then left do.
        HashSet<Selectable> reached = [];
        Follow(UiSystem.Focus);

        // Sliders need not be reached by links. The walk may still meet them, since the reached
        // set may hold more than is asked for.
        Assert.Superset(
            Settings.Node.AllInChildren<Selectable>().Where(control => control is { IsLive: true } and not Slider).ToHashSet(), reached);

        void Follow(Selectable? control)
        {
            if (control is not null && reached.Add(control))
                Array.ForEach([control.Up, control.Down, control.Left, control.Right], Follow);
        }
    }

    [Fact]
    public void Switches_are_saved_at_once_and_the_camera_changes_when_the_menu_closes()
    {
        OpenSettings();
        Array.ForEach([Settings.autoAimToggle, Settings.cameraToggle, Settings.fullScreenToggle], Click);
        Assert.Equal((false, true, false), (SettingPanel.autoAim, SettingPanel.orthographicCamera, Screen.FullScreen));

        // Read while the settings are still open, so the clicks themselves must have saved.
        // autoAtk was not touched and stays true.
        var saved = ReloadSave();
        Assert.Equal((false, true, false, true), (saved.autoAim, saved.orthographicCamera, saved.fullScreen, saved.autoAtk));

        // The settings lie over the menu and have to go first. The chosen camera is looked for
        // only once both are closed.
        Click(Settings.closeBtn);
        Click(Menu.closeBtn!);
        Assert.Same(Run.orthCamera, Camera.Main);
    }

    [Fact]
    public void Volumes_change_at_once_and_are_saved_on_closing()
    {
        OpenSettings();
        Assert.Equal(0.5f, Settings.bgmSlider.Value);

        // Enter works the control that has the focus on opening, which lowers the music by a step,
        // from 1 to 0.9.
        Tap(Key.Enter);
        Settings.sfxSlider.Value = 1;
        // A slider shows half the volume: 0.5 stands for 1, and 1 for 2. The saved music volume is
        // still the old 1 here.
        Assert.Equal((0.9f, 2, 1), (SettingPanel.BGMVolumeTotal, SettingPanel.SFXVolumeTotal, Save.BGMValue));

        Tap(Key.Escape);
        Assert.Equal((0.9f, 2), (ReloadSave().BGMValue, Save.SFXValue));
    }

    [Fact]
    public void A_choice_from_a_list_is_applied_and_saved_and_gives_the_focus_back()
    {
        OpenSettings();
        Choose(Settings.chooseLanguagePanel, 4);
        Assert.Equal(("German", "Deutsch"), (Save.language, Settings.chooseLanguagePanel.valueText.Text));

        // Entries are chosen by their place in the list: here 4 is 1280 by 720 and 7 is 1920 by
        // 1080.
        Choose(Settings.resolutionPanel, 4);
        Assert.Equal(new Vector2(1280, 720), Screen.Size);

        Choose(Settings.resolutionPanel, 7);
        Assert.Equal(new Vector2Int(1920, 1080), Save.resolution);
        Assert.Same(Settings.resolutionPanel.opener, UiSystem.Focus);
    }

    [Fact]
    public void An_open_list_marks_the_entry_in_force_and_no_other()
    {
        OpenSettings();
        Choose(Settings.chooseLanguagePanel, 4);
        Choose(Settings.resolutionPanel, 4);

        foreach (var list in (SettingPanel.ChoiceList[])[Settings.chooseLanguagePanel, Settings.resolutionPanel])
        {
            Click(list.opener);
            // The colour is the mark. Both lists were set to entry 4, so one expectation serves
            // for both.
            Assert.Equal([4], list.choices.Index().Where(choice => choice.Item.Words.Color == Theme.Objective).Select(choice => choice.Index));
            Click(list.dismisser);
        }
    }

    /// <summary>
    /// Entry 7 follows the size of the desktop. On a desktop of 1280 by 720 it equals entry 4, and
    /// the mark goes to 4; at 1024 by 768 it stands by itself and is marked.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 4, 4)]
    [InlineData(1280, 720, 7, 4)]
    [InlineData(1024, 768, 7, 7)]
    public void One_resolution_is_marked_also_when_the_desktop_has_the_size_of_an_entry(int desktopWidth, int desktopHeight, int chosen, int marked)
    {
        // Set before the menu opens, so that the list is filled with this desktop in mind.
        SettingPanel.originResolution = new Vector2Int(desktopWidth, desktopHeight);
        OpenSettings();
        Choose(Settings.resolutionPanel, chosen);

        Click(Settings.resolutionPanel.opener);
        var choices = Settings.resolutionPanel.choices.Index();
        Assert.Equal([marked], choices.Where(choice => choice.Item.Words.Color == Theme.Objective).Select(choice => choice.Index));
    }

    [Fact]
    public void Every_click_is_heard_although_time_stands_still()
    {
        OpenSettings();
        Tap(Key.Escape);
        Click(Menu.settingBtn);
        Tap(Key.Escape);
        Tap(Key.Escape);

        // The two clicks on the settings button are the changes. The three taps after OpenSettings
        // close settings, settings and menu; the Escape that opens the menu counts as neither.
        Assert.Equal((2, 3), (Heard(SoundType.ChooseChange), Heard(SoundType.Cancel)));
    }

    /// <summary>As a desktop does it: the keys go, then the window stays out of sight for a while.</summary>
    private void LookAway()
    {
        // The keys go while the window still counts as focused, before the three seconds out of
        // sight begin.
        Devices.All.LoseFocus();
        Platform.HasFocus = false;
        Seconds(3);
    }

    private void OpenSettings()
    {
        // Expects no panel to be open, since Escape would otherwise close something instead of
        // bringing up the menu.
        Tap(Key.Escape);
        Click(Menu.settingBtn);
    }

    private void Choose(SettingPanel.ChoiceList list, int index)
    {
        Click(list.opener);
        Click(list.choices[index]);
    }

    private void Click(Selectable control)
    {
        // The wait lets an opening panel come to rest. The position is read after it, so the click
        // lands where the control has stopped.
        Seconds(Theme.EaseSeconds);
        Devices.Mouse.Click(control.Rect.ScreenBounds.Center);
        Frames(2);
    }
}
