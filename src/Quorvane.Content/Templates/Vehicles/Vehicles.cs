/*
 * Lists the vehicle kinds with their guns and beacons, and turns the list into templates keyed by
 * vehicle type. Each entry names only what differs from a plain vehicle.
 */
using Quorvane.Content.Models;
using Quorvane.Engine.Graphics;
using Quorvane.Engine.Scenes;
using Quorvane.Game.Heroes;
using VehicleType = Quorvane.Game.Heroes.VehicleFactory.VehicleType;

namespace Quorvane.Content.Templates;

/// <summary>The six vehicles. Their figures are in Vehicles.json.</summary>
internal static class Vehicles
{
    private static readonly VehicleTemplate[] Kinds =
    [
        new(VehicleType.NormalCar),
        new(VehicleType.PoliceCar) { Beacons = AddPoliceBeacons },
        new(VehicleType.BigCar),
        new(VehicleType.MilitaryCar) { Gun = new() { AimsItself = true } },
        new(VehicleType.Tank) { Gun = new() { IsCannon = true } },
        new(VehicleType.ArmCar) { Gun = new() { Sprays = true } },
    ];

    /// <summary>
    /// Must stay below Kinds, which has to be filled before this initialiser reads it.
    /// </summary>
    public static readonly IReadOnlyDictionary<VehicleType, Template<Vehicle>> All =
        Kinds.ToDictionary(kind => kind.Type, kind => kind.ToTemplate());

    private static void AddPoliceBeacons(Node lights)
    {
        // At two pulses per second, half a phase is 0.25 s, so red and blue take turns.
        AddBeacon(1, Palette.Red, phase: 0);
        AddBeacon(-1, Palette.Blue, phase: 0.5f);

        void AddBeacon(int side, Color color, float phase)
        {
            // A side of -1 mirrors the model's beacon position to the other half of the roof, and
            // 1.1 raises it by a tenth.
            var beacon = lights.AddChild("Beacon", CityCars.Beacon * new Vector3(side, 1.1f, 1));
            beacon.Add(Flashing(Brush.Glow, size: 2.6f));
            beacon.AddChild("Pool", Vector3.UnitX * side * 2).Add(Flashing(Brush.Light, size: 9));

            SpotView Flashing(Brush brush, float size) => new(brush, color, size) { Pulse = 1, PulsesPerSecond = 2, PulsePhase = phase };
        }
    }
}
