using Quorvane.Game.Run;

namespace Quorvane.Game.Cards;

/// <summary>A card of one step that joins two complete cards. It takes no slot, and is not offered until both are there.</summary>
public abstract class UniteCard<TConfig> : BuilderRewardItemBase where TConfig : RewardItemConfig
{
    public sealed override bool isUnite => true;

    protected TConfig config => (TConfig)rewardConfig;

    protected abstract CardStep step { get; }

    public sealed override void init(BuilderItemType rewardType)
    {
        base.init(rewardType);
        isActive = false;
    }

    protected sealed override void doBaseReward() => step.effect();

    protected sealed override string getBaseDescribeText(string originStr) => step.describe(originStr);
}
