/*
 * Describes the female heroes as Figures on the shared Woman rig, which has a narrower chest than
 * the men's and sways its hips in a run. Each gets an Outfit and callbacks that add the head and
 * the gear; HeroFigures puts them in order with the men and makes their portraits. Ponytails and
 * loose ends hang from the tail bone, and clothing below the waist from the hips or thighs, so
 * that HumanRig's clips move them. Parts without On are left to the figure's own placing.
 */
using Quorvane.Engine.Graphics;

namespace Quorvane.Content.Models;

/// <summary>The women among the heroes. Each has hair or a hat and a load on her back that tell her apart from above.</summary>
internal static class WomenHeroes
{
    private const float Chest = Figure.ChestDepth;
    private const float Front = HeadParts.Front;

    /// <summary>
    /// Has to precede the figures, as do the colours, because static initializers run in order and
    /// the figures read them at once.
    /// </summary>
    private static readonly HumanRig Rig = HumanRig.Woman;
    private static readonly Color Teal = Color.Hex("#22A6A8");
    private static readonly Color Scarlet = Color.Hex("#D8353C");
    private static readonly Color Indigo = Color.Hex("#3846A0");
    private static readonly Color Lemon = Color.Hex("#FFD23A");

    /// <summary>
    /// Shins in the skin colour turn the trousers into shorts, since an Outfit would otherwise
    /// colour them like the trousers.
    /// </summary>
    public static Figure Courier { get; } = new(nameof(Courier), Rig,
        new Outfit(Palette.Skin, Lemon, Palette.Navy, Palette.White)
        {
            Shins = Palette.Skin,
            Soles = Palette.Blue,
            Hands = Palette.Navy,
            Bulk = 0.92f,
        },
        head: m =>
        {
            var hair = Color.Hex("#B8482A");
            m.WomanFace(Palette.Skin, hair, Palette.Leaves);
            m.HairBack(hair);
            m.HairTop(hair);
            m.SideLocks(hair, 0.3f);
            m.Box(new(-0.1f, 0.21f, Front + 0.02f), new(0.48f, 0.13f, 0.09f), hair, 0.03f).Turn(z: 11);
            m.Box(new(0, 0.27f, 0.04f), new(0.86f, 0.38f, 0.1f), Palette.White, 0.04f).Taper(0.8f, 1);
            m.Cylinder(new(0.41f, -0.02f, 0.03f), 0.15f, 0.12f, Palette.Blue).Turn(z: 90).Mirror();
            // The tie stays with the head, while the two hair parts below swing on the tail bone.
            m.Ball(new(0, 0.32f, -0.38f), 0.11f, Lemon);
            m.Ball(new(0, 0.36f, -0.54f), new Vector3(0.32f, 0.32f, 0.4f), hair, detail: 1).On(Rig.Tail);
            // Starts inside the ball above, and shares its bone, so the ponytail doesn't come
            // apart when it swings.
            m.Limb(new(0, 0.36f, -0.6f), new(0, -0.24f, -0.76f), 0.28f, hair, 0.04f, sides: 6).On(Rig.Tail);
        },
        gear: m =>
        {
            m.Box(new(0, 1.33f, -0.04f), new(0.5f, 0.12f, 0.46f), Palette.White, 0.05f);
            // At 0.45 deep, this one slanted box passes through the body and shows as a strap on
            // both the chest and the back.
            m.Box(new(0, 1.08f, 0), new(0.08f, 0.66f, 0.45f), Palette.Navy).Turn(z: 38);
            m.Box(new(0, 0.98f, -0.37f), new(0.56f, 0.42f, 0.3f), Palette.Blue, 0.05f).Turn(z: 10);
            // The bag ends at z -0.52, so the patch stands 0.015 out of it. It repeats the bag's
            // turn of 10 degrees to stay level with it.
            m.Box(new(0, 1, -0.525f), new(0.26f, 0.16f, 0.02f), Palette.White).Turn(z: 10);
        });

    public static Figure Gunner { get; } = new(nameof(Gunner), Rig,
        new Outfit(HeadParts.Brown, Palette.White, Palette.Olive, Palette.Gunmetal)
        {
            Sleeves = HeadParts.Brown,
            Forearms = HeadParts.Brown,
            Hands = Scarlet,
            Bulk = 1.06f,
        },
        head: m =>
        {
            var hair = Color.Hex("#54343A");
            m.WomanFace(HeadParts.Brown, Palette.Soot, Palette.Amber, frown: 14);
            m.HairBack(hair);
            m.Box(new(0, 0.27f, 0), new(0.78f, 0.23f, 0.7f), Scarlet, 0.07f);
            // Each square is turned into a diamond, and five of them run level from x -0.22 to
            // 0.22. The panel sits 0.003 ahead of the band's face at z 0.35.
            m.Panel(new(-0.22f, 0.26f, 0.353f), new(0.05f, 0.05f), Palette.White).Turn(z: 45).Repeat(5, new(0.11f, 0, 0));
            m.Ball(new(0.36f, 0.42f, -0.1f), 0.24f, hair, detail: 1).Rough(0.015f).Mirror();
            m.Limb(new(0, 0.22f, -0.36f), new(0.16f, -0.08f, -0.58f), 0.05f, Scarlet, 0.12f).On(Rig.Tail).Mirror();
            m.Lens(new(0.38f, -0.19f, 0.02f), 0.07f, Palette.Gold).Mirror();
        },
        gear: m =>
        {
            // The group is built upright, then turned and mirrored as a whole, so that the two
            // belts cross and their rounds keep to them.
            m.Group(new(0, 1.08f, 0), belt =>
            {
                belt.Box(default, new(0.11f, 0.68f, 0.45f), Palette.Wood.Shaded(0.6f));
                // Seven rounds in steps of 0.083 cover 0.498, from y -0.25 to about 0.25, within
                // the belt's half length of 0.34.
                belt.Box(new(0, -0.25f, Chest + 0.03f), new(0.15f, 0.05f, 0.05f), Palette.Gold).Repeat(7, new(0, 0.083f, 0));
            }).Turn(z: 36).Mirror();
            m.Cylinder(new(0, 1.04f, -0.38f), 0.33f, 0.3f, Palette.Gold, sides: 10).Turn(x: 90);
            // Ends at z -0.56, 0.03 behind the golden drum, so it shows as a darker disc inside a
            // golden rim.
            m.Cylinder(new(0, 1.04f, -0.4f), 0.24f, 0.32f, Palette.Gunmetal, sides: 10).Turn(x: 90);
            // Follows the thigh, so it swings with the leg.
            m.Box(new(0.29f, 0.56f, 0), new(0.08f, 0.17f, 0.18f), Palette.Olive.Shaded(0.75f), 0.02f).On(Rig.Thigh).Mirror();
        });

    public static Figure Scholar { get; } = new(nameof(Scholar), Rig,
        new Outfit(HeadParts.Pale, Palette.White, Palette.Gunmetal, Palette.Wood)
        {
            Hands = Palette.Ice,
            Belt = Palette.White,
            Bulk = 0.95f,
        },
        head: m =>
        {
            var hair = Color.Hex("#5CB4E8");
            m.WomanFace(HeadParts.Pale, hair.Shaded(0.7f), Palette.Blue, frown: -8);
            m.HairBack(hair, downTo: -0.28f);
            m.HairTop(hair);
            m.SideLocks(hair, 0.44f);
            m.Box(new(0.19f, 0.21f, Front + 0.02f), new(0.36f, 0.12f, 0.09f), hair, 0.03f).Turn(z: -16).Mirror();
            m.Ball(new(0, 0.48f, -0.16f), 0.21f, hair.Shaded(0.9f), detail: 1);
            // Shares the z of the bun above and passes it at about y 0.52, close to its middle at
            // 0.48, so the stick goes through it.
            m.Limb(new(-0.32f, 0.44f, -0.16f), new(0.36f, 0.62f, -0.16f), 0.04f, Lemon);
            m.Lens(new(HeadParts.EyeX, HeadParts.EyeY, Front + 0.03f), 0.12f, Palette.Navy).Mirror();
        },
        gear: m =>
        {
            m.Box(new(0, 1.1f, Chest), new(0.08f, 0.46f, 0.02f), Teal).Taper(3, 1);
            m.Box(new(0.12f, 1.24f, Chest + 0.01f), new(0.09f, 0.24f, 0.04f), Palette.White.Shaded(0.9f)).Turn(z: -20).Mirror();
            // Each half reaches from x 0.02 to 0.34, which leaves a slit of 0.04 between it and
            // its mirror image. Both hang from the hips.
            m.Box(new(0.18f, 0.63f, -0.02f), new(0.32f, 0.42f, 0.46f), Palette.White, 0.03f)
                .Taper(0.8f, 0.9f).Lean(x: -0.04f).On(Rig.Hips).Mirror();
            m.Box(new(0, 1.02f, -0.27f), new(0.46f, 0.44f, 0.12f), Palette.Steel, 0.03f);
            m.Group(new(0.13f, 1.05f, -0.42f), flask =>
            {
                flask.Cylinder(default, 0.1f, 0.42f, Palette.Cyan).Unlit();
                // The caps lie at y -0.23 and 0.23 and cover the ends of the glowing cylinder at
                // -0.21 and 0.21.
                flask.Cylinder(new(0, -0.23f, 0), 0.12f, 0.07f, Palette.Gunmetal).Repeat(2, new(0, 0.46f, 0));
            }).Mirror();
        });

    public static Figure Duellist { get; } = new(nameof(Duellist), Rig,
        new Outfit(HeadParts.Pale, Indigo, Palette.Navy, Palette.Gunmetal)
        {
            Forearms = Palette.White,
            Shins = Palette.White,
            Belt = Scarlet,
            Bulk = 0.92f,
        },
        head: m =>
        {
            var (hair, straw) = (Color.Hex("#E6EAF6"), Color.Hex("#E2C078"));
            m.WomanFace(HeadParts.Pale, Palette.Steel, Scarlet, frown: 14);
            m.HairBack(hair, downTo: -0.25f);
            m.SideLocks(hair, 0.56f);
            m.Box(new(0, 0.22f, Front), new(0.66f, 0.14f, 0.08f), hair, 0.02f);
            m.Limb(new(0, 0, -0.36f), new(0, -0.7f, -0.5f), 0.26f, hair, 0.06f, sides: 6).On(Rig.Tail);
            m.Group(new(0, 0.28f, 0), hat =>
            {
                // The points are radius and height, spun round in 12 sides. Starting and ending at
                // radius 0 closes the hat below and at its peak, and the two points at 0.62 give
                // the brim its thickness of 0.03.
                hat.Lathe(default, straw, 12, new(0, 0), new(0.62f, -0.02f), new(0.62f, 0.01f), new(0, 0.32f));
                // Its lower edge, at about y 0.225, has a radius of 0.2, just outside the hat's
                // 0.19 there, so it caps the peak without sinking in.
                hat.Cone(new(0, 0.28f, 0), 0.2f, 0.11f, Scarlet, sides: 12);
            }).Turn(x: -9);
        },
        gear: m =>
        {
            m.Box(new(0.07f, 1.18f, Chest), new(0.06f, 0.36f, 0.03f), Palette.White).Turn(z: -26).Mirror();
            m.Box(new(0, 0.87f, 0), new(0.5f, 0.15f, 0.47f), Scarlet, 0.03f);
            // With its middle at 0.15 + 0.02 = 0.17 and a width of 0.34, each half begins at x 0
            // and meets its mirror image. Bound to the thighs, the halves part with the stride.
            m.Box(new(HumanRig.HipWidth + 0.02f, 0.56f, 0), new(0.34f, 0.4f, 0.42f), Indigo, 0.03f)
                .Taper(0.72f, 0.85f).On(Rig.Thigh).Mirror();
            // Built upright and then tipped by 56 degrees, which brings the hilt over the shoulder
            // on the side of the gun hand. The scabbard ends at 0.475, the guard reaches 0.51 and
            // the hilt starts at 0.5, so they overlap slightly.
            m.Group(new(0, 1.02f, -0.28f), sword =>
            {
                sword.Box(new(0, -0.1f, 0), new(0.1f, 1.15f, 0.07f), Scarlet.Shaded(0.75f), 0.02f);
                sword.Cylinder(new(0, 0.49f, 0), 0.11f, 0.04f, Palette.Gold);
                sword.Box(new(0, 0.68f, 0), new(0.08f, 0.36f, 0.07f), Palette.White, 0.02f);
            }).Turn(z: -56);
        });

    public static Figure Mechanic { get; } = new(nameof(Mechanic), Rig,
        new Outfit(HeadParts.Tan, Palette.White, Teal, Palette.Wood)
        {
            Forearms = HeadParts.Tan,
            Hands = Palette.Amber,
            Belt = Palette.Wood,
        },
        head: m =>
        {
            var hair = Color.Hex("#42281E");
            m.WomanFace(HeadParts.Tan, hair, Palette.Wood, frown: -4);
            m.HairBack(hair);
            // Three balls step down and outwards from x 0.43 to 0.53. Mirror comes last, so it
            // copies the whole braid.
            m.Ball(new(0.43f, -0.06f, -0.14f), 0.12f, hair).Repeat(3, new(0.05f, -0.13f, 0.02f)).Mirror();
            m.Panel(new(-0.17f, -0.135f, Front + 0.006f), new(0.13f, 0.05f), Palette.Ivory).Turn(z: 20);
            m.Dome(new(0, 0.19f, 0), 0.47f, Lemon).Scale(new Vector3(1, 0.78f, 0.95f));
            m.Cylinder(new(0, 0.19f, 0.04f), 0.52f, 0.04f, Lemon.Shaded(0.9f), sides: 12);
            // Has the radius of the shell but a greater height, 0.41 against 0.37, so a ridge of
            // about 0.04 shows along the top.
            m.Dome(new(0, 0.19f, 0), 0.47f, Lemon.Shaded(0.85f)).Scale(new Vector3(0.2f, 0.88f, 0.98f));
            m.Lens(new(0, 0.35f, 0.44f), 0.085f, Palette.Gunmetal, Palette.Flash);
        },
        gear: m =>
        {
            m.Box(new(0, 0.99f, 0), new(0.4f, 0.34f, 0.45f), Teal, 0.02f);
            m.Box(new(0.15f, 1.2f, 0), new(0.07f, 0.3f, 0.44f), Teal, 0.015f).Mirror();
            m.Box(new(0.31f, 0.74f, 0.04f), new(0.12f, 0.2f, 0.22f), Palette.Wood, 0.03f).On(Rig.Hips).Mirror();
            m.Box(new(0, 0.96f, -0.34f), new(0.54f, 0.32f, 0.24f), Scarlet, 0.04f);
            // Lies between z -0.53 and -0.47, just behind the box that ends at -0.46. The jaws
            // start at y 0.5, inside the head that ends at 0.545, and leave an opening of 0.14.
            m.Group(new(0, 1.12f, -0.5f), wrench =>
            {
                wrench.Box(default, new(0.11f, 0.9f, 0.06f), Palette.Steel, 0.02f);
                wrench.Box(new(0, 0.47f, 0), new(0.34f, 0.15f, 0.08f), Palette.White, 0.03f);
                wrench.Box(new(0.12f, 0.6f, 0), new(0.1f, 0.2f, 0.08f), Palette.White, 0.03f).Mirror();
            }).Turn(z: 48);
        });
}
