/*
 * Lays out the unlock page and hands an UnlockShowPanelGUI two grids, two templates and the
 * vehicle tiles. Cards and vehicles work by covering: the locked look is built first and stays,
 * and the earned look goes on top. A card comes from the Mark template, whose click opens the
 * Route tips through a MainMenuRewardTipsGUI of its own. Recipes wrap the shared row from
 * CardMarks and gain a description box.
 */
using Quorvane.Content.Models;
using Quorvane.Engine.Graphics;
using Quorvane.Engine.Scenes;
using Quorvane.Engine.Ui;
using Quorvane.Screens.Cards;
using Quorvane.Screens.Menu;
using BuilderItemType = Quorvane.Game.Cards.BuilderRewardItemBase.BuilderItemType;
using VehicleType = Quorvane.Game.Heroes.VehicleFactory.VehicleType;

namespace Quorvane.Content.Screens;

/// <summary>The unlock overview: cards beside vehicles, over the unite recipes.</summary>
internal static class UnlocksScreen
{
    private const float MarkSize = 100;
    private const float CardWidth = 132;
    private const int CardColumns = 7;
    private const float UpperHeight = 4 * MarkSize + 3 * Theme.Gap;
    /// <summary>
    /// Three tiles and two gaps fill the height of four card rows and their three gaps, so a tile
    /// is (400 + Gap) / 3 high. If the number of earnedVehicles changes, the divisor and the gap
    /// count must change with it.
    /// </summary>
    private const float VehicleHeight = (UpperHeight - 2 * Theme.Gap) / 3;

    private static readonly Template<MainMenuRewardTipsGUI.Tip> Route = new("Route", node =>
    {
        var root = node.AsWidget().Stretched();
        // The shade is itself a button over the whole area. It is made before the bar, so the bar
        // lies above it and a click beside the bar lands here. It is passed to the tip together
        // with the close button.
        var outside = root.Shape(Theme.Dim.WithAlpha(0.55f), radius: 0).Stretched().FadeIn().Node.Add(new Button());
        var route = root.Area("Bar").At(Anchor.Center).AsRouteTips();
        route.Node.Require<Image>().Color = Theme.Face;
        route.Node.Add(new StayOnScreen());

        var close = route.IconButton("Close", 52);
        FocusLinks.Row(route.lastItem.button, close);
        return new MainMenuRewardTipsGUI.Tip(node, route, [close, outside]);
    });

    private static readonly Template<GainRewardMarkItem> Mark = new("Mark", node =>
    {
        var mark = node.AsWidget().Sized(MarkSize, MarkSize).AsMark(Theme.Face);
        AddDescBox(mark);
        mark.button.Clicked += node.Add(new MainMenuRewardTipsGUI { routeTipsPrefab = Route }).show;
        return mark;
    });

    private static readonly Template<GainUniteInfoItem> UniteRow = new("Recipe", node =>
    {
        var row = CardMarks.UniteRow.Create(node.AsWidget().AsRow().Node);
        AddDescBox(row.uniteItem);
        return row;
    });

    public static UnlockShowPanelGUI Add(Canvas canvas)
    {
        var sheet = MenuSheet.Add(canvas, "GameMenu.Unlocks", "Cards", width: 1560, menu => menu.setUnlockShowPanel(false));
        var upper = sheet.Body.Row(gap: 36, Anchor.TopLeft);
        var cards = AddCardGrid(AddSection(upper, "Unlocks.Cards"));
        var vehicles = AddSection(upper, "Unlocks.Vehicles").Flex();
        var unites = AddSection(sheet.Body, "Overview.Unites").Grid(columns: 5, cellWidth: 0, CardMarks.MarkSize);

        return sheet.Root.Node.Add(new UnlockShowPanelGUI
        {
            baseBuildInfoRoot = cards.Node.Require<GridLayout>(),
            uniteBuildInfoRoot = unites.Node.Require<GridLayout>(),
            markPrefab = Mark,
            uniteRowPrefab = UniteRow,
            vehicleImages = [.. UnlockShowPanelGUI.earnedVehicles.Select(kind => AddVehicle(vehicles, kind))],
            closeBtn = sheet.Close,
        });
    }

    /// <summary>The grid lies over a locked slot for every card, so that those still to be earned show as gaps.</summary>
    private static UiRect AddCardGrid(UiRect section)
    {
        var slots = section.Grid(CardColumns, CardWidth, MarkSize);
        // One slot is made for each enum value below baseBuildEnd, so a card type added before
        // that value gets its slot without a change here.
        foreach (var _ in Enum.GetValues<BuilderItemType>().Where(type => type < BuilderItemType.baseBuildEnd))
            slots.Shape(Theme.Well).Icon(Theme.LockIcon, 36, Theme.LockedFace);
        // The same column count and cell size as the slots put the nth card over the nth slot.
        return slots.Grid(CardColumns, CardWidth, MarkSize).At(Anchor.TopLeft);
    }

    /// <returns>The tile in colour, which covers the locked one once it is shown.</returns>
    private static Node AddVehicle(UiRect column, VehicleType kind)
    {
        var locked = column.Shape(Theme.LockedFace).High(VehicleHeight);
        Fill(locked, Color.Black, Theme.Quiet).Padlock();
        // Just this upper tile's node is returned. It starts hidden, so the black picture and the
        // padlock show until it is switched on.
        return Fill(locked.Shape(Theme.Face).Stretched().Hidden(), Color.White, Theme.Text).Node;

        Image Fill(Image tile, Color tint, Color words)
        {
            // The picture spans 8 to 200 from the left, which leaves 12 before the words at 212.
            tile.Icon(VehicleModels.PictureOf(kind).Name, size: 0, tint).Sized(192, 128).At(Anchor.Left, 8);
            tile.Paragraph($"Vehicle.{kind}", 30, words).Aligned(Anchor.Left).Inset(left: 212, right: 12).Bold = true;
            return tile;
        }
    }

    private static UiRect AddSection(UiElement parent, string titleKey) => parent.Column().With(column => column.Caption(titleKey));

    /// <summary>Outside a run there is no box to borrow.</summary>
    private static void AddDescBox(GainRewardMarkItem mark) => mark.exitDescBox = mark.Area("DescBox").AsDescBox().Hidden();
}
