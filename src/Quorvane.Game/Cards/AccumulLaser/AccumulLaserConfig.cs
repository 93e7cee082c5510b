using Quorvane.Game.Run;

namespace Quorvane.Game.Cards;

/// <summary>The numbers of <see cref="AccumulLaserItem"/>.</summary>
public sealed class AccumulLaserConfig : RewardItemConfig
{
    public required float baseDamage { get; init; }

    /// <summary>What each strike adds to the next on the same enemy.</summary>
    public required float baseAccumulDamage { get; init; }

    public required float baseGap { get; init; }
    public required float baseMaxDamage { get; init; }
    public required float advanceAccumulDamage { get; init; }
    public required float advanceMaxDamage { get; init; }

    /// <summary>The blast's damage as a multiple of the strike that killed.</summary>
    public required float finalBoomDamageScale { get; init; }

    public override void validate(ConfigCheck check)
    {
        base.validate(check);
        check.positive(baseGap);
        check.positive(baseMaxDamage);
        check.positive(advanceMaxDamage);
    }
}
