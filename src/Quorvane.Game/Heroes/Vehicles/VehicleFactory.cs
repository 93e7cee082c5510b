using Quorvane.Engine.Maths;
using Quorvane.Engine.Scenes;
using Quorvane.Game.Run;

namespace Quorvane.Game.Heroes;

/// <summary>Hands out pooled vehicles.</summary>
public sealed class VehicleFactory
{
    public enum VehicleType
    {
        none,
        NormalCar,
        PoliceCar,
        BigCar,
        MilitaryCar,
        Tank,
        ArmCar,
    }

    public required IReadOnlyDictionary<VehicleType, Template<Vehicle>> vehicleTypeDict { get; init; }

    /// <summary>A vehicle for the caller to place and <c>init</c>.</summary>
    public Vehicle getVehicle(VehicleType vehicleType) => vehicleTypeDict[vehicleType].Spawn();

    /// <summary>A vehicle that stands on the ground under a point, ready to be driven.</summary>
    public Vehicle placeVehicle(VehicleType vehicleType, Vector3 point, float yaw = 0)
    {
        var vehicle = getVehicle(vehicleType);
        vehicle.Node.LocalPose = Pose.Identity.PlacedAt(findRoom(point.Flat), Quaternion.FromYaw(yaw));
        vehicle.init();
        return vehicle;
    }

    public void returnVehicle(Vehicle vehicle) => vehicle.Node.Despawn();

    /// <summary>Pulled back into GuardBase's ring, a vehicle would land on the hero who called it. So it takes his other side.</summary>
    private static Vector3 findRoom(Vector3 point)
    {
        var run = GamePlayInstance.instance!;
        var map = run.mapCreator;
        return map.keepInRing(point) == point ? point : map.keepInRing(2 * run.hero.pos - point);
    }
}
