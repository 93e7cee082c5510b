using Quorvane.Engine.Animation;
using Quorvane.Engine.Scenes;

namespace Quorvane.Content.Models;

/// <summary>The bones and clips of heroes and team-mates: two units tall, a third of it head, with both hands on a gun.</summary>
public sealed class HumanRig
{
    public const float HipWidth = 0.15f;
    public const float HipHeight = 0.74f;
    public const float KneeHeight = 0.42f;
    public const float ShoulderHeight = 1.22f;

    /// <summary>The middle of the head.</summary>
    public static readonly Vector3 HeadCenter = new(0, 1.67f, 0.02f);

    /// <summary>Where the right hand holds a gun's grip.</summary>
    public static readonly Vector3 Grip = new(0.14f, 1.02f, 0.5f);

    public static readonly HumanRig Man = new(chestWidth: 0.66f, sway: 0);
    public static readonly HumanRig Woman = new(chestWidth: 0.56f, sway: 4);

    private readonly float _sway;

    private HumanRig(float chestWidth, float sway)
    {
        (ChestWidth, _sway) = (chestWidth, sway);
        Hips = Skeleton.Bone(new(0, HipHeight, 0));
        Torso = Skeleton.Bone(new(0, 0.82f, 0), Hips);
        Arms = Skeleton.Bone(new(0, ShoulderHeight, 0), Torso);
        Head = Skeleton.Bone(new(0, 1.36f, 0), Torso);
        Tail = Skeleton.Bone(HeadCenter + new Vector3(0, 0.15f, -0.35f), Head);
        Thigh = Skeleton.Pair(new(HipWidth, HipHeight, 0), Hips);
        Shin = Skeleton.Pair(new(HipWidth, KneeHeight, 0), Thigh);

        Skeleton.Loop("Idle", 2.4f, Idle);
        Skeleton.Loop("Run", 0.52f, Run);
        Skeleton.Once("Atk", 0.22f, Recoil);
    }

    public Skeleton Skeleton { get; } = new();
    public float ChestWidth { get; }

    public Bone Hips { get; }
    public Bone Torso { get; }

    /// <summary>Both arms and what they hold.</summary>
    public Bone Arms { get; }

    public Bone Head { get; }

    /// <summary>What swings from the back of the head: a ponytail, the ends of a bandanna.</summary>
    public Bone Tail { get; }

    public Bone Thigh { get; }
    public Bone Shin { get; }

    /// <summary>Makes a node the root of a figure. It runs while "RunSpeed" is above 0, and "Atk" makes it recoil.</summary>
    public Animator AddAnimator(Node root) => root.Add(new Animator(Skeleton, "Idle") { Loops = [("RunSpeed", "Run")] });

    /// <summary>A node that stays in the right hand.</summary>
    public Node AddHand(Animator animator) => animator.Node.AddChild("Hand").Add(new BoneSocket(animator, Arms, Grip)).Node;

    private void Idle(Posture pose, float time)
    {
        var breath = Motion.Wave(time);
        pose.Move(Hips, y: -0.015f).TurnBoth(Thigh, y: 10, z: 5).Swing(Thigh, x: 7).TurnBoth(Shin, z: -4);
        pose.Move(Torso, y: 0.012f * breath).Turn(Torso, x: -1.2f * breath);
        pose.Turn(Arms, x: 2 * Motion.Wave(time, phase: -0.1f)).Turn(Head, x: breath, y: 4 * Motion.Wave(time, phase: 0.5f));
        pose.Turn(Tail, z: 5 * breath);
    }

    private void Run(Posture pose, float time)
    {
        const float Lean = 9;
        var stride = Motion.Wave(time);
        var bounce = Motion.Wave(time, cycles: 2, phase: -0.2f);

        pose.Move(Hips, y: 0.03f + 0.05f * bounce).Turn(Hips, y: -9 * stride, z: _sway * stride);
        pose.Swing(Thigh, x: 48 * stride).TurnBoth(Thigh, x: -12);
        pose.Turn(Shin, x: KneeBend(time)).Turn(Shin.Twin, x: KneeBend(time + 0.5f));

        // The upper body undoes the twist of the hips, so that the gun stays on its target.
        pose.Turn(Torso, x: Lean, y: 9 * stride, z: -_sway * stride).Turn(Arms, x: -Lean + 2 * bounce).Turn(Head, x: -Lean - 2 * bounce);
        pose.Turn(Tail, x: 28 - 14 * bounce, z: 16 * stride);
    }

    private void Recoil(Posture pose, float time)
    {
        var kick = Motion.Pulse(time, peak: 0.25f);
        Idle(pose, 0);
        pose.Turn(Torso, x: -6 * kick).Turn(Arms, x: -14 * kick).Move(Arms, z: -0.06f * kick);
    }

    /// <summary>A knee folds while its leg swings forward, and is nearly straight while it carries.</summary>
    private static float KneeBend(float time) => 12 + 70 * Math.Max(0, Motion.Wave(time, phase: -0.15f));
}
