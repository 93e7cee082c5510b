/*
 * Models a heavy two-legged enemy as one mesh on a rig of hips, chest and paired arms and legs.
 * Bone pivots and mesh coordinates share model space, so moving a joint means moving the parts
 * around it too. The head hangs on the chest, as there is no neck bone, and therefore follows each
 * turn of the torso. The static constructor registers the clips, and the walk and the hit both get
 * their stride from one method.
 */
using Quorvane.Engine.Animation;
using Quorvane.Engine.Graphics;
using Quorvane.Game.Enemies;

namespace Quorvane.Content.Models;

/// <summary>A walker grown to twice the size: all shoulders and fists, with bone breaking through its back.</summary>
public static class BruteModel
{
    private static readonly Color Skin = Color.Hex("#4C7C60");
    private static readonly Color Rags = Color.Hex("#4A3466");

    /// <summary>Darker than other bone, or a pack of them would be a thicket of white points.</summary>
    private static readonly Color Horn = Color.Hex("#94906C");

    private static readonly Skeleton Rig = new();
    private static readonly Bone Hips = Rig.Bone(new(0, 0.4f, 0));
    private static readonly Bone Chest = Rig.Bone(new(0, 0.9f, 0), Hips);
    private static readonly Bone Arm = Rig.Pair(new(0.85f, 1.95f, 0.15f), Chest);
    private static readonly Bone Leg = Rig.Pair(new(0.35f, 0.85f, -0.1f), Hips);

    public static readonly Mesh Body = new("Brute", m =>
    {
        // The leg box is centred at half its height, 0.45 of 0.9, so the sole rests at y 0.
        m.Box(new(0.36f, 0.45f, -0.1f), new(0.46f, 0.9f, 0.52f), Rags).Taper(1.2f).NoBottom().On(Leg).Mirror();
        m.Box(new(0, 1.5f, -0.08f), new(1, 1.3f, 0.8f), Skin).Taper(1.55f, 1.3f).Lean(z: 0.25f).Top(Rags).On(Chest);
        m.Ball(new(0.92f, 2, 0.15f), 0.5f, Skin.Shaded(1.15f)).On(Arm).Mirror();
        m.Limb(new(1.02f, 1.85f, 0.2f), new(1.12f, 0.95f, 0.55f), 0.38f, Skin, 0.46f).On(Arm).Mirror();
        m.Box(new(1.12f, 0.75f, 0.62f), new(0.62f, 0.56f, 0.66f), Palette.Flesh.Shaded(0.85f)).Turn(x: -20).On(Arm).Mirror();
        m.Spike(new(0.98f, 2.3f, 0.1f), new(1.25f, 2.72f, -0.05f), 0.26f, Horn).On(Arm).Mirror();
        m.Spike(new(0.3f, 2.1f, -0.15f), new(0.4f, 2.5f, -0.5f), 0.24f, Horn).On(Chest).Mirror();
        m.Spike(new(0, 1.75f, -0.35f), new(0, 2.15f, -1), 0.26f, Horn).On(Chest);
        m.Group(new(0, 2.25f, 0.66f), head =>
        {
            head.Box(default, new(0.6f, 0.56f, 0.56f), Palette.SickGreen).NoBottom().NoShadow();
            head.Box(new(0, -0.26f, 0.1f), new(0.7f, 0.22f, 0.56f), Skin.Shaded(0.7f)).NoShadow();
            head.Panel(new(0.15f, 0.08f, 0.285f), new(0.18f, 0.11f), Palette.Flame).Turn(z: 18).Unlit().Mirror();
            head.Spike(new(0.24f, -0.18f, 0.34f), new(0.28f, 0.06f, 0.42f), 0.09f, Palette.Ivory).Mirror();
        }).Scale(1.2f).Turn(x: -28).On(Chest);
    });

    static BruteModel()
    {
        Rig.Loop(EnemyClips.move, 1.1f, Lumber);
        // The hit passes a quarter of its time, so the legs go through only the first quarter of a
        // stride instead of squeezing a whole one into the short clip.
        Rig.Flinch(Chest, 8, (pose, t) => Lumber(pose, t / 4));
        Rig.Once(EnemyClips.attack, 0.7f, (pose, t) =>
        {
            // With the raise at 1 and the slam at 0, the arms are at -140 degrees and the chest
            // leans back 16. With the slam at 1 and the raise at 0, the arms are at -55 and the
            // chest is 32 forward. The slam starts at 0.28, before the raise ends at 0.45, so the
            // arms don't drop to rest in between.
            var (raise, slam) = (Motion.Pulse(t, 0, 0.25f, 0.45f), Motion.Pulse(t, 0.28f, 0.45f));
            pose.TurnBoth(Arm, x: -140 * raise - 55 * slam, y: -20 * slam).Turn(Chest, x: 32 * slam - 16 * raise);
        });
        Rig.Die((pose, fall) => pose.Turn(Hips, x: 78 * fall).TurnBoth(Arm, z: 65 * fall).Swing(Leg, x: 14 * fall));
    }

    private static void Lumber(Posture pose, float t)
    {
        var stride = Motion.Wave(t);
        // The arms take the opposite sign to the legs, so each counters the leg on its side. The
        // hips rise on two beats per stride, one for each step.
        pose.Swing(Leg, x: 30 * stride).Swing(Arm, x: -24 * stride).Move(Hips, y: 0.06f * Motion.Wave(t, 2, 0.25f));
        pose.Turn(Chest, y: -10 * stride, z: 6 * Motion.Wave(t, phase: 0.25f));
    }
}
