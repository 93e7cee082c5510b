/*
 * Fills the overview of cards, unite recipes and vehicles that a run can offer. The first init
 * builds the rows from a card pool of its own, then writes their texts and links the focus; later
 * openings reuse them. The two lists pair each row with its source, so Localize can rewrite the
 * texts without rebuilding anything.
 */
using Quorvane.Engine.Graphics;
using Quorvane.Engine.Scenes;
using Quorvane.Engine.Ui;
using Quorvane.Game.Cards;
using Quorvane.Screens.Cards;
using Quorvane.Game.Map;
using static Quorvane.Game.Cards.BuilderRewardItemBase;
using VehicleType = Quorvane.Game.Heroes.VehicleFactory.VehicleType;

namespace Quorvane.Screens.Menu;

/// <summary>Shows what a run can offer so far: the cards, the unite recipes, and the vehicles that achievements have earned.</summary>
public sealed class UnlockShowPanelGUI : MenuPanel
{
    /// <summary>The kinds that <see cref="vehicleImages"/> stand for.</summary>
    public static readonly IReadOnlyList<VehicleType> earnedVehicles = [VehicleType.MilitaryCar, VehicleType.ArmCar, VehicleType.Tank];

    private readonly List<(GainRewardMarkItem mark, BuilderRewardItemBase card)> baseBuildItemList = [];
    private readonly List<(GainUniteInfoItem row, UniteRecipe recipe)> uniteBuildItemList = [];
    /// <summary>
    /// Set by the first init and never cleared, so the contents are built once for the life of the
    /// panel.
    /// </summary>
    private bool _haveInit;

    public required GridLayout baseBuildInfoRoot { get; init; }
    public required GridLayout uniteBuildInfoRoot { get; init; }

    /// <summary>Carries a <see cref="MainMenuRewardTipsGUI"/> too.</summary>
    public required Template<GainRewardMarkItem> markPrefab { get; init; }

    public required Template<GainUniteInfoItem> uniteRowPrefab { get; init; }
    public required Node[] vehicleImages { get; init; }
    public required Button closeBtn { get; init; }

    public override void init()
    {
        // setPanel calls init on every opening; without this check the rows would be added again
        // each time.
        if (_haveInit)
            return;

        _haveInit = true;
        // Made just for this listing, and dropped once the rows hold their cards and recipes.
        var pool = new BuilderRewardManager();
        pool.init();
        initBaseBuildItems(pool);
        initUniteBuildItems(pool);
        initVehicleItem();
        // The panel is enabled before init is called, so the Localize run on enabling found empty
        // lists. The new rows get their texts here.
        Localize();
        linkFocus();
    }

    public override Selectable getBeginSelectable() => closeBtn;

    public override void Localize()
    {
        // Cards are described at their base level, not at a level reached in a run.
        foreach (var (mark, card) in baseBuildItemList)
            mark.setInfo(
                card.getNameText(baseLevel, 0), card.getDescribeText(baseLevel, 0), card.getCoreImage(0), frame: default, Color.White);
        foreach (var (row, recipe) in uniteBuildItemList)
        {
            row.setInfo(recipe);
            row.allLight();
        }
    }

    private void initBaseBuildItems(BuilderRewardManager pool)
    {
        // Cards in the pool that are not active get no mark.
        foreach (var card in pool.builderPoolDict.Values.Where(card => card.isActive))
            addGainItemMark(card);
    }

    private void initUniteBuildItems(BuilderRewardManager pool)
    {
        foreach (var recipe in pool.getUniteItemList())
            addGainUniteItemMark(recipe);
    }

    private void initVehicleItem()
    {
        // Pairs by position, so vehicleImages must keep the order of earnedVehicles: the second
        // image stands for ArmCar. Zip stops at the shorter of the two.
        foreach (var (kind, image) in earnedVehicles.Zip(vehicleImages))
            image.Active = MapGrid.canGenerateVehicleType(kind);
    }

    private void addGainUniteItemMark(UniteRecipe recipe) =>
        uniteBuildItemList.Add((uniteRowPrefab.Create(uniteBuildInfoRoot.Node), recipe));

    private void addGainItemMark(BuilderRewardItemBase card)
    {
        var mark = markPrefab.Create(baseBuildInfoRoot.Node);
        // The tip is parented to the panel, not to the mark, so that it can lie over the whole
        // overview and outside the grid's layout.
        mark.Node.Require<MainMenuRewardTipsGUI>().init(card, tipsParent: Node);
        baseBuildItemList.Add((mark, card));
    }

    private void linkFocus()
    {
        Selectable[] cards = [.. baseBuildItemList.Select(item => item.mark.button)];
        Selectable[] unites = [.. uniteBuildItemList.Select(item => item.row.uniteItem.button)];
        // Down from the cards leads to the first recipe, so at least one recipe row is expected
        // here.
        ChoiceLinks.grid(cards, baseBuildInfoRoot.Columns, up: closeBtn, down: unites[0]);
        // Reads unites[0].Up after the cards have been linked, so the two calls must keep this
        // order.
        ChoiceLinks.grid(unites, uniteBuildInfoRoot.Columns, up: unites[0].Up);
    }
}
