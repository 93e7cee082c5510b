/*
 * Builds the achievement screen on a ListSheet and hands its parts to an AchievementPanel on the
 * sheet's hidden root. No list entries are made here: the panel receives the Row template and the
 * node for the rows. The detail side is a column, so the order in which its parts are created is
 * their order from top to bottom.
 */
using Quorvane.Engine.Scenes;
using Quorvane.Engine.Ui;
using Quorvane.Screens.Menu;

namespace Quorvane.Content.Screens;

/// <summary>The achievement list, with the chosen achievement's reward on show beside it.</summary>
internal static class AchievementsScreen
{
    private const float RowHeight = 96;
    private const float CheckSize = 48;

    private static readonly Template<AchievementItemGUI> Row = new("Achievement", node =>
    {
        var row = node.AsWidget().High(RowHeight).AsTile().AsRow(gap: 20, paddingX: 12, align: Anchor.Left);
        // Covers the whole row and holds the tick too, so that activeOb switches the tint and the
        // tick together.
        var earned = row.Shape(Theme.Objective.WithAlpha(0.2f)).Stretched();
        earned.Gradient = new Gradient(Theme.Objective.WithAlpha(0.02f), GradientDirection.Right);
        earned.Icon("CheckCircle", CheckSize, Theme.Good).At(Anchor.Right, x: -20);

        var picture = row.Shape(Theme.LockedFace, radius: 8).Sized(104, 76).Icon(null, 0).Stretched(6);
        var words = row.Area("Words").Flex().AsColumn(gap: 2, align: Anchor.Left);
        // Stays empty. The tick hangs on the stretched shape and takes no room in the row, so this
        // area keeps the words from running under it.
        row.Area("Check").Sized(CheckSize, CheckSize);
        return node.Add(new AchievementItemGUI
        {
            button = row,
            rewardImage = picture,
            conditionText = words.Label(size: 30).With(label => label.Bold = false),
            typeText = words.Label(size: Theme.SmallSize).InCapitals(0.12f),
            activeOb = earned.Node,
            chooseLight = row.Frame(Theme.Amber).Node,
        });
    });

    public static AchievementPanel Add(Canvas canvas)
    {
        // The sheet's inner width is 1640 - 2 * 36 = 1568. A list of 960 and the gap of 24 leave
        // 584 for the detail side.
        var sheet = ListSheet.Add(canvas, "GameMenu.Achievements", "Trophy", listWidth: 960, menu => menu.setAchievementPanel(false));
        var detail = sheet.Detail.AsColumn(gap: 14, padding: 36, stretch: true);

        var showcase = detail.Area("Showcase").High(340);
        var halo = showcase.Shape(Theme.Quiet.WithAlpha(0.36f), Image.Round).Sized(320, 320).At(Anchor.Center);
        halo.Border = Theme.Border;
        var picture = showcase.Icon(null, 0).Sized(300, 220).At(Anchor.Center);
        var seal = halo.Shape(Theme.Gold, Image.Round).Sized(84, 84).At(Anchor.BottomRight).PopIn();
        seal.Glow = (24, 0.5f);
        seal.Icon("Trophy", 50, Theme.Ink).At(Anchor.Center);

        var name = detail.Label(size: 52);
        var type = detail.Label(size: Theme.TextSize).With(label => label.Bold = false);
        detail.Divider();
        // Takes the height that is left over, which pushes the lock info, created last in the
        // initializer below, to the foot of the column.
        var condition = detail.Paragraph(size: 36, color: Theme.Text).Flex();
        return sheet.Root.Add(new AchievementPanel
        {
            itemTemplate = Row,
            itemRoot = sheet.Rows,
            tally = sheet.Tally,
            descBG = detail,
            descMainIcon = picture,
            descActiveOb = seal.Node,
            descRewardName = name,
            descRewardType = type,
            descCondition = condition,
            descLockInfo = detail.Label(size: Theme.TextSize, color: Theme.BodyText).InCapitals(0.14f),
        });
    }
}
