/*
 * Builds the mesh of a burrowing worm and the clips that move it. The static fields initialise in
 * order: the rig, a bone for the mound, then a chain of spine bones that each hang from the one
 * below. The mesh recipe binds the rings and the maw to that chain, and the static constructor
 * registers the clips on the same rig. Each clip shapes the spine through Bend, and some also
 * shift, turn or scale single bones.
 */
using Quorvane.Engine.Animation;
using Quorvane.Engine.Graphics;
using Quorvane.Game.Enemies;

namespace Quorvane.Content.Models;

/// <summary>The burrowing elite: a column of fleshy rings under a toothed maw, standing in a heap of broken street.</summary>
public static class WormModel
{
    private const int Segments = 5;
    private const float SegmentHeight = 0.62f;
    /// <summary>
    /// Exceeds the height of the upright worm, so it sinks out of sight: the last bone sits at 5 *
    /// 0.62 = 3.1 and the teeth reach 1.2 above it, 4.3 in all.
    /// </summary>
    private const float Depth = 4.6f;

    private static readonly Skeleton Rig = new();
    private static readonly Bone Mound = Rig.Bone(default);
    private static readonly Bone[] Spine = Chain();

    public static readonly Mesh Body = new("Worm", m =>
    {
        var (flesh, band) = (Color.Hex("#C8846A"), Color.Hex("#7A4484"));
        m.Lathe(default, Color.Hex("#4A382C"), 9, new(1.55f, 0), new(1.1f, 0.35f), new(0, 0.2f)).Rough(0.08f).On(Mound);
        m.Box(new(0, 0.28f, 1.3f), new(0.7f, 0.16f, 0.6f), Palette.Pavement).Turn(x: 35, y: 12).NoShadow().On(Mound).Around(7);
        for (var i = 0; i < Segments; i++)
        {
            var (at, radius) = (Spine[i].Pivot, 0.9f - 0.05f * i);
            // A ring runs from 0.15 below its pivot to 0.72 above, while pivots are 0.62 apart, so
            // neighbours overlap by 0.25 and a bend opens no gap.
            m.Lathe(at, band, 8, new(radius * 0.75f, -0.15f), new(radius, 0.25f), new(radius * 0.75f, SegmentHeight + 0.1f))
                .Fade(flesh.Shaded(1.2f)).On(Spine[i]);
            m.Spike(at + new Vector3(radius * 0.85f, 0.3f, 0), at + new Vector3(radius + 0.45f, 0.5f, 0.2f), 0.18f, Palette.Ivory)
                .On(Spine[i]).Mirror();
            m.Gem(at + new Vector3(0, 0.3f, -radius * 0.9f), new(0.34f), Palette.Bile).Unlit().NoShadow().On(Spine[i]);
        }

        m.Group(Spine[^1].Pivot, maw =>
        {
            maw.Lathe(default, band, 8, new(0.55f, -0.1f), new(0.95f, 0.45f), new(0.8f, 0.7f));
            maw.Lathe(default, Palette.Magenta, 8, new(0.8f, 0.7f), new(0, 0.25f)).Fade(Palette.Blood).Unlit();
            maw.Spike(new(0, 0.6f, 0.8f), new(0, 1.2f, 0.5f), 0.2f, Palette.Ivory).Around(8);
        }).On(Spine[^1]);
    });

    static WormModel()
    {
        Rig.Loop(EnemyClips.move, 1.8f, (pose, t) => Bend(pose, 9 + 2 * Motion.Wave(t, 2), sway: 8, t));
        Rig.Flinch(Spine[1], 8, (pose, _) => Bend(pose, 9));
        Rig.Once(EnemyClips.attack, 0.5f, (pose, t) => Bend(pose, 9 + 14 * Motion.Pulse(t, peak: 0.35f)));
        // Ends straight and Depth below the ground, which is where unburrow starts, so the two
        // clips must keep using the same offset.
        Rig.Hold(EnemyClips.burrow, 0.45f, (pose, t) =>
        {
            Bend(pose, 9 * (1 - t));
            pose.Move(Spine[0], y: -Depth * Motion.Ease(t)).Scale(Rig.Root, Vector3.Lerp(Vector3.One, new(0.001f), Motion.Ease(t, 0.7f)));
        });
        Rig.Once(EnemyClips.unburrow, 0.7f, (pose, t) =>
        {
            var overshoot = Motion.Pulse(t, 0.1f, 0.3f, 0.8f);
            Bend(pose, 9 * Motion.Ease(t, 0.4f));
            pose.Move(Spine[0], y: -Depth * (1 - Motion.Ease(t, 0, 0.22f))).Scale(Spine[0], new Vector3(1, 1 + 0.25f * overshoot, 1));
            pose.Scale(Spine[^1], 1 + 0.35f * overshoot);
        });
        Rig.Die((pose, fall) => Bend(pose.Turn(Spine[0], x: 25 * fall, z: 20 * fall), 9 + 10 * fall));
    }

    private static Bone[] Chain()
    {
        // One bone more than there are rings, because the last carries the maw.
        var bones = new Bone[Segments + 1];
        for (var i = 0; i < bones.Length; i++)
            bones[i] = Rig.Bone(new(0, i * SegmentHeight, 0), i > 0 ? bones[i - 1] : null);
        return bones;
    }

    /// <summary>Leans back at the root and forward at the top, like a snake that is about to strike.</summary>
    private static void Bend(Posture pose, float degrees, float sway = 0, float t = 0)
    {
        // At 9 degrees bone 0 turns by -5.4, bone 1 by 0 and bone 5 by 21.6. The later phase of
        // each higher bone makes the sway travel along the body.
        for (var i = 0; i < Spine.Length; i++)
            pose.Turn(Spine[i], x: degrees * (i - 1) * 0.6f, z: sway * Motion.Wave(t, phase: -0.15f * i));
    }
}
