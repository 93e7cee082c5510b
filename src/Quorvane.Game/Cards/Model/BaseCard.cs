/*
 * Maps each level of a card to a CardStep, which holds both the figures for the text and the
 * effect. The base class decides which level is due and records it; the sealed overrides here only
 * forward, so a derived card just supplies its four steps.
 */
using Quorvane.Game.Run;

namespace Quorvane.Game.Cards;

/// <summary>A card that takes a slot and has four steps: its base, two advances in either order, and its ultimate.</summary>
public abstract class BaseCard<TConfig> : BuilderRewardItemBase where TConfig : RewardItemConfig
{
    /// <summary>
    /// Throws if the card has no record or one of another type.
    /// </summary>
    protected TConfig config => (TConfig)rewardConfig;

    protected abstract CardStep baseStep { get; }

    protected abstract CardStep advanceStep0 { get; }

    protected abstract CardStep advanceStep1 { get; }

    protected abstract CardStep ultimateStep { get; }

    protected sealed override void doBaseReward() => baseStep.effect();

    protected sealed override void doAdvanceReward(int seriesIndex) => advanceStep(seriesIndex).effect();

    protected sealed override void doUltimateReward() => ultimateStep.effect();

    protected sealed override string getBaseDescribeText(string originStr) => baseStep.describe(originStr);

    protected sealed override string getAdvanceDescribeText(string originStr, int seriesIndex) =>
        advanceStep(seriesIndex).describe(originStr);

    protected sealed override string getUltimateDescribeText(string originStr) => ultimateStep.describe(originStr);

    /// <summary>
    /// Series 0 is the first advance, and any other number gives the second.
    /// </summary>
    private CardStep advanceStep(int seriesIndex) => seriesIndex == 0 ? advanceStep0 : advanceStep1;
}
