/*
 * Builds the charging boss: a skeleton, a mesh whose parts are each bound to a bone, and the clips
 * that pose those bones. Field initialisers run in the order written, so Rig comes first, then
 * bones after their parents, then Body. The static constructor runs after them and adds the clips,
 * so they are on the rig before other code can read Body. Clip names and timings come from
 * BossClips, EnemyClips and BossMoves.
 */
using Quorvane.Engine.Animation;
using Quorvane.Engine.Graphics;
using Quorvane.Game.Enemies;

namespace Quorvane.Content.Models;

/// <summary>Gorehorn: a bull of raw muscle on an ape's fists, plated with bone, with horns wider than a car.</summary>
public static class ChargerModel
{
    private static readonly Color Hide = Color.Hex("#A8403C");
    private static readonly Color Dark = Color.Hex("#4E2230");
    private static readonly Color Plate = Color.Hex("#3C3844");

    private static readonly Skeleton Rig = new();
    /// <summary>
    /// Pivots are in model space, for child bones too, which lets the mesh code use them directly
    /// as end points.
    /// </summary>
    private static readonly Bone Hips = Rig.Bone(new(0, 1.5f, -1.2f));
    private static readonly Bone Head = Rig.Bone(new(0, 2.4f, 0.9f), Hips);
    private static readonly Bone Jaw = Rig.Bone(new(0, 1.9f, 1.3f), Head);
    private static readonly Bone Arm = Rig.Pair(new(1.25f, 2.7f, 0.3f), Hips);
    /// <summary>
    /// Has no parent, so the legs stay put when the hips bob or rear. The death clip has to lower
    /// them itself.
    /// </summary>
    private static readonly Bone Leg = Rig.Pair(new(0.65f, 1.5f, -1.3f));
    private static readonly Bone Tail = Rig.Bone(new(0, 1.8f, -1.9f), Hips);

    public static readonly Mesh Body = new("Charger", m =>
    {
        m.Ball(new(0, 2.55f, 0), new Vector3(2.7f, 2.5f, 2.7f), Hide, detail: 1).Rough(0.06f).On(Hips);
        m.Ball(new(0, 1.75f, -1.3f), new Vector3(1.8f, 1.7f, 2.1f), Hide.Shaded(0.8f)).On(Hips);
        for (var i = 0; i < 4; i++)
        {
            // Each plate is lower, further back and smaller than the last. The squared term bends
            // the row into a hump: i = 0 gives y 3.72, z 0.3 and size 1, while i = 3 gives y 2.61,
            // z -1.56 and size 0.55.
            var (at, size) = (new Vector3(0, 3.72f - 0.1f * i - 0.09f * i * i, 0.3f - 0.62f * i), 1 - 0.15f * i);
            m.Box(at, new Vector3(1.3f, 0.25f, 0.8f) * size, Plate).Taper(0.7f).Turn(x: -12 * i).On(Hips);
            m.Spike(at, at + new Vector3(0, 1.1f, -0.5f) * size, 0.3f * size, Palette.Ivory).On(Hips);
            m.Gem(at + new Vector3(0.75f * size, -0.22f, 0), new(0.3f, 0.3f, 0.55f), Palette.Flame).Unlit().On(Hips).Mirror();
        }

        m.Ball(new(1.45f, 2.85f, 0.3f), 0.85f, Plate).On(Arm).Mirror();
        m.Spike(new(1.7f, 3.3f, 0.2f), new(2.4f, 4, -0.2f), 0.28f, Palette.Ivory).On(Arm).Mirror();
        m.Limb(new(1.55f, 2.6f, 0.3f), new(1.9f, 1.5f, 0.2f), 0.85f, Hide, 0.65f, sides: 5).On(Arm).Mirror();
        m.Limb(new(1.9f, 1.65f, 0.2f), new(1.7f, 0.5f, 0.7f), 0.65f, Hide, 0.95f, sides: 5).On(Arm).Mirror();
        m.Box(new(1.7f, 0.4f, 0.8f), new(1.1f, 0.8f, 1.15f), Dark, bevel: 0.18f).On(Arm).Mirror();
        // Three claws at x 1.4, 1.7 and 2, centred on the fist at 1.7.
        m.Spike(new(1.4f, 0.45f, 1.3f), new(1.4f, 0.3f, 1.85f), 0.18f, Palette.Ivory).On(Arm).Repeat(3, Vector3.UnitX * 0.3f).Mirror();

        m.Limb(new(0.7f, 1.6f, -1.3f), new(0.9f, 0.7f, -1.6f), 0.85f, Hide.Shaded(0.8f), 0.5f, sides: 5).On(Leg).Mirror();
        m.Box(new(0.9f, 0.4f, -1.5f), new(0.65f, 0.8f, 0.8f), Dark).Taper(0.7f).On(Leg).Mirror();
        m.Limb(Tail.Pivot, new(0, 1.4f, -3), 0.35f, Hide.Shaded(0.7f), 0.15f).On(Tail);
        m.Gem(new(0, 1.35f, -3.1f), new(0.5f, 0.5f, 0.8f), Palette.Ivory).On(Tail);

        m.Group(new(0, 2.4f, 1.6f), head =>
        {
            head.Box(default, new(1.25f, 0.95f, 1.3f), Dark, bevel: 0.2f);
            head.Box(new(0, 0.42f, 0.05f), new(1.1f, 0.3f, 1.1f), Palette.Ivory).Taper(0.6f).Turn(x: 12);
            head.Gem(new(0.4f, 0.2f, 0.62f), new(0.5f, 0.28f, 0.4f), Palette.Yellow).Turn(z: 22).Unlit().Mirror();
            // Each horn is three limbs. Each starts slightly inside the one before and at its end
            // thickness, 0.44 and then 0.3, so the bends show no gap or step.
            head.Limb(new(0.45f, 0.3f, 0), new(1.45f, 0.55f, 0.3f), 0.55f, Palette.Ivory.Shaded(0.85f), 0.44f, sides: 5).Mirror();
            head.Limb(new(1.35f, 0.52f, 0.18f), new(1.6f, 0.7f, 1.2f), 0.44f, Palette.Ivory, 0.3f, sides: 5).Mirror();
            head.Limb(new(1.6f, 0.7f, 1.15f), new(1.15f, 1, 2.1f), 0.3f, Palette.Ivory, 0, sides: 5).Fade(Palette.Red).Mirror();
        }).On(Head);
        // Kept out of the head group, which is bound to Head as a whole. The jaw needs its own
        // bone to open, and still follows the head as its child.
        m.Box(new(0, 1.8f, 1.85f), new(1.05f, 0.3f, 1.2f), Dark).Top(Palette.Ember).On(Jaw);
        m.Spike(new(0.42f, 1.9f, 2.35f), new(0.55f, 2.45f, 2.55f), 0.16f, Palette.Ivory).On(Jaw).Mirror();
    });

    static ChargerModel()
    {
        Rig.Loop(BossClips.walk, 1, (pose, t) =>
        {
            var stride = Motion.Wave(t);
            // Arms and legs take opposite signs, so the fist and foot on one side swing against
            // each other. The wave counts are whole numbers, so the loop ends in the pose it began
            // with.
            pose.Swing(Arm, x: 26 * stride).Swing(Leg, x: -26 * stride).Move(Hips, y: 0.08f * Motion.Wave(t, 2, 0.25f));
            pose.Turn(Hips, z: 5 * Motion.Wave(t, phase: 0.25f)).Turn(Head, y: 9 * stride).Turn(Tail, y: 25 * stride);
        });
        // Uses Once instead of BossMoves.Attack, whose wound and recoil values die away around the
        // blow, whereas this charge lasts almost to the end of the clip.
        Rig.Once(EnemyClips.attack, BossMoves.AttackSeconds, (pose, t) =>
        {
            // It rears and bellows, drops its horns, and bounds off.
            var rear = Motion.Pulse(t, 0, 0.2f, 0.4f);
            // Full from 0.42, which is 0.71 seconds of the 1.7 and so close to WindUpSeconds.
            // These fractions are literals and need retiming by hand if either constant changes.
            // The second term brings the charge back to 0 by the end.
            var charge = Motion.Ease(t, 0.28f, 0.42f) - Motion.Ease(t, 0.94f);
            var bound = Motion.Wave(t, 5) * charge;
            // The absolute value turns each wave into two hops and keeps the hips from sinking
            // below their rest height.
            pose.Turn(Hips, x: -38 * rear + 6 * charge + 7 * bound).Move(Hips, y: 0.25f * MathF.Abs(bound));
            pose.TurnBoth(Arm, x: -55 * rear + 50 * bound, z: 30 * rear).TurnBoth(Leg, x: -50 * bound);
            pose.Turn(Head, x: -12 * rear + 24 * charge).Turn(Jaw, x: 35 * rear).Turn(Tail, x: 45 * charge);
        });
        Rig.Perish((pose, throes, fall) =>
        {
            // Throes fade as fall grows, so their terms blend from rearing up to lying down. Move
            // shifts a single bone, so the leg and its twin are each lowered.
            pose.Turn(Hips, x: -50 * throes + 12 * fall, z: 14 * fall).Move(Hips, y: -0.85f * fall).TurnBoth(Leg, x: 70 * fall)
                .Move(Leg, y: -fall).Move(Leg.Twin, y: -fall);
            pose.TurnBoth(Arm, x: -50 * throes, z: 55 * throes + 62 * fall).Turn(Head, x: -25 * throes, z: 20 * fall)
                .Turn(Jaw, x: 40 * throes);
        });
    }
}
