/*
 * Holds the damage, gap and size values for the mine layer, and checks those that must be above
 * zero.
 */
using Quorvane.Game.Run;

namespace Quorvane.Game.Cards;

/// <summary>The numbers of <see cref="MineRewardItem"/>.</summary>
public sealed class MineRewardConfig : RewardItemConfig
{
    public required float baseDamage { get; init; }
    public required float baseGap { get; init; }

    /// <summary>The damage of each tick of the fire.</summary>
    public required float advanceFireDamage { get; init; }

    public required float advanceScale { get; init; }
    public required float finalDamage { get; init; }
    public required float finalGap { get; init; }

    public override void validate(ConfigCheck check)
    {
        base.validate(check);
        // Both gaps become the wait between mines, and the scale sizes the mine and its blast.
        check.positive(baseGap);
        check.positive(advanceScale);
        check.positive(finalGap);
    }
}
