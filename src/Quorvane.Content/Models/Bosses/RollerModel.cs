/*
 * Builds the rolling boss. Everything hangs from Core: the two shell halves, and Limbs, which
 * carries the head, claws and legs. A clip can thus spin or lift the whole body through one bone
 * and pull in all the limbs through another. Bones are declared parents first and before Body, and
 * the static constructor adds the clips last. AddHalfShell models one half, and Body mirrors it.
 */
using Quorvane.Engine.Animation;
using Quorvane.Engine.Graphics;
using Quorvane.Game.Enemies;

namespace Quorvane.Content.Models;

/// <summary>Bonegrinder: a spiked shell in two halves around a burning core. It waddles on claws, or pulls them in and rolls.</summary>
public static class RollerModel
{
    public static readonly Vector3 Middle = new(0, 2.15f, 0);

    private const float ShellRadius = 1.8f;

    private static readonly Color Armour = Color.Hex("#5A48A0");
    private static readonly Color Chitin = Color.Hex("#2A2440");

    private static readonly Skeleton Rig = new();
    private static readonly Bone Core = Rig.Bone(Middle);
    /// <summary>
    /// Hinged low, near the bottom of the shell, so the halves part at the top like a clam.
    /// </summary>
    private static readonly Bone Shell = Rig.Pair(new(0.2f, 0.8f, 0), Core);
    /// <summary>
    /// Has the same pivot as Core, so scaling it draws the limbs in towards the middle of the
    /// shell.
    /// </summary>
    private static readonly Bone Limbs = Rig.Bone(Middle, Core);
    private static readonly Bone Head = Rig.Bone(new(0, 1.6f, 1.2f), Limbs);
    private static readonly Bone Claw = Rig.Pair(new(1.1f, 1.3f, 1), Limbs);
    private static readonly Bone[] Legs = [Rig.Pair(new(1.1f, 1.1f, 0.1f), Limbs), Rig.Pair(new(1, 1.1f, -0.8f), Limbs)];

    public static readonly Mesh Body = new("Roller", m =>
    {
        m.Ball(Middle, 1.5f, Palette.Violet, detail: 1).Fade(Palette.Magenta).Unlit().On(Core);
        // The dome is built facing up. Turning it -90 degrees about z points it along +x, and the
        // mirror makes the other half.
        m.Group(Middle + Vector3.UnitX * 0.14f, AddHalfShell).Turn(z: -90).On(Shell).Mirror();

        m.Box(new(0, 1.5f, 1.9f), new(1.3f, 0.85f, 1.1f), Chitin, bevel: 0.2f).On(Head);
        m.Gem(new(0.36f, 1.8f, 2.35f), new(0.46f, 0.3f, 0.4f), Palette.Bile).Turn(z: 22).Unlit().On(Head).Mirror();
        m.Limb(new(0, 1.8f, 2.1f), new(0, 2.8f, 2.7f), 0.32f, Palette.Ivory, 0).On(Head);
        m.Spike(new(0.45f, 1.25f, 2.3f), new(0.15f, 1.05f, 3.1f), 0.22f, Palette.Ivory).On(Head).Mirror();

        m.Limb(Claw.Pivot, new(1.8f, 0.9f, 1.8f), 0.45f, Chitin).On(Claw).Mirror();
        m.Ball(new(1.8f, 0.9f, 2.1f), new Vector3(1, 0.9f, 1.3f), Palette.Orange).On(Claw).Mirror();
        m.Limb(new(2, 0.9f, 2.4f), new(1.6f, 0.8f, 3.4f), 0.36f, Palette.Ivory, 0).On(Claw).Mirror();
        m.Spike(new(1.5f, 0.9f, 2.4f), new(1.3f, 0.8f, 3.05f), 0.22f, Palette.Ivory).On(Claw).Mirror();
        m.JointedLeg(Legs[0], new(2.3f, 1.2f, 0.2f), new(2.6f, 0, 0.3f), 0.42f, Chitin, Palette.Orange);
        m.JointedLeg(Legs[1], new(2, 1.2f, -1.5f), new(2.2f, 0, -1.9f), 0.42f, Chitin, Palette.Orange);
    });

    static RollerModel()
    {
        Rig.Loop(BossClips.walk, 1, (pose, t) =>
        {
            pose.Scuttle(Legs, t, 20);
            // The shell's angle runs between -4 and 0 degrees, so the halves gape and close but do
            // not pass through each other.
            pose.Turn(Core, z: 5 * Motion.Wave(t)).Swing(Claw, x: 14 * Motion.Wave(t)).TurnBoth(Shell, z: -2 - 2 * Motion.Wave(t, 2));
        });
        // One full turn per loop, so 360 degrees meets 0 without a jump. The limbs stay at 0.3 of
        // their size for the whole clip, so entering and leaving the roll is not animated here.
        Rig.Loop(
            BossClips.roll, 0.9f, (pose, t) => pose.Scale(Limbs, 0.3f).Turn(Core, x: 360 * t).Move(Core, y: 0.08f * Motion.Wave(t, 3)));
        Rig.Attack(BossClips.ring, (pose, wound, recoil) =>
        {
            // It heaves itself off the ground and slams down.
            pose.Move(Core, y: 1.3f * wound - 0.3f * recoil)
                .Scale(Core, new Vector3(1 + 0.2f * recoil, 1 - 0.2f * recoil, 1 + 0.2f * recoil));
            // Move takes one bone, so the twin needs the opposite sign for the halves to part.
            pose.Move(Shell, x: 0.6f * wound).Move(Shell.Twin, x: -0.6f * wound).TurnBoth(Claw, y: 50 * wound);
        });
        // The shell opens 38 degrees in the wind-up and still stands 24 open in the recoil, so it
        // does not snap shut as the bombs leave.
        Rig.Attack(BossClips.bombs, (pose, wound, recoil) =>
            pose.TurnBoth(Shell, z: -38 * wound - 24 * recoil).Turn(Core, x: -18 * wound + 10 * recoil).Move(Core, y: 0.3f * recoil)
                .TurnBoth(Claw, x: -60 * wound));
        Rig.Perish((pose, throes, fall) =>
        {
            // Ends with both halves fallen 80 degrees open and the core 0.9 lower. The limbs sink
            // a further 0.3 on top of that, being children of Core.
            pose.TurnBoth(Shell, z: -20 * throes - 80 * fall).TurnBoth(Claw, x: -80 * throes).Move(Core, y: 0.5f * throes - 0.9f * fall);
            pose.Scale(Core, new Vector3(1, 1 + 0.15f * throes - 0.3f * fall, 1)).Move(Limbs, y: -0.3f * fall).Turn(Head, x: -35 * throes);
        });
    }

    /// <summary>Modelled as an upright dome, in overlapping bands.</summary>
    private static void AddHalfShell(MeshBuilder m)
    {
        m.Lathe(default, Chitin, 10, new(0, 0), new(ShellRadius, 0), new(ShellRadius + 0.06f, 0.3f), new(1.7f, 0.3f));
        // Points are (radius, height). Each band begins wider than the inner lip of the one below,
        // 1.8 over 1.7 and then 1.42 over 1.3, so the steps leave no holes.
        m.Lathe(default, Armour, 10, new(ShellRadius, 0.3f), new(1.55f, 1), new(1.3f, 1));
        m.Lathe(default, Armour.Shaded(1.3f), 10, new(1.42f, 1), new(0.85f, 1.55f), new(0, 1.7f));
        m.Limb(new(0, 0.5f, 1.6f), new(0, 0.65f, 2.55f), 0.42f, Palette.Ivory, 0).Around(9);
        // The group lets the turn of 20 degrees apply to the finished ring of six, setting it off
        // from the nine spikes below.
        m.Group(default, row => row.Spike(new(0, 1.2f, 1.1f), new(0, 1.75f, 1.65f), 0.26f, Palette.Orange).Around(6)).Turn(y: 20);
        m.Cone(new(0, 2.05f, 0), 0.38f, 0.9f, Palette.Ivory);
    }
}
