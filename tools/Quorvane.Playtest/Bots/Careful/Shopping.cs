/*
 * Scores the offers on a panel with small whole numbers and picks the highest. BestOf rates each
 * offer through WorthOf, which goes by the kind of offer and hands shop wares and cannon upgrades
 * to overloads of their own. All kinds share one scale, so changing a number shifts its rank
 * against the rest.
 */
using static Quorvane.Game.Run.AutoCannonConfig;
using static Quorvane.Game.Run.PermanentItemConfig;
using static Quorvane.Game.Run.ShopConfig;

namespace Quorvane.Playtest;

/// <summary>What the bot thinks of the offers of kiosks, cannon stations and chests. It takes none that is worth 0.</summary>
internal static class Shopping
{
    /// <summary>The share of its health below which the guarded core is repaired before anything else is bought.</summary>
    private const float BatteredCore = 0.6f;

    /// <summary>
    /// Null when nothing clickable is worth more than 0. On a tie, the offer that comes first in
    /// the panel wins.
    /// </summary>
    public static OfferItemGUI? BestOf(OfferPanel panel, GamePlayInstance run) =>
        panel.offers.Where(offer => offer.canClick && WorthOf(offer, run) > 0).MaxBy(offer => WorthOf(offer, run));

    private static int WorthOf(OfferItemGUI offer, GamePlayInstance run) => offer switch
    {
        ShopItemGUI ware => WorthOf(ware.shopType, run),
        AutoCannonItem upgrade => WorthOf(upgrade.upgradeType, run),
        PermanentItemGUI relic => relic.config.permanentType switch
        {
            PermanentType.healthUp => 4,
            PermanentType.fightUp => 3,
            PermanentType.exploreUp => 1,
            _ => 2,
        },
        SummonItemGUI { sItemType: SummonItemGUI.SummonItemType.Vehicle } => run.hero.inDriving ? 1 : 3,
        SummonItemGUI { sItemType: SummonItemGUI.SummonItemType.Fly } => 2,
        _ => 0,
    };

    /// <summary>
    /// Healing counts double the missing health: 2 missing gives 4, below a permanent reward, while
    /// 4 missing gives 8 and beats it. At full health it gives 0 and is refused.
    /// </summary>
    private static int WorthOf(ShopItemType ware, GamePlayInstance run) => ware switch
    {
        ShopItemType.GetHealth => 2 * (run.hero.healthMax - run.hero.curHealth),
        ShopItemType.PermanentReward => 6,
        ShopItemType.MoneyBuildUpgrade or ShopItemType.MoneyBuildNew => 5,
        ShopItemType.MiniFly => 4,
        ShopItemType.MoneySkillCD or ShopItemType.MiniFlyUpgrade => 3,
        ShopItemType.MoneySlot => run.builderRewardManager.rewardSlotFull() ? 1 : 0,
        _ => 0,
    };

    /// <summary>
    /// Only a needless repair scores 0. Healing at full health still gives 1, so it is taken if
    /// nothing better is on offer.
    /// </summary>
    private static int WorthOf(AutoCannonType upgrade, GamePlayInstance run) => upgrade switch
    {
        AutoCannonType.RecoverGuard => run.guardTowerHealth.Value < BatteredCore * run.guardTowerHealth.Max ? 5 : 0,
        AutoCannonType.GetHealth => run.hero.healthMax - run.hero.curHealth + 1,
        AutoCannonType.ImproveCannon or AutoCannonType.AddCannon => 3,
        AutoCannonType.CoreShield or AutoCannonType.GetChest => 2,
        _ => 1,
    };
}
