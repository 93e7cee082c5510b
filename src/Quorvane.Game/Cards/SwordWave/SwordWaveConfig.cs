using Quorvane.Game.Run;

namespace Quorvane.Game.Cards;

/// <summary>The numbers of <see cref="SwordWaveItem"/>.</summary>
public sealed class SwordWaveConfig : RewardItemConfig
{
    public required float baseDamage { get; init; }

    /// <summary>Seconds from the end of one burst to the start of the next.</summary>
    public required float baseShootGap { get; init; }

    public required int baseNum { get; init; }
    public required float baseSpeed { get; init; }
    public required float advanceScale { get; init; }
    public required int advanceNum { get; init; }
    public required float finalSpeed { get; init; }
    public required float finalDamage { get; init; }

    public override void validate(ConfigCheck check)
    {
        base.validate(check);
        check.positive(baseShootGap);
        check.positive(baseSpeed);
        check.positive(advanceScale);
        check.positive(finalSpeed);
    }
}
