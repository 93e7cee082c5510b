/*
 * Checks the run's reward overview, the panel with step marks, build slots and unite rows, against
 * the cards that the run holds. The tests change the cards or the marks first, mostly call Show to
 * activate the panel and give it half a second, and then read widgets out of its node tree. The
 * panel is looked up through the current run at each use, so it follows a StartRun in the middle
 * of a test.
 */
namespace Quorvane.Tests.Game.Cards;

public sealed class RewardsOverviewTests : CardTest
{
    public RewardsOverviewTests()
    {
        Game.StartRun().enemyManager.pause = true;
        Seconds(2);
    }

    private static GainRewardShowRootGUI Overview => Run.gainRewardMarkView;

    [Fact]
    public void A_mark_explains_the_step_that_was_taken_only_while_it_is_pointed_at()
    {
        Take(BuilderItemType.life, steps: 2);
        Show();
        var mark = Overview.baseBuildRoot.Children[1].Require<GainRewardMarkItem>();

        Devices.Mouse.MoveTo(mark.Rect.ScreenBounds.Center);
        Frames(3);
        Assert.Equal("Adrenaline", mark.Node.GetInChildren<GainRewardMarkDescBox>()?.titleText.Text);

        // Hiding the panel has to take the box away too. The mouse stays on the mark, so the box
        // is back once the panel is shown again.
        Overview.Node.Active = false;
        Frames(2);
        Assert.Null(mark.Node.GetInChildren<GainRewardMarkDescBox>());

        // Leaving the run with a box open must not raise an error.
        Show();
        Assert.NotNull(mark.Node.GetInChildren<GainRewardMarkDescBox>());
        StartRun();
    }

    [Fact]
    public void Slots_and_unite_rows_keep_up_with_the_cards_while_the_overview_is_hidden()
    {
        Show();
        Overview.Node.Active = false;

        Complete(BuilderItemType.block);
        Take(BuilderItemType.life);

        var slots = Overview.buildSlotGUIRoot.AllInChildren<BuildSlotGUI>().Select(slot => slot.buildImage.Node.Active);
        // Read without showing the panel again: the completed block card and the single life step
        // hold one slot each, two of seven.
        Assert.Equal([true, true, false, false, false, false, false], slots);
        var row = Overview.uniteBuildRoot.Children[0].Require<GainUniteInfoItem>();
        Assert.Equal<bool>([true, false, false], [row.frameLight1.Active, row.frameLight2.Active, row.uniteFrameLight.Active]);
    }

    [Fact]
    public void A_start_card_lights_its_unite_row()
    {
        StartRun(new() { Hero = 2 });

        var row = Overview.uniteBuildRoot.Children[0].Require<GainUniteInfoItem>();
        Assert.NotEqual(row.imageLight2[0].Color, row.imageLight1[0].Color);
    }

    [Fact]
    public void The_focus_scrolls_a_long_run_of_marks_into_view()
    {
        var step = Pool.getReward(BuilderItemType.life).nextStep;
        for (var i = 0; i < 70; i++)
            Run.addGainItemMark(step);
        Show();
        var focus = Overview.linkFocus(toTheLeft: Overview.closeAutoChooseBtn);

        // Each pass goes one row down and keeps the new widget in focus, so after four passes
        // focus is the selected one that the scroll view must contain.
        for (var row = 0; row < 4; row++)
            Run.popUpManager.selectController.setCurFocusSelect(focus = focus.Down!);
        Frames(2);

        Assert.True(focus.Node.GetInParents<ScrollView>()!.Rect.ScreenBounds.Contains(focus.Rect.ScreenBounds.Center));
    }

    [Fact]
    public void However_many_slots_are_bought_they_stay_inside_the_overview_and_clear_of_the_clock()
    {
        // Buys slots until there is one for each card that is not a unite. The loop ends only
        // because addHoldSlotNum raises holdSlotNum.
        while (Pool.holdSlotNum < Pool.builderPoolDict.Values.Count(card => !card.isUnite))
            Pool.addHoldSlotNum();
        Take(BuilderItemType.life);
        Show();

        var hudSlots = Run.Node.GetInChildren<HeroStateGUI>()!.buildSlotGUIRoot;
        var clock = Run.Node.GetInChildren<ThreatenGUI>()!.Node;
        Assert.True(BoundsOf(hudSlots.Children[^1]).Max.X < BoundsOf(clock).Min.X);
        Assert.True(BoundsOf(Overview.buildSlotGUIRoot.Children[^1]).Max.X < BoundsOf(Overview.uniteBuildRoot.Parent!).Max.X);
    }

    private static Box BoundsOf(Node widget) => widget.Require<UiRect>().ScreenBounds;

    private void Show()
    {
        Overview.Node.Active = true;
        Seconds(0.5f);
    }
}
