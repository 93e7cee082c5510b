using Quorvane.Engine.Graphics;

namespace Quorvane.Content.Models;

/// <summary>The hero's drones, built around their middle. They are white and blue, to stand out over the street and the horde.</summary>
public static class DroneModels
{
    public static readonly Vector3 Muzzle = new(0, -0.3f, 0.8f);
    public static readonly Vector3 MiniMuzzle = new(0, -0.08f, 0.55f);

    /// <summary>The hub of the front right rotor. The others mirror it.</summary>
    public static readonly Vector3 Hub = new(0.56f, 0.14f, 0.48f);

    public const float RotorRadius = 0.34f;

    /// <summary>Four ducted rotors around a hull, with a gun slung under it.</summary>
    public static readonly Mesh Drone = new(nameof(Drone), m =>
    {
        m.Box(default, new(0.52f, 0.3f, 0.9f), Palette.White, bevel: 0.1f).Taper(0.8f);
        m.Box(new(0, 0.16f, -0.05f), new(0.2f, 0.08f, 0.6f), Palette.Blue, bevel: 0.03f);
        m.Box(new(0, 0.05f, 0.42f), new(0.3f, 0.1f, 0.1f), Palette.Ice).Unlit();
        m.Limb(new(0.15f, 0, 0.15f), Hub with { Y = 0.04f }, 0.1f, Palette.Gunmetal).Mirror().MirrorZ();
        m.Torus(Hub, RotorRadius, 0.09f, Palette.Blue, sides: 10).Mirror().MirrorZ();
        m.Cylinder(Hub, 0.07f, 0.18f, Palette.White, sides: 5).Mirror().MirrorZ();
        m.Block(-0.1f, 0.35f, 0.22f, 0.2f, Palette.Gunmetal, y: Muzzle.Y + 0.04f);
        m.Tube(0.3f, Muzzle.Z, 0.06f, Palette.Steel, y: Muzzle.Y);
    });

    /// <summary>A flying eye with swept wings.</summary>
    public static readonly Mesh MiniDrone = new(nameof(MiniDrone), m =>
    {
        m.Ball(default, new Vector3(0.5f, 0.42f, 0.58f), Palette.Yellow, detail: 1);
        m.Gem(new(0, 0.1f, 0.22f), new(0.26f, 0.22f, 0.2f), Palette.Ice).Unlit();
        m.Sheet(Palette.White, new(0.15f, 0.02f, 0.15f), new(0.62f, 0.12f, -0.2f), new(0.6f, 0.12f, -0.4f), new(0.15f, 0.02f, -0.2f))
            .Mirror();
        m.Box(new(0.62f, 0.12f, -0.28f), new(0.07f, 0.12f, 0.34f), Palette.Blue).Mirror();
        m.Tube(0.2f, MiniMuzzle.Z, 0.04f, Palette.Gunmetal, y: MiniMuzzle.Y);
    });
}
