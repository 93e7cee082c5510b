using Quorvane.Game.Run;

namespace Quorvane.Game.Cards;

/// <summary>The numbers of <see cref="VechileStrongItem"/>.</summary>
public sealed class VechileStrongConfig : RewardItemConfig
{
    public required float baseVehicleHealthRatioAdd { get; init; }
    public required float advanceVehicleDamageScaleAdd { get; init; }

    /// <summary>The share of a vehicle's health that each repair step restores.</summary>
    public required float finalVehicleAutoHealthScaleAdd { get; init; }
}
