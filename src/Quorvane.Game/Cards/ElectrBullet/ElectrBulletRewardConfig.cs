/*
 * Holds the damage, chances and size of the electric nova, and checks the three chances and the
 * scale.
 */
using Quorvane.Game.Run;

namespace Quorvane.Game.Cards;

/// <summary>The numbers of <see cref="ElectrBulletRewardItem"/>.</summary>
public sealed class ElectrBulletRewardConfig : RewardItemConfig
{
    public required float baseDamage { get; init; }
    public required float baseProbaby { get; init; }
    /// <summary>
    /// A factor on size, shown as its excess over 1, so 1.5 appears as a gain of 0.5.
    /// </summary>
    public required float advanceScale { get; init; }
    public required float advanceProbaby { get; init; }
    public required float ultimateDamage { get; init; }
    public required float ultimateProbaby { get; init; }

    public override void validate(ConfigCheck check)
    {
        base.validate(check);
        check.chance(baseProbaby);
        check.positive(advanceScale);
        check.chance(advanceProbaby);
        check.chance(ultimateProbaby);
    }
}
