/*
 * Builds the ranking panel as a template: mode tabs on the left, range tabs and the list on the
 * right. Switching gives each tab a RankingSwitchBtn, whose onItemClick runs on a click. The list
 * area holds three layers in one place, namely the rows, a loading icon and a tip for an empty
 * list, and just the loading icon is visible at first. The RankingPanel gets the layers and the
 * switch buttons, and Link joins the tabs for moving the focus.
 */
using Quorvane.Engine.Graphics;
using Quorvane.Engine.Scenes;
using Quorvane.Engine.Ui;
using Quorvane.Game.Run;
using Quorvane.Game.Services;
using Quorvane.Screens.Menu;

namespace Quorvane.Content.Screens;

/// <summary>The ranking panel: the six modes down the left, and beside them the two ranges over ten rows.</summary>
internal static class RankingScreen
{
    private const float Width = 1440;
    private const float ModesWidth = 380;
    private const float NameWidth = 520;
    private const float RowHeight = 58;
    private const float RowGap = 6;
    /// <summary>
    /// The last row has no gap below it, hence the subtraction. Ten rows give 10 * (58 + 6) - 6 =
    /// 634.
    /// </summary>
    private const float ListHeight = Leaderboard.length * (RowHeight + RowGap) - RowGap;

    /// <summary>
    /// The position is the difficulty, and the length sets how many tabs a group gets. It must
    /// match the order of diffStrInfo in the level config and of the values in RankModType.
    /// </summary>
    private static readonly string[] DifficultyIcons = ["Walk", "RunFast", "Fire"];
    /// <summary>
    /// The first three places in order. The length also decides how many rows are drawn as medal
    /// rows.
    /// </summary>
    private static readonly Color[] Medals = [Theme.Gold, Color.Hex("#C9D6E2"), Color.Hex("#D98B52")];

    public static readonly Template<RankingPanel> Template = new("Ranking", node =>
    {
        var screen = node.AsWidget().Stretched();
        var sheet = MenuSheet.Add(screen, "RankPanel.Title", "PodiumGold", Width, menu => menu.closeRankPanel());
        // Makes the sheet visible whatever state MenuSheet.Add leaves it in, so visibility then
        // depends on the template's own node.
        sheet.Root.Node.Active = true;
        var page = sheet.Body.Row(gap: 36, Anchor.TopLeft);

        var side = page.Column(gap: 14).Wide(ModesWidth);
        Button[] modes =
        [
            .. AddModes(side, "DiffInfo.CityTitle", RankModType.normalDiff),
            .. AddModes(side, "DiffInfo.NestTitle", RankModType.nestNormalDiff),
        ];

        var main = page.Column(gap: 18).Flex();
        var ranges = AddRanges(main);
        var list = main.Area("List").High(ListHeight);
        Link(modes, ranges, sheet.Close);

        // RSBtns is collected by searching the node, so the panel must be added after both kinds
        // of tab: 3 + 3 modes and 2 ranges, eight in all.
        return node.Add(new RankingPanel
        {
            rankingItemRoot = AddRows(list).Hidden().Node,
            loading = list.Icon("Loading", 110, Theme.Amber).At(Anchor.Center).Node,
            emptyTips = AddEmptyTip(list).Hidden().Node,
            firstSelect = modes[0],
            RSBtns = [.. node.AllInChildren<RankingSwitchBtn>()],
        });
    });

    /// <summary>
    /// Adds a heading and one tab per difficulty. The mode is first + difficulty, so the three
    /// values from first onwards must be consecutive in RankModType.
    /// </summary>
    private static List<Button> AddModes(UiRect column, string titleKey, RankModType first)
    {
        var group = column.Column(gap: 12);
        group.Area("Title").High(64).Caption(titleKey).Inset(top: 24).Aligned(Anchor.Left);
        List<Button> tabs = [];
        foreach (var (difficulty, icon) in DifficultyIcons.Index())
        {
            var tab = group.Tile().High(78).AsRow(gap: 18, paddingX: 24, align: Anchor.Left);
            tab.Icon(icon, 42, Theme.Amber);
            tab.Label(ConfigInstance.instance.getLevelConfig().diffStrInfo[difficulty].titleKey, 32);
            tabs.Add(Switching(tab, new RankingSwitchBtn { rankModType = first + difficulty, chooseLight = tab.Frame(Theme.Amber).Node }));
        }

        return tabs;
    }

    /// <summary>
    /// The returned order matters to Link, which treats index 0 as the left tab and index 1 as the
    /// right one. The second tab has no key for its words; it gets a FriendsText on their node
    /// instead, and it selects RankRangeType.Friends.
    /// </summary>
    private static Button[] AddRanges(UiRect column)
    {
        var row = column.Grid(2, cellWidth: 0, Theme.ButtonHeight);
        var allTime = row.Button("RankPanel.RangeGlobal", "Earth", Theme.Amber);
        var daily = row.Button(key: null, "CalendarToday", Theme.Amber);
        daily.Words.Node.Add(new FriendsText());
        return [AsRange(allTime, RankRangeType.Global), AsRange(daily, RankRangeType.Friends)];

        static Button AsRange(Button tab, RankRangeType range) =>
            Switching(tab, new RankingSwitchBtn { isModTypeBtn = false, rankRangeType = range, chooseLight = tab.Frame(Theme.Amber).Node });
    }

    /// <summary>
    /// Adds the behaviour to the tab's node and binds its click before the sound. It returns the
    /// tab, so callers can collect it for the focus links.
    /// </summary>
    private static Button Switching(Button tab, RankingSwitchBtn behaviour) =>
        tab.OnClick(tab.Node.Add(behaviour).onItemClick).OnClick(MainMenu.playChooseSound);

    /// <summary>
    /// Creates the full set of rows once, best place first, with empty labels. The RankingItem on
    /// each row carries the references needed to fill it.
    /// </summary>
    private static UiRect AddRows(UiRect list)
    {
        var rows = list.Area("Rows").Stretched().AsColumn(RowGap);
        for (var place = 0; place < Leaderboard.length; place++)
        {
            var hasMedal = place < Medals.Length;
            var color = hasMedal ? Medals[place] : Theme.Quiet;
            var row = rows.Shape(hasMedal ? Theme.Face : Theme.Face.WithAlpha(0.5f)).High(RowHeight)
                .AsRow(gap: 18, paddingX: 22, align: Anchor.Left);
            var rank = row.Label(size: 32, color: color).Wide(56).Aligned(Anchor.Center);
            var avatar = row.Icon(hasMedal ? "Medal" : "Account", 38, color).Icon(null, size: 0).Stretched();
            avatar.Node.Add(new RankLeaderboardImage { AvatarImg = avatar });
            var name = row.Label(size: 30).Wide(NameWidth).With(label => label.Plain = true);
            // Takes up the free width, so the timer icon and the score sit at the right edge.
            row.Spacer();
            row.Icon("TimerOutline", 30, Theme.Quiet);
            row.Node.Add(new RankingItem
            {
                avatar = avatar,
                name = name,
                rank = rank,
                score = row.Label(size: 32, color: hasMedal ? color : Theme.Text).Wide(110).Aligned(Anchor.Right),
                ownMark = row.Frame(Theme.Objective, width: 3).Node,
            });
        }

        return rows;
    }

    private static Image AddEmptyTip(UiRect list)
    {
        var tip = list.Shape(Theme.Well.WithAlpha(0.6f)).Stretched().AsColumn(gap: 16, Theme.Padding, Anchor.Center, stretch: false);
        tip.Icon("FlagCheckered", 120, Theme.Quiet);
        tip.Heading("RankPanel.Empty");
        tip.Paragraph("RankPanel.EmptyHint");
        return tip;
    }

    /// <summary>
    /// Sets the links after the tabs exist, general ones first. The column and row helpers run
    /// before the single assignments, so that the latter have the last word.
    /// </summary>
    private static void Link(Button[] modes, Button[] ranges, Button close)
    {
        FocusLinks.Column(modes);
        FocusLinks.Row(modes[0], ranges[0], ranges[1]);
        // Right leads from any mode to the first range, while the row above gives the way back
        // from there to the first mode.
        foreach (var mode in modes)
            mode.Right = ranges[0];
        // The top tab of each part leads up to the close button. The way down from it goes to the
        // right-hand range.
        modes[0].Up = ranges[0].Up = ranges[1].Up = close;
        close.Down = ranges[1];
    }
}
