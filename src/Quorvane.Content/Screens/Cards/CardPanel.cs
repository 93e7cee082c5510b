using Quorvane.Engine.Scenes;
using Quorvane.Engine.Ui;
using Quorvane.Game.Cards;
using Quorvane.Game.Run;
using Quorvane.Screens.Cards;

namespace Quorvane.Content.Screens;

/// <summary>The card choice: title and slots, three cards, the chosen one's route, and the buttons.</summary>
public static class CardPanel
{
    private const float SlotRowWidth = 1400;

    public static readonly Template<GUIActor> Template = new("CardPanel", Build);

    private static RewardPanel Build(Node node)
    {
        var page = node.AsChoicePage();
        var title = page.PageTitle(null, y: 448);
        var slots = page.Row(gap: 8).At(Anchor.Center, y: 362).FadeIn();
        slots.Node.Add(new ShrinkToWidth(SlotRowWidth));
        var money = page.Purse().Price();

        var cards = page.Row(gap: 56).At(Anchor.Center, y: 26);
        var tiles = Enumerable.Range(0, BuilderRewardManager.offersPerDraw)
            .Select(index => CardTile.Add(cards, AddRoute(page), index))
            .ToArray();

        // The main action stays in the middle, however wide the words beside it are.
        var buttons = page.Area("Buttons").Sized(320, Theme.AmberButtonHeight).At(Anchor.Center, y: -448).EaseIn();
        var redraw = buttons.RedrawButton("RewardPanel.Redraw", money);
        redraw.refreshBtn.At(Anchor.Left, -32, pivot: Anchor.Right);
        var keep = buttons.Toggle("RewardPanel.KeepChoice").High(ChoicePage.ButtonHeight).At(Anchor.Left, -32, pivot: Anchor.Right);
        var take = buttons.AmberButton("RewardPanel.Take").Wide(320);
        var giveUp = buttons.Button("RewardPanel.GiveUp").High(ChoicePage.ButtonHeight).At(Anchor.Right, 32, pivot: Anchor.Left);

        FocusLinks.Row(redraw.refreshBtn, keep, take, giveUp);
        LinkCards(tiles, below: take);

        return node.Add(new RewardPanel
        {
            titleText = title,
            rewardItems = tiles,
            buildSlotGUIRoot = slots.Node,
            buildSlotTemplate = CardMarks.Slot,
            refresh = redraw,
            keepChoosetToggle = keep,
            closeBtn = take,
            giveUpBtn = giveUp,
            firstSelectable = tiles[0].button,
            needRewardVFX = true,
        });
    }

    /// <summary>The route's descriptions stand beside it, clear of the card texts above it.</summary>
    private static RewardRouteTipsGUI AddRoute(UiRect page) =>
        page.Area("Route").At(Anchor.Center, y: -322).AsRouteTips(descBesideBar: true).FadeIn().Hidden();

    /// <summary>The way down from a card leads through its route, where it has one.</summary>
    private static void LinkCards(RewardItemGUI[] tiles, Selectable below)
    {
        FocusLinks.Row([.. tiles.Select(tile => tile.button)]);
        foreach (var tile in tiles)
        {
            var route = tile.getRewardRouteTipsGUI();
            tile.button.Down = route.baseItem.button;
            foreach (var mark in route.marks)
                (mark.button.Up, mark.button.Down) = (tile.button, below);
        }
    }
}
