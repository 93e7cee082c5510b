using Quorvane.Game.Run;

namespace Quorvane.Game.Cards;

/// <summary>The numbers of <see cref="ShootFireRewardItem"/>.</summary>
public sealed class ShootFireRewardConfig : RewardItemConfig
{
    public required float baseDamage { get; init; }

    /// <summary>Seconds from the start of one burst to the start of the next.</summary>
    public required float baseFireGap { get; init; }

    public required float advanceFireScale { get; init; }
    public required float advanceDamage { get; init; }

    /// <summary>The damage of each tick of the fire.</summary>
    public required float advanceBodyFireDebuffDamage { get; init; }

    public required float advanceFireGap { get; init; }

    public override void validate(ConfigCheck check)
    {
        base.validate(check);
        check.positive(baseFireGap);
        check.positive(advanceFireScale);
        check.positive(advanceFireGap);
    }
}
