namespace Quorvane.Game.Run;

// The run's upgrade cards.
public sealed partial class GamePlayInstance
{
    public BuilderRewardManager builderRewardManager { get; } = new();

    /// <summary>The icons of the two filler cards: health, then money.</summary>
    public required Sprite[] extraRewardImages { get; init; }

    public void checkUniteBuilderRewardAdd(BuilderItemType oneBuild) => builderRewardManager.checkUniteBuilderRewardAdd(oneBuild);

    /// <summary>The card that this one can unite with, if there is one.</summary>
    public BuilderRewardItemBase? isRewardHaveUnite(BuilderRewardItemBase itemBase) =>
        builderRewardManager.getUniteItemList().Select(recipe => recipe.partnerOf(itemBase)).FirstOrDefault(partner => partner is not null);

    private static void resetCardStatics()
    {
        RewardPanel.stopAutoChoose();
        ExploreRewardItem.reset();
        WeakBuffItem.reset();
    }
}
