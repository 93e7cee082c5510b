/*
 * Builds a hovering shooter from a trunk with a pair of wings and a tail, and registers its clips.
 * Eye, horns and spout are fixed to the trunk, so the whole body aims and recoils as one. The
 * hover serves both the flight and the hit.
 */
using Quorvane.Engine.Animation;
using Quorvane.Engine.Graphics;
using Quorvane.Game.Enemies;

namespace Quorvane.Content.Models;

/// <summary>The ranged flyer: one great eye between bat wings, above a spout that spits.</summary>
public static class SpitterModel
{
    /// <summary>
    /// The outer end of the spout limb in the rest pose. The mesh reads it too, so spout and shot
    /// position move together.
    /// </summary>
    public static readonly Vector3 SpoutPosition = new(0, 1.1f, 0.7f);

    private static readonly Skeleton Rig = new();
    private static readonly Bone Trunk = Rig.Bone(new(0, 1.35f, 0));
    private static readonly Bone Wing = Rig.Pair(new(0.35f, 1.45f, 0), Trunk);
    private static readonly Bone Tail = Rig.Bone(new(0, 1.2f, -0.25f), Trunk);

    public static readonly Mesh Body = new("Spitter", m =>
    {
        var (hide, membrane) = (Color.Hex("#3C5A64"), Color.Hex("#B49CD8"));
        m.Ball(Trunk.Pivot, 0.5f, hide).Fade(hide.Shaded(1.4f)).On(Trunk);
        m.Ball(new(0, 1.52f, 0.24f), 0.32f, Palette.Ivory).Unlit().On(Trunk);
        m.Gem(new(0, 1.63f, 0.44f), new(0.28f, 0.34f, 0.26f), Color.Hex("#C01878")).Unlit().On(Trunk);
        m.Limb(new(0, 1.15f, 0.2f), SpoutPosition, 0.16f, Palette.Flesh, 0.26f).On(Trunk);
        m.Spike(new(0.22f, 1.65f, -0.08f), new(0.4f, 2.1f, -0.25f), 0.14f, Palette.Ivory).On(Trunk).Mirror();
        m.Spike(Tail.Pivot, new(0, 0.85f, -1.05f), 0.2f, hide).On(Tail);
        m.Group(Wing.Pivot, wing =>
        {
            // Coordinates from here on count from the wing's pivot. Both sheets use the wrist and
            // the corner at (0.5, 0, -0.42), so change these in both or the membrane splits.
            Vector3 wrist = new(0.5f, 0.12f, 0.3f), tip = new(1.05f, 0, -0.05f);
            wing.Sheet(membrane, default, wrist, new(0.5f, 0, -0.42f), new(0, 0, -0.25f));
            wing.Sheet(membrane.Shaded(0.82f), wrist, tip, new(0.5f, 0, -0.42f));
            wing.Limb(default, wrist, 0.08f, hide, sides: 3);
            wing.Spike(wrist, tip, 0.08f, hide);
        }).On(Wing).Mirror();
    });

    static SpitterModel()
    {
        Rig.Loop(EnemyClips.move, 0.45f, Hover);
        Rig.Flinch(Trunk, 30, Hover);
        Rig.Once(EnemyClips.attack, 0.45f, (pose, t) =>
        {
            // The kick peaks at 0.15 of 0.45 seconds, about 0.07 seconds in, and the rest of the
            // clip eases back. There is no wind-up in this clip.
            var recoil = Motion.Pulse(t, peak: 0.15f);
            pose.Move(Trunk, z: -0.4f * recoil).Turn(Trunk, x: -25 * recoil).TurnBoth(Wing, y: -50 * recoil);
        });
        // The shared crash takes the trunk down 1.08, from 1.35 to 0.27.
        Rig.Die((pose, fall) => pose.Crash(Trunk, Wing, fall));
    }

    /// <summary>
    /// The trunk moves against the wings, sinking as they rise. The hit plays this whole cycle
    /// within its own shorter clip, so the wings flutter faster there.
    /// </summary>
    private static void Hover(Posture pose, float t) => pose
        .TurnBoth(Wing, z: 8 + 36 * Motion.Wave(t)).Move(Trunk, y: -0.08f * Motion.Wave(t))
        .Turn(Tail, x: 14 * Motion.Wave(t, phase: -0.2f));
}
