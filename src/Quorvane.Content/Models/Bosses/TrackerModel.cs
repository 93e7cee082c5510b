/*
 * Builds the tracker boss: a skeleton, a mesh bound to it, and clips for two gaits, two attacks
 * and a death from which it rises. Here the thighs are children of Hips, so moving Hips carries
 * the whole body. Bones are declared after their parents and before Body, and the static
 * constructor adds the clips once the fields are set. Stalk is the gait under both walk and
 * sprint, and returns the posture so that each can add to it.
 */
using Quorvane.Engine.Animation;
using Quorvane.Engine.Graphics;
using Quorvane.Game.Enemies;

namespace Quorvane.Content.Models;

/// <summary>The Tracker: a pale, lean hunter with one eye, scythes for arms and a pod of bombs at the tip of its tail.</summary>
public static class TrackerModel
{
    /// <summary>
    /// The heart's place in the rest pose. The gem is bound to Chest and moves with it in the
    /// clips, but this point does not.
    /// </summary>
    public static readonly Vector3 Heart = new(0, 3.1f, 0.7f);

    private static readonly Color Carapace = Color.Hex("#D8D4E4");
    private static readonly Color Sinew = Color.Hex("#3A2858");

    private static readonly Skeleton Rig = new();
    private static readonly Bone Hips = Rig.Bone(new(0, 2.1f, -0.3f));
    private static readonly Bone Chest = Rig.Bone(new(0, 2.3f, -0.1f), Hips);
    private static readonly Bone Head = Rig.Bone(new(0, 3.8f, 0.7f), Chest);
    private static readonly Bone Arm = Rig.Pair(new(0.85f, 3.5f, 0.4f), Chest);
    private static readonly Bone Scythe = Rig.Pair(new(1.9f, 3.6f, 1.3f), Arm);
    private static readonly Bone Thigh = Rig.Pair(new(0.5f, 2.1f, -0.3f), Hips);
    private static readonly Bone Shin = Rig.Pair(new(0.95f, 1.35f, 0.4f), Thigh);
    private static readonly Bone Tail = Rig.Bone(new(0, 2.1f, -0.7f), Hips);
    private static readonly Bone Sting = Rig.Bone(new(0, 2.4f, -2.2f), Tail);

    public static readonly Mesh Body = new("Tracker", m =>
    {
        m.Ball(Hips.Pivot, new Vector3(1.3f, 1, 1.4f), Sinew).On(Hips);
        m.Limb(Chest.Pivot, new(0, 3.5f, 0.4f), 0.6f, Sinew, 1.3f, sides: 6).On(Chest);
        m.Ball(new(0, 3.45f, 0.1f), new Vector3(1.8f, 1.2f, 1.6f), Carapace).On(Chest);
        m.Gem(Heart, new(0.7f, 0.8f, 0.7f), Palette.Magenta).Unlit().On(Chest);
        m.Spike(new(0.45f, 3.7f, -0.2f), new(1.15f, 4.7f, -1.1f), 0.26f, Palette.Violet).On(Chest).Mirror();
        m.Spike(new(0.3f, 3.2f, -0.4f), new(0.85f, 3.7f, -1.5f), 0.22f, Palette.Violet).On(Chest).Mirror();

        m.Gem(new(0, 4.15f, 1.1f), new(1.2f, 0.9f, 1.8f), Carapace).On(Head);
        m.Sheet(Palette.Violet, new(0, 4.55f, 1.1f), new(1, 4.9f, 0.1f), new(0, 4.75f, 0.3f)).On(Head).Mirror();
        m.Ball(new(0, 4.3f, 1.6f), 0.33f, Palette.Magenta).Unlit().On(Head);
        m.Spike(new(0.35f, 3.95f, 1.4f), new(0.12f, 3.45f, 2.1f), 0.16f, Palette.Ivory).On(Head).Mirror();

        m.Ball(Arm.Pivot + Vector3.UnitX * 0.15f, 0.5f, Carapace).On(Arm).Mirror();
        m.Limb(Arm.Pivot, new(1.6f, 2.8f, 0.4f), 0.38f, Sinew, 0.28f).On(Arm).Mirror();
        // Shares the Arm bone with the upper arm, so the elbow is fixed and the arm bends only at
        // the shoulder and at Scythe.
        m.Limb(new(1.6f, 2.8f, 0.4f), Scythe.Pivot, 0.28f, Sinew, 0.4f).On(Arm).Mirror();
        m.Limb(Scythe.Pivot, new(1.85f, 3.1f, 2.5f), 0.34f, Carapace, 0.5f, sides: 3).On(Scythe).Mirror();
        m.Limb(new(1.85f, 3.2f, 2.42f), new(1.3f, 1.3f, 3), 0.5f, Carapace, 0, sides: 3).Fade(Palette.Magenta).On(Scythe).Mirror();

        m.Limb(Thigh.Pivot, Shin.Pivot, 0.7f, Carapace, 0.4f, sides: 5).On(Thigh).Mirror();
        m.Limb(Shin.Pivot, new(0.95f, 0.7f, -0.7f), 0.36f, Sinew, 0.26f).On(Shin).Mirror();
        // Shin and foot are on one bone, so this lower joint keeps its angle. The limb starts
        // slightly above the end of the one before, to hide the seam.
        m.Limb(new(0.95f, 0.75f, -0.7f), new(0.95f, 0.1f, -0.2f), 0.26f, Sinew, 0.34f).On(Shin).Mirror();
        // Two toes, at x 0.82 and 1.1, on either side of the foot at 0.95.
        m.Spike(new(0.82f, 0.15f, -0.3f), new(0.82f, 0.02f, 0.55f), 0.2f, Carapace).On(Shin).Repeat(2, Vector3.UnitX * 0.28f).Mirror();

        m.Limb(Tail.Pivot, Sting.Pivot, 0.65f, Sinew, 0.42f, sides: 5).On(Tail);
        // Three plates, each 0.52 further back and 0.08 higher, follow the rising tail from z -1.1
        // to -2.14.
        m.Gem(new(0, 2.45f, -1.1f), new(0.75f, 0.5f, 0.7f), Carapace).On(Tail).Repeat(3, new(0, 0.08f, -0.52f));
        m.Limb(Sting.Pivot, new(0, 3.7f, -2.8f), 0.42f, Sinew, 0.28f, sides: 5).On(Sting);
        m.Ball(new(0, 4.05f, -2.75f), 0.55f, Palette.Violet).Fade(Palette.Magenta).Unlit().On(Sting);
        m.Group(new(0, 3.7f, -2.75f), pod => pod.Spike(new(0, 0, 0.35f), new(0, 1.05f, 0.65f), 0.18f, Carapace).Around(4)).On(Sting);
    });

    static TrackerModel()
    {
        Rig.Loop(
            BossClips.walk,
            2,
            (pose, t) => Stalk(pose, t, degrees: 30).Turn(Head, y: 22 * Motion.Wave(t, phase: 0.1f)).Swing(Arm, x: -12 * Motion.Wave(t)));
        // The chest leans 42 degrees forward and the head turns 38 back, leaving it only 4 degrees
        // off level. The sprint loop is four times as fast as the walk.
        Rig.Loop(BossClips.sprint, 0.5f, (pose, t) =>
            Stalk(pose, t, degrees: 55).Turn(Chest, x: 42).Turn(Head, x: -38).TurnBoth(Arm, x: -25, y: 70).Turn(Sting, x: -50)
                .Move(Hips, y: -0.2f));
        Rig.Attack(BossClips.ring, (pose, wound, recoil) =>
        {
            // Recoil takes over as wound fades, so adding them keeps the scythes folded near 45
            // degrees while the arms drop and sweep outwards.
            pose.TurnBoth(Arm, x: -85 * wound + 15 * recoil, y: 25 * wound + 65 * recoil).TurnBoth(Scythe, x: -45 * (wound + recoil));
            pose.Turn(Chest, x: -24 * wound + 22 * recoil).Move(Hips, y: 0.2f * wound - 0.35f * recoil);
        });
        Rig.Attack(BossClips.bombs, (pose, wound, recoil) =>
        {
            pose.Turn(Chest, x: 35 * wound + 20 * recoil).Move(Hips, y: -0.4f * wound).TurnBoth(Arm, y: 40 * wound);
            // The sting swells to 1.5 while wound and is back to its normal size by the recoil, as
            // the tail whips from -15 to 55 degrees.
            pose.Turn(Tail, x: -15 * wound + 55 * recoil).Turn(Sting, x: -30 * wound + 40 * recoil).Scale(Sting, 1 + 0.5f * wound);
        });
        // risesAgain leaves out the melting and adds a one-second clip in which this same pose
        // runs with fall going from 1 to 0. Whatever is set for fall = 1 is therefore both the
        // corpse and the first frame of the rising, and fall = 0 must give the standing pose.
        Rig.Perish((pose, throes, fall) =>
        {
            // Lowering Hips takes the thighs along, so they need only splay and no move of their
            // own.
            pose.Turn(Chest, x: -35 * throes + 62 * fall).Move(Hips, y: -1.65f * fall).TurnBoth(Thigh, x: 20 * fall, z: 72 * fall)
                .Turn(Head, x: -30 * throes - 35 * fall);
            pose.TurnBoth(Arm, x: -100 * throes - 70 * fall, y: 45 * throes + 25 * fall).Turn(Sting, x: -30 * fall, z: 75 * fall);
        }, risesAgain: true);
    }

    private static Posture Stalk(Posture pose, float t, float degrees)
    {
        var lift = Motion.Wave(t, phase: -0.25f) * degrees;
        // The sign of lift chooses the leg that folds. With degrees 30, a lift of 30 turns Shin by
        // 30, and a lift of -30 turns its twin by 30. Both angles are positive because these knees
        // point forwards.
        pose.Swing(Thigh, x: degrees * Motion.Wave(t)).Turn(Shin, x: MathF.Max(lift, 0)).Turn(Shin.Twin, x: -MathF.Min(lift, 0));
        return pose.Move(Hips, y: 0.1f * Motion.Wave(t, 2, 0.25f)).Turn(Tail, y: 14 * Motion.Wave(t))
            .Turn(Sting, z: 12 * Motion.Wave(t, phase: -0.15f));
    }
}
