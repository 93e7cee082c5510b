using Quorvane.Game.Run;

namespace Quorvane.Game.Cards;

/// <summary>The numbers of <see cref="SuperBulletItem"/>.</summary>
public sealed class SuperBulletConfig : RewardItemConfig
{
    public required float bulletDamageRatioAdd { get; init; }

    /// <summary>The share by which the critical scale grows.</summary>
    public required float critiDamageRatioAdd { get; init; }

    public required float bulletVolumeScaleAdd { get; init; }
}
