/*
 * Builds a small flyer with one trunk bone and a pair of wings, and registers its clips. Needle,
 * legs and belly all hang on the trunk, so they move as one, and the clips for moving and
 * attacking take their wingbeat from a shared helper.
 */
using Quorvane.Engine.Animation;
using Quorvane.Engine.Graphics;
using Quorvane.Game.Enemies;

namespace Quorvane.Content.Models;

/// <summary>A dart of a mosquito: needle, pale wings and a belly full of blood.</summary>
public static class MosquitoModel
{
    private static readonly Skeleton Rig = new();
    private static readonly Bone Trunk = Rig.Bone(new(0, 1, 0));
    private static readonly Bone Wing = Rig.Pair(new(0.08f, 1.12f, 0.05f), Trunk);

    public static readonly Mesh Body = new("Mosquito", m =>
    {
        var chitin = Color.Hex("#566038");
        m.Ball(Trunk.Pivot, new Vector3(0.36f, 0.36f, 0.46f), chitin).On(Trunk);
        m.Ball(new(0, 0.94f, -0.48f), new Vector3(0.38f, 0.38f, 0.8f), Color.Hex("#D83040")).Fade(Color.Hex("#FF7858")).Unlit().On(Trunk);
        m.Gem(new(0.1f, 1.06f, 0.26f), new(0.22f), Palette.Bile).Unlit().On(Trunk).Mirror();
        m.Spike(new(0, 1, 0.25f), new(0, 0.92f, 1), 0.07f, Palette.Ivory).On(Trunk);
        m.Spike(new(0.1f, 0.92f, 0.12f), new(0.4f, 0.45f, 0), 0.04f, chitin).On(Trunk).Repeat(3, new(0, 0, -0.14f)).Mirror();
        m.Group(
            Wing.Pivot,
            wing => wing.Sheet(Color.Hex("#D4E4D8"), default, new(0.45f, 0, 0.04f), new(0.8f, 0, -0.26f), new(0.36f, 0, -0.28f)))
            .On(Wing).Mirror();
    });

    static MosquitoModel()
    {
        // Six beats in 0.6 seconds and three in the 0.3 seconds of the attack both make 0.1
        // seconds a beat, so the wings keep their pace when the clip changes.
        Rig.Loop(EnemyClips.move, 0.6f, (pose, t) => Buzz(pose, t, beats: 6).Move(Trunk, y: 0.1f * Motion.Wave(t)));
        Rig.Flinch(Trunk, 30);
        Rig.Once(
            EnemyClips.attack,
            0.3f,
            (pose, t) => Buzz(pose, t, beats: 3).Move(Trunk, z: 0.4f * Motion.Pulse(t)).Turn(Trunk, x: 25 * Motion.Pulse(t)));
        // The shared crash lowers the trunk by 0.8 of its pivot height, here from 1 to 0.2.
        Rig.Die((pose, fall) => pose.Crash(Trunk, Wing, fall));
    }

    /// <summary>
    /// Beats the wings around a raised middle of 15 degrees and returns the pose, so that callers
    /// can chain the trunk's movement.
    /// </summary>
    private static Posture Buzz(Posture pose, float t, int beats) => pose.TurnBoth(Wing, z: 15 + 30 * Motion.Wave(t, beats));
}
