/*
 * Opens the card panel as a level-up or a direct call does, works it by device or by method, and
 * checks which cards are held, what was paid and whether time runs again. The constructor starts a
 * run with the enemies paused, so that experience comes only from GainExperience. Panel reads the
 * top of the pop-up stack afresh at each use, so after one panel closes the same name means the
 * one beneath or the next. Open shows a panel without a level-up.
 */
using static Quorvane.Game.Cards.BuilderRewardItemBase;
using static Quorvane.Game.Cards.BuilderRewardItemBase.BuilderItemType;

namespace Quorvane.Tests.Game.Cards;

public sealed class CardPanelTests : CardTest
{
    public CardPanelTests()
    {
        Game.StartRun().enemyManager.pause = true;
        Seconds(2);
    }

    /// <summary>
    /// Fails the test when no panel is open or another kind lies on top.
    /// </summary>
    private static RewardPanel Panel => Assert.IsType<RewardPanel>(Run.popUpManager.topPanel);

    [Theory]
    [InlineData("mouse")]
    [InlineData("keyboard")]
    [InlineData("gamepad")]
    public void A_level_up_lets_each_device_alone_take_the_second_card(string device)
    {
        GainExperience(25);
        Seconds(1);
        var second = Panel.offers[1].card.itemType;

        Action[] inputs = device switch
        {
            "mouse" =>
            [
                () => Click(Panel.rewardItems[1]),
                () => Devices.Mouse.MoveTo(Middle(Panel.rewardItems[2])),
                () => Click(Panel.closeBtn!),
            ],
            "keyboard" => [.. new[] { Key.Right, Key.Down, Key.Down, Key.Enter }.Select(Action (key) => () => Devices.Keyboard.Tap(key))],
            _ => [.. new[] { GamepadButton.Right, GamepadButton.A, GamepadButton.A }
                .Select(Action (button) => () => Devices.Gamepad.Tap(button))],
        };
        foreach (var input in inputs)
        {
            // Keys and gamepad can go on only from a live focus, so it is checked before each
            // input and not just at the end.
            Assert.True(UiSystem.Focus is { IsLive: true });
            input();
            Frames(4);
        }

        Assert.Equal([second], Pool.holdBuilderRewardList);
        Assert.Equal(1, Time.Scale);
    }

    [Fact]
    public void Experience_for_two_levels_opens_one_panel_after_the_other()
    {
        GainExperience(40);
        GainExperience(40);
        Seconds(1);
        // The experience already covers two levels, but the second is held back until the first
        // panel has been dealt with.
        Assert.Equal(2, Run.hero.curLevel);

        // Giving up takes no card, so the single card held at the end comes from the second panel.
        Panel.giveUp();
        Seconds(1);
        Panel.close();
        Seconds(1);

        Assert.Equal(3, Run.hero.curLevel);
        Assert.Single(Pool.holdBuilderRewardList);
        Assert.Null(Run.popUpManager.topPanel);
    }

    [Theory]
    [InlineData(0.1f, false)]
    [InlineData(1, true)]
    public void A_pause_taken_in_the_level_up_pause_and_cancelled_keeps_the_card(float pausedSeconds, bool cardsCoverTheMenu)
    {
        GainExperience(25);
        Frames(2);
        Tap(Key.Escape);
        // After 0.1 s the cards are not up yet and the second Escape closes the menu. After 1 s
        // they lie over the menu, which therefore survives that Escape and needs another one once
        // the cards are gone.
        Seconds(pausedSeconds);
        Tap(Key.Escape);
        Seconds(1);

        Panel.itemClick(0);
        Panel.close();
        Assert.Single(Pool.holdBuilderRewardList);
        Assert.Equal(cardsCoverTheMenu, GameMenuPanel.curPanel is { IsLive: true });
        if (cardsCoverTheMenu)
        {
            Assert.Same(GameMenuPanel.curPanel!.firstSelectable, UiSystem.Focus);
            Tap(Key.Escape);
        }

        Assert.Equal((1, null), (Time.Scale, Run.popUpManager.topPanel));
    }

    [Fact]
    public void Redraws_grow_dearer_from_panel_to_panel_until_the_money_runs_out()
    {
        Run.extraGainMoney = 60;
        List<int> spent = [];

        for (var i = 0; i < 4; i++)
        {
            Open().refreshRewardItem();
            spent.Add(-Run.extraCostMoey);
            Panel.giveUp();
        }

        // The sums are running totals: the redraws cost 5, 15 and 30. Of the 60 only 10 are left
        // for the fourth, so nothing more is paid.
        Assert.Equal([5, 20, 50, 50], spent);
    }

    [Fact]
    public void A_covered_panel_draws_anew_and_keeps_its_choice_on_a_tile_that_exists()
    {
        Complete(aim, bulletDamage, bulletCapacity, weakBuff, vehicleStrong, exploreReward);
        Take(life);
        Open().itemClick(1);

        // The upper panel takes one step of life, which leaves the lower one a single offer. Its
        // choice of tile 1 must then move to tile 0, or closing it would have nothing to take.
        Open().close();
        Frames(2);

        Assert.Single(Panel.offers);
        Assert.True(Panel.rewardItems[0].chooseLight.Active);
        Panel.close();
        Assert.Equal(ultimateLevel, Pool.getReward(life).level);
    }

    [Fact]
    public void Confirming_with_nothing_on_offer_just_closes()
    {
        // No card is held yet, so there is nothing to upgrade and the panel comes up empty. It
        // still needs a live focus, or keys could not close it.
        Open(GetProbablyType.upType);
        Assert.True(UiSystem.Focus is { IsLive: true });

        Panel.close();

        Assert.Empty(Pool.holdBuilderRewardList);
        Assert.Equal(1, Time.Scale);
    }

    [Fact]
    public void A_kept_filler_is_taken_without_asking_until_a_slot_is_bought()
    {
        ExhaustThePool();
        Open().itemClick(1);
        // The choice is marked as kept and the panel then given up, so the next level-up has a
        // standing answer and opens no panel.
        Panel.keepChoosetToggle.Submit();
        Panel.giveUp();

        GainExperience(25);
        Frames(4);
        Assert.Equal(200, Run.extraGainMoney);
        Assert.Null(Run.popUpManager.topPanel);

        // A new slot makes real cards available again, so the kept filler must no longer answer
        // for the player.
        Pool.addHoldSlotNum();
        GainExperience(50);
        Seconds(1);
        Assert.Equal(3, Panel.offers.Count);
    }

    [Theory]
    [InlineData("English")]
    [InlineData("German")]
    [InlineData("Russian")]
    [InlineData("Chinese")]
    [InlineData("ChineseTd")]
    public void The_description_of_a_focused_route_step_covers_no_card_text(string language)
    {
        GameInit.setLanguage(language);
        var panel = Open();
        var tiles = panel.rewardItems.Where(tile => tile.Node.Active).ToArray();
        // Measured once, before any description is open, and used for the boxes of all the tiles.
        Box[] texts = [.. tiles.SelectMany(tile => new[] { tile.rewardName, tile.rewardDescribe }).Select(text => text.Rect.ScreenBounds)];
        var steps = 0;
        foreach (var tile in tiles)
        {
            UiSystem.Focus = tile.button;
            Frames(2);
            // The filter runs after the frames above, so it sees the marks as they are with this
            // tile focused.
            foreach (var mark in tile.getRewardRouteTipsGUI().marks.Where(mark => mark.button.IsLive))
            {
                UiSystem.Focus = mark.button;
                Frames(2);
                var box = mark.exitDescBox!.Rect.ScreenBounds;

                Assert.True(mark.exitDescBox.Node.Active);
                // Two boxes overlap when they do so on both axes; the strict comparison lets edges
                // touch.
                Assert.DoesNotContain(texts, text => text.Min.X < box.Max.X && box.Min.X < text.Max.X && text.Min.Y < box.Max.Y && box.Min.Y < text.Max.Y);
                steps++;
            }
        }

        // Guards against passing with no marks checked: there must be at least as many as tiles.
        Assert.True(steps >= tiles.Length);
    }

    /// <summary>
    /// Goes through the event of an enemy's death, so the hero levels up the way it does in play.
    /// </summary>
    private static void GainExperience(float amount) => new EventHelper().fireEvent(CommonEvent.ID.enemyDie, amount);

    private static Vector2 Middle(UiElement widget) => widget.Rect.ScreenBounds.Center;

    private static void Click(UiElement widget) => Devices.Mouse.Click(Middle(widget));

    private RewardPanel Open(GetProbablyType kind = GetProbablyType.allType)
    {
        Run.popupRewardPanel(kind);
        Frames(2);
        return Panel;
    }
}
