using Quorvane.Game.Run;

namespace Quorvane.Game.Cards;

/// <summary>The numbers of <see cref="LifeRewardItem"/>.</summary>
public sealed class LifeRewardConfig : RewardItemConfig
{
    public required int baseAddHealth { get; init; }
    public required float hurtSpeedUpRatio { get; init; }

    /// <summary>Added to the gap between shots, so a negative ratio is faster.</summary>
    public required float hurtShootSpeedUpRatio { get; init; }

    public required float hurtBuffSecond { get; init; }
    public required int advanceAddHealth { get; init; }
    public required float speedDownRatio { get; init; }
    public required int recoverHealthSecond { get; init; }

    public override void validate(ConfigCheck check)
    {
        base.validate(check);
        check.positive(hurtBuffSecond);
        check.positive(recoverHealthSecond);
    }
}
