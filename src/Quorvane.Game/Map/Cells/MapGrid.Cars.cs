/*
 * Decides whether a cell gets a vehicle, and which. After the core is in place, init calls
 * checkCarGenerate, which draws a kind by the level's odds, places it at one of the core's spots
 * and notes that in the cell's record.
 */
using Quorvane.Engine.Maths;
using Quorvane.Game.Progress;
using Quorvane.Game.Run;
using AchieveType = Quorvane.Game.Progress.AchievementConfig.AchieveType;
using VehicleType = Quorvane.Game.Heroes.VehicleFactory.VehicleType;

namespace Quorvane.Game.Map;

// The vehicle that a cell may hold.
public sealed partial class MapGrid
{
    /// <summary>The armed kinds stand on the map only once an achievement has earned them.</summary>
    public static bool canGenerateVehicleType(VehicleType vehicleType) => vehicleType switch
    {
        VehicleType.MilitaryCar => hasAchieved(AchieveType.CarDistReach),
        VehicleType.ArmCar => hasAchieved(AchieveType.CallShootCar),
        VehicleType.Tank => hasAchieved(AchieveType.CallTank),
        _ => true,
    };

    private static bool hasAchieved(AchieveType type) => AchievementInstance.instance.getAchieveState(type);

    private static VehicleType getRandomVehicleType()
    {
        var level = ConfigInstance.instance.getLevelConfig();
        ReadOnlySpan<(VehicleType, float)> odds =
        [
            (VehicleType.NormalCar, level.normalCarAppearProbab),
            (VehicleType.PoliceCar, level.policeCarAppearProbab),
            (VehicleType.BigCar, level.bigCarAppearProbab),
            (VehicleType.MilitaryCar, level.militaryCarProbab),
            (VehicleType.ArmCar, level.armCarProbab),
            (VehicleType.Tank, level.tankProbab),
        ];
        // The kinds are tried in turn and the first success wins, so a later kind's real chance is
        // smaller than its figure. With 0.2 for the first and 0.5 for the second, the second
        // appears in 0.8 * 0.5 = 0.4 of the draws. A kind not yet earned is passed over without a
        // roll.
        foreach (var (vehicleType, probability) in odds)
        {
            if (canGenerateVehicleType(vehicleType) && Rng.Rules.Chance(probability))
                return vehicleType;
        }

        return VehicleType.none;
    }

    /// <summary>A cell draws again at every visit until it has had its one vehicle.</summary>
    private void checkCarGenerate()
    {
        if (coreObj.carGeneratePos.Length == 0 || curData.haveGenerateCar)
            return;

        var vehicleType = getRandomVehicleType();
        if (vehicleType == VehicleType.none)
            return;

        var spot = Rng.Rules.Pick(coreObj.carGeneratePos);
        run.vehicleFactory.placeVehicle(vehicleType, spot.Position, spot.Yaw);
        // Kept in the record because the cell itself is destroyed when the hero moves away. A draw
        // of none returns earlier and leaves it false.
        curData.haveGenerateCar = true;
    }
}
