/*
 * Holds the values of the piercing card, a mix of increments and of limits that replace earlier
 * ones.
 */
using Quorvane.Game.Run;

namespace Quorvane.Game.Cards;

/// <summary>The numbers of <see cref="BulletDamageRewardItem"/>.</summary>
public sealed class BulletDamageRewardConfig : RewardItemConfig
{
    public required int basePierceAddNum { get; init; }
    public required float advanceBulletScaleAdd { get; init; }
    public required float advanceBulletSpeedSub { get; init; }
    public required float advancePierceAddRatio { get; init; }
    /// <summary>
    /// Assigned as the new limit, and replaced in turn by ultimatePierceDamageStage.
    /// </summary>
    public required int advanceMaxPierceDamageStage { get; init; }
    public required float ultimateDamageAddRatio { get; init; }
    public required int ultimatePierceAddNum { get; init; }
    public required int ultimatePierceDamageStage { get; init; }

    public override void validate(ConfigCheck check)
    {
        base.validate(check);
        // Checked like a chance although it is a share of speed, which makeBulletsHeavy subtracts
        // from the speed ratio.
        check.chance(advanceBulletSpeedSub);
    }
}
