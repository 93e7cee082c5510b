/*
 * Shows the vehicles as a model sheet, drives each type into walkers, and follows one car from
 * parked to wreck. Driving and Life both place the vehicle beside the hero, let it stand for a
 * moment and then put the hero in it.
 */
namespace Quorvane.Playtest;

/// <summary>The vehicles: side by side, each driven into a crowd, and one from its parking place to its end.</summary>
internal static class VehicleShots
{
    public static IEnumerable<Shot> All =>
    [
        new(
            "vehicles",
            studio => studio.ModelSheet([.. VehicleModels.All.Values.Select(model => (model.Body.Name, (Action<Node>)model.AddTo))])),
        .. VehicleModels.All.Keys.Select(type => new Shot($"vehicle-{type}", studio => Driving(studio, type))),
        new("vehicle-life", Life),
    ];

    private static void Driving(Studio studio, VehicleType type)
    {
        var run = studio.StartQuietRun();
        var vehicle = run.vehicleFactory.placeVehicle(type, run.hero.pos - Vector3.UnitZ * 2, yaw: 90);
        studio.Wait(0.3f);
        run.hero.driveVehicle(vehicle);
        // The crowd stands farther off for a faster vehicle: a moveSpeed of 12 puts its centre at
        // x = 22 and its near edge at 15.
        studio.AddWalkers(60, Vector3.UnitX * (10 + vehicle.moveSpeed), radius: 7);
        Devices.Keyboard.Press(Key.D);
        studio.Wait(1.06f);
    }

    private static void Life(Studio studio)
    {
        var run = studio.StartQuietRun();
        var car = run.vehicleFactory.placeVehicle(VehicleType.NormalCar, run.hero.pos + new Vector3(2.5f, 0, 0), yaw: 160);
        studio.Wait(0.5f);
        studio.Snap("parked");

        run.hero.driveVehicle(car);
        // Takes four fifths of the health, so the car is left with one fifth.
        car.onDamage(car.curHealth * 0.8f);
        studio.Wait(1.5f);
        studio.Snap("burning");

        // The health is read again here, so the blow takes whatever is left by now.
        car.onDamage(car.curHealth);
        studio.Wait(0.25f);
        studio.Snap("blast");

        Devices.Keyboard.Press(Key.A);
        studio.Wait(1.2f);
        studio.Snap("wreck");
    }
}
