/*
 * Drives two spider bodies with one skeleton of trunk, abdomen and four pairs of legs. Both meshes
 * place their knees and feet by yaw angles around the leg pivots, and the clips hand the whole leg
 * array to the shared scuttle and curl-up moves. The abdomen is a bone of its own so that it can
 * sway in the walk and tip over in the attack.
 */
using Quorvane.Engine.Animation;
using Quorvane.Engine.Graphics;
using Quorvane.Engine.Maths;
using Quorvane.Game.Enemies;

namespace Quorvane.Content.Models;

/// <summary>The small violet spider, and the stinging six-legged one that the nests grow.</summary>
public static class SpiderModel
{
    private static readonly Skeleton Rig = new();
    private static readonly Bone Trunk = Rig.Bone(new(0, 0.42f, 0));
    private static readonly Bone Abdomen = Rig.Bone(new(0, 0.45f, -0.1f), Trunk);
    /// <summary>
    /// Ordered from front to back, and the order matters: the meshes fan out by index, the scuttle
    /// sets neighbours half a beat apart, and the attack lifts the first pair.
    /// </summary>
    private static readonly Bone[] Legs = [.. new[] { 0.3f, 0.18f, 0.06f, -0.06f }.Select(z => Rig.Pair(new(0.14f, 0.42f, z), Trunk))];

    public static readonly Mesh Body = new("Spider", m =>
    {
        var dark = Palette.Violet.Shaded(0.75f);
        m.Ball(new(0, 0.6f, -0.36f), new Vector3(0.86f, 0.76f, 0.98f), dark).Fade(Color.Hex("#8454B4")).On(Abdomen);
        m.Gem(new(0, 0.92f, -0.36f), new(0.4f, 0.2f, 0.4f), Palette.Orange).Turn(y: 45).Scale(new Vector3(0.7f, 1, 1.4f))
            .NoShadow().On(Abdomen);
        m.Ball(new(0, 0.44f, 0.24f), new Vector3(0.54f, 0.44f, 0.6f), dark).On(Trunk);
        m.Gem(new(0.11f, 0.58f, 0.44f), new(0.17f), Color.Hex("#FF6A7A")).Unlit().On(Trunk).Mirror();
        m.Spike(new(0.1f, 0.4f, 0.46f), new(0.05f, 0.22f, 0.74f), 0.08f, Palette.Ivory).On(Trunk).Mirror();
        for (var i = 0; i < Legs.Length; i++)
        {
            var outward = Vector3.FromYaw(38 + 34 * i);
            // The hip is taken at ground level, so the knee's 0.78 counts from the ground and the
            // foot rests on it. The yaw opens from 38 degrees at the front to 140 at the back.
            var hip = Legs[i].Pivot.Flat;
            m.JointedLeg(Legs[i], hip + outward * 0.45f + new Vector3(0, 0.78f, 0), hip + outward * 0.9f, 0.085f, Palette.Violet, dark);
        }
    });

    public static readonly Mesh NestGrown = new("NestSpider", m =>
    {
        var (shell, dark) = (Color.Hex("#C86E8E"), Color.Hex("#6A2C50"));
        m.Ball(new(0, 0.44f, 0.08f), new Vector3(0.84f, 0.46f, 1.05f), shell).Fade(Color.Hex("#E8A8B0")).On(Trunk);
        m.Gem(new(0.17f, 0.66f, 0.02f), new(0.3f), Palette.Bile).Unlit().NoShadow().On(Trunk).Mirror();
        m.Spike(new(0.2f, 0.42f, 0.42f), new(0.1f, 0.38f, 0.98f), 0.15f, Palette.Ivory).On(Trunk).Mirror();
        m.Limb(new(0, 0.45f, -0.3f), new(0, 0.85f, -0.8f), 0.26f, dark, 0.2f).On(Abdomen);
        m.Limb(new(0, 0.8f, -0.8f), new(0, 1.35f, -0.55f), 0.2f, shell, 0.24f).On(Abdomen);
        m.Spike(new(0, 1.32f, -0.62f), new(0, 1.3f, 0.05f), 0.18f, Palette.Bile).Unlit().On(Abdomen);
        // Only the first three pairs get limbs here. The clips still pose the fourth, but no part
        // of this mesh hangs on it.
        for (var i = 0; i < 3; i++)
        {
            var outward = Vector3.FromYaw(58 + 38 * i);
            var hip = Legs[i].Pivot.Flat;
            m.JointedLeg(Legs[i], hip + outward * 0.55f + new Vector3(0, 0.6f, 0), hip + outward * 0.85f, 0.12f, dark, Palette.Ivory);
        }
    });

    static SpiderModel()
    {
        Rig.Loop(EnemyClips.move, 0.36f, (pose, t) =>
        {
            pose.Scuttle(Legs, t, 14);
            pose.Move(Trunk, y: 0.025f * Motion.Wave(t, 2)).Turn(Abdomen, y: 7 * Motion.Wave(t));
        });
        Rig.Flinch(Trunk, 25);
        Rig.Once(EnemyClips.attack, 0.45f, (pose, t) =>
        {
            // The rear tips the trunk back 35 degrees and lifts the front legs, then the bite
            // lunges 0.35 ahead. The abdomen tips forward with the bite, which brings the
            // nest-grown body's stinger down over its front.
            var (rear, bite) = (Motion.Pulse(t, 0, 0.25f, 0.55f), Motion.Pulse(t, 0.3f, 0.5f));
            pose.Turn(Trunk, x: 14 * bite - 35 * rear).Move(Trunk, y: 0.2f * rear, z: 0.35f * bite);
            pose.TurnBoth(Legs[0], x: -50 * rear).Turn(Abdomen, x: 40 * bite);
        });
        // The flip needs room: halfway through, the trunk is 1.4 times its pivot height, or 0.588,
        // above its rest.
        Rig.Die((pose, fall) => pose.CurlUp(Trunk, Legs, fall));
    }
}
