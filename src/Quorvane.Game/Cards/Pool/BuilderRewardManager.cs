using Quorvane.Engine.Collections;
using Quorvane.Engine.Diagnostics;
using Quorvane.Game.Progress;
using Quorvane.Game.Run;
using BuilderItemType = Quorvane.Game.Cards.BuilderRewardItemBase.BuilderItemType;

namespace Quorvane.Game.Cards;

/// <summary>The card pool of a run: one object for each card, which of them the hero holds, and which can unite.</summary>
public sealed partial class BuilderRewardManager
{
    private readonly OrderedDictionary<BuilderItemType, BuilderRewardItemBase> allRewardDict = [];
    private readonly OrderedSet<BuilderItemType> _holdBuilderRewardList = new();
    private readonly HashSet<BuilderItemType> _holdUniteBuilderHashSet = [];
    private readonly List<UniteRecipe> _recipes = [];
    private readonly EventHelper _evt = new();

    /// <summary>Every card, in the order of the draw.</summary>
    public IReadOnlyDictionary<BuilderItemType, BuilderRewardItemBase> builderPoolDict => allRewardDict;

    /// <summary>The cards in the slots, in the order they were first taken.</summary>
    public IReadOnlyList<BuilderItemType> holdBuilderRewardList => _holdBuilderRewardList;

    public int holdSlotNum { get; private set; }

    private IEnumerable<BuilderRewardItemBase> heldCards => _holdBuilderRewardList.Select(getReward);

    /// <summary>Fills the pool. It changes nothing outside it, so the main menu can make one to list the cards.</summary>
    public void init()
    {
        holdSlotNum = GamePlayInstance.instance?.hero.originRewardItemSlotNum ?? 0;

        foreach (var kind in CardTables.allCards)
            addCard(kind);
        foreach (var unite in CardTables.uniteCards)
            checkAndAddUnite(unite.parents.first, unite.parents.second, unite.type);
        initCheckAchievementBuilder();
    }

    public BuilderRewardItemBase getReward(BuilderItemType buildType) => allRewardDict[buildType];

    /// <summary>Lets the draw offer a card that an achievement has earned. Any other type is ignored.</summary>
    public void addAchievementBuilder(BuilderItemType rewardType)
    {
        if (CardTables.isAchievementCard(rewardType))
            getReward(rewardType).isActive = true;
    }

    public void addHoldList(BuilderItemType rewardType)
    {
        if (_holdBuilderRewardList.Add(rewardType) && _holdBuilderRewardList.Count > holdSlotNum)
            Log.Error("HoldSlot Over!");
        announceHeldCards();
    }

    public void addHoldUnite(BuilderItemType rewardType)
    {
        _holdUniteBuilderHashSet.Add(rewardType);
        announceHeldCards();
    }

    public void addHoldSlotNum()
    {
        holdSlotNum++;

        // A free slot makes new cards possible again, so the player should see the next offer.
        CardAutoPick.stopAutoChoose();
    }

    public bool rewardSlotFull() => _holdBuilderRewardList.Count >= holdSlotNum;

    public bool holdCanUpgradeReward() => heldCards.Any(card => !card.isUpdateFinal);

    public IReadOnlyList<UniteRecipe> getUniteItemList() => _recipes;

    /// <summary>Opens the unite of a card that has just been completed, if its partner is complete too.</summary>
    public void checkUniteBuilderRewardAdd(BuilderItemType oneBuild)
    {
        var card = getReward(oneBuild);
        if (_recipes.Find(recipe => recipe.partnerOf(card) is { isUpdateFinal: true }) is not var (first, second, unite))
            return;

        unite.isActive = true;
        unite.uniteCombieChildList.AddRange(new[] { first.itemType, second.itemType }.Order());
    }

    /// <summary>The held cards that have been merged into a unite.</summary>
    public HashSet<BuilderItemType> getInUniteChildReward() =>
        [.. _holdUniteBuilderHashSet.SelectMany(unite => getReward(unite).uniteCombieChildList)];

    private void initCheckAchievementBuilder()
    {
        foreach (var reward in AchievementInstance.instance.earnedRewards.OfType<AchieveReward.Card>())
            addAchievementBuilder(reward.cardType);
    }

    private void addCard(CardKind kind)
    {
        if (ConfigInstance.instance.getRewardItemConfig(kind.type) is null)
            throw new InvalidOperationException($"The card {kind.type} has no record.");

        var card = kind.create();
        card.isActive = !CardTables.isAchievementCard(kind.type);
        card.init(kind.type);
        allRewardDict.Add(kind.type, card);
    }

    private void checkAndAddUnite(BuilderItemType first, BuilderItemType second, BuilderItemType unite)
    {
        if (new[] { first, second, unite }.All(allRewardDict.ContainsKey))
            _recipes.Add(new UniteRecipe(getReward(first), getReward(second), getReward(unite)));
    }

    private void announceHeldCards() => _evt.fireEventImmediately(CommonEvent.ID.refreshHoldBuild);
}
