using Quorvane.Game.Run;

namespace Quorvane.Game.Cards;

/// <summary>The numbers of <see cref="CircleAtkItem"/>.</summary>
public sealed class CircleAtkConfig : RewardItemConfig
{
    public required float baseDamage { get; init; }
    public required float advanceScale { get; init; }
    public required float advanceDamage { get; init; }

    /// <summary>The damage of each tick of the fire.</summary>
    public required float ultimateFireDamage { get; init; }

    public override void validate(ConfigCheck check)
    {
        base.validate(check);
        check.positive(advanceScale);
    }
}
