/*
 * Turns a ware type into a priced offer and hands the purchase back to the panel. ShopPanel calls
 * init for each slot it shows; the type then decides the currency, the price rule, the colour and
 * the percentage in the description. When the reward is given, giveReward passes type, cost and
 * currency to ShopPanel.doReward, which takes the payment.
 */
using Quorvane.Engine.Graphics;
using Quorvane.Engine.Maths;
using Quorvane.Engine.Scenes;
using Quorvane.Engine.Text;
using Quorvane.Game.Heroes;
using Quorvane.Game.Run;
using static Quorvane.Game.Run.ShopConfig;

namespace Quorvane.Screens.Hud;

/// <summary>One ware in the shop, with its price in money or in health.</summary>
public sealed class ShopItemGUI : OfferItemGUI
{
    /// <summary>
    /// One below the highest total health, so a price in health can be met by a hero with every
    /// point.
    /// </summary>
    private const int mostHealthCost = Hero.s_totalMaxHealth - 1;

    /// <summary>A permanent item takes at least this share of the run's money.</summary>
    private const float permanentShare = 0.6666667f;

    private static readonly Color s_moneyColor = Color.Hex("#FFC84A");
    private static readonly Color s_healthColor = Color.Hex("#FF727C");
    private static readonly Color s_permanentColor = Color.Hex("#C894FF");

    private ShopPanel _shopPanel = null!;

    public required Node costMoneyImage { get; init; }
    public required Node costHealthImage { get; init; }

    public ShopItemType shopType { get; private set; }

    /// <summary>
    /// Only the listed types cost health, and a type added later counts as money unless it is named
    /// here. GetHealth is paid in money.
    /// </summary>
    public bool isMoneyCost => shopType is not
        (ShopItemType.HealthSlot or ShopItemType.HealthBuildUpgrade or ShopItemType.HealthBuildNew or ShopItemType.HealthSkillCD);

    /// <summary>The share that the description names, where it names one.</summary>
    private float gain => shopType switch
    {
        ShopItemType.MiniFlyUpgrade => ShopPanel.miniFlyDamageScaleAdd,
        ShopItemType.CarAutoFix => ShopPanel.autoFixScaleAdd / VehicleManager.autoFixGapTime,
        _ => 1 - ShopPanel.skillCDScale,
    };

    public void init(ShopPanel shopPanel, ShopItemType type, float costScale)
    {
        (_shopPanel, shopType) = (shopPanel, type);
        var config = ConfigInstance.instance.getShopConfig().getItemConfig(type);
        var color = type == ShopItemType.PermanentReward ? s_permanentColor : isMoneyCost ? s_moneyColor : s_healthColor;
        show(Localization.Get(config.titleKey).Trim(), describe(config.descKey, $"{(gain * 100).ToText()}%"), config.imageSp, color);

        costMoneyImage.Active = isMoneyCost;
        // Both icons are set each time, because a slot is filled again with another ware after a
        // refresh.
        costHealthImage.Active = !isMoneyCost;

        // The last point of health cannot be spent.
        setCost(getCost((int)(config.cost * costScale)), available: isMoneyCost ? run.getGainMoney() : run.hero.curHealth - 1);
    }

    protected override void giveReward() => _shopPanel.doReward(shopType, cost, isMoneyCost);

    /// <summary>
    /// With a list price of 10, GetHealth costs 20 for a hero at 4 of 6 health. PermanentReward at
    /// a list price of 100 costs 200 when the run has 300 money, and stays at 100 when it has 90.
    /// Relies on shopType, which init sets first.
    /// </summary>
    private int getCost(int listPrice) => shopType switch
    {
        ShopItemType.GetHealth => listPrice * (run.hero.healthMax - run.hero.curHealth),
        ShopItemType.PermanentReward => Math.Max(listPrice, (int)(run.getGainMoney() * permanentShare)),
        _ => isMoneyCost ? listPrice : Math.Min(listPrice, mostHealthCost),
    };
}
