/*
 * Writes its rewards to the run's single vehicle manager rather than to any one vehicle. The first
 * three effects assign their values, while the ultimate adds to the repair share already there.
 */
using Quorvane.Game.Heroes;

namespace Quorvane.Game.Cards;

/// <summary>Tougher vehicles that hit harder, heal their driver when they blow up, and repair themselves.</summary>
public sealed class VechileStrongItem : BaseCard<VechileStrongConfig>
{
    private static VehicleManager vehicles => run.vehicleManager;

    protected override CardStep baseStep => new()
    {
        figures = [percent(config.baseVehicleHealthRatioAdd)],
        effect = () =>
        {
            // Stored first, so that checkFixHealth runs with the new ratio in place.
            vehicles.rewardVehicleLifeRatioAdd = config.baseVehicleHealthRatioAdd;
            vehicles.checkFixHealth();
        },
    };

    protected override CardStep advanceStep0 => new()
    {
        figures = [percent(config.advanceVehicleDamageScaleAdd)],
        effect = () => vehicles.rewardVehicleDamageScaleAdd = config.advanceVehicleDamageScaleAdd,
    };

    protected override CardStep advanceStep1 => new()
    {
        effect = () => vehicles.vehicleBoomHealth = true,
    };

    /// <summary>
    /// The figure is a rate per second, the share of one repair step divided by the seconds between
    /// steps: 0.1 every 2 seconds would show as 0.05.
    /// </summary>
    protected override CardStep ultimateStep => new()
    {
        figures = [exactPercent(config.finalVehicleAutoHealthScaleAdd / VehicleManager.autoFixGapTime)],
        effect = () => vehicles.autoFixScale += config.finalVehicleAutoHealthScaleAdd,
    };
}
