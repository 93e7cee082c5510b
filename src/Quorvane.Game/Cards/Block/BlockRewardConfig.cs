using Quorvane.Game.Run;

namespace Quorvane.Game.Cards;

/// <summary>The numbers of <see cref="BlockRewardItem"/>.</summary>
public sealed class BlockRewardConfig : RewardItemConfig
{
    public required int baseAddShield { get; init; }
    public required int baseRecoverShieldSecond { get; init; }
    public required float shieldSpeedUpRatio { get; init; }

    /// <summary>Added to the gap between shots, so a negative ratio is faster.</summary>
    public required float shieldShootSpeedUpRatio { get; init; }

    public required int ultimateAddShield { get; init; }
    public required int ultimateRecoverShieldSecond { get; init; }

    public override void validate(ConfigCheck check)
    {
        base.validate(check);
        check.positive(baseRecoverShieldSecond);
        check.positive(ultimateRecoverShieldSecond);
    }
}
