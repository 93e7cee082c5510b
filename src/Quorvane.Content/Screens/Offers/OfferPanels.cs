/*
 * Builds the shop, cannon, summon and permanent-item panels on a common plan. Each build method
 * calls LayOut for the page, makes OfferTile tiles in its row, puts an item component on each tile
 * and passes those to a panel component on the root node. Link joins the tiles for keys and
 * gamepad and yields the one to select first. Shop and cannon have prices and a leave button;
 * summon and permanent items have neither and show a tip on how to choose instead.
 */
using Quorvane.Content.Templates;
using Quorvane.Engine.Scenes;
using Quorvane.Engine.Ui;
using Quorvane.Game.Enemies;
using Quorvane.Screens.Hud;
using Quorvane.Game.Run;
using static Quorvane.Game.Map.ChestReward;

namespace Quorvane.Content.Screens;

/// <summary>The four pop-ups in which one click takes an offer.</summary>
internal static class OfferPanels
{
    private const int Wares = 4;
    private const int PermanentItems = 3;

    /// <summary>
    /// Static fields are set from top to bottom, so CannonTabs, SummonTabs and AirDrop are not yet
    /// set while these four are constructed. The build methods may run only after that, when a
    /// template is used.
    /// </summary>
    public static readonly Template<GUIActor> Shop = new(nameof(Shop), BuildShop);
    public static readonly Template<GUIActor> Cannon = new(nameof(Cannon), BuildCannon);
    public static readonly Template<GUIActor> Summon = new(nameof(Summon), BuildSummon);
    public static readonly Template<GUIActor> Permanent = new(nameof(Permanent), BuildPermanent);

    private static readonly string[] CannonTabs = ["Cannon.GunsTab", "Cannon.DomesTab", "Cannon.SuppliesTab"];
    private static readonly string[] SummonTabs = ["Summon.FlyTab", "Summon.VehicleTab", "Summon.EnemyTab"];

    private static readonly EnemyDieChestSpawn.Config AirDrop = new()
    {
        randomPool = [ChestType.gainMoney, ChestType.gainHealth, ChestType.gainEXP],
        randomNum = 3,
    };

    private static ShopPanel BuildShop(Node node)
    {
        var (page, hint, row) = LayOut(node, "Shop.Title", "Shop.Hint");
        var badge = hint.Shape(Theme.Well, Image.Round).Named("Badge").High(48).AsRow(gap: 8, paddingX: 18);
        badge.Border = Theme.Border;

        // ToArray runs the query once. Left lazy, it would add another set of tiles to the row
        // each time the items were read.
        var items = Enumerable.Range(0, Wares).Select(index => OfferTile.Priced(row, index))
            .Select(tile => tile.Node.Add(new ShopItemGUI { face = tile.Face, costMoneyImage = tile.Coin, costHealthImage = tile.Heart }))
            .ToArray();

        var purse = page.Purse();
        var health = purse.Stat("Heart", Theme.Health);
        var buttons = AddButtonRow(page);
        // The purse has to exist by now, because the redraw button is given what its Price call
        // returns.
        var refresh = buttons.RedrawButton("Shop.Refresh", purse.Price());
        var leave = AddLeaveButton(buttons);
        FocusLinks.Row(refresh.refreshBtn, leave);

        // The initializer runs in order, so the tag icon enters the badge before the number and
        // stands to its left.
        return node.Add(new ShopPanel
        {
            shopItems = items,
            moneyScaleImage = badge.Icon("Tag", 28, Theme.Text),
            moneyScaleText = badge.Label(),
            curHealthText = health,
            refresh = refresh,
            closeBtn = leave,
            firstSelectable = Link(items, below: leave),
        });
    }

    private static AutoCannonPanel BuildCannon(Node node)
    {
        var (page, _, row) = LayOut(node, "Cannon.Title", "Cannon.Hint");
        // Just the face is passed on, so the heart of each tile stays hidden, as Priced leaves it,
        // and the coin stands before the price.
        var items = CannonTabs.Select((tab, index) => OfferTile.Priced(row, index, tab))
            .Select(tile => tile.Node.Add(new AutoCannonItem { face = tile.Face }))
            .ToArray();

        var soldOut = row.Panel().AsColumn(gap: 20, padding: 56, stretch: false).EaseIn();
        soldOut.Icon("CheckDecagram", 128, Theme.Good);
        soldOut.Heading("Cannon.NoItem");

        var leave = AddLeaveButton(AddButtonRow(page));
        return node.Add(new AutoCannonPanel
        {
            autoItems = items,
            noItemTips = soldOut.Node,
            curGoldText = page.Purse().Price(),
            closeBtn = leave,
            firstSelectable = Link(items, below: leave),
        });
    }

    private static SummonPanel BuildSummon(Node node)
    {
        var (page, _, row) = LayOut(node, "Summon.Title", "Summon.Hint");
        ControlHints.AddChoiceTip(AddButtonRow(page));
        // One chest spawner on the panel's node serves all three summon tiles, each of which holds
        // a reference to it.
        var airDrop = node.Add(new EnemyDieChestSpawn { config = AirDrop });
        var items = SummonTabs.Select((tab, index) => OfferTile.Free(row, index, tab))
            .Select(tile => tile.Node.Add(new SummonItemGUI
            {
                face = tile.Face,
                dieChest = airDrop,
                flyBoomPrefab = Aircraft.Bomber,
                helicopterPrefab = Aircraft.Gunship,
            }))
            .ToArray();

        return node.Add(new SummonPanel { summonItems = items, firstSelectable = Link(items), needRewardVFX = true });
    }

    private static PermanentPanel BuildPermanent(Node node)
    {
        var (page, _, row) = LayOut(node, "Permanent.Title", "Permanent.Hint");
        ControlHints.AddChoiceTip(AddButtonRow(page));
        var items = Enumerable.Range(0, PermanentItems).Select(index => OfferTile.Free(row, index, "Permanent.Tab"))
            .Select(tile => tile.Node.Add(new PermanentItemGUI { face = tile.Face }))
            .ToArray();

        return node.Add(new PermanentPanel { permanentItems = items, firstSelectable = Link(items), needRewardVFX = true });
    }

    /// <summary>A title, a line that says what the panel is for, and the row for the tiles.</summary>
    private static (UiRect Page, UiRect Hint, UiRect Row) LayOut(Node node, string titleKey, string hintKey)
    {
        var page = node.AsChoicePage();
        page.PageTitle(titleKey, y: 424);
        var hint = page.Row(gap: 18).At(Anchor.Center, y: 346).FadeIn();
        hint.Paragraph(hintKey, size: 30);
        // Centred at -14, a priced tile 580 high reaches from 276 down to -304, between the hint
        // at 346 and the button row at -408.
        return (page, hint, page.Row(gap: 48).At(Anchor.Center, y: -14));
    }

    private static UiRect AddButtonRow(UiRect page) => page.Row(gap: 32).At(Anchor.Center, y: -408).EaseIn();

    private static Button AddLeaveButton(UiRect buttons) =>
        buttons.Button("Shop.Leave", "Close").High(ChoicePage.ButtonHeight).WideAtLeast(240);

    /// <summary>Links the tiles to each other and to what lies below them, and returns the first.</summary>
    private static Button Link(OfferItemGUI[] items, Button? below = null)
    {
        var buttons = Array.ConvertAll(items, item => item.face.button);
        FocusLinks.Row(buttons);
        // Down leads from every tile to the same button, or nowhere when below is null, as in the
        // panels without a leave button.
        foreach (var button in buttons)
            button.Down = below;
        // There must be at least one tile, since an empty array would throw here.
        return buttons[0];
    }
}
