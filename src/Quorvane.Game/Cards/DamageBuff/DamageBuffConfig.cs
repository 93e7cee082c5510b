/*
 * Holds the kill counts, durations and level limit of the kill-streak card.
 */
using Quorvane.Game.Run;

namespace Quorvane.Game.Cards;

/// <summary>The numbers of <see cref="DamageBuffItem"/>.</summary>
public sealed class DamageBuffConfig : RewardItemConfig
{
    public required int baseAccumulateKillNum { get; init; }
    /// <summary>
    /// A factor for each level, which compounds: 1.2 gives 1.44 at level 2.
    /// </summary>
    public required float baseDamageScale { get; init; }
    public required float baseBuffDuration { get; init; }
    public required int advanceAccumulateKillNum { get; init; }
    public required float advanceBuffDuration { get; init; }
    public required int finalMaxLevel { get; init; }

    public override void validate(ConfigCheck check)
    {
        base.validate(check);
        check.positive(baseAccumulateKillNum);
        check.positive(baseBuffDuration);
        check.positive(advanceAccumulateKillNum);
        check.positive(advanceBuffDuration);
        // A limit of zero would hold the streak at level 0, and a duration of zero would end a
        // level on the next frame.
        check.positive(finalMaxLevel);
    }
}
