/*
 * Supplies the gaps and bullet ratios that the card hands to its gun, and checks those that must
 * be above zero.
 */
using Quorvane.Game.Run;

namespace Quorvane.Game.Cards;

/// <summary>The numbers of <see cref="FollowGunRewardItem"/>.</summary>
public sealed class FollowGunRewardConfig : RewardItemConfig
{
    public required float baseShootGap { get; init; }
    public required float baseDamageRatio { get; init; }
    public required float baseBulletMoveSpeedRatio { get; init; }
    public required float advanceShootGap { get; init; }
    public required float advanceForkShootGap { get; init; }

    public override void validate(ConfigCheck check)
    {
        base.validate(check);
        // The card divides by this gap to word its first advance, and a gap of 0 would switch the
        // gun's timer off.
        check.positive(baseShootGap);
        check.positive(baseBulletMoveSpeedRatio);
        check.positive(advanceShootGap);
        check.positive(advanceForkShootGap);
    }
}
