using Quorvane.Game.Run;

namespace Quorvane.Game.Cards;

/// <summary>The numbers of <see cref="ExploreRewardItem"/>.</summary>
public sealed class ExploreRewardConfig : RewardItemConfig
{
    public required int baseExtraChestNum { get; init; }
    public required float baseExtraProbability { get; init; }

    /// <summary>A factor on the time that a tower takes.</summary>
    public required float advanceStandProgressRatio { get; init; }

    public required float finalStandProgressRatio { get; init; }

    public override void validate(ConfigCheck check)
    {
        base.validate(check);
        check.chance(baseExtraProbability);
        check.positive(advanceStandProgressRatio);
        check.positive(finalStandProgressRatio);
    }
}
