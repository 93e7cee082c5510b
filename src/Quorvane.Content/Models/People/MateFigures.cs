/*
 * Describes each team-mate as a Figure: a rig, an Outfit for the plain body, and two callbacks
 * that add the headdress and the gear to a mesh. MateModels pairs these figures with weapons, and
 * MateModel joins head, body and weapon into one mesh. Head parts are placed around a middle near
 * zero, gear at body heights such as 1.1 for the chest, with +z ahead and +x on the side of the
 * gun hand. A bone passed to On must come from the rig the figure was given, since Man and Woman
 * each own a separate skeleton.
 */
using Quorvane.Engine.Graphics;

namespace Quorvane.Content.Models;

/// <summary>The team-mates. Each has a headdress that no hero has, since that is what shows from above.</summary>
internal static class MateFigures
{
    private const float Chest = Figure.ChestDepth;

    /// <summary>
    /// The colours stand above the figures because static initializers run from top to bottom: a
    /// figure declared before Indigo would put a colour that is not yet set into its Outfit.
    /// </summary>
    private static readonly Color Indigo = Color.Hex("#3C4CA0");
    private static readonly Color Straw = Color.Hex("#E2C078");
    private static readonly Color Crimson = Color.Hex("#D8353C");
    private static readonly Color Scrubs = Color.Hex("#3CC8A8");
    private static readonly Color Fatigues = Color.Hex("#66809C");
    private static readonly Color Cloak = Color.Hex("#2C8C9C");
    private static readonly Color Hazard = Color.Hex("#FFD02A");

    public static Figure Swordsman { get; } = new(nameof(Swordsman), HumanRig.Man,
        new Outfit(Palette.Skin, Indigo, Palette.Gunmetal, Straw) { Forearms = Palette.White, Shins = Palette.White, Belt = Crimson },
        head: m =>
        {
            m.ManFace(Palette.Skin, Palette.Soot, Palette.Wood, frown: 18);
            m.HairBack(Palette.Rubber);
            m.Box(new(0, -0.22f, 0.04f), new(0.74f, 0.2f, 0.66f), Crimson, 0.05f);
            m.Cone(new(0, 0.44f, -0.02f), 0.74f, 0.42f, Straw.Shaded(0.85f), sides: 10).Fade(Straw.Shaded(1.15f)).Turn(x: -8);
            // The tip shares the tilt of the hat. It sits 0.16 higher along the hat's axis, and a
            // tilt of 8 degrees carries that point 0.16 * sin 8 = 0.02 back, hence z -0.045
            // against -0.02. Change the tilt or the height and z must follow.
            m.Cone(new(0, 0.6f, -0.045f), 0.22f, 0.15f, Crimson, sides: 10).Turn(x: -8);
            m.Box(new(0.1f, -0.3f, -0.62f), new(0.2f, 0.04f, 0.6f), Crimson).Turn(x: -22, y: -14).On(HumanRig.Man.Tail);
        },
        gear: m =>
        {
            // The turn leaves one strip slanting, and its mirrored copy slants the other way, so
            // the pair forms a V.
            m.Box(new(0.08f, 1.12f, Chest), new(0.08f, 0.48f, 0.03f), Palette.White).Turn(z: -22).Mirror();
            m.Box(new(0.46f, 1.26f, 0), new(0.3f, 0.08f, 0.4f), Crimson.Shaded(0.8f), 0.02f).Turn(z: -32).Mirror();
            // Hangs from the hips, so it swings with them in a run. On the torso it would be held
            // straight by the counter-twist that HumanRig gives the upper body.
            m.Limb(new(-0.36f, 0.9f, 0.3f), new(-0.42f, 0.55f, -0.85f), 0.09f, Palette.Soot).On(HumanRig.Man.Hips);
            m.Box(new(0, 0.6f, 0), new(0.72f, 0.3f, 0.46f), Indigo.Shaded(0.8f), 0.03f).Taper(0.8f).On(HumanRig.Man.Hips);
        });

    /// <summary>
    /// An Outfit takes the forearms from the top unless told otherwise, so bare forearms below
    /// short white sleeves have to be asked for.
    /// </summary>
    public static Figure Nurse { get; } = new(nameof(Nurse), HumanRig.Woman,
        new Outfit(HeadParts.Pale, Palette.White, Scrubs, Palette.White) { Forearms = HeadParts.Pale, Hands = Scrubs, Belt = Scrubs },
        head: m =>
        {
            var hair = Color.Hex("#E8789C");
            m.WomanFace(HeadParts.Pale, hair.Shaded(0.7f), Scrubs, frown: -6);
            m.HairBack(hair, downTo: -0.22f);
            m.HairTop(hair);
            m.SideLocks(hair, 0.4f);
            m.Ball(new(0.44f, 0.1f, -0.26f), 0.2f, hair, detail: 1).Mirror();
            m.Box(new(0, 0.5f, 0.08f), new(0.46f, 0.2f, 0.42f), Palette.White, 0.03f).Taper(1.2f);
            // The box below ends at y 0.5 + 0.1 = 0.6, so half of the cross's 0.04 thickness
            // stands out of it. At size 0.36 each arm is 0.12 wide and reaches 0.18 from the
            // middle.
            Cross(m, new(0, 0.6f, 0.08f), 0.36f);
        },
        gear: m =>
        {
            m.Box(new(0, 0.62f, 0), new(0.74f, 0.3f, 0.52f), Palette.White, 0.04f).Taper(0.72f).On(HumanRig.Woman.Hips);
            m.Box(new(0, 1.04f, -0.38f), new(0.6f, 0.54f, 0.32f), Palette.White, 0.07f);
            // A quarter turn stands the flat cross upright. Its middle lies on the back face of
            // the box, at z -0.38 - 0.16 = -0.54. The cross is equally thick on both sides of its
            // middle, so the same turn serves on the chest.
            Cross(m, new(0, 1.04f, -0.54f), 0.38f).Turn(x: 90);
            Cross(m, new(-0.14f, 1.2f, Chest), 0.15f).Turn(x: 90);
        });

    public static Figure Soldier { get; } = new(nameof(Soldier), HumanRig.Man,
        new Outfit(HeadParts.Brown, Fatigues, Fatigues.Shaded(0.75f), Palette.Rubber) { Hands = Palette.Gunmetal, Bulk = 1.1f },
        head: m =>
        {
            m.ManFace(HeadParts.Brown, Palette.Soot, Palette.Wood, frown: 12);
            m.Dome(new(0, 0.14f, -0.02f), 0.52f, Fatigues).Scale(new Vector3(1, 0.82f, 1));
            m.Cylinder(new(0, 0.14f, -0.02f), 0.57f, 0.06f, Fatigues.Shaded(0.7f), sides: 12);
            // The flattened dome peaks at 0.14 + 0.52 * 0.82 = 0.566, so the star lies just above
            // it. A change to the dome's radius or scale has to move the star too.
            m.Star(new(0, 0.575f, -0.02f), 0.26f);
            m.Tube(0.36f, 0.6f, 0.07f, Palette.Gunmetal, y: 0.3f).Repeat(2, new(0.16f, 0, 0));
            // The unlit discs start where the housings end, at z 0.6, and share their height and
            // spacing, so both lines must change together.
            m.Tube(0.6f, 0.61f, 0.055f, Palette.Mint, y: 0.3f).Unlit().Repeat(2, new(0.16f, 0, 0));
            m.Box(new(0.35f, -0.1f, 0.12f), new(0.03f, 0.44f, 0.06f), Palette.Rubber).Mirror();
        },
        gear: m =>
        {
            m.Box(new(0, 1.08f, 0), new(0.6f, 0.42f, 0.52f), Palette.Navy, 0.04f);
            // Six pieces climb from x -0.2, y 0.94 to x 0.2, y 1.24. That line rises at about 37
            // degrees, and the turn of 35 sets each piece nearly square to it.
            m.Box(new(-0.2f, 0.94f, 0.28f), new(0.07f, 0.15f, 0.05f), Palette.Gold).Turn(z: 35).Repeat(6, new(0.08f, 0.06f, 0));
            m.Box(new(0, 1.05f, -0.4f), new(0.58f, 0.56f, 0.3f), Palette.Olive, 0.05f);
            // The pack ends at y 1.33 and these reach 1.42, so their upper ends show from above.
            m.Box(new(-0.2f, 1.36f, -0.42f), new(0.07f, 0.12f, 0.22f), Palette.Gold).Repeat(5, new(0.1f, 0, 0));
        });

    /// <summary>
    /// Both sleeves and forearms take the skin colour, which leaves the arms bare to the shoulder.
    /// </summary>
    public static Figure Bomber { get; } = new(nameof(Bomber), HumanRig.Man,
        new Outfit(HeadParts.Tan, Palette.Gunmetal, Palette.Wood, Palette.Rubber)
        {
            Sleeves = HeadParts.Tan,
            Forearms = HeadParts.Tan,
            Hands = Crimson,
            Bulk = 1.28f,
        },
        head: m =>
        {
            m.ManFace(HeadParts.Tan, Crimson, Palette.Wood, frown: -10);
            m.Beard(Crimson.Shaded(0.85f), 0.14f);
            // Four gems from z -0.28 to 0.23 make a crest along the middle of the head. The step
            // of 0.17 is half the 0.34 depth of a gem, so they overlap without gaps.
            m.Gem(new(0, 0.4f, -0.28f), new(0.24f, 0.62f, 0.34f), Crimson).Fade(Palette.Flame).Repeat(4, new(0, 0, 0.17f));
            m.Lens(new(0.15f, 0.02f, 0.33f), 0.11f, Palette.Gold, Palette.Soot).Mirror();
            m.Cylinder(new(0.42f, -0.02f, 0), 0.19f, 0.18f, Hazard).Turn(z: 90).Mirror();
        },
        gear: m =>
        {
            m.Cylinder(new(-0.21f, 1.06f, Chest + 0.04f), 0.06f, 0.3f, Crimson, sides: 6).Repeat(4, new(0.14f, 0, 0));
            // Reaches 0.115 ahead of Chest, just past the sticks at 0.04 + 0.06 = 0.1, so it shows
            // as a band across them.
            m.Box(new(0, 1.06f, Chest + 0.05f), new(0.6f, 0.06f, 0.13f), Palette.Rubber);
            m.Box(new(0, 1, -0.44f), new(0.72f, 0.5f, 0.42f), Palette.Wood, 0.03f);
            m.Cylinder(new(-0.22f, 1.4f, -0.54f), 0.09f, 0.44f, Crimson, sides: 6).Top(Palette.Ivory)
                .Turn(x: -14).Repeat(3, new(0.22f, 0, 0));
        });

    public static Figure Sniper { get; } = new(nameof(Sniper), HumanRig.Woman,
        new Outfit(Palette.Skin, Palette.Gunmetal, Palette.Navy, Palette.Rubber) { Sleeves = Cloak, Hands = Palette.Rubber },
        head: m =>
        {
            m.WomanFace(Palette.Skin, Palette.White, Palette.Cyan, frown: 14);
            m.SideLocks(Palette.White, 0.5f);
            // Ends at z 0.21, well behind the lens at 0.35, which leaves the face open.
            m.Box(new(0, 0.06f, -0.13f), new(0.88f, 0.8f, 0.68f), Cloak, 0.16f).Taper(0.85f);
            m.Box(new(0, 0.33f, 0.16f), new(0.74f, 0.22f, 0.56f), Cloak.Shaded(1.2f), 0.09f).Taper(0.7f).Turn(x: 10);
            m.Limb(new(0, 0.2f, -0.36f), new(0, 0.1f, -0.9f), 0.4f, Cloak, 0).On(HumanRig.Woman.Tail);
            m.Box(new(0, -0.21f, 0.1f), new(0.66f, 0.2f, 0.5f), Palette.Navy, 0.05f);
            // Without Mirror this covers one eye, the one on the side of the gun hand.
            m.Lens(new(HeadParts.EyeX, HeadParts.EyeY, 0.35f), 0.1f, Palette.Gunmetal, Palette.Amber);
        },
        gear: m =>
        {
            m.Box(new(0, 1.28f, -0.02f), new(0.9f, 0.2f, 0.54f), Cloak, 0.06f).Taper(0.7f);
            // A positive turn about x tips the upper edge forward and the lower edge back: the
            // plate runs from about z -0.26 at the top to -0.54 at the bottom, and so hangs clear
            // of the legs.
            m.Box(new(0, 0.82f, -0.4f), new(0.96f, 0.98f, 0.07f), Cloak.Shaded(0.65f)).Fade(Cloak).Taper(0.7f, 1).Turn(x: 17);
        });

    public static Figure Engineer { get; } = new(nameof(Engineer), HumanRig.Man,
        new Outfit(HeadParts.Pale, Palette.White, Palette.Blue, Palette.Wood)
        {
            Forearms = HeadParts.Pale,
            Hands = Hazard,
            Belt = Palette.Wood,
            Bulk = 1.12f,
        },
        head: m =>
        {
            var hair = Color.Hex("#7A4A28");
            m.ManFace(HeadParts.Pale, hair, Palette.Blue, frown: -4);
            m.HairBack(hair);
            m.Box(new(0.1f, -0.17f, HeadParts.Front + 0.02f), new(0.24f, 0.09f, 0.07f), hair, 0.02f).Turn(z: -16).Mirror();
            m.Dome(new(0, 0.18f, 0), 0.47f, Hazard).Scale(new Vector3(1, 0.85f, 1));
            // A narrow dome makes the ridge: it rises to 0.5 * 0.9 = 0.45 above its base while the
            // shell rises to 0.47 * 0.85 = 0.40, so 0.05 of it shows.
            m.Dome(new(0, 0.18f, 0), 0.5f, Hazard.Shaded(0.82f)).Scale(new Vector3(0.24f, 0.9f, 1));
            m.Cylinder(new(0, 0.18f, 0.08f), 0.54f, 0.05f, Hazard, sides: 12);
            m.Lens(new(0, 0.36f, 0.48f), 0.1f, Palette.Gunmetal, Palette.Flash);
        },
        gear: m =>
        {
            m.Box(new(0, 0.98f, 0), new(0.5f, 0.34f, 0.46f), Palette.Blue, 0.02f);
            m.Box(new(0.18f, 1.2f, 0), new(0.09f, 0.32f, 0.45f), Palette.Blue).Mirror();
            m.Box(new(0, 1.02f, -0.42f), new(0.7f, 0.44f, 0.36f), Crimson, 0.04f);
            // Is 0.02 wider and deeper than the box it crosses, so it stands 0.01 out of each side
            // instead of sharing its faces.
            m.Box(new(0, 1.1f, -0.42f), new(0.72f, 0.05f, 0.38f), Palette.Steel);
            m.Limb(new(0.24f, 1.2f, -0.48f), new(0.42f, 1.85f, -0.56f), 0.09f, Palette.Steel, sides: 6).Repeat(2, new(0.11f, -0.04f, 0));
        });

    /// <summary>A medic's cross that faces up.</summary>
    private static Part Cross(MeshBuilder m, Vector3 at, float size) =>
        m.Group(at, cross => cross.Box(new(0, 0, size / 4), new(size / 3, 0.04f, size / 2), Scrubs).Around(4));
}
