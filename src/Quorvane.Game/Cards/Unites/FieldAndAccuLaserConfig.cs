using Quorvane.Game.Run;

namespace Quorvane.Game.Cards;

/// <summary>The numbers of <see cref="FieldAndAccuLaserItem"/>.</summary>
public sealed class FieldAndAccuLaserConfig : RewardItemConfig
{
    public required float fieldDamage { get; init; }

    /// <summary>Multiplies the size that the field has by then.</summary>
    public required float fieldScale { get; init; }

    public required float accuLaserDamageScale { get; init; }

    public override void validate(ConfigCheck check)
    {
        base.validate(check);
        check.positive(fieldScale);
        check.positive(accuLaserDamageScale);
    }
}
