/*
 * Holds the tuning values that the steps of the bomb card show and apply, and checks the gaps and
 * the size.
 */
using Quorvane.Game.Run;

namespace Quorvane.Game.Cards;

/// <summary>The numbers of <see cref="BoomRewardItem"/>.</summary>
public sealed class BoomRewardConfig : RewardItemConfig
{
    public required float baseGap { get; init; }
    public required float baseDamage { get; init; }
    /// <summary>
    /// Replaces the launcher's size of 1 outright, so 1.5 makes bombs half as large again.
    /// </summary>
    public required float advanceScale { get; init; }
    public required float advanceDamage { get; init; }
    /// <summary>
    /// Takes the place of baseGap in the ultimate step.
    /// </summary>
    public required float ultimateGap { get; init; }

    /// <summary>The damage of each tick of the fire.</summary>
    public required float ultimateFireDamage { get; init; }

    public override void validate(ConfigCheck check)
    {
        base.validate(check);
        check.positive(baseGap);
        check.positive(advanceScale);
        check.positive(ultimateGap);
    }
}
