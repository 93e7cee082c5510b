/*
 * Builds a round flying enemy from a trunk and one pair of wings, and registers its clips. The
 * husk and each wing are modelled around their own bone's pivot, while the fuse is placed in model
 * space. The clip for bursting swells the whole trunk, and as the wings are children of the trunk
 * they follow it.
 */
using Quorvane.Engine.Animation;
using Quorvane.Engine.Graphics;
using Quorvane.Game.Enemies;

namespace Quorvane.Content.Models;

/// <summary>The elite bomber: a thorny, burning husk on stubby wings, which puffs up before it bursts.</summary>
public static class FlyingBombModel
{
    /// <summary>
    /// Also the upper end of the fuse limb, so an effect placed here stays at its tip when the
    /// value changes.
    /// </summary>
    public static readonly Vector3 FusePosition = new(0, 2.35f, -0.25f);

    private static readonly Skeleton Rig = new();
    private static readonly Bone Trunk = Rig.Bone(new(0, 1.4f, 0));
    private static readonly Bone Wing = Rig.Pair(new(0.55f, 1.55f, -0.1f), Trunk);

    public static readonly Mesh Body = new("FlyingBomb", m =>
    {
        var husk = Color.Hex("#62303C");
        m.Group(Trunk.Pivot, bomb =>
        {
            bomb.Ball(default, 0.7f, husk, detail: 1).Fade(husk.Shaded(1.9f));
            bomb.Torus(default, 0.66f, 0.2f, Palette.Orange, sides: 10).Turn(x: 20).Unlit();
            bomb.Gem(new(0, 0.42f, -0.46f), new(0.36f), Palette.Flame).Unlit().Around(3);
            bomb.Spike(new(0.4f, 0.4f, 0.1f), new(0.72f, 0.92f, 0.15f), 0.18f, Palette.Ivory).Mirror();
            bomb.Spike(new(0, -0.1f, -0.55f), new(0, -0.25f, -1.1f), 0.18f, Palette.Ivory).Around(5);
            bomb.Gem(new(0.23f, 0.32f, 0.56f), new(0.46f, 0.28f, 0.3f), Palette.Flash).Turn(z: 25).Unlit().Mirror();
        }).On(Trunk);
        m.Limb(new(0, 2, -0.05f), FusePosition, 0.14f, husk, 0.08f).On(Trunk);
        m.Group(Wing.Pivot, wing =>
        {
            Vector3 tip = new(1.1f, 0.1f, 0.25f);
            wing.Sheet(Palette.Orange, default, tip, new(0.8f, 0, -0.5f), new(0, 0, -0.3f));
            wing.Spike(default, tip, 0.12f, husk);
        }).On(Wing).Mirror();
    });

    static FlyingBombModel()
    {
        // Three wingbeats go with one bob of the trunk. Keep the beats whole, or the pose jumps
        // where the loop starts again.
        Rig.Loop(EnemyClips.move, 0.6f, (pose, t) =>
            pose.TurnBoth(Wing, z: 10 + 40 * Motion.Wave(t, 3)).Move(Trunk, y: 0.1f * Motion.Wave(t)).Turn(Trunk, z: 7 * Motion.Wave(t)));
        Rig.Flinch(Trunk, 25);
        Rig.Once(EnemyClips.attack, 0.3f, (pose, t) => pose.Move(Trunk, z: 0.4f * Motion.Pulse(t)));
        // The swelling ends at 1.6 times the size, and a tremor of 0.08 on six beats runs on top
        // of it.
        Rig.Hold(EnemyClips.boom, 0.8f, (pose, t) =>
            pose.Scale(Trunk, 1 + 0.6f * Motion.Ease(t) + 0.08f * Motion.Wave(t, 6)).TurnBoth(Wing, z: 40 * Motion.Wave(t, 8)));
        // The husk shrinks to half while the shared crash drops it by 0.8 of its pivot height:
        // 1.12 from 1.4.
        Rig.Die((pose, fall) => pose.Scale(Trunk, 1 - 0.5f * fall).Crash(Trunk, Wing, fall));
    }
}
