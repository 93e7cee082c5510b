/*
 * Holds the chances and ratios of the critical-hit card, and checks that both critical chances are
 * valid as such.
 */
using Quorvane.Game.Run;

namespace Quorvane.Game.Cards;

/// <summary>The numbers of <see cref="BulletCriticalItem"/>.</summary>
public sealed class BulletCriticalConfig : RewardItemConfig
{
    public required float baseCriticalProb { get; init; }
    public required float baseCriticalDamageScale { get; init; }
    public required float advanceDisperseDamageRatio { get; init; }
    /// <summary>
    /// The whole new chance, not an increase: with 0.1 before and 0.25 here, the result is 0.25.
    /// </summary>
    public required float advanceCriticalProb { get; init; }
    public required float ultimateDisperseDamageRatio { get; init; }

    public override void validate(ConfigCheck check)
    {
        base.validate(check);
        check.chance(baseCriticalProb);
        check.chance(advanceCriticalProb);
    }
}
