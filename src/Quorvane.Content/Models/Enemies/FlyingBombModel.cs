namespace Quorvane.Content.Models;

/// <summary>The elite bomber: a thorny, burning husk on stubby wings, which puffs up before it bursts.</summary>
public static class FlyingBombModel
{
    public static readonly Vector3 FusePosition = new(0, 2.35f, -0.25f);

    private static readonly Skeleton Rig = new();
    private static readonly Bone Trunk = Rig.Bone(new(0, 1.4f, 0));
    private static readonly Bone Wing = Rig.Pair(new(0.55f, 1.55f, -0.1f), Trunk);

    public static readonly Mesh Body = new("FlyingBomb", m =>
    {
        var husk = Color.Hex("#4A2C3C");
        m.Group(Trunk.Pivot, bomb =>
        {
            // The corners of the hot core break through the faces of the husk.
            bomb.Ball(default, 0.68f, husk, detail: 1).Fade(husk.Shaded(1.6f));
            bomb.Ball(default, 0.78f, Palette.Ember).Fade(Palette.Flame).Unlit();
            bomb.Spike(new(0, 0.3f, -0.5f), new(0, 0.62f, -1), 0.18f, Palette.Ivory).Around(5);
            bomb.Spike(new(0, -0.2f, 0.55f), new(0, -0.45f, 1.05f), 0.18f, Palette.Ivory).Around(5);
            bomb.Gem(new(0.24f, 0.26f, 0.6f), new(0.34f, 0.22f, 0.24f), Palette.Flash).Turn(z: 25).Unlit().Mirror();
        }).On(Trunk);
        m.Limb(new(0, 2, -0.05f), FusePosition, 0.14f, husk, 0.08f).On(Trunk);
        m.Group(Wing.Pivot, wing =>
        {
            Vector3 tip = new(0.95f, 0.1f, 0.2f);
            wing.Sheet(Palette.Orange, default, tip, new(0.7f, 0, -0.4f), new(0, 0, -0.3f));
            wing.Spike(default, tip, 0.12f, husk);
        }).On(Wing).Mirror();
    });

    static FlyingBombModel()
    {
        Rig.Loop(EnemyClips.move, 0.6f, (pose, t) =>
            pose.TurnBoth(Wing, z: 10 + 40 * Motion.Wave(t, 3)).Move(Trunk, y: 0.1f * Motion.Wave(t)).Turn(Trunk, z: 7 * Motion.Wave(t)));
        Rig.Flinch(Trunk, 25);
        Rig.Once(EnemyClips.attack, 0.3f, (pose, t) => pose.Move(Trunk, z: 0.4f * Motion.Pulse(t)));
        Rig.Hold(EnemyClips.boom, 0.8f, (pose, t) =>
            pose.Scale(Trunk, 1 + 0.6f * Motion.Ease(t) + 0.08f * Motion.Wave(t, 6)).TurnBoth(Wing, z: 40 * Motion.Wave(t, 8)));
        Rig.Die((pose, fall) => pose.Scale(Trunk, 1 - 0.5f * fall).Crash(Trunk, Wing, fall));
    }
}
