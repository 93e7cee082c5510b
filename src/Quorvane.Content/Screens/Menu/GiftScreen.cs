/*
 * Builds the gift panel: a sheet with one row of tiles for each entry of Trees, over a footer with
 * a description, a buy button and a price. Every GiftGroup gets the same three footer parts, so
 * whichever group writes to them last is the one on show. The GiftPanelGUI on the sheet's root
 * holds the groups and the gold label. AddHint and SummaryItem serve other screens with a pulsing
 * dot and a small tile of a gift and its level.
 */
using Quorvane.Engine.Animation;
using Quorvane.Engine.Graphics;
using Quorvane.Engine.Scenes;
using Quorvane.Engine.Ui;
using Quorvane.Screens.Menu;
using Quorvane.Game.Run;
using static Quorvane.Screens.Menu.GiftGroup;

namespace Quorvane.Content.Screens;

/// <summary>The gift panel: a row of tiles for each tree, over one description and one button that they share.</summary>
internal static class GiftScreen
{
    private const int Columns = 6;
    private const float TileHeight = 172;

    public static readonly Template<GiftShowItem> SummaryItem = new("Gift", node =>
    {
        var item = node.AsWidget().Sized(72, 78).AsPanel().AsColumn(gap: 0, align: Anchor.Center);
        return node.Add(new GiftShowItem { image = item.Icon(null, 38), lvText = item.Label(size: Theme.SmallSize) });
    });

    /// <summary>
    /// The order is that of the rows from top to bottom, and of giftGroups. The focus link from the
    /// reset button relies on the first being the top row.
    /// </summary>
    private static readonly (GiftGroupType Tree, string Key, string Icon, Color Color)[] Trees =
    [
        (GiftGroupType.Attack, "Gift.AttackTitle", "SwordCross", Theme.Warning),
        (GiftGroupType.Survival, "Gift.SurvivalTitle", "ShieldCross", Theme.Good),
        (GiftGroupType.Skill, "Gift.SkillTitle", "LightningBolt", Theme.Objective),
    ];

    public static GiftPanelGUI Add(Canvas canvas)
    {
        var sheet = MenuSheet.Add(canvas, "GameMenu.Gifts", "Gift", width: 1640, menu => menu.closeGiftPanel());
        var gold = sheet.Header.Price(38);
        var reset = sheet.Header.Button("Gift.Reset", "Restore");
        var trees = sheet.Body.Column(gap: 16);

        // The footer must exist before the trees are filled, because AddTree hands its parts to
        // each group. The rows still come out above it, since their column was added to the body
        // first.
        var footer = sheet.Body.Shape(Theme.Well).High(150).AsRow(gap: 24, paddingX: 32, align: Anchor.Left);
        var description = footer.Paragraph(size: 36, color: Theme.Text).Flex();
        var buy = footer.Button("Gift.Buy", "ArrowUpBold", Theme.Amber).Sized(380, 88);
        buy.Words.FontSize = 36;
        buy.Frame(Theme.Amber);
        buy.Node.Require<ControlLook>().RestingOpacity = 0.85f;
        var price = buy.Price(36);

        var panel = sheet.Root.Node.Add(new GiftPanelGUI
        {
            giftGroups = [.. Trees.Select(AddTree)],
            curGoldText = gold,
            widthUnit = Columns,
            topSelect = sheet.Close,
            downSelect = buy,
        });
        // Bound only now, because the handler belongs to the panel, which needs the footer and the
        // groups first.
        reset.OnClick(panel.resetGifts);
        FocusLinks.Row(reset, sheet.Close);
        // Reset stands at the right of the header, so down leads to the last tile of the top row.
        // Last throws if that tree has no gifts.
        reset.Down = panel.giftGroups[0].Node.AllInChildren<Button>().Last();
        return panel;

        GiftGroup AddTree((GiftGroupType Tree, string Key, string Icon, Color Color) tree)
        {
            var row = trees.Row(gap: 16);
            var banner = row.Shape(tree.Color.WithAlpha(0.14f)).Sized(190, TileHeight).AsColumn(gap: 8, align: Anchor.Center);
            banner.Icon(tree.Icon, 56, tree.Color);
            banner.Label(tree.Key, 26, tree.Color).InCapitals(0.06f);

            var grid = row.Grid(Columns, cellWidth: 0, TileHeight, gap: 16).Flex();
            // The level texts are in the order of Gift.of, the same as the tiles, so one index
            // serves for a gift, its tile and its text.
            return grid.Node.Add(new GiftGroup
            {
                grounpType = tree.Tree,
                itemLvText = [.. Gift.of(tree.Tree).Select(gift => AddTile(grid, gift.info, tree.Color))],
                widthUnit = Columns,
                descText = description,
                unlockBtn = buy,
                unLockGoldText = price,
            });
        }
    }

    /// <summary>Puts the dot on the gift button.</summary>
    public static BreatheTips AddHint(Button button)
    {
        // The centre pivot puts the dot's middle 11 left of and 14 below the button's corner, and
        // lets it grow evenly to all sides. The curve ends on the 0.85 that it starts with, so
        // that a repeat shows no jump.
        var dot = button.Shape(Theme.Health, Image.Round).Sized(16, 16).At(Anchor.TopRight, -11, -14, pivot: Anchor.Center);
        dot.Glow = (14, 0.7f);
        return button.Node.Add(new BreatheTips { tipsRoot = dot.Node, aniCurve = Curve.Smooth((0, 0.85f), (0.5f, 1.2f), (1, 0.85f)) });
    }

    /// <returns>The text of the gift's level.</returns>
    private static Label AddTile(UiRect grid, HeroConfig.GiftInfo gift, Color color)
    {
        // The parts fill the height of 172 without overlap, counted from the top: icon 20 to 92,
        // name 96 to 130, level 130 to 160. Changing TileHeight or one offset means checking the
        // others.
        var tile = grid.Tile();
        var icon = tile.Icon(gift.imageSp.Name, 72).At(Anchor.Top, y: -20);
        tile.Label(gift.descKey + "Name", 26).Across(Anchor.Bottom, 34, y: 42, margin: 6);
        var level = tile.Label(size: 24, color: color).Across(Anchor.Bottom, 30, y: 12);
        tile.AsChoice(icon, lockColor: Theme.Quiet.Shaded(0.7f));
        return level;
    }
}
