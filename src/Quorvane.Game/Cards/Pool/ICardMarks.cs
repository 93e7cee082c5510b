using Quorvane.Engine.Graphics;
using BuilderItemType = Quorvane.Game.Cards.BuilderRewardItemBase.BuilderItemType;

namespace Quorvane.Game.Cards;

/// <summary>The overview of what a run has gathered, as the run tells it what was taken.</summary>
public interface ICardMarks
{
    /// <summary>Marks the step on offer, as it shows before it is taken.</summary>
    void addGainItemMark(CardOffer offer);

    /// <summary>Marks any step on a card's route.</summary>
    void addGainItemMark(BuilderRewardItemBase card, int level, int seriesIndex);

    void addPermanentItemMark(string name, string desc, Sprite icon, Color frameColor);

    void addGainUniteItemMark(UniteRecipe recipe);

    void checkUniteItemLight(BuilderItemType type, BuilderRewardItemBase.StateLevel level);
}
