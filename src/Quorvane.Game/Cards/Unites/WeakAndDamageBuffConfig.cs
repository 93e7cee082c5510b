/*
 * Supplies the limits and scales that WeakAndDamageBuffItem writes over the current ones, each
 * checked as positive.
 */
using Quorvane.Game.Run;

namespace Quorvane.Game.Cards;

/// <summary>The numbers of <see cref="WeakAndDamageBuffItem"/>.</summary>
public sealed class WeakAndDamageBuffConfig : RewardItemConfig
{
    public required int weakLevelLimit { get; init; }
    /// <summary>
    /// Counted from 1, as a full scale: 1.5 makes each weak level add 0.5 to the damage an enemy
    /// takes.
    /// </summary>
    public required float weakBuffDamageScale { get; init; }
    public required float damageBuffScale { get; init; }
    public required int damageBuffLevelLimit { get; init; }

    public override void validate(ConfigCheck check)
    {
        base.validate(check);
        check.positive(weakLevelLimit);
        check.positive(weakBuffDamageScale);
        check.positive(damageBuffScale);
        check.positive(damageBuffLevelLimit);
    }
}
