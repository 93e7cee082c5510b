/*
 * Tests the way through the main menu as a whole: from title to choices to mode chooser to run and
 * back, the focus within panels, and the texts in the various languages. Most tests open the menu
 * through MenuTest and then act by device input. ReachableFrom is the tool for the focus tests: it
 * follows the direction links between controls, so a test can tell which ones the keys can get to.
 * Press turns a device name into the matching input.
 */
using static Quorvane.Game.Run.GamePlayInstance;

namespace Quorvane.Tests.Game.Menu;

public sealed class MainMenuTests : MenuTest
{
    [Theory]
    [InlineData("mouse")]
    [InlineData("touch")]
    [InlineData("keyboard")]
    [InlineData("gamepad")]
    public void Any_one_device_leads_from_the_title_into_a_run(string device)
    {
        OpenTitle();
        // These are the buttons in the order a player meets them. Keyboard and gamepad do not aim
        // at them, so those cases also prove that the focus waits on the right button at each
        // step.
        foreach (var button in (Selectable[])[Menu.firstDefaultSelect, Menu.startBtn, Menu.enterDiffcultPanel.startBtn])
        {
            // Checked before each press, so a run that starts a step too early fails here.
            Assert.Equal(SceneNames.menu, World.Scenes.Current);
            Press(device, button);
            Seconds(0.4f);
        }

        Assert.Equal(SceneNames.game, World.Scenes.Current);
    }

    [Fact]
    public void The_choices_reach_the_run_and_are_still_chosen_after_it()
    {
        // The choices made below must be unlocked first, since a locked one blocks the start.
        // Saving Classic is what opens TimeLimit.
        Save.unLockCharacter(2);
        Save.unLockWeapon(1);
        Save.unSkill(3);
        Save.unlockNewGameMode(GameplayMode.Classic);
        OpenChoices();
        Choose(Menu.characterGroup, 2);
        Choose(Menu.weaponGrounp, 1);
        Choose(Menu.skillGrounp, 3);
        Click(Menu.startBtn);
        // The keys move the chooser on to TimeLimit, the mode expected in the run.
        Tap(Key.Right, Key.Enter);
        Click(Menu.enterDiffcultPanel.startBtn);

        Assert.Equal(
            (GameplayMode.TimeLimit, 2, EquipFactory.MainWeaponType.uzi, SkillInstant.SkillType.RiskDamage),
            (gameplayMode, Hero.heroTypeIndex, Hero.mainWeaponType, Hero.skillType));

        Run.returnMainMenu();
        // The new menu appears only some time after the return is asked for, and Menu has no
        // instance to give until then.
        PlayUntil(() => MainMenu.instance is not null);
        Assert.True(Menu.startBtn is { IsLive: true, IsFocused: true });
        Assert.Equal((2, 1, 3), (Menu.characterGroup.curChooseIndex, Menu.weaponGrounp.curChooseIndex, Menu.skillGrounp.curChooseIndex));
    }

    [Fact]
    public void A_locked_choice_blocks_the_start_and_the_tip_names_the_first_such_list()
    {
        OpenChoices();
        // The skill is locked before the hero, yet the tip must name the hero: the order of the
        // lists decides, not that of the clicks. Once the hero is open, the tip passes on to the
        // skill.
        Choose(Menu.skillGrounp, 2);
        Choose(Menu.characterGroup, 1);
        Click(Menu.startBtn);
        Assert.False(Menu.enterDiffcultPanel.IsLive);
        Assert.StartsWith("Hero", Menu.lockTipsText.Text);

        Choose(Menu.characterGroup, 0);
        Assert.StartsWith("Skill", Menu.lockTipsText.Text);

        Choose(Menu.skillGrounp, 0);
        Assert.Equal((true, false), (Menu.startBtn.Interactable, Menu.lockTipsText.IsLive));
    }

    [Theory]
    [InlineData("Setting.Title", false)]
    [InlineData("GameMenu.About", false)]
    [InlineData("GameMenu.Start", true)]
    [InlineData("GameMenu.Gifts", true)]
    [InlineData("GameMenu.Unlocks", true)]
    [InlineData("GameMenu.Achievements", true)]
    [InlineData("GameMenu.Tapes", true)]
    public void A_panel_keeps_the_focus_to_itself_until_cancel_hands_it_back(string buttonKey, bool onChoices)
    {
        OpenTitle();
        if (onChoices)
            Tap(Key.Enter);
        var opener = ButtonOf(buttonKey);
        // The two checks after this show that the keys lead from the focus to the opener and back,
        // so the set covers the screen the player is on.
        var screen = ReachableFrom(opener);
        Assert.Contains(Focus!, screen);
        Assert.Contains(opener, ReachableFrom(Focus!));

        Menu.sController.setCurFocusSelect(opener);
        Tap(Key.Enter);
        Assert.True(Focus!.IsLive);
        // No link of the open panel may lead to a control of the screen behind it.
        Assert.Empty(ReachableFrom(Focus).Intersect(screen));

        Tap(Key.Escape);
        // The first Escape closes just the panel. s_inFirstState is true on the title and false on
        // the choices, so it tells which screen is back.
        Assert.Equal((opener, !onChoices), (Focus, MainMenu.s_inFirstState));

        // From the choices this goes back to the title, and on the title it changes nothing.
        Tap(Key.Escape);
        Assert.True(MainMenu.s_inFirstState);
    }

    [Fact]
    public void The_settings_name_the_controls_of_the_saved_settings_that_the_next_run_takes_over()
    {
        // As after a restart: the saved settings are off, and no run has copied them yet.
        (SettingPanel.autoAim, SettingPanel.autoAtk) = (true, true);
        Save.changeAutoAim();
        Save.changeAutoAtk();
        OpenTitle();
        // The touch comes first because the hints read below are those for touch.
        Devices.Touchscreen.Press(1, new Vector2(10, 10));
        Menu.openSettingPanel(true);
        Frames(2);

        // The labels come out as one flat list in which a control's name is followed by its
        // description, hence the index plus one.
        var table = Menu.settingPanel.Node.GetInChildren<InputHints>()!.touch.AllInChildren<Label>().Select(label => label.Text).ToList();
        Assert.Equal(["Drag on the right", "Hold on the right"], [table[table.IndexOf("Aim") + 1], table[table.IndexOf("Shoot") + 1]]);
    }

    [Fact]
    public void The_keys_reach_every_control_of_the_choice_screen()
    {
        OpenChoices();
        // Item 2 is locked in all three lists, so their unlock buttons are live and belong to the
        // controls that must be reachable.
        foreach (var list in (ToggleGroupBase[])[Menu.characterGroup, Menu.weaponGrounp, Menu.skillGrounp])
            Choose(list, 2);

        Assert.Empty(Menu.Node.AllInChildren<Selectable>().Where(control => control.IsLive).Except(ReachableFrom(Focus!)));
    }

    [Fact]
    public void Texts_follow_the_language_whether_their_screen_is_open_or_not()
    {
        OpenTitle();
        // Changed while the choices are still closed, so their texts must be right when Enter
        // opens them.
        Localization.Language = "Russian";
        Tap(Key.Enter);
        Assert.Equal("Пистолет", Menu.weaponGrounp.titleText!.Text);

        // Selects a locked weapon, which brings up the lock tip. The gift panel is then opened
        // before the next change, and the texts of the choices must follow all the same.
        Menu.weaponGrounp.itemClick(1);
        Menu.openGiftPanel();
        Localization.Language = "German";
        Assert.Equal(("Maschinenpistole", "Hauptwaffe ist noch gesperrt"), (Menu.weaponGrounp.titleText.Text, Menu.lockTipsText.Text));
        Assert.StartsWith("Gesamter Schaden", Menu.giftPanel.giftGroups[0].descText!.Text);
    }

    [Fact]
    public void Every_choice_has_texts_that_fit_in_every_language()
    {
        OpenChoices();
        // Collected once, before any click, so that the set stays the same for each language.
        var everyChoice = Menu.Node.AllInChildren<ToggleItemGUI>().Where(item => item.IsLive).ToList();
        foreach (var language in Localization.Table.Languages)
        {
            Localization.Language = language;
            foreach (var item in everyChoice)
            {
                item.onItemClick();
                Frames();
                Assert.Empty(TextCheck.Problems());
            }
        }
    }

    [Fact]
    public void Every_mode_has_a_picture_that_can_be_drawn()
    {
        OpenTitle();
        // There is no assertion: the test passes when the picture is found by its name and
        // collecting it into a draw list does not throw.
        foreach (var sprite in Menu.enterDiffcultPanel.mapSps)
            Pictures.All[sprite.Name!].Collect(new DrawList());
    }

    /// <summary>
    /// Searches breadth first from the start, which is itself part of the result.
    /// </summary>
    private static HashSet<Selectable> ReachableFrom(Selectable start)
    {
        HashSet<Selectable> reached = [start];
        Queue<Selectable> open = new(reached);
        Func<Selectable, Selectable?>[] links =
            [control => control.Up, control => control.Down, control => control.Left, control => control.Right];
        while (open.TryDequeue(out var from))
        {
            foreach (var link in links)
            {
                var next = link(from);
                // A hidden control is passed over in the same direction until a live one or the
                // end of the links is reached, so hidden controls never enter the result.
                while (next is { IsLive: false })
                    next = link(next);
                // Add returns false for a control already known, so each is queued once and the
                // search ends even where links run in a circle.
                if (next is not null && reached.Add(next))
                    open.Enqueue(next);
            }
        }

        return reached;
    }

    /// <summary>
    /// Only mouse and touch use the button. Keyboard and gamepad press whatever has the focus.
    /// </summary>
    private void Press(string device, Selectable button)
    {
        switch (device)
        {
            case "mouse":
                Click(button);
                break;
            case "touch":
                Touch(button);
                break;
            case "keyboard":
                Tap(Key.Enter);
                break;
            default:
                Devices.Gamepad.Tap(GamepadButton.A);
                break;
        }
    }
}
