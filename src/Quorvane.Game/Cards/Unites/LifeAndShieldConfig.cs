using Quorvane.Game.Run;

namespace Quorvane.Game.Cards;

/// <summary>The numbers of <see cref="LifeAndShieldItem"/>.</summary>
public sealed class LifeAndShieldConfig : RewardItemConfig
{
    public required int lifeAddNum { get; init; }
    public required int shieldAddNum { get; init; }

    /// <summary>Replaces the damage of the shield card's burst.</summary>
    public required float shieldDamage { get; init; }
}
