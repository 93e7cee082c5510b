/*
 * Carries the turret numbers that StandGunItem copies into the hero and into StandGun's statics,
 * with the ultimate set taking over from the base set.
 */
using Quorvane.Game.Run;

namespace Quorvane.Game.Cards;

/// <summary>The numbers of <see cref="StandGunItem"/>.</summary>
public sealed class StandGunConfig : RewardItemConfig
{
    /// <summary>
    /// Each enemy touch takes 1, so a turret with 3 health smokes after the second touch and breaks
    /// on the third.
    /// </summary>
    public required int baseHealth { get; init; }
    public required float basePutGapTime { get; init; }
    public required float baseStandTime { get; init; }

    /// <summary>Replaces the damage ratio that each standing turret adds to all of them.</summary>
    public required float advanceIncreaseAtkRatio { get; init; }

    public required int ultimateHealth { get; init; }
    public required float ultimatePutGapTime { get; init; }
    public required float ultimateStandTime { get; init; }

    public override void validate(ConfigCheck check)
    {
        base.validate(check);
        check.positive(baseHealth);
        check.positive(basePutGapTime);
        check.positive(baseStandTime);
        check.positive(ultimateHealth);
        check.positive(ultimatePutGapTime);
        check.positive(ultimateStandTime);
    }
}
