/*
 * Feeds the steps of WeakBuffItem, where each advance or final number replaces its base
 * counterpart instead of adding to it.
 */
using Quorvane.Game.Run;

namespace Quorvane.Game.Cards;

/// <summary>The numbers of <see cref="WeakBuffItem"/>.</summary>
public sealed class WeakBuffConfig : RewardItemConfig
{
    public required int baseWeakLevelLimit { get; init; }
    /// <summary>
    /// A full scale counted from 1; the card shows it less 1, so 1.2 appears as a gain of 0.2.
    /// </summary>
    public required float baseWeakDamageScale { get; init; }
    public required float baseWeakDurationTime { get; init; }
    public required float advanceWeakDamageScale { get; init; }
    public required float advanceWeakDurationTime { get; init; }
    public required int finalWeakLevelLimit { get; init; }

    public override void validate(ConfigCheck check)
    {
        base.validate(check);
        check.positive(baseWeakLevelLimit);
        check.positive(baseWeakDurationTime);
        check.positive(advanceWeakDurationTime);
        check.positive(finalWeakLevelLimit);
    }
}
