/*
 * Builds the two meshes of the core: the fixed housing, stacked from the ground up, and the
 * crystal, which has its own origin so that it can be placed and moved apart from the housing. The
 * housing is eight-sided, with panels on its flats and buttresses on its corners. Its radius also
 * sets where the arena's ducts and feed lines begin.
 */
using Quorvane.Engine.Graphics;

namespace Quorvane.Content.Models;

/// <summary>The guarded core: an armoured deck, a reactor in its middle, and the crystal that hovers over that.</summary>
public static class CoreModels
{
    public const float Radius = 3;
    public const float DeckHeight = 1.2f;
    public const float CrystalHeight = 4.5f;

    private const int Sides = 8;

    private static readonly Color Armour = Color.Hex("#C4D0E0");

    public static readonly Mesh Housing = new("CoreHousing", m =>
    {
        // The turn of 22.5 degrees, half a side, brings a flat of the octagon to +z, where the
        // panels below expect it.
        m.Lathe(default, Palette.Gunmetal, Sides, new(Radius + 0.25f, 0), new(Radius + 0.1f, 0.4f), new(0, 0.4f)).Turn(y: 22.5f);
        m.Lathe(default, Armour, Sides, new(Radius, 0.4f), new(Radius - 0.2f, DeckHeight), new(0, DeckHeight)).Turn(y: 22.5f)
            .Top(Palette.Navy.Shaded(1.3f));
        m.Group(default, side =>
        {
            // The armour is 2.9 wide at height 0.8, and a flat lies at 2.9 * cos 22.5 = 2.68. It
            // leans in by 13 degrees, hence the same tilt here.
            side.Box(new(0, 0.8f, 2.68f), new(1.3f, 0.42f, 0.14f), Palette.Navy).Turn(x: -13);
            side.Box(new(-0.4f, 0.81f, 2.74f), new(0.28f, 0.24f, 0.08f), Palette.Cyan).Turn(x: -13).Unlit().Repeat(3, new(0.4f, 0, 0));
        }).Around(Sides);
        m.Group(
            default,
            corner => corner.Prism(
                new(0, 0, Radius - 0.4f), 0.5f, Palette.Blue, new(0, 0), new(0, 1.32f), new(0.35f, 1.32f), new(0.85f, 0.3f), new(0.85f, 0)))
            .Turn(y: 22.5f).Around(Sides);

        m.Lathe(new(0, DeckHeight, 0), Armour, Sides, new(1.2f, 0), new(1, 0.5f), new(0.7f, 0.6f), new(0, 0.6f));
        m.Cylinder(new(0, 2.2f, 0), 0.52f, 1.1f, Palette.Cyan).Unlit();
        m.Cylinder(new(0, 2.05f, 0), 0.66f, 0.12f, Palette.Gunmetal).Repeat(2, new(0, 0.32f, 0));
        // The cup is open at the top, and the bright disc closes it at 2.95, just under the lip at
        // 3.
        m.Lathe(new(0, 2.6f, 0), Palette.Blue, Sides, new(0.55f, 0), new(0.95f, 0.35f), new(0.75f, 0.4f));
        m.Disc(new(0, 2.95f, 0), 0.78f, Palette.Ice, Sides).Unlit();
        m.Group(default, claw =>
        {
            claw.Limb(new(0, 2.6f, 0.6f), new(0, 3.3f, 1.45f), 0.3f, Armour);
            claw.Limb(new(0, 3.2f, 1.45f), new(0, 4.5f, 1.3f), 0.3f, Armour, 0.1f);
            claw.Box(new(0, 3.28f, 1.45f), new(0.42f, 0.4f, 0.42f), Palette.Blue, 0.08f);
        }).Turn(y: 45).Around(4);
    });

    public static readonly Mesh Crystal = new("CoreCrystal", m =>
    {
        // Reaches from -1.35 to 1.6 around its origin. At CrystalHeight the lower tip is at 3.15,
        // just clear of the cup.
        m.Lathe(default, Palette.Blue, 6, new(0, -1.35f), new(0.85f, -0.2f), new(0.7f, 0.65f), new(0, 1.6f)).Fade(Color.Hex("#78F0FF"));
        m.Gem(new(0, 0.5f, 1.9f), new(0.26f, 0.55f, 0.26f), Palette.Cyan).Around(3);
    });
}
