/*
 * Reduces one step of a card to the texts, icons and frame that tiles and marks draw. The two
 * public overloads differ in their texts: an offer asks the card for those of its current step,
 * the other names the level. Both end in the private overload, which settles the kind and the
 * images.
 */
using Quorvane.Engine.Graphics;
using Quorvane.Game.Cards;
using static Quorvane.Screens.Cards.RewardItemGUI;

namespace Quorvane.Screens.Cards;

/// <summary>What a tile or a mark shows of one step of a card.</summary>
public sealed record CardFace(ItemType itemType, string name, string desc, Sprite icon, Sprite icon2, Sprite frame)
{
    public bool isUnite => itemType == ItemType.uniteItem;

    public Color frameColor => getItemFrameColor(itemType);

    /// <summary>The step that is on offer.</summary>
    public static CardFace of(CardOffer offer)
    {
        var (card, series) = offer;
        return of(card, card.level, series, card.getNameText(series), card.getDescribeText(series));
    }

    /// <summary>Any step on a card's route.</summary>
    public static CardFace of(BuilderRewardItemBase card, int level, int series) =>
        of(card, level, series, card.getNameText(level, series), card.getDescribeText(level, series));

    private static CardFace of(BuilderRewardItemBase card, int level, int series, string name, string desc)
    {
        // Unite is tested first, so a unite card at baseLevel becomes uniteItem and not newItem.
        var itemType = level switch
        {
            _ when card.isUnite => ItemType.uniteItem,
            BuilderRewardItemBase.baseLevel => ItemType.newItem,
            BuilderRewardItemBase.advanceLevel => ItemType.upgradeItem,
            _ => ItemType.maxItem,
        };
        // The icons are fetched without the level; the frame is chosen by it.
        card.getGainInfo(out var icon, out var icon2);
        return new CardFace(itemType, name, desc, icon, icon2, RewardPanel.getExtraImage(level, series));
    }
}
