using Quorvane.Engine.Maths;
using static Quorvane.Game.Cards.BuilderRewardItemBase;
using BuilderItemType = Quorvane.Game.Cards.BuilderRewardItemBase.BuilderItemType;

namespace Quorvane.Game.Cards;

// Drawing offers, and what it costs to draw again.
public sealed partial class BuilderRewardManager
{
    public const int offersPerDraw = 3;

    private const int firstRefreshMoney = 5;
    private const int refreshMoneyStep = 15;

    private int _refreshCount;

    /// <summary>The price of the next paid draw. It rises over the whole run: 5, 15, 30, 45 and so on.</summary>
    public int refreshMoney => _refreshCount == 0 ? firstRefreshMoney : _refreshCount * refreshMoneyStep;

    public void addFreshMoneyCount() => _refreshCount++;

    /// <summary>Whether a level-up would offer real cards rather than the fillers.</summary>
    public bool haveRewardItem() => checkRewardEnable(getEnableRewardDict());

    /// <summary>
    /// Appends up to three offers, drawn by weight. No step comes twice, but a card may, with two of its series.
    /// </summary>
    /// <returns>False if no card was left, and the two fillers were given instead.</returns>
    public bool getRandomRewards(List<CardOffer> rewardData, GetProbablyType getType)
    {
        var cards = getEnableRewardDict();
        if (!checkRewardEnable(cards))
        {
            rewardData.AddRange(makeFiller(BuilderItemType.extraHealth), makeFiller(BuilderItemType.extraMoney));
            return false;
        }

        var steps = cards.Values.Where(card => card.isActive)
            .SelectMany(card => card.getProbability(getType))
            .Where(step => step.probability > 0)
            .ToList();
        for (var pick = 0; pick < offersPerDraw && steps.Count > 0; pick++)
        {
            var drawn = steps[Rng.Rules.Weighted([.. steps.Select(step => step.probability)])];
            steps.Remove(drawn);
            rewardData.Add(new CardOffer(getReward(drawn.rewardType), drawn.series));
        }

        return true;
    }

    public List<BuilderRewardItemBase> getRandomReward()
    {
        List<CardOffer> offers = [];
        getRandomRewards(offers, GetProbablyType.allType);
        return offers.ConvertAll(offer => offer.card);
    }

    private static bool checkRewardEnable(OrderedDictionary<BuilderItemType, BuilderRewardItemBase> checkDict) =>
        checkDict.Values.Any(card => card is { isActive: true, isUpdateFinal: false });

    private static CardOffer makeFiller(BuilderItemType type)
    {
        var filler = new HealthMoneyExtraItem();
        filler.init(type);
        return new CardOffer(filler, series: 0);
    }

    /// <summary>The cards that a draw looks at. With full slots these are the held ones, and the unites, which need none.</summary>
    private OrderedDictionary<BuilderItemType, BuilderRewardItemBase> getEnableRewardDict()
    {
        if (!rewardSlotFull())
            return allRewardDict;

        var unites = allRewardDict.Values.Where(card => card is { isUnite: true, isActive: true });
        return new(heldCards.Concat(unites).Select(card => KeyValuePair.Create(card.itemType, card)));
    }
}
