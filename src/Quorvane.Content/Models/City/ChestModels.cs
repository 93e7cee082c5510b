/*
 * Builds the shared meshes for the kinds of chest and for the emblems that float over the plain
 * one. Each field pairs a name with a recipe that fills the MeshBuilder it is given. The chests
 * are modelled front and back, with MirrorZ or with parts that run right through the body, because
 * they turn in view. Emblems are instead drawn flat, facing up, and go through Emblem, which gives
 * them a common tilt and finish. Flat layers are kept a hundredth or less apart in depth, enough
 * to stay in order.
 */
using Quorvane.Engine.Graphics;

namespace Quorvane.Content.Models;

/// <summary>The looks of chests. They hover and spin, so each is built around its middle and reads from every side.</summary>
public static class ChestModels
{
    public static readonly Mesh Chest = new(nameof(Chest), m =>
    {
        // Depth and height of the lid's arch. The lid and its gold straps share it, so a change of
        // shape reaches both.
        Vector2[] lid = [new(-0.5f, 0), new(-0.44f, 0.26f), new(-0.2f, 0.44f), new(0.2f, 0.44f), new(0.44f, 0.26f), new(0.5f, 0)];
        m.Box(new(0, -0.3f, 0), new(1.4f, 0.65f, 0.9f), Color.Hex("#7C4424")).Taper(1.06f);
        m.Prism(new(0, 0.08f, 0), 1.48f, Color.Hex("#96562A"), lid);
        // Hides the seam: the body ends at 0.025 and the lid starts at 0.08, while this band
        // covers -0.02 to 0.1.
        m.Box(new(0, 0.04f, 0), new(1.56f, 0.12f, 1.06f), Palette.Yellow).Unlit();
        // Scaling by 1.1 lifts the strap clear of the lid it follows. It also widens it from 0.22
        // to 0.242, to match the 0.24 of the strap on the body below.
        m.Prism(new(0.52f, 0.09f, 0), 0.22f, Palette.Gold, lid).Scale(1.1f).Mirror();
        m.Box(new(0.52f, -0.32f, 0), new(0.24f, 0.66f, 1.02f), Palette.Gold).Mirror();
        m.Box(new(0, 0, 0.53f), new(0.3f, 0.38f, 0.12f), Palette.Gold, bevel: 0.04f).MirrorZ();
    });

    /// <summary>A permanent item: a crystal in a gilded shrine.</summary>
    public static readonly Mesh Relic = new(nameof(Relic), m =>
    {
        // Points are radius and height. Ending at radius 0 closes the bowl at -0.3, which is just
        // where the crystal's lower tip stands.
        m.Lathe(default, Palette.Gold, 6, new(0, -0.85f), new(0.5f, -0.7f), new(0.85f, -0.4f), new(0.7f, -0.3f), new(0, -0.3f));
        // Grouping the two limbs lets one Around(3) copy the bent claw as a whole. The upper limb
        // starts 0.03 below the end of the lower one to close the elbow, and thins to a point.
        m.Group(default, claw =>
        {
            claw.Limb(new(0, -0.4f, 0.68f), new(0, 0.35f, 0.88f), 0.2f, Palette.Gold, 0.15f);
            claw.Limb(new(0, 0.32f, 0.88f), new(0, 1, 0.5f), 0.15f, Palette.Yellow, 0);
        }).Around(3);
        m.Lathe(default, Color.Hex("#8A4CE8"), 5, new(0, -0.3f), new(0.5f, 0.35f), new(0.36f, 0.9f), new(0, 1.3f))
            .Fade(Color.Hex("#F4E0FF")).Unlit();
    });

    /// <summary>A summons: a field radio.</summary>
    public static readonly Mesh Radio = new(nameof(Radio), m =>
    {
        m.Box(new(0, -0.1f, 0), new(1.35f, 1.1f, 0.8f), Palette.Olive.Shaded(1.35f), bevel: 0.12f);
        m.Box(new(0.62f, -0.1f, 0), new(0.2f, 1.18f, 0.88f), Palette.Amber, bevel: 0.05f).Mirror();
        m.Panel(new(0, 0.12f, 0.41f), new(0.85f, 0.32f), Palette.Amber).Unlit().MirrorZ();
        // One cylinder serves as the knob on both faces: it is 0.94 long in a body 0.8 deep, so
        // 0.07 shows at either end.
        m.Cylinder(new(0.25f, -0.32f, 0), 0.15f, 0.94f, Palette.Rubber, sides: 6).Turn(x: 90).Mirror();
        m.Box(new(-0.12f, 0.56f, 0), new(0.75f, 0.2f, 0.28f), Palette.Rubber, bevel: 0.06f);
        m.Limb(new(0.42f, 0.4f, 0), new(0.55f, 1.5f, 0), 0.08f, Palette.Steel);
        m.Ball(new(0.55f, 1.55f, 0), 0.16f, Palette.Orange).Unlit();
    });

    public static readonly Mesh Key = new(nameof(Key), m => m.Group(default, key =>
    {
        key.Torus(new(0, 0, 0.62f), 0.42f, 0.3f, Palette.Gold, sides: 8);
        key.Gem(new(0, 0, 0.62f), new(0.42f), Palette.Cyan).Unlit();
        // The shaft starts at z = 0.25, within the thickness of the ring, whose near side is
        // centred on 0.62 - 0.42 = 0.2, so no gap shows.
        key.Limb(new(0, 0, 0.25f), new(0, 0, -1.15f), 0.24f, Palette.Gold, sides: 6);
        key.Box(new(0, 0, 0.05f), new(0.48f, 0.3f, 0.14f), Palette.Yellow);
        // The step of -0.06 in x makes the second tooth reach 0.49 from the shaft's axis, against
        // 0.55 for the first.
        key.Box(new(0.3f, 0, -1), new(0.5f, 0.2f, 0.22f), Palette.Yellow).Repeat(2, new(-0.06f, 0, 0.38f));
    }).Turn(x: -12).Scale(1.15f));

    public static readonly Mesh Cassette = new(nameof(Cassette), m => m.Group(default, tape =>
    {
        tape.Box(default, new(1.7f, 1.1f, 0.26f), Palette.Gunmetal.Shaded(1.3f), bevel: 0.06f);
        // The case's face is at 0.26 / 2 = 0.13. The label lies at 0.135, and the stripe and
        // window at 0.14, where they do not overlap each other.
        tape.Panel(new(0, 0.1f, 0.135f), new(1.45f, 0.68f), Palette.Ivory).Unlit().MirrorZ();
        tape.Panel(new(0, 0.34f, 0.14f), new(1.45f, 0.14f), Palette.Orange).Unlit().MirrorZ();
        tape.Panel(new(0, 0.02f, 0.14f), new(1.05f, 0.32f), Palette.Soot).MirrorZ();
        tape.Cylinder(new(0.36f, 0.02f, 0), 0.13f, 0.3f, Palette.White, sides: 6).Turn(x: 90).Mirror();
    }).Turn(x: -25, z: 12));

    // What floats over the plain chest to tell what it holds. These lean back to face the camera.
    public static readonly Mesh Coin = Emblem(nameof(Coin), m =>
    {
        m.Disc(default, 0.48f, Palette.Amber, sides: 12);
        m.Disc(new(0, 0.01f, 0), 0.36f, Palette.Yellow, sides: 12);
        m.Tile(new(0, 0.02f, 0), new(0.13f, 0.42f), Palette.Amber);
    });

    public static readonly Mesh Cross = Emblem(nameof(Cross), m =>
    {
        m.Disc(default, 0.5f, Palette.White, sides: 12);
        m.Tile(new(0, 0.01f, 0), new(0.7f, 0.24f), Color.Hex("#20B860")).Around(4);
    });

    public static readonly Mesh Chevrons = Emblem(nameof(Chevrons), m =>
    {
        m.Disc(default, 0.5f, Palette.Blue, sides: 12);
        // The stroke starts 0.04 past the middle, so that it and its mirror image overlap at the
        // tip. Repeat then copies the finished chevron.
        m.Line(new(-0.04f, 0.01f, 0.04f), new(0.26f, 0.01f, -0.22f), 0.13f, Palette.White).Mirror().Repeat(2, new(0, 0, 0.25f));
    });

    /// <summary>
    /// Turns and finishes the group as one, so recipes can stack their layers in y as if the emblem
    /// lay on a table.
    /// </summary>
    private static Mesh Emblem(string name, Action<MeshBuilder> lying) => new(name, m => m.Group(default, lying).Turn(x: -36).Unlit());
}
