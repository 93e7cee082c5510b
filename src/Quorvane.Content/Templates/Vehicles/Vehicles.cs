namespace Quorvane.Content.Templates;

/// <summary>The six vehicles.</summary>
internal static class Vehicles
{
    private static readonly VehicleTemplate[] Kinds =
    [
        new(VehicleType.NormalCar, Health: 40, Speed: 10, Turning: 6, Grip: 0.05f),
        new(VehicleType.PoliceCar, Health: 45, Speed: 13, Turning: 7, Grip: 0.05f) { Beacons = AddPoliceBeacons },
        new(VehicleType.BigCar, Health: 90, Speed: 8.5f, Turning: 4, Grip: 0.03f),
        new(VehicleType.MilitaryCar, Health: 70, Speed: 11, Turning: 6, Grip: 0.05f) { Gun = new(Damage: 50, FireGap: 0.3f) { AimsItself = true } },
        new(VehicleType.Tank, Health: 150, Speed: 6.5f, Turning: 3, Grip: 0.06f) { Gun = new(Damage: 300, FireGap: 1) { IsCannon = true } },
        new(VehicleType.ArmCar, Health: 100, Speed: 9, Turning: 5, Grip: 0.05f) { Gun = new(Damage: 60, FireGap: 0.12f) { Sprays = true } },
    ];

    public static readonly IReadOnlyDictionary<VehicleType, Template<Vehicle>> All = Kinds.ToDictionary(kind => kind.Type, kind => kind.ToTemplate());

    private static void AddPoliceBeacons(Node lights)
    {
        AddBeacon(1, Palette.Red, phase: 0);
        AddBeacon(-1, Palette.Blue, phase: 0.5f);

        void AddBeacon(int side, Color color, float phase)
        {
            var beacon = lights.AddChild("Beacon", CityCars.Beacon * new Vector3(side, 1.1f, 1));
            beacon.Add(new SpotView(Brush.Glow, color, 2.6f) { Pulse = 1, PulsesPerSecond = 2, PulsePhase = phase });
            beacon.AddChild("Pool", Vector3.UnitX * side * 2).Add(new SpotView(Brush.Light, color, 9) { Pulse = 1, PulsesPerSecond = 2, PulsePhase = phase });
        }
    }
}
