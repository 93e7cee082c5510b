namespace Quorvane.Tests.Game.Cards;

public sealed class RewardsOverviewTests : CardTest
{
    public RewardsOverviewTests()
    {
        Game.StartRun().enemyManager.pause = true;
        Seconds(2);
    }

    private static GainRewardShowRootGUI Overview => Run.gainRewardShowRootGUI;

    [Fact]
    public void A_mark_explains_the_step_that_was_taken_only_while_it_is_pointed_at()
    {
        Take(BuilderItemType.life, steps: 2);
        Show();
        var mark = Overview.baseBuildRoot.Children[1].Require<GainRewardMarkItem>();

        Devices.Mouse.MoveTo(mark.Rect.ScreenBounds.Center);
        Frames(3);
        Assert.Equal("Adrenaline", mark.Node.GetInChildren<GainRewardMarkDescBox>()?.titleText.Text);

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
        Assert.Equal([true, true, false, false, false, false, false], slots);
        var row = Overview.uniteBuildRoot.Children[0].Require<GainUniteInfoItem>();
        Assert.Equal([true, false, false], new[] { row.item1, row.item2, row.uniteItem }.Select(part => part.frameLight.Active));
    }

    [Fact]
    public void A_start_card_lights_its_unite_row()
    {
        StartRun(new() { Hero = 2 });

        var row = Overview.uniteBuildRoot.Children[0].Require<GainUniteInfoItem>();
        Assert.NotEqual(row.item2.imageLight[0].Color, row.item1.imageLight[0].Color);
    }

    [Fact]
    public void The_focus_scrolls_a_long_run_of_marks_into_view()
    {
        var face = CardFace.of(Pool.getReward(BuilderItemType.life).nextStep);
        for (var i = 0; i < 70; i++)
            Run.addGainItemMark(face);
        Show();
        var focus = Overview.linkFocus(toTheLeft: Overview.closeAutoChooseBtn);

        for (var row = 0; row < 4; row++)
            Run.popUpManager.selectController.setCurFocusSelect(focus = focus.Down!);
        Frames(2);

        Assert.True(focus.Node.GetInParents<ScrollView>()!.Rect.ScreenBounds.Contains(focus.Rect.ScreenBounds.Center));
    }

    private void Show()
    {
        Overview.Node.Active = true;
        Seconds(0.5f);
    }
}
