/*
 * Builds a large winged enemy whose wings and tail have two joints each, so that the outer part
 * can trail the inner one. The mesh is put together from the body, head and wing helpers, which
 * take their joints from the bone pivots, all in model space. The bones must therefore be
 * initialised above the mesh, and a parent above its child. The static constructor registers the
 * clips; flight and hit share one method, and the attack is timed by the wind-up of the shooting
 * code.
 */
using Quorvane.Engine.Animation;
using Quorvane.Engine.Graphics;
using Quorvane.Game.Enemies;

namespace Quorvane.Content.Models;

/// <summary>The winged elite. It rears and spreads its wings before it spits.</summary>
public static class DragonModel
{
    /// <summary>
    /// A point near the front of the snout in the rest pose. It is a plain value and doesn't follow
    /// the neck when a clip turns it.
    /// </summary>
    public static readonly Vector3 MouthPosition = new(0, 2.6f, 1.95f);

    private static readonly Color Scales = Color.Hex("#3F8C62");
    private static readonly Color Dark = Color.Hex("#24503E");
    private static readonly Color Membrane = Color.Hex("#E0762C");

    private static readonly Skeleton Rig = new();
    private static readonly Bone Trunk = Rig.Bone(new(0, 1.8f, 0));
    private static readonly Bone Neck = Rig.Bone(new(0, 2, 0.5f), Trunk);
    private static readonly Bone Jaw = Rig.Bone(new(0, 2.55f, 1.2f), Neck);
    private static readonly Bone Wing = Rig.Pair(new(0.4f, 2.1f, 0.25f), Trunk);
    private static readonly Bone WingTip = Rig.Pair(new(1.5f, 2.25f, 0.7f), Wing);
    private static readonly Bone Tail = Rig.Bone(new(0, 1.7f, -0.7f), Trunk);
    private static readonly Bone TailTip = Rig.Bone(new(0, 1.5f, -1.7f), Tail);

    public static readonly Mesh Body = new("Dragon", m =>
    {
        m.Ball(Trunk.Pivot, new Vector3(1.15f, 1.05f, 1.9f), Color.Hex("#C8C078"), detail: 1).Fade(Dark).Top(Scales).On(Trunk);
        m.Spike(new(0, 2.2f, 0.35f), new(0, 2.8f, 0.1f), 0.22f, Palette.Ivory).On(Trunk).Repeat(3, new(0, -0.06f, -0.42f));
        m.Limb(new(0.35f, 1.5f, -0.2f), new(0.5f, 0.95f, -0.55f), 0.34f, Dark, 0.18f).On(Trunk).Mirror();
        m.Spike(new(0.5f, 1, -0.55f), new(0.5f, 0.7f, -0.15f), 0.16f, Palette.Ivory).On(Trunk).Mirror();
        // The tail's first limb ends at the second's pivot with the thickness 0.28 that the second
        // starts with, so the joint stays closed. Change the two together.
        m.Limb(Tail.Pivot, TailTip.Pivot, 0.55f, Scales, 0.28f, sides: 5).On(Tail);
        m.Limb(TailTip.Pivot, new(0, 1.5f, -2.5f), 0.28f, Scales, 0.1f, sides: 5).On(TailTip);
        m.Gem(new(0, 1.5f, -2.65f), new(0.55f, 0.16f, 0.55f), Membrane).Turn(y: 45).On(TailTip);
        Head(m);
        Wings(m);
    });

    /// <summary>
    /// The skull, eyes and horns hang on the neck bone, so this is the bone to follow for anything
    /// that should move with the head.
    /// </summary>
    public static Bone HeadBone => Neck;

    static DragonModel()
    {
        Rig.Loop(EnemyClips.move, 0.9f, Fly);
        Rig.Flinch(Trunk, 8, (pose, t) => Fly(pose, t / 2));
        // The clip lasts twice the wind-up, so the wind-up ends at t = 0.5. The rear is held from
        // 0.35 to 0.43 and is let go by 0.53, while the thrust rises over that same span, so the
        // lunge falls on the moment the wind-up runs out. Retime these numbers together.
        Rig.Once(EnemyClips.attack, ShootAttach.windUpTime * 2, (pose, t) =>
        {
            var rear = Motion.Ease(t, 0, 0.35f) - Motion.Ease(t, 0.43f, 0.53f);
            pose.Turn(Trunk, x: -28 * rear).Move(Trunk, y: 0.5f * rear).Turn(Neck, x: -14 * rear).Turn(Jaw, x: 35 * rear);
            pose.TurnBoth(Wing, z: 38 * rear).TurnBoth(WingTip, z: -20 * rear);

            var thrust = Motion.Pulse(t, 0.43f, 0.53f);
            pose.Turn(Neck, x: 32 * thrust).Turn(Jaw, x: 38 * thrust).TurnBoth(Wing, y: -22 * thrust, z: -20 * thrust);
        });
        // This flyer has its own fall instead of the shared crash. The trunk sinks 1.4 from its
        // pivot at 1.8 and so ends at 0.4. The wings are thrown up by 56 degrees halfway (60 - 4)
        // and end at -8, drooping.
        Rig.Die((pose, fall) => pose
            .Move(Trunk, y: -1.4f * fall).Turn(Trunk, z: 18 * fall).Turn(Neck, x: 45 * fall, y: 30 * fall)
            .TurnBoth(Wing, z: 60 * HordeMoves.Hop(fall) - 8 * fall));
    }

    /// <summary>
    /// One wingbeat. The trunk moves against the wings, sinking as they rise, and the wing tips and
    /// tail tip run at other phases than their parents, which makes them whip instead of moving as
    /// one stiff piece. The hit calls this with half its time, for half a beat.
    /// </summary>
    private static void Fly(Posture pose, float t)
    {
        pose.TurnBoth(Wing, z: 6 + 26 * Motion.Wave(t)).TurnBoth(WingTip, z: 24 * Motion.Wave(t, phase: -0.15f));
        pose.Move(Trunk, y: -0.14f * Motion.Wave(t)).Turn(Neck, x: 6 * Motion.Wave(t, phase: 0.2f));
        pose.Turn(Tail, y: 12 * Motion.Wave(t)).Turn(TailTip, y: 20 * Motion.Wave(t, phase: -0.2f));
    }

    private static void Head(MeshBuilder m)
    {
        m.Limb(Neck.Pivot, new(0, 2.65f, 1.1f), 0.6f, Scales, 0.42f, sides: 5).On(Neck);
        m.Box(new(0, 2.78f, 1.25f), new(0.74f, 0.5f, 0.7f), Scales, bevel: 0.1f).On(Neck);
        m.Box(new(0, 2.7f, 1.82f), new(0.5f, 0.26f, 0.62f), Scales.Shaded(1.2f)).Taper(0.8f, 1).On(Neck);
        m.Box(new(0, 2.48f, 1.65f), new(0.44f, 0.12f, 0.85f), Dark).Top(Palette.Magenta).On(Jaw);
        m.Spike(new(0.2f, 2.6f, 2.05f), new(0.2f, 2.36f, 2.08f), 0.08f, Palette.Ivory).On(Neck).Repeat(2, new(0, 0, -0.24f)).Mirror();
        m.Gem(new(0.27f, 2.98f, 1.52f), new(0.24f, 0.2f, 0.3f), Palette.Flame).Unlit().On(Neck).Mirror();
        m.Spike(new(0.24f, 2.95f, 1.1f), new(0.55f, 3.45f, 0.5f), 0.18f, Palette.Ivory).On(Neck).Mirror();
    }

    private static void Wings(MeshBuilder m)
    {
        // The corners are named because neighbouring sheets share them: the inner sheet meets the
        // outer ones at wrist and hem, and those two meet at wrist and finger. The wrist is also
        // the pivot of the tip bone, so the wing stays joined there however far the tip folds.
        Vector3 shoulder = Wing.Pivot, wrist = WingTip.Pivot, hem = new(1.5f, 2.1f, -0.75f);
        Vector3 finger = new(2.35f, 2.1f, -0.7f), tip = new(2.95f, 2.15f, 0.05f);
        m.Limb(shoulder, wrist, 0.2f, Dark, 0.15f).On(Wing).Mirror();
        m.Sheet(Membrane.Shaded(0.8f), shoulder, wrist, hem, new(0.4f, 2, -0.45f)).On(Wing).Mirror();
        m.Sheet(Membrane, wrist, finger, new(1.9f, 2.13f, -0.45f), hem).On(WingTip).Mirror();
        m.Sheet(Membrane.Shaded(1.15f), wrist, tip, new(2.45f, 2.15f, -0.15f), finger).On(WingTip).Mirror();
        foreach (var end in new[] { hem, finger, tip })
            m.Spike(wrist, end + new Vector3(0, 0.04f, 0), 0.12f, Dark).On(WingTip).Mirror();
        // The claw starts at the wrist but hangs on the tip bone, so it turns with the outer wing.
        m.Spike(wrist, wrist + new Vector3(0.05f, 0.1f, 0.45f), 0.12f, Palette.Ivory).On(WingTip).Mirror();
    }
}
