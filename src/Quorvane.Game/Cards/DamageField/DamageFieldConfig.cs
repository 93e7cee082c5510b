using Quorvane.Game.Run;

namespace Quorvane.Game.Cards;

/// <summary>The numbers of <see cref="DamageFieldItem"/>.</summary>
public sealed class DamageFieldConfig : RewardItemConfig
{
    public required float baseDamage { get; init; }
    public required float baseGap { get; init; }
    public required float advanceScale { get; init; }

    /// <summary>Added to the speed ratio of enemies inside, so a slow is negative.</summary>
    public required float advanceSlowReduce { get; init; }

    public required float finalDamage { get; init; }

    /// <summary>Multiplies the size that the field has by then.</summary>
    public required float finalScale { get; init; }

    public override void validate(ConfigCheck check)
    {
        base.validate(check);
        check.positive(baseGap);
        check.positive(advanceScale);
        check.positive(finalScale);
    }
}
