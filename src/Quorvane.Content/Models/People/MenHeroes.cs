/*
 * Describes the male heroes as Figures on the shared Man rig, each with an Outfit and callbacks
 * that add the head and the gear. HeroFigures lists them together with the women in the order of
 * the hero table, and draws their portraits. Parts of the head are placed around a middle near
 * zero and gear at body heights, with +z ahead. What has to move with a limb, the hips or the
 * swinging tail is bound to that bone with On.
 */
using Quorvane.Engine.Graphics;

namespace Quorvane.Content.Models;

/// <summary>The men among the heroes. Each has a hat and a load on his back that tell him apart from above.</summary>
internal static class MenHeroes
{
    private const float Chest = Figure.ChestDepth;

    /// <summary>
    /// Must stay above the figures: static initializers run in order, and a figure declared earlier
    /// would receive null as its rig.
    /// </summary>
    private static readonly HumanRig Rig = HumanRig.Man;
    private static readonly Color Scarlet = Color.Hex("#D8353C");
    private static readonly Color Khaki = Color.Hex("#B9A474");
    private static readonly Color Armour = Color.Hex("#4C74C4");

    /// <summary>
    /// The name also becomes the picture's key, "Hero.Ranger", so renaming the property renames the
    /// picture.
    /// </summary>
    public static Figure Ranger { get; } = new(nameof(Ranger), Rig,
        new Outfit(Palette.Skin, Palette.Blue, Palette.Navy, Palette.Wood) { Forearms = Palette.Skin },
        head: m =>
        {
            var hair = Color.Hex("#5A3420");
            m.ManFace(Palette.Skin, hair, Color.Hex("#3A78C8"));
            m.HairBack(hair);
            m.Box(new(0, 0.3f, 0), new(0.78f, 0.28f, 0.7f), Palette.White, 0.09f).Taper(0.9f);
            // A negative turn about x lifts the front edge of the peak. The peak starts at z 0.27,
            // inside the cap, so the joint stays closed.
            m.Box(new(0, 0.2f, 0.44f), new(0.62f, 0.05f, 0.34f), Palette.Blue, 0.02f).Turn(x: -8);
            m.Gem(new(0, 0.32f, 0.335f), new(0.2f, 0.16f, 0.05f), Palette.Amber);
            m.Cylinder(new(0, 0.45f, 0), 0.05f, 0.04f, Palette.Blue);
        },
        gear: m =>
        {
            m.Box(new(0, 1.34f, 0.01f), new(0.5f, 0.11f, 0.47f), Scarlet, 0.04f);
            m.Gem(new(0, 1.27f, Chest + 0.02f), new(0.3f, 0.26f, 0.08f), Scarlet);
            m.Box(new(0.21f, 1.12f, 0), new(0.08f, 0.47f, 0.45f), Palette.Wood.Shaded(0.7f), 0.02f).Mirror();
            m.Box(new(0, 1.04f, -0.36f), new(0.52f, 0.52f, 0.32f), Palette.Amber, 0.07f);
            m.Box(new(0, 0.98f, -0.54f), new(0.34f, 0.24f, 0.09f), Palette.Amber.Shaded(0.78f), 0.03f);
            // The quarter turn lays the roll across the back. At 0.68 long it passes the 0.52 wide
            // pack by 0.08 on either side.
            m.Cylinder(new(0, 1.36f, -0.45f), 0.12f, 0.68f, Palette.Leaves).Turn(z: 90);
        });

    public static Figure Bulwark { get; } = new(nameof(Bulwark), Rig,
        new Outfit(HeadParts.Brown, Palette.Navy, Palette.Navy, Palette.Gunmetal)
        {
            Forearms = Armour,
            Hands = Palette.Gunmetal,
            Bulk = 1.22f,
        },
        head: m =>
        {
            m.ManFace(HeadParts.Brown, Palette.Soot, Palette.Wood, frown: 14);
            m.Beard(Palette.Rubber, 0.06f);
            m.Box(new(0, 0.3f, -0.02f), new(0.84f, 0.32f, 0.78f), Armour, 0.12f);
            m.Box(new(0, 0.02f, -0.17f), new(0.9f, 0.42f, 0.5f), Armour, 0.06f).Taper(0.92f);
            m.Box(new(0, 0.45f, -0.04f), new(0.16f, 0.05f, 0.58f), Palette.White, 0.02f);
            m.Box(new(0, 0.33f, 0.38f), new(0.76f, 0.3f, 0.06f), Palette.Ice, 0.025f).Turn(x: -24);
            m.Cylinder(new(0.44f, 0.18f, 0.1f), 0.09f, 0.06f, Palette.Steel).Turn(z: 90).Mirror();
        },
        gear: m =>
        {
            m.Box(new(0, 1.1f, Chest), new(0.56f, 0.4f, 0.12f), Armour, 0.04f).Taper(1.15f, 1);
            // The plate is 0.12 deep around Chest, so its face lies at Chest + 0.06. The extra
            // 0.002 keeps the flat panel from sharing that plane and flickering.
            m.Panel(new(0, 1.22f, Chest + 0.062f), new(0.42f, 0.06f), Palette.Yellow);
            m.Box(new(0.5f, 1.31f, 0), new(0.36f, 0.2f, 0.42f), Armour, 0.07f).Top(Palette.White).Turn(z: -20).Mirror();
            // Bound to the shin so that it follows the knee, which HumanRig bends by up to 12 + 70
            // = 82 degrees in a run. Its height of 0.41 is close to HumanRig.KneeHeight.
            m.Box(new(HumanRig.HipWidth, 0.41f, 0.14f), new(0.22f, 0.2f, 0.09f), Armour, 0.03f).On(Rig.Shin).Mirror();
            m.Group(new(0, 1, -0.4f), shield =>
            {
                shield.Box(default, new(0.78f, 1, 0.1f), Palette.Steel, 0.04f);
                shield.Box(new(0, 0.28f, 0), new(0.52f, 0.14f, 0.12f), Palette.Ice);
                // Slightly wider and deeper than the plate, so the band shows on its edges and on
                // both of its faces. The group's turn tilts plate and bands as one.
                shield.Box(new(0, -0.1f, 0), new(0.79f, 0.16f, 0.11f), Palette.Amber);
            }).Turn(x: 6);
        });

    public static Figure Veteran { get; } = new(nameof(Veteran), Rig,
        new Outfit(HeadParts.Tan, Khaki, Palette.Olive, Palette.Gunmetal) { Belt = Palette.Wood, Bulk = 1.06f },
        head: m =>
        {
            var hair = Color.Hex("#D9DCE0");
            m.ManFace(HeadParts.Tan, hair, Palette.Steel, frown: 16);
            m.HairBack(hair, downTo: -0.1f);
            m.Beard(hair, 0.16f);
            // The negated EyeX and the lack of Mirror cover one eye, on the side away from the gun
            // hand. The strap below slants down towards that side.
            m.Box(new(-HeadParts.EyeX, HeadParts.EyeY, HeadParts.Front), new(0.18f, 0.16f, 0.05f), Palette.Soot, 0.02f);
            m.Box(new(0, 0.07f, 0), new(0.74f, 0.03f, 0.64f), Palette.Soot).Turn(z: 20);
            m.Box(new(0, 0.24f, 0), new(0.76f, 0.09f, 0.68f), Palette.Rubber, 0.03f);
            m.Ball(new(0.08f, 0.35f, 0), new Vector3(1, 0.3f, 0.88f), Palette.Rust, detail: 1).Turn(z: -13);
            m.Gem(new(-0.16f, 0.36f, 0.38f), new(0.14f, 0.16f, 0.06f), Palette.Gold);
        },
        gear: m =>
        {
            m.Box(new(0.19f, 1.09f, 0), new(0.22f, 0.5f, 0.46f), Palette.Olive, 0.03f).Mirror();
            // Steps of 0.055 with a width of 0.045 leave 0.01 between the three bars.
            m.Box(new(-0.24f, 1.2f, Chest + 0.03f), new(0.045f, 0.1f, 0.02f), Palette.Gold).Fade(Scarlet).Repeat(3, new(0.055f, 0, 0));
            m.Box(new(0.2f, 0.78f, Chest + 0.03f), new(0.15f, 0.16f, 0.1f), Khaki.Shaded(0.8f), 0.02f).On(Rig.Hips).Mirror();
            m.Box(new(0, 1.06f, -0.36f), new(0.5f, 0.56f, 0.28f), Palette.Olive, 0.04f);
            m.Box(new(-0.1f, 1.2f, -0.5f), new(0.08f, 0.06f, 0.03f), Palette.Mint).Unlit().Repeat(2, new(0.14f, 0, 0));
            m.Limb(new(-0.2f, 1.3f, -0.44f), new(-0.34f, 2.2f, -0.6f), 0.035f, Palette.Steel, 0.02f);
            // Sits at the far end of the limb above, so the two positions must be changed
            // together.
            m.Ball(new(-0.34f, 2.2f, -0.6f), 0.05f, Palette.Amber).Unlit();
        });

    public static Figure Driver { get; } = new(nameof(Driver), Rig,
        new Outfit(HeadParts.Pale, Scarlet, Scarlet.Shaded(0.85f), Palette.White) { Forearms = Palette.White, Hands = Palette.Gunmetal },
        head: m =>
        {
            var hair = Color.Hex("#C8903C");
            m.ManFace(HeadParts.Pale, hair, Palette.Leaves, frown: -5);
            m.Box(new(0.09f, -0.165f, HeadParts.Front + 0.01f), new(0.19f, 0.05f, 0.05f), hair).Turn(z: 12).Mirror();
            m.Dome(new(0, 0.14f, -0.02f), 0.49f, Palette.White).Scale(new Vector3(0.98f, 0.82f, 0.96f));
            m.Box(new(0, -0.04f, -0.12f), new(0.88f, 0.44f, 0.62f), Palette.White, 0.11f);
            // The stripes are narrow domes that rise to 0.49 * 0.85 = 0.417, against 0.402 for the
            // shell, so they stand about 0.015 out of it. Each is 0.147 wide, and mirroring at x
            // 0.1 leaves a gap of about 0.05 in the middle.
            m.Dome(new(0.1f, 0.14f, -0.02f), 0.49f, Scarlet).Scale(new Vector3(0.15f, 0.85f, 0.99f)).Mirror();
            m.Lens(new(0.15f, 0.29f, 0.43f), 0.1f, Palette.Gunmetal, Palette.Cyan).Turn(x: -20, y: 12).Mirror();
            m.Cylinder(new(0.44f, -0.04f, -0.04f), 0.13f, 0.04f, Scarlet).Turn(z: 90).Mirror();
            // Hangs from the tail bone, so it streams and sways in a run while the helmet stays
            // with the head.
            m.Box(new(0.08f, -0.3f, -0.55f), new(0.16f, 0.04f, 0.42f), Palette.Yellow).Turn(x: -25, y: -12).On(Rig.Tail);
        },
        gear: m =>
        {
            m.Box(new(0, 1.34f, 0), new(0.46f, 0.11f, 0.46f), Palette.Yellow, 0.04f);
            m.Box(new(-0.16f, 1.07f, 0), new(0.09f, 0.48f, 0.435f), Palette.White);
            // The first repeat gives squares at x 0.06 and 0.16. The second copies that pair 0.05
            // across and 0.05 down, to x 0.11 and 0.21, which makes two rows of a chequered
            // pattern.
            m.Panel(new(0.06f, 1.23f, Chest + 0.004f), new(0.05f, 0.05f), Palette.White)
                .Repeat(2, new(0.1f, 0, 0)).Repeat(2, new(0.05f, -0.05f, 0));
            // Turned so that its axis points backwards. The cylinder below has the same middle and
            // turn, and fills the ring.
            m.Torus(new(0, 1.02f, -0.36f), 0.27f, 0.26f, Palette.Gunmetal).Turn(x: 90);
            m.Cylinder(new(0, 1.02f, -0.36f), 0.19f, 0.18f, Palette.Steel).Turn(x: 90);
        });
}
