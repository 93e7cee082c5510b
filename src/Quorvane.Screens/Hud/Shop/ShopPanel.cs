/*
 * Offers a kiosk's wares, takes the payment and delivers what was bought. The panel needs init for
 * its button, then setMapShop and setList for each kiosk. A paid refresh fills the slots again at
 * the same price factor; a purchase comes back from ShopItemGUI through doReward, which closes the
 * panel, charges, delivers and has the kiosk renew its list.
 */
using Quorvane.Engine.Graphics;
using Quorvane.Engine.Maths;
using Quorvane.Engine.Text;
using Quorvane.Engine.Ui;
using Quorvane.Game.Map;
using Quorvane.Game.Run;
using static Quorvane.Game.Cards.BuilderRewardItemBase;
using static Quorvane.Game.Run.ShopConfig;

namespace Quorvane.Screens.Hud;

/// <summary>A kiosk's wares. Buying one closes the panel.</summary>
public sealed class ShopPanel : OfferPanel, IShopPanel
{
    /// <summary>
    /// ShopItemGUI works out its percentages from these constants, so text and effect change
    /// together: a scale of 0.8 is described as a gain of 20%, an addition of 1 as 100%.
    /// </summary>
    public const float skillCDScale = 0.8f;
    public const float miniFlyDamageScaleAdd = 1;
    public const float autoFixScaleAdd = 0.003f;

    private MapShop _mapShop = null!;
    /// <summary>
    /// Kept from the last setList, so that a refresh can price the new wares with the same factor.
    /// </summary>
    private float _curCostLevel;

    public required ShopItemGUI[] shopItems { get; init; }

    /// <summary>The badge with the kiosk's price factor.</summary>
    public required Image moneyScaleImage { get; init; }

    public required Label moneyScaleText { get; init; }
    public required Label curHealthText { get; init; }
    public required RefreshGUI refresh { get; init; }

    protected override IEnumerable<OfferItemGUI> slots => shopItems;

    public override void init()
    {
        base.init();
        curHealthText.Text = NumberText.Of(run.hero.curHealth);
        refresh.refreshBtn.Clicked += refreshItem;
    }

    public void setMapShop(MapShop mapShop)
    {
        _mapShop = mapShop;
        // Marks the kiosk as being shown; close clears the mark, so the two calls belong together.
        mapShop.inPanelShow = true;
    }

    /// <summary>Fills the slots from the start of the list. Without an <paramref name="enableList"/> every ware shows.</summary>
    public void setList(IReadOnlyList<ShopItemType> shopList, IReadOnlyList<bool>? enableList, float curCostLevel)
    {
        _curCostLevel = curCostLevel;
        foreach (var (i, item) in shopItems.Index())
        {
            // The count is tested first, so slots beyond a short list are hidden without reading
            // either list. An enableList has to cover each shown index.
            item.Node.Active = i < shopList.Count && (enableList?[i] ?? true);
            if (item.Node.Active)
                item.init(this, shopList[i], curCostLevel);
        }

        setMoneyScaleInfo(curCostLevel);
        refresh.checkRefreshBtn(MapShop.sRefreshMoney);
        linkOffers();
        refresh.refreshBtn.Up = closeBtn!.Up;
    }

    public void refreshItem()
    {
        // Without payment nothing changes: the count of refreshes, the list and the slots stay as
        // they are.
        if (!refresh.tryPay())
            return;

        MapShop.addFreshMoneyCount();
        // No enableList is passed, so slots that were hidden as disabled come back with the new
        // list.
        setList(_mapShop.refreshShopList(costAdd: false), enableList: null, _curCostLevel);
    }

    public void doReward(ShopItemType shopItemType, int cost, bool isMoneyCost)
    {
        // Closes before delivery, because some wares pop up a reward panel of their own.
        close();
        if (isMoneyCost)
            run.spendMoney(cost);
        else
            run.hero.addHealth(-cost);

        deliver(shopItemType);
        playPurchase();
        // Asks for a new list with costAdd set, unlike the paid refresh. The returned list is not
        // used here, since the panel is already closed.
        _mapShop.refreshShopList(costAdd: true);
    }

    public override void close()
    {
        // Uses the kiosk from setMapShop, which therefore has to come before any close.
        _mapShop.inPanelShow = false;
        base.close();
    }

    private void setMoneyScaleInfo(float curCostLevel)
    {
        moneyScaleText.Text = $"X {curCostLevel.ToText()}";
        // A higher factor lowers green and blue and so looks redder: a factor of 2 gives green 0.5
        // and blue 0.25.
        if (curCostLevel > 1)
            moneyScaleImage.Color = moneyScaleText.Color = new Color(1, 1 / curCostLevel, 0.5f / curCostLevel);
    }

    private void deliver(ShopItemType type)
    {
        // Money and health variants of a ware share a case, since doReward has already charged the
        // right currency.
        switch (type)
        {
            case ShopItemType.MoneySlot or ShopItemType.HealthSlot:
                run.builderRewardManager.addHoldSlotNum();
                _evt.fireEvent(CommonEvent.ID.refreshHoldBuild);
                break;
            case ShopItemType.MoneyBuildUpgrade or ShopItemType.HealthBuildUpgrade:
                run.popupRewardPanel(GetProbablyType.upType);
                break;
            case ShopItemType.MoneyBuildNew or ShopItemType.HealthBuildNew:
                run.popupRewardPanel(GetProbablyType.newType);
                break;
            case ShopItemType.MoneySkillCD or ShopItemType.HealthSkillCD:
                _evt.fireEvent(CommonEvent.ID.skillCDScale, skillCDScale);
                break;
            case ShopItemType.MiniFly:
                run.hero.equipAddMiniFly();
                break;
            case ShopItemType.MiniFlyUpgrade:
                run.hero.addMiniFlyDamageScale(miniFlyDamageScaleAdd);
                break;
            case ShopItemType.CarAutoFix:
                run.vehicleManager.autoFixScale += autoFixScaleAdd;
                break;
            case ShopItemType.GetHealth:
                // Adds exactly the missing health: 2 points for a hero at 4 of 6.
                run.hero.addHealth(run.hero.healthMax - run.hero.curHealth);
                break;
            case ShopItemType.PermanentReward:
                run.popupPermanentPanel();
                break;
        }
    }
}
