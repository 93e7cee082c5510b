using Quorvane.Game.Run;

namespace Quorvane.Game.Cards;

/// <summary>The numbers of <see cref="AimRewardItem"/>.</summary>
public sealed class AimRewardConfig : RewardItemConfig
{
    /// <summary>A factor on how fast the spread grows, so lower is steadier.</summary>
    public required float baseAimUpSpeedRatio { get; init; }

    public required float advanceAimUpSpeedRatio { get; init; }

    /// <summary>Seconds that a mark lasts.</summary>
    public required float advanceFollowAttackGap { get; init; }

    public required float advanceFollowAttackDamageScale { get; init; }
    public required float ultimateFollowAttackGap { get; init; }
    public required float ultimateFollowAttackDamageScale { get; init; }

    public override void validate(ConfigCheck check)
    {
        base.validate(check);
        check.positive(baseAimUpSpeedRatio);
        check.positive(advanceAimUpSpeedRatio);
        check.positive(advanceFollowAttackGap);
        check.positive(ultimateFollowAttackGap);
    }
}
