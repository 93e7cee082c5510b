using Quorvane.Game.Run;

namespace Quorvane.Game.Cards;

/// <summary>The numbers of <see cref="BulletCapacityItem"/>.</summary>
public sealed class BulletCapacityConfig : RewardItemConfig
{
    /// <summary>Added to the reload time, so a negative ratio is faster.</summary>
    public required float baseReloadAddRatio { get; init; }

    /// <summary>A share of the gun's own magazine, before any upgrade.</summary>
    public required float advanceCapacityAddRatio { get; init; }

    public required float ultimateReloadAddRatio { get; init; }
    public required float ultimateCapacityAddRatio { get; init; }
    public required float ultimateShootSpeedUpRatio { get; init; }
}
