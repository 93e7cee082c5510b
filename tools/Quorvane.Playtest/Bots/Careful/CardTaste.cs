/*
 * Rates an offered card as a whole number from the cards already held and the hero's health,
 * keeping no state. CarefulBot takes the highest score in a reward panel, and on a tie the
 * earliest offer.
 */
using static Quorvane.Game.Cards.BuilderRewardItemBase.BuilderItemType;

namespace Quorvane.Playtest;

/// <summary>What a player who knows the game thinks of a card: weapons first, finish what is begun, and work toward a unite.</summary>
internal static class CardTaste
{
    private const int BegunBonus = 2;
    private const int PartnerBonus = 2;
    private const int HurtBonus = 4;
    /// <summary>
    /// Must stay above the best score of any other card, 8 + 2 + 2 + 4 = 16 for a held block with
    /// its partner held and the hero hurt.
    /// </summary>
    private const int UniteWorth = 20;

    public static int WorthOf(CardOffer offer, GamePlayInstance run)
    {
        var (card, held) = (offer.card, run.builderRewardManager.holdBuilderRewardList);
        if (card.isUnite)
            return UniteWorth;

        var worth = WorthOf(card.itemType);
        if (held.Contains(card.itemType))
            worth += BegunBonus;
        if (run.isRewardHaveUnite(card) is { } partner && held.Contains(partner.itemType))
            worth += PartnerBonus;
        if (card.itemType is life or block && run.hero.curHealth <= run.hero.healthMax / 2)
            worth += HurtBonus;
        return worth;
    }

    /// <summary>
    /// A card not listed starts at 0 but can still earn the bonuses.
    /// </summary>
    private static int WorthOf(BuilderItemType card) => card switch
    {
        block or circleAtk or boom or bulletDamage or bulletElectrAOE or swordWave => 8,
        life or flyRobot or splitLaser or damageField or energyBall or bulletCritical => 7,
        agile or shootFire or followGun or staticGun or minePut or accumulLaser => 6,
        bulletCapacity or weakBuff or damageBuff => 4,
        aim or risk => 3,
        _ => 0,
    };
}
