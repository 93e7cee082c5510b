/*
 * Poses two different bodies, a hound and its mutated form, with one skeleton and one set of
 * clips. Each mesh hangs its own parts on the same bones, and both get their legs from one helper,
 * so a moved pivot or a changed clip affects both. The jaw is a child of the head and the head of
 * the trunk, so a turn of the trunk carries them along. The static constructor registers the
 * clips, two of which run the same gallop.
 */
using Quorvane.Engine.Animation;
using Quorvane.Engine.Graphics;
using Quorvane.Game.Enemies;

namespace Quorvane.Content.Models;

/// <summary>The starved hound, and the eyeless, split-jawed thing that the nests make of it.</summary>
public static class DogModel
{
    private static readonly Skeleton Rig = new();
    private static readonly Bone Trunk = Rig.Bone(new(0, 0.65f, 0));
    private static readonly Bone Head = Rig.Bone(new(0, 0.85f, 0.45f), Trunk);
    private static readonly Bone Jaw = Rig.Bone(new(0, 0.8f, 0.7f), Head);
    private static readonly Bone Tail = Rig.Bone(new(0, 0.75f, -0.6f), Trunk);
    private static readonly Bone Foreleg = Rig.Pair(new(0.22f, 0.62f, 0.3f), Trunk);
    private static readonly Bone HindLeg = Rig.Pair(new(0.18f, 0.62f, -0.5f), Trunk);

    public static readonly Mesh Body = new("Dog", m =>
    {
        var (fur, dark) = (Color.Hex("#B89478"), Color.Hex("#7A3C38"));
        m.Box(new(0, 0.72f, 0.2f), new(0.58f, 0.54f, 0.62f), fur).Taper(0.8f, 1).Top(dark).On(Trunk);
        m.Box(new(0, 0.7f, -0.36f), new(0.4f, 0.34f, 0.62f), Palette.Flesh).Top(fur).On(Trunk);
        // The ribs are 0.47 wide against 0.4 for the flank, so they stand out by 0.035 on each
        // side.
        m.Box(new(0, 0.76f, -0.12f), new(0.47f, 0.32f, 0.06f), Palette.Ivory).NoBottom().NoShadow().On(Trunk).Repeat(2, new(0, 0, -0.15f));
        m.Box(new(0, 0.98f, 0.64f), new(0.48f, 0.42f, 0.42f), fur).NoBottom().On(Head);
        m.Box(new(0, 0.92f, 1), new(0.26f, 0.18f, 0.36f), dark).NoBottom().NoShadow().On(Head);
        m.Box(new(0, 0.76f, 0.94f), new(0.24f, 0.08f, 0.42f), Palette.Ivory).Top(Palette.Red.Shaded(0.7f)).NoShadow().On(Jaw);
        // The front of the head is at z 0.85 (0.64 + 0.42 / 2), and the eyes lie 0.005 before it.
        m.Panel(new(0.14f, 1.09f, 0.855f), new(0.14f, 0.1f), Palette.Bile).Turn(z: 18).Unlit().On(Head).Mirror();
        m.Spike(new(0.16f, 1.14f, 0.56f), new(0.26f, 1.5f, 0.42f), 0.15f, dark).On(Head).Mirror();
        m.Spike(Tail.Pivot, new(0, 1.05f, -1.15f), 0.12f, dark).On(Tail);
        Legs(m, fur.Shaded(0.8f));
    });

    public static readonly Mesh NestGrown = new("NestDog", m =>
    {
        var (hide, dark) = (Color.Hex("#A85888"), Color.Hex("#54244C"));
        m.Ball(new(0, 0.78f, 0.16f), new Vector3(0.82f, 0.74f, 0.95f), hide).On(Trunk);
        m.Limb(new(0, 0.75f, -0.1f), new(0, 0.68f, -0.68f), 0.42f, dark, 0.3f).On(Trunk);
        m.Spike(new(0, 1, 0.25f), new(0, 1.6f, -0.05f), 0.18f, Palette.Ivory).On(Trunk).Repeat(3, new(0, -0.12f, -0.32f));
        m.Gem(new(0.3f, 1, 0.1f), new(0.28f), Palette.Bile).Unlit().On(Trunk).Mirror();
        m.Gem(new(0, 0.9f, 0.7f), new(0.4f), Palette.Bile).Unlit().NoShadow().On(Head);
        m.Limb(new(0.12f, 0.95f, 0.48f), new(0.4f, 1.08f, 1.2f), 0.26f, hide.Shaded(1.25f), 0, sides: 3).On(Head).Mirror();
        m.Limb(new(0, 0.76f, 0.5f), new(0, 0.62f, 1.25f), 0.26f, hide.Shaded(1.25f), 0, sides: 3).On(Jaw);
        // Both tails start at the one pivot and hang on the one bone, so they fork but swing
        // together.
        m.Spike(Tail.Pivot, new(0.35f, 0.95f, -1.4f), 0.14f, hide).On(Tail).Mirror();
        Legs(m, dark);
    });

    static DogModel()
    {
        Rig.Loop(EnemyClips.move, 0.42f, Gallop);
        // The hit gets the gallop with its time unchanged, so a full cycle is played in the
        // shorter hit clip and the legs go faster than in the run.
        Rig.Flinch(Trunk, 20, Gallop);
        Rig.Once(EnemyClips.attack, 0.42f, (pose, t) =>
        {
            // The leap peaks at 0.4 of the clip and the jaw at 0.3, so the mouth is at its widest
            // just before the top of the jump. The opposite signs for the legs stretch the
            // forelegs ahead and the hind legs behind.
            var leap = Motion.Pulse(t, peak: 0.4f);
            pose.Move(Trunk, y: 0.45f * leap).Turn(Trunk, x: -20 * Motion.Wave(t)).Turn(Jaw, x: 45 * Motion.Pulse(t, 0, 0.3f, 0.55f));
            pose.TurnBoth(Foreleg, x: -75 * leap).TurnBoth(HindLeg, x: 65 * leap);
        });
        Rig.Die((pose, fall) => pose
            .Turn(Trunk, z: 95 * fall).Move(Trunk, y: 0.4f * HordeMoves.Hop(fall) - 0.2f * fall)
            .Turn(Jaw, x: 35 * fall).TurnBoth(Foreleg, x: -30 * fall).TurnBoth(HindLeg, x: 30 * fall));
    }

    /// <summary>
    /// One cycle of the run. Fore and hind legs turn against each other, so the body stretches and
    /// gathers, and the added swing sets the two forelegs slightly apart. The jaw's offset of 16
    /// exceeds its swing of 10, which keeps the mouth open throughout.
    /// </summary>
    private static void Gallop(Posture pose, float t)
    {
        var reach = Motion.Wave(t);
        pose.TurnBoth(Foreleg, x: -48 * reach).TurnBoth(HindLeg, x: 48 * reach).Swing(Foreleg, x: 14 * Motion.Wave(t, phase: 0.25f));
        pose.Move(Trunk, y: 0.06f + 0.08f * reach).Turn(Trunk, x: -9 * Motion.Wave(t, phase: 0.25f));
        pose.Turn(Head, x: 8 * Motion.Wave(t, phase: 0.25f)).Turn(Jaw, x: 16 + 10 * reach).Turn(Tail, x: 14 * reach);
    }

    /// <summary>
    /// Hangs the legs on the shared bones for either body. Each limb starts at its bone's pivot, so
    /// it stays joined to the hip as it turns, and ends at y 0, on the ground.
    /// </summary>
    private static void Legs(MeshBuilder m, Color color)
    {
        m.Limb(Foreleg.Pivot, new(0.22f, 0, 0.34f), 0.17f, color, 0.1f, sides: 3).On(Foreleg).Mirror();
        m.Limb(HindLeg.Pivot, new(0.2f, 0, -0.56f), 0.2f, color, 0.1f, sides: 3).On(HindLeg).Mirror();
    }
}
