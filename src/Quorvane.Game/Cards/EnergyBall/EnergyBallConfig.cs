/*
 * Holds the values of the energy-ball card, where the advance and final ones replace their base
 * counterparts.
 */
using Quorvane.Game.Run;

namespace Quorvane.Game.Cards;

/// <summary>The numbers of <see cref="EnergyBallItem"/>.</summary>
public sealed class EnergyBallConfig : RewardItemConfig
{
    public required float baseDamage { get; init; }

    /// <summary>The hits after which a ball bursts.</summary>
    public required int baseKillBoomNum { get; init; }

    /// <summary>
    /// Dealt by the burst, apart from the baseDamage of a hit.
    /// </summary>
    public required float baseBoomDamage { get; init; }
    public required float baseGap { get; init; }
    public required float baseScale { get; init; }
    public required float advanceScale { get; init; }
    public required float advanceGap { get; init; }
    public required float finalDamage { get; init; }
    public required float finalBoomDamage { get; init; }

    public override void validate(ConfigCheck check)
    {
        base.validate(check);
        check.positive(baseKillBoomNum);
        check.positive(baseGap);
        // Must not be zero, since EnergyBallItem divides advanceScale by it to show the growth.
        check.positive(baseScale);
        check.positive(advanceScale);
        check.positive(advanceGap);
    }
}
