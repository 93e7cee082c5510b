/*
 * Builds two helicopter bodies, the rotors that spin on them and a rescue ladder, all as separate
 * meshes without bones. Both bodies call AddTail for the tail and mast, so one set of hub points
 * serves either. The Vector3 fields are mounting points in body space, and the builders reuse some
 * of them so that parts and points stay together. TailRotor is made from Rotor, which has to be
 * declared before it.
 */
using Quorvane.Engine.Graphics;

namespace Quorvane.Content.Models;

/// <summary>The two helicopters, centred under their masts, and the rotors that they share.</summary>
public static class HelicopterModels
{
    public const float RotorRadius = 3.9f;

    /// <summary>
    /// The top of the mast: AddTail centres a shaft 0.5 long at 0.25 below this, so it spans y 1 to
    /// 1.5.
    /// </summary>
    public static readonly Vector3 Mast = new(0, 1.5f, 0);
    public static readonly Vector3 TailHub = new(0.22f, 1.15f, -4.9f);
    /// <summary>
    /// The rear end of the gun. The barrel runs 1.6 forward from here, to z 3.5.
    /// </summary>
    public static readonly Vector3 ChinGun = new(0, -0.75f, 1.9f);

    /// <summary>The sill of the rescue helicopter's open door.</summary>
    public static readonly Vector3 Door = new(1.05f, -0.7f, 0);

    private static readonly Color Windscreen = Color.Hex("#8FD0F4");

    /// <summary>Slim and armed: two seats one behind the other, and rocket pods on stub wings.</summary>
    public static readonly Mesh Gunship = new("Gunship", m =>
    {
        var hull = Color.Hex("#5E8CCC");
        // Profile points read as (z, y), extruded across x, so the nose is the point at z 3.
        m.Prism(default, 1.1f, hull, new(-1.8f, -0.2f), new(-1.8f, 0.7f), new(0.7f, 0.75f), new(3, -0.15f), new(2.7f, -0.6f),
            new(-0.8f, -0.65f));
        // Narrower than the hull, 0.85 against 1.1, so the canopy stands between the hull's
        // shoulders.
        m.Prism(default, 0.85f, Windscreen, new(0.5f, 0.3f), new(0.6f, 1), new(1.5f, 0.85f), new(2.4f, 0.05f));
        m.Cylinder(new(0.62f, 0.65f, -0.7f), 0.34f, 1.7f, Palette.Gunmetal).Turn(x: 90).Mirror();
        m.Box(new(0, 0.9f, -0.4f), new(0.8f, 0.5f, 1.6f), hull.Shaded(1.2f), bevel: 0.12f);
        m.Box(new(0, -0.05f, 0.1f), new(3.7f, 0.12f, 0.8f), hull.Shaded(1.2f));
        m.Cylinder(new(1.6f, -0.3f, 0.3f), 0.3f, 1.4f, Palette.Olive).Turn(x: 90).Mirror();
        // The pod is 1.4 long around z 0.3 and so ends at z 1. This cone is 0.4 long around 1.2,
        // which puts its base exactly there.
        m.Cone(new(1.6f, -0.3f, 1.2f), 0.26f, 0.4f, Palette.Yellow).Turn(x: 90).Mirror();
        m.Limb(ChinGun, ChinGun + Vector3.UnitZ * 1.6f, 0.16f, Palette.Rubber);
        AddTail(m, hull, Palette.Yellow);
    });

    /// <summary>Round and white, with a cross on its side and its door slid open.</summary>
    public static readonly Mesh Rescue = new("RescueHelicopter", m =>
    {
        m.Box(new(0, 0, -0.1f), new(2, 1.8f, 3.4f), Palette.White, bevel: 0.35f);
        m.Ball(new(0, -0.15f, 1.7f), new Vector3(1.95f, 1.5f, 2.7f), Palette.Blue, detail: 1);
        m.Ball(new(0, 0.25f, 1.5f), new Vector3(1.8f, 1.35f, 2.2f), Windscreen, detail: 1);
        m.Box(new(0, -0.55f, -0.1f), new(2.04f, 0.3f, 2.75f), Palette.Blue);
        m.Box(new(0, 1.05f, -0.4f), new(1.15f, 0.5f, 2.2f), Palette.Blue, bevel: 0.16f);
        // Set at x 1.03, just outside the white side at x 1, or the two surfaces would fight. It
        // is not mirrored, so only the +x side has a doorway, the side that Door is on.
        m.Panel(new(1.03f, -0.05f, 0.1f), new(1.15f, 1.2f), Palette.Lamplight).Turn(y: 90).Unlit();
        m.Box(new(1, 0.1f, -1), new(0.06f, 0.7f, 0.22f), Palette.Amber).Mirror();
        m.Box(new(1, 0.1f, -1), new(0.06f, 0.22f, 0.7f), Palette.Amber).Mirror();
        m.Limb(new(1.15f, -1.3f, -1.5f), new(1.15f, -1.3f, 1.9f), 0.14f, Palette.Gunmetal).Mirror();
        m.Limb(new(0.75f, -0.8f, 1), new(1.15f, -1.3f, 1), 0.12f, Palette.Gunmetal).Mirror().MirrorZ();
        AddTail(m, Palette.White, Palette.Blue);
    });

    /// <summary>Turns about y.</summary>
    public static readonly Mesh Rotor = new("Rotor", m =>
    {
        m.Cylinder(default, 0.3f, 0.2f, Palette.Steel);
        // Centred at 1.75 and 3.5 long, so each blade runs from the hub's centre to 3.5. The
        // yellow tip below covers the last 0.4, up to RotorRadius.
        m.Box(new(0, 0, RotorRadius / 2 - 0.2f), new(0.24f, 0.04f, RotorRadius - 0.4f), Palette.Gunmetal).Around(4);
        m.Box(new(0, 0, RotorRadius - 0.2f), new(0.24f, 0.04f, 0.4f), Palette.Yellow).Around(4);
    });

    /// <summary>Turns about x.</summary>
    public static readonly Mesh TailRotor = new("TailRotor", m => m.Add(Rotor).Scale(new Vector3(0.22f, 1, 0.22f)).Turn(z: 90).NoShadow());

    /// <summary>Hangs one unit down from its origin, to be stretched to the ground.</summary>
    public static readonly Mesh Ladder = new("Ladder", m =>
    {
        m.Box(new(0.35f, -0.5f, 0), new(0.08f, 1, 0.08f), Palette.Amber).Mirror();
        // Ten rungs from y -0.1 to -1, the last at the foot of the rails. They are thin because
        // stretching the ladder thickens them too: at ten times the length, 0.022 becomes 0.22.
        m.Box(new(0, -0.1f, 0), new(0.7f, 0.022f, 0.1f), Palette.White).Repeat(10, -Vector3.UnitY * 0.1f);
    });

    /// <summary>
    /// Adds what both helicopters share. The boom ends at z -4.9, the same z as TailHub, so moving
    /// either means moving the other.
    /// </summary>
    private static void AddTail(MeshBuilder m, Color boom, Color fin)
    {
        m.Limb(new(0, 0.25f, -1.5f), new(0, 0.5f, -4.9f), 0.8f, boom, 0.28f, sides: 6);
        m.Prism(new(0, 0.4f, -4.6f), 0.14f, fin, new(-0.4f, -0.3f), new(-0.8f, 1.25f), new(-0.3f, 1.25f), new(0.5f, 0));
        m.Box(new(0, 0.5f, -3.8f), new(1.7f, 0.08f, 0.5f), fin);
        m.Cylinder(Mast - Vector3.UnitY * 0.25f, 0.12f, 0.5f, Palette.Steel);
    }
}
