namespace Quorvane.Game.Heroes;

/// <summary>What cards and the shop have done for all of the run's vehicles.</summary>
public sealed partial class VehicleManager : Component
{
    /// <summary>Seconds between two steps of a driven vehicle's self-repair.</summary>
    public const float autoFixGap = 0.5f;

    /// <summary>The share of its health that each such step restores.</summary>
    public float autoFixScale { get; set; }

    public float rewardVehicleLifeRatioAdd { get; set; }

    /// <summary>Added to the damage scale while the hero drives.</summary>
    public float rewardVehicleDamageScaleAdd { get; set; }

    /// <summary>Whether the hero regains a point of health when the vehicle is destroyed under him.</summary>
    public bool vehicleBoomHealth { get; set; }
}
