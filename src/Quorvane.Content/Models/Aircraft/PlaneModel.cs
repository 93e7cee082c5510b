/*
 * Builds the bomber as one rigid mesh with its nose towards +z. Parts on the +x side are mirrored
 * to make the other half, so WingTip and Exhaust give only the +x point and a user needs to negate
 * x for its twin.
 */
using Quorvane.Engine.Graphics;

namespace Quorvane.Content.Models;

/// <summary>The bomber: a swept-wing jet in our colours, about 11 long, centred on its middle.</summary>
public static class PlaneModel
{
    public static readonly Vector3 WingTip = new(6.2f, 0, -2.6f);
    public static readonly Vector3 Exhaust = new(2.1f, -0.35f, -1.9f);

    private static readonly Color Hull = Color.Hex("#9FB2CC");

    public static readonly Mesh Body = new("Plane", m =>
    {
        // Points are (radius, height). The quarter turn about x lays height along z, so the body
        // runs from z -5.2 to 4.3, where the nose cone takes over.
        m.Lathe(default, Hull, 8, new(0, -5.2f), new(0.45f, -4.6f), new(0.9f, -1), new(0.9f, 2.6f), new(0.6f, 4.3f)).Turn(x: 90);
        m.Cone(new(0, 0, 4.95f), 0.6f, 1.3f, Palette.Navy, sides: 8).Turn(x: 90);
        m.Ball(new(0, 0.62f, 2.7f), new Vector3(0.95f, 0.9f, 2.3f), Palette.Ice);

        m.Sheet(Hull, new(0.6f, 0, 2.2f), new(5, 0, -0.9f), new(5, 0, -2.5f), new(0.6f, 0, -1.7f)).Mirror();
        m.Sheet(Palette.Blue, new(5, 0, -0.9f), new(6.2f, 0, -1.75f), new(6.2f, 0, -2.7f), new(5, 0, -2.5f)).Mirror();
        // The two discs lie 0.03 and 0.06 above the wing at y 0, as surfaces at one height would
        // flicker.
        m.Disc(new(3.7f, 0.03f, -1.1f), 0.65f, Palette.Navy).Mirror();
        m.Disc(new(3.7f, 0.06f, -1.1f), 0.36f, Palette.White, sides: 5).Mirror();
        m.Sheet(Hull, new(0.3f, 0.1f, -3.3f), new(2.5f, 0.1f, -4.8f), new(2.5f, 0.1f, -5.5f), new(0.3f, 0.1f, -4.9f)).Mirror();
        m.Prism(new(0, 0.3f, -4), 0.16f, Palette.Blue, new(-0.9f, 0), new(-1.5f, 1.9f), new(-0.7f, 1.9f), new(1.1f, 0));

        // Centred 1.8 ahead of Exhaust and 3.6 long, so its rear end is at Exhaust. The flame
        // below starts there and points backwards.
        m.Cylinder(Exhaust + Vector3.UnitZ * 1.8f, 0.48f, 3.6f, Palette.Gunmetal).Turn(x: 90).Mirror();
        m.Cone(Exhaust - Vector3.UnitZ * 0.7f, 0.38f, 1.4f, Palette.Flash).Turn(x: -90).Unlit().NoShadow().Mirror();
    });
}
