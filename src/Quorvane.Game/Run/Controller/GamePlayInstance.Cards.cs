using Quorvane.Engine.Graphics;
using Quorvane.Game.Cards;
using BuilderItemType = Quorvane.Game.Cards.BuilderRewardItemBase.BuilderItemType;

namespace Quorvane.Game.Run;

// The run's upgrade cards.
public sealed partial class GamePlayInstance
{
    public BuilderRewardManager builderRewardManager { get; } = new();

    /// <summary>The icons of the two filler cards: health, then money.</summary>
    public required Sprite[] extraRewardImages { get; init; }

    /// <summary>The overview of what the run has gathered. The pause menu shows it.</summary>
    public required ICardMarks gainRewardShowRootGUI { private get; init; }

    public ICardMarks gainRewardMarkRootOb => gainRewardShowRootGUI;

    /// <summary>Lets the player choose among cards of this kind. Once the run is over it opens nothing and returns null.</summary>
    public PopUpPanelBase? popupRewardPanel(BuilderRewardItemBase.GetProbablyType getType) =>
        openPopUp<ICardPanel>(GUIFactory.GUIType.rewardPopUpPanel, panel => panel.init(getType));

    /// <summary>Gives the hero the step on offer, and adds its mark to the overview. Every card that the hero takes is taken here.</summary>
    public void takeCard(CardOffer offer)
    {
        // The mark first: afterwards the card would show its next step.
        addGainItemMark(offer);
        offer.card.doReward(offer.series);
    }

    public void addGainItemMark(CardOffer offer) => gainRewardShowRootGUI.addGainItemMark(offer);

    public void addGainItemMark(BuilderRewardItemBase card, int level, int seriesIndex) =>
        gainRewardShowRootGUI.addGainItemMark(card, level, seriesIndex);

    public void addPermanentItemMark(string name, string desc, Sprite icon, Color frameColor) =>
        gainRewardShowRootGUI.addPermanentItemMark(name, desc, icon, frameColor);

    public void checkGainUniteLight(BuilderItemType type, BuilderRewardItemBase.StateLevel level) =>
        gainRewardShowRootGUI.checkUniteItemLight(type, level);

    public void checkUniteBuilderRewardAdd(BuilderItemType oneBuild) => builderRewardManager.checkUniteBuilderRewardAdd(oneBuild);

    /// <summary>The card that this one can unite with, if there is one.</summary>
    public BuilderRewardItemBase? isRewardHaveUnite(BuilderRewardItemBase itemBase) =>
        builderRewardManager.getUniteItemList().Select(recipe => recipe.partnerOf(itemBase)).FirstOrDefault(partner => partner is not null);

    /// <summary>Comes after the hero, for some descriptions ask his gun. So his start cards have yet to be lit.</summary>
    private void initGainUniteItemPanle()
    {
        foreach (var recipe in builderRewardManager.getUniteItemList())
            gainRewardShowRootGUI.addGainUniteItemMark(recipe);
        foreach (var type in builderRewardManager.holdBuilderRewardList)
            checkGainUniteLight(type, builderRewardManager.getReward(type).stateLevel);
    }
}
