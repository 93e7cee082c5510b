/*
 * Plays the main menu's unlock panel by clicks and keys, and checks its marks, the route a mark
 * opens and the vehicle images. Both helpers search the live panel on each call.
 */
namespace Quorvane.Tests.Game.Menu;

public sealed class OverviewTests : MenuTest
{
    private static MainMenuRewardTipsGUI[] Marks => [.. Menu.unlockShowPanel.Node.AllInChildren<MainMenuRewardTipsGUI>()];

    private static RewardRouteTipsGUI? Route => Menu.unlockShowPanel.Node.GetInChildren<RewardRouteTipsGUI>();

    [Fact]
    public void The_overview_is_built_once_and_a_route_does_not_outlive_it()
    {
        OpenChoices();
        Click(ButtonOf("GameMenu.Unlocks"));
        var marks = Marks;
        Click(marks[3]);
        Assert.Same(Route!.baseItem.button, Focus);

        // These keys must close the route and hand the focus back to the mark that opened it.
        Tap(Key.Right, Key.Right, Key.Right, Key.Right, Key.Enter);
        Assert.Null(Route);
        Assert.Same(marks[3].Node, Focus!.Node);

        Tap(Key.Enter, Key.Escape);
        Click(ButtonOf("GameMenu.Unlocks"));
        Assert.Null(Route);
        // The marks of the first visit must be found again, so a panel rebuilt on opening fails
        // here.
        Assert.Equal(marks, Marks);
    }

    [Fact]
    public void Only_earned_vehicles_are_shown()
    {
        Save.achieveSuccess((int)AchievementConfig.AchieveType.CallTank);
        OpenChoices();
        Click(ButtonOf("GameMenu.Unlocks"));

        Assert.Equal([false, false, true], Menu.unlockShowPanel.vehicleImages.Select(image => image.Active));
    }
}
