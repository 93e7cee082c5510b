using Quorvane.Engine.Graphics;
using VehicleType = Quorvane.Game.Heroes.VehicleFactory.VehicleType;

namespace Quorvane.Content.Models;

/// <summary>The vehicles that the hero can drive, and their pictures.</summary>
public static class VehicleModels
{
    public static IReadOnlyDictionary<VehicleType, VehicleModel> All { get; } = new OrderedDictionary<VehicleType, VehicleModel>
    {
        [VehicleType.NormalCar] = CityCars.Car,
        [VehicleType.PoliceCar] = CityCars.Police,
        [VehicleType.BigCar] = CityCars.Van,
        [VehicleType.MilitaryCar] = ArmyVehicles.Jeep,
        [VehicleType.Tank] = ArmyVehicles.Tank,
        [VehicleType.ArmCar] = ArmyVehicles.ArmedCar,
    };

    /// <summary>The vehicle from a front corner, three wide by two high.</summary>
    public static Sprite PictureOf(VehicleType type) => new($"Vehicle.{type}");

    public static void AddPictures()
    {
        foreach (var (type, model) in All)
            Pictures.Add(PictureOf(type).Name!, new Picture(384, 256, model.AddTo) { Yaw = 125, Pitch = 18 });
    }
}
