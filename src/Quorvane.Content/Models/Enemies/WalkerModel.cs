/*
 * Offers bodies, heads and a growth as separate meshes that fit together in any combination, since
 * all hang on one skeleton and the heads and the growth are modelled from the same neck position.
 * One helper builds the common body and another the common face, and each variant adds its own
 * details. The static constructor registers one set of clips for them all. Fields are initialised
 * from top to bottom, so the neck position, colours and bones must stay above what reads them.
 */
using Quorvane.Engine.Animation;
using Quorvane.Engine.Graphics;
using Quorvane.Game.Enemies;

namespace Quorvane.Content.Models;

/// <summary>The common walker: any of three outfits under any of four heads, all on one skeleton.</summary>
public static class WalkerModel
{
    /// <summary>
    /// Both the pivot of the neck bone and the origin of each head. Declared below the bone, it
    /// would still be zero when the bone is made.
    /// </summary>
    public static readonly Vector3 NeckPosition = new(0, 1.2f, 0.12f);

    /// <summary>
    /// Passed to the first head while the array is being filled, so it must be declared above it.
    /// </summary>
    private static readonly Color Skin = Palette.SickGreen;
    private static readonly Color Maw = Color.Hex("#3A0E16");
    private static readonly Color Eye = Color.Hex("#FFF060");

    private static readonly Skeleton Rig = new();
    private static readonly Bone Hips = Rig.Bone(new(0, 0.2f, 0));
    private static readonly Bone Chest = Rig.Bone(new(0, 0.6f, 0), Hips);
    private static readonly Bone Neck = Rig.Bone(NeckPosition, Chest);
    private static readonly Bone Arm = Rig.Pair(new(0.42f, 1.08f, 0.08f), Chest);
    private static readonly Bone Leg = Rig.Pair(new(0.17f, 0.6f, 0), Hips);

    public static readonly Mesh[] Bodies =
    [
        new("WalkerClerk", m =>
        {
            Body(m, shirt: Color.Hex("#7C5C9C"), trousers: Color.Hex("#2C2A3A"));
            // The 11 degrees follow the slope of the shirt front, which leans 0.12 over a height
            // of 0.62. Change the lean in the body helper and the panels on the chest must turn
            // with it.
            m.Panel(new(0, 0.92f, 0.285f), new(0.2f, 0.44f), Palette.Ivory).Turn(x: 11).On(Chest);
        }),
        new("WalkerLabourer", m =>
        {
            Body(m, shirt: Color.Hex("#A8663E"), trousers: Color.Hex("#34405A"));
            m.Panel(new(0.16f, 0.9f, 0.28f), new(0.1f, 0.52f), Color.Hex("#34405A")).Turn(x: 11).On(Chest).Mirror();
        }),
        new("WalkerPatient", m =>
        {
            Body(m, shirt: Color.Hex("#5A9484"), trousers: Skin.Shaded(0.7f));
            m.Box(new(0, 0.5f, 0), new(0.7f, 0.26f, 0.5f), Color.Hex("#447468")).Taper(0.85f).NoBottom().NoShadow().On(Hips);
            m.Panel(new(0.08f, 0.85f, 0.27f), new(0.26f, 0.22f), Palette.Blood).Turn(x: 11, z: 20).On(Chest);
        }),
    ];

    public static readonly Mesh[] Heads =
    [
        Head("WalkerBald", Skin, m => m.Tile(new(-0.1f, 0.567f, -0.02f), new(0.24f, 0.3f), Palette.Flesh.Shaded(0.8f)).Turn(y: 20)),
        Head("WalkerMop", Color.Hex("#9CBC6C"), m =>
        {
            var hair = Color.Hex("#5E4048");
            m.Box(new(0, 0.58f, -0.06f), new(0.68f, 0.16f, 0.56f), hair).Taper(0.8f).NoBottom().NoShadow();
            m.Box(new(0, 0.3f, -0.28f), new(0.68f, 0.46f, 0.14f), hair).NoBottom().NoShadow();
        }),
        Head("WalkerHardHat", Color.Hex("#78A868"), m =>
            m.Lathe(new(0, 0.52f, -0.03f), Color.Hex("#B0A070"), 6, new(0.46f, 0), new(0.35f, 0.05f), new(0.26f, 0.24f), new(0, 0.24f))
                .Turn(x: -12, z: 8).NoShadow()),
        Head("WalkerBrains", Color.Hex("#A4B860"), m =>
        {
            m.Ball(new(0.05f, 0.56f, -0.03f), new Vector3(0.44f, 0.3f, 0.48f), Color.Hex("#C8788A")).NoShadow();
            m.Box(new(0, -0.02f, 0.24f), new(0.38f, 0.1f, 0.26f), Palette.Ivory).Turn(x: 25).NoBottom().NoShadow();
        }),
    ];

    /// <summary>What the nests grow on a walker's head.</summary>
    public static readonly Mesh NestGrowth = new("WalkerGrowth", m => m.Group(NeckPosition, growth =>
    {
        // Placed from the neck like a head, but as a mesh of its own, so it sits on top of
        // whichever head is used and turns with it.
        growth.Ball(new(0.2f, 0.62f, -0.14f), 0.27f, Color.Hex("#A0487C")).Rough(0.03f);
        growth.Gem(new(0.24f, 0.9f, -0.1f), new(0.2f, 0.26f, 0.2f), Palette.Bile).Unlit();
        growth.Spike(new(0.1f, 0.65f, -0.2f), new(-0.35f, 0.95f, -0.45f), 0.14f, Color.Hex("#C86898"));
    }).On(Neck));

    static WalkerModel()
    {
        Rig.Loop(EnemyClips.move, 0.8f, Shamble);
        // The hit has its own leg swing instead of the shamble, and both arms are thrown forward
        // while the chest rocks back.
        Rig.Flinch(Chest, 22, (pose, t) => pose
            .TurnBoth(Arm, x: -50 * Motion.Pulse(t, peak: 0.3f), y: 20 * Motion.Pulse(t)).Swing(Leg, x: 20 * Motion.Wave(t)));
        Rig.Once(EnemyClips.attack, 0.5f, (pose, t) =>
        {
            // The raise lifts the arms by 80 degrees and leans the chest back 12. The strike
            // brings the arms to 30 below rest and the chest 24 forward. It starts at 0.25, before
            // the raise ends at 0.45, so one flows into the other.
            var (raise, strike) = (Motion.Pulse(t, 0, 0.2f, 0.45f), Motion.Pulse(t, 0.25f, 0.45f));
            pose.TurnBoth(Arm, x: 30 * strike - 80 * raise, y: -18 * strike).Turn(Chest, x: 24 * strike - 12 * raise);
        });
        // Falls on its back: the hips turn 88 degrees backwards with a slight twist. The hop adds
        // 0.45 of height halfway and nothing at either end, so the body is thrown but still lands.
        Rig.Die((pose, fall) => pose
            .Turn(Hips, x: -88 * fall, y: 20 * fall).Move(Hips, y: 0.45f * HordeMoves.Hop(fall), z: -0.2f * fall)
            .TurnBoth(Arm, x: -30 * fall, y: 80 * fall).TurnBoth(Leg, z: 18 * fall));
    }

    /// <summary>
    /// One stride of the walk, with the hips rising twice, once for each step. Chest, arms and neck
    /// run at different phases from the legs, which makes the gait loose.
    /// </summary>
    private static void Shamble(Posture pose, float t)
    {
        var stride = Motion.Wave(t);
        pose.Swing(Leg, x: 34 * stride).Move(Hips, y: 0.04f * Motion.Wave(t, 2, 0.25f));
        // The constant 6 is a stoop that the stride doesn't undo. The neck is a child of the
        // chest, so its -18 below first cancels the stoop and then tips the face up by about 12.
        pose.Turn(Chest, x: 6, y: 8 * stride, z: 6 * Motion.Wave(t, phase: 0.2f));
        pose.Swing(Arm, x: -12 * Motion.Wave(t, phase: 0.1f)).Turn(Arm, x: -10);
        pose.Turn(Neck, x: -18, z: 6 + 8 * Motion.Wave(t, phase: -0.1f));
    }

    /// <summary>
    /// Adds the parts that the outfits share. Callers then lay their own panels over these
    /// surfaces, so a change of size here can bury them or leave them floating.
    /// </summary>
    private static void Body(MeshBuilder m, Color shirt, Color trousers)
    {
        m.Box(new(0.17f, 0.32f, 0), new(0.24f, 0.64f, 0.28f), trousers).NoBottom().On(Leg).Mirror();
        m.Wedge(new(0.17f, 0.09f, 0.22f), new(0.24f, 0.18f, 0.2f), trousers.Shaded(0.6f)).NoBottom().On(Leg).Mirror();
        m.Box(new(0, 0.88f, 0), new(0.58f, 0.62f, 0.42f), shirt).Taper(1.2f, 1).Lean(z: 0.12f).On(Chest);
        m.Box(new(0.43f, 1.07f, 0.16f), new(0.25f, 0.25f, 0.32f), shirt.Shaded(1.1f)).NoBottom().NoShadow().On(Arm).Mirror();
        m.Limb(new(0.43f, 1.07f, 0.2f), new(0.39f, 1.05f, 0.85f), 0.16f, Skin, 0.22f).On(Arm).Mirror();
        m.Panel(new(0.08f, 0.95f, -0.14f), new(0.3f, 0.26f), Skin.Shaded(0.8f)).Turn(x: -11, y: 180, z: 25).On(Chest);
        // The neck stump, 0.005 above the top of the chest at 1.19. It hangs on the chest and not
        // on the neck, so it stays with the body when no head is drawn.
        m.Tile(new(0, 1.195f, 0.12f), new(0.26f, 0.24f), Palette.Red.Shaded(0.6f)).On(Chest);
    }

    /// <summary>
    /// Builds a head around the neck position. The extras run last, inside the same group, so their
    /// coordinates also count from the neck, and the group puts them on the neck bone without their
    /// asking for it.
    /// </summary>
    private static Mesh Head(string name, Color skin, Action<MeshBuilder> extras) => new(name, m => m.Group(NeckPosition, head =>
    {
        head.Box(new(0, 0.28f, 0.02f), new(0.6f, 0.56f, 0.56f), skin).Top(skin.Shaded(1.08f)).NoBottom();
        // The face is layered by depth: the skull ends at z 0.3, sockets and mouth lie at 0.305,
        // eyes and teeth at 0.312. Keep the steps, or the layers fall into one plane.
        head.Panel(new(0.15f, 0.35f, 0.305f), new(0.2f, 0.18f), skin.Shaded(0.35f)).Mirror();
        head.Panel(new(0.15f, 0.35f, 0.312f), new(0.13f, 0.11f), Eye).Unlit().Mirror();
        head.Panel(new(0.02f, 0.11f, 0.305f), new(0.32f, 0.14f), Maw).Turn(z: 8);
        head.Panel(new(-0.07f, 0.14f, 0.312f), new(0.07f, 0.07f), Palette.Ivory).Repeat(2, new(0.17f, 0.025f, 0));
        extras(head);
    }).On(Neck));
}
