using Quorvane.Game.Run;

namespace Quorvane.Game.Cards;

/// <summary>The numbers of <see cref="FlyRobotRewardItem"/>.</summary>
public sealed class FlyRobotRewardConfig : RewardItemConfig
{
    public required float baseShootGap { get; init; }

    /// <summary>Multiplies the gap between shots, once each period.</summary>
    public required float advanceShootGapScale { get; init; }

    /// <summary>Adds to the damage ratio, once each period.</summary>
    public required float advanceAddDamageScale { get; init; }

    /// <summary>The period of both advances, in seconds.</summary>
    public required float advanceAddBuffGapTime { get; init; }

    public required float ultimateAddPierceGapTime { get; init; }

    public override void validate(ConfigCheck check)
    {
        base.validate(check);
        check.positive(baseShootGap);
        check.positive(advanceShootGapScale);
        check.positive(advanceAddBuffGapTime);
        check.positive(ultimateAddPierceGapTime);
    }
}
