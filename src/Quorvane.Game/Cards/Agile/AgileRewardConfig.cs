using Quorvane.Game.Run;

namespace Quorvane.Game.Cards;

/// <summary>The numbers of <see cref="AgileRewardItem"/>.</summary>
public sealed class AgileRewardConfig : RewardItemConfig
{
    public required float baseMoveSpeedUpRatio { get; init; }

    /// <summary>Added to the gap between shots, so a negative ratio is faster.</summary>
    public required float baseShootSpeedUpRatio { get; init; }

    public required float advanceStandShootSpeedUpRatio { get; init; }
    public required float advanceNearHeroDamageScaleAdd { get; init; }
    public required float noCostBulletProbably { get; init; }

    public override void validate(ConfigCheck check)
    {
        base.validate(check);
        check.chance(noCostBulletProbably);
    }
}
