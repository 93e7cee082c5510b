/*
 * Drives the menu's achievement and tapes panels by keys, clicks, mouse wheel and direct calls,
 * then reads the rows and detail texts. Where progress matters, a test writes it into the save
 * before it opens the panel.
 */
namespace Quorvane.Tests.Game.Menu;

/// <summary>The achievement list and the tapes list.</summary>
public sealed class ScrollListTests : MenuTest
{
    [Fact]
    public void The_keys_reach_every_achievement_and_keep_it_in_view()
    {
        Save.achieveSuccess((int)AchieveType.FinishNest);
        OpenChoices();
        Click(ButtonOf("GameMenu.Achievements"));
        var panel = Menu.achievementPanel;
        var view = panel.Node.GetInChildren<ScrollView>()!;
        // Sorting takes the display order out of the comparison: each achievement must be listed
        // exactly once, at whatever place.
        Assert.Equal(Enum.GetValues<AchieveType>(), AchievementInstance.instance.achievementOrderList.Order());
        Assert.Equal("AchieveRewardLock.Lock", panel.descLockInfo.Key);

        foreach (var row in panel.items)
        {
            Assert.Same(row.button, Focus);
            Assert.True(view.Rect.ScreenBounds.Contains(row.Rect.ScreenBounds.Center));
            // On the last row this presses Down once more, and the Enter below must still choose
            // that row.
            Tap(Key.Down);
        }

        Tap(Key.Enter);
        Assert.Same(panel.items[^1], Assert.Single(panel.items, row => row.chooseLight.Active));
        Assert.Equal(("AchieveRewardLock.Unlock", "1 / 36"), (panel.descLockInfo.Key, panel.tally.text.Text));
    }

    [Fact]
    public void The_wheel_brings_up_later_tapes_and_only_a_found_one_plays()
    {
        Save.getTape(26);
        OpenChoices();
        Click(ButtonOf("GameMenu.Tapes"));
        var panel = Menu.tapesPanel;

        Click(panel.items[1]);
        Assert.Equal("Tapes.Lock", panel.contentText.Key);

        Devices.Mouse.Scroll(new Vector2(0, -30));
        Seconds(1);
        // Index 26 is the 27th row, the tape put into the save above.
        Click(panel.items[26]);
        Assert.Equal("Tapes.ContenZombieFight7", panel.contentText.Key);
    }

    [Fact]
    public void A_change_of_language_rewrites_rows_and_details_and_keeps_the_choice()
    {
        OpenChoices();
        Menu.setAchievementPanel(true);
        var panel = Menu.achievementPanel;
        panel.items[9].onItemClick();

        // No click follows, so the open panel must rewrite its texts by itself.
        GameInit.setLanguage("German");

        var boss = Localization.Get("Achieve.FirstKillBoss");
        Assert.Equal((boss, boss), (panel.items[9].conditionText.Text, panel.descCondition.Text));
    }
}
