using Quorvane.Engine.Animation;
using Quorvane.Engine.Graphics;
using Quorvane.Game.Enemies;

namespace Quorvane.Content.Models;

/// <summary>The movements that several enemies share.</summary>
public static class HordeMoves
{
    private const float CorpseSeconds = 1;

    /// <summary>A hit: the body is squashed and rocks back.</summary>
    public static void Flinch(this Skeleton rig, Bone body, float degrees, Action<Posture, float>? meanwhile = null) =>
        rig.Once(EnemyClips.hit, 0.25f, (pose, t) =>
        {
            var jolt = Motion.Pulse(t, peak: 0.25f);
            meanwhile?.Invoke(pose, t);
            pose.Turn(body, x: -degrees * jolt).Scale(body, Vector3.One + new Vector3(0.12f, -0.1f, 0.05f) * jolt);
        });

    /// <summary>A death. The body falls as <paramref name="fall"/> goes from 0 to 1, lies, and melts into the ground.</summary>
    public static void Die(this Skeleton rig, Action<Posture, float> fall) =>
        rig.Hold(EnemyClips.death, CorpseSeconds, (pose, t) =>
        {
            var melted = Motion.Ease(t, 0.65f, 1);
            fall(pose, Motion.Ease(t, 0, 0.35f));
            pose.Scale(rig.Root, Vector3.Lerp(Vector3.One, new(0.6f, 0.05f, 0.6f), melted));
        });

    /// <summary>A rise and fall between 0 and 1 in the course of a fall: the hop of a body that is thrown.</summary>
    public static float Hop(float fall) => float.SinPi(fall);

    /// <summary>Legs that stick out sideways step in two alternating sets.</summary>
    public static void Scuttle(this Posture pose, Bone[] legs, float t, float degrees)
    {
        for (var i = 0; i < legs.Length; i++)
        {
            var phase = i * 0.5f;
            var lift = Motion.Wave(t, phase: phase - 0.25f) * degrees * 0.7f;
            pose.Swing(legs[i], y: Motion.Wave(t, phase: phase) * degrees);
            pose.Turn(legs[i], z: MathF.Max(lift, 0)).Turn(legs[i].Twin, z: MathF.Min(lift, 0));
        }
    }

    /// <summary>A many-legged thing flips on its back and curls up.</summary>
    public static void CurlUp(this Posture pose, Bone body, Bone[] legs, float fall)
    {
        pose.Turn(body, z: 180 * fall).Move(body, y: body.Pivot.Y * 1.4f * Hop(fall));
        foreach (var leg in legs)
            pose.TurnBoth(leg, z: -55 * fall);
    }

    /// <summary>A flyer tumbles to the ground with its wings limp.</summary>
    public static void Crash(this Posture pose, Bone body, Bone wing, float fall) =>
        pose.Move(body, y: -body.Pivot.Y * 0.8f * fall).Turn(body, x: 25 * fall, z: 150 * fall).TurnBoth(wing, z: -35 * fall);

    /// <summary>A leg of two bars, bent at the knee, that ends in a point.</summary>
    public static void JointedLeg(this MeshBuilder m, Bone hip, Vector3 knee, Vector3 foot, float thickness, Color thigh, Color shin)
    {
        m.Limb(hip.Pivot, knee, thickness * 0.7f, thigh, thickness, sides: 3).On(hip).Mirror();
        m.Limb(knee, foot, thickness, shin, 0, sides: 3).On(hip).Mirror();
    }

    /// <summary>A horn, tooth or thorn of 4 triangles.</summary>
    public static Part Spike(this MeshBuilder m, Vector3 root, Vector3 tip, float thickness, Color color) =>
        m.Limb(root, tip, thickness, color, 0, sides: 3).NoShadow();
}
