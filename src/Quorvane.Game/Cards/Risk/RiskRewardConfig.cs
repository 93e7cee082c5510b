using Quorvane.Game.Run;

namespace Quorvane.Game.Cards;

/// <summary>The numbers of <see cref="RiskRewardItem"/>.</summary>
public sealed class RiskRewardConfig : RewardItemConfig
{
    public required int baseCutHealth { get; init; }
    public required float baseBulletDamageRatio { get; init; }
    public required float advanceCutMoveSpeedRatio { get; init; }
    public required float advanceBulletDamageRatio { get; init; }

    /// <summary>Added to the gap between shots, so a positive ratio is slower.</summary>
    public required float advanceCutShootSpeedRatio { get; init; }

    public required float advanceBulletDamageRatio2 { get; init; }
    public required float finalDamageScale { get; init; }

    public override void validate(ConfigCheck check)
    {
        base.validate(check);
        check.positive(finalDamageScale);
    }
}
