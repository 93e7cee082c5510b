/*
 * Holds the laser card's numbers for its base, advance and ultimate stages, and checks its gaps
 * and fork chances.
 */
using Quorvane.Game.Run;

namespace Quorvane.Game.Cards;

/// <summary>The numbers of <see cref="SplitLaserItem"/>.</summary>
public sealed class SplitLaserConfig : RewardItemConfig
{
    public required float baseDamage { get; init; }
    public required float baseGap { get; init; }
    public required float advanceSplitProbab { get; init; }
    public required int advanceSplitNum { get; init; }
    public required float advanceGap { get; init; }
    public required float ultimateSplitProbab { get; init; }
    public required int ultimateSplitNum { get; init; }

    public override void validate(ConfigCheck check)
    {
        base.validate(check);
        // The gap is the time that startShootLaser passes on between attacks, so it has to be
        // above zero.
        check.positive(baseGap);
        check.chance(advanceSplitProbab);
        check.positive(advanceGap);
        check.chance(ultimateSplitProbab);
    }
}
