/*
 * Builds the shop booth as one mesh: the cabin and counter first, then the awning, the goods and
 * the sign. Parts are placed by the faces they rest on, so moving the counter or the cabin means
 * moving what lies on or before it.
 */
using Quorvane.Engine.Graphics;

namespace Quorvane.Content.Models;

/// <summary>The trader's booth. Its awning is short and its sign leans back, so that the camera sees both the wares and the word.</summary>
public static class KioskModel
{
    private static readonly Color Teal = Color.Hex("#2A8C94");
    private static readonly Color Cream = Color.Hex("#F4E8CC");

    public static readonly Mesh Booth = new("Kiosk", m =>
    {
        m.Box(new(0, 0.12f, 0.1f), new(3.1f, 0.2f, 2.2f), Palette.Wood.Shaded(0.75f)).NoBottom();
        m.Box(new(0, 1.45f, -0.55f), new(2.8f, 2.5f, 0.8f), Teal, 0.06f);
        // The cabin's front is at z = -0.15, and the lit panel stands 0.01 before it so that the
        // two do not share a plane. The counter's slats do the same at 1.06.
        m.Panel(new(0, 1.75f, -0.14f), new(2.4f, 1.2f), Palette.Lamplight).Unlit();
        m.Box(new(0, 0.6f, 0.65f), new(2.8f, 0.9f, 0.8f), Teal, 0.05f);
        m.Panel(new(-1, 0.6f, 1.06f), new(0.3f, 0.6f), Cream).Repeat(5, new(0.5f, 0, 0));
        m.Box(new(0, 1.1f, 0.72f), new(3, 0.12f, 1), Palette.Wood.Shaded(1.2f));
        m.Limb(new(1.35f, 1.1f, 0.35f), new(1.35f, 2.6f, 0.35f), 0.1f, Cream).Mirror();
        Awning(m);
        Wares(m);

        // The board, panel and letters step forward from 0.08 to 0.085 and 0.095. Turning the
        // group keeps those steps as the sign leans.
        m.Group(new(0, 3.2f, -0.65f), sign =>
        {
            sign.Box(default, new(2.7f, 1, 0.16f), Palette.Gold, 0.04f);
            sign.Panel(new(0, 0, 0.085f), new(2.5f, 0.8f), Palette.Navy);
            sign.Letters(new(0, 0, 0.095f), "SHOP", 0.62f, Palette.Yellow).Unlit();
        }).Turn(x: -35);
    });

    private static void Awning(MeshBuilder m)
    {
        for (var stripe = 0; stripe < 7; stripe++)
        {
            var color = stripe % 2 == 0 ? Palette.Amber : Cream;
            // Centres the seven stripes on the booth, from x = -1.35 to 1.35. Even stripes are
            // amber, so both ends match.
            var x = (stripe - 3) * 0.45f;
            m.Box(new(x, 2.76f, -0.15f), new(0.45f, 0.08f, 1.3f), color).Turn(x: 14);
            // The tilted roof drops to about 2.6 at z = 0.48, where this flap hangs.
            m.Box(new(x, 2.5f, 0.48f), new(0.45f, stripe % 2 == 0 ? 0.3f : 0.2f, 0.06f), color);
        }
    }

    private static void Wares(MeshBuilder m)
    {
        // The countertop is at 1.16, and the heights of the box, bottles and olive case are chosen
        // so that each stands on it.
        m.Box(new(-0.95f, 1.32f, 0.85f), new(0.6f, 0.32f, 0.46f), Palette.White, 0.04f);
        m.Tile(new(-0.95f, 1.49f, 0.85f), new(0.34f, 0.11f), Palette.Red);
        m.Tile(new(-0.95f, 1.49f, 0.85f), new(0.11f, 0.34f), Palette.Red);
        m.Cylinder(new(-0.3f, 1.36f, 0.95f), 0.09f, 0.4f, Palette.Gold, sides: 6).Taper(0.6f).Repeat(3, new(0.22f, 0, 0));
        m.Box(new(0.85f, 1.3f, 0.85f), new(0.7f, 0.28f, 0.44f), Palette.Olive, 0.03f).Turn(y: 12);
        m.Box(new(1.85f, 0.45f, -0.2f), new(0.7f, 0.7f, 0.8f), Palette.Wood, 0.04f).Turn(y: 10);
        m.Cylinder(new(-1.8f, 0.55f, -0.1f), 0.36f, 0.9f, Palette.Blue);
    }
}
