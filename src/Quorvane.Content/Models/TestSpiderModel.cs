/*
 * Builds a skeleton of one trunk and four pairs of legs, a mesh whose shapes hang on those bones,
 * and the clips that move them. Static fields are set from top to bottom and the static
 * constructor runs after them, so the rig must stay above its bones, and the clips can rely on
 * both. Reading the constant clip name starts none of this, because a constant is copied into its
 * caller at compile time.
 */
using Quorvane.Engine.Animation;
using Quorvane.Engine.Graphics;
using Quorvane.Engine.Maths;
using Quorvane.Game.Enemies;

namespace Quorvane.Content.Models;

/// <summary>The test scene's spider, which has two of each clip.</summary>
public static class TestSpiderModel
{
    public const string Idle = "Idle";

    private static readonly Skeleton Rig = new();
    private static readonly Bone Trunk = Rig.Bone(new(0, 0.8f, 0));
    private static readonly Bone[] Legs = [.. new[] { 0.5f, 0.25f, 0, -0.25f }.Select(z => Rig.Pair(new(0.3f, 0.8f, z), Trunk))];

    public static readonly Mesh Body = new("TestSpider", m =>
    {
        m.Ball(new(0, 1.1f, -0.7f), new Vector3(1.4f, 1.2f, 1.6f), Palette.Orange).Fade(Palette.Yellow).On(Trunk);
        m.Box(new(0, 0.85f, 0.35f), new(0.9f, 0.65f, 1.1f), Palette.Gunmetal, bevel: 0.2f).On(Trunk);
        m.Gem(new(0.2f, 1.05f, 0.88f), new(0.3f), Palette.Cyan).Unlit().On(Trunk).Mirror();
        for (var i = 0; i < Legs.Length; i++)
        {
            // Fans the pairs out from the front one to the back one, at yaws of 38, 72, 106 and
            // 140.
            var outward = Vector3.FromYaw(38 + 34 * i);
            var hip = Legs[i].Pivot.Flat;
            m.JointedLeg(
                Legs[i], hip + outward * 0.9f + Vector3.UnitY * 1.4f, hip + outward * 1.7f, 0.16f, Palette.Steel, Palette.Gunmetal);
        }
    });

    static TestSpiderModel()
    {
        Rig.Loop(Idle, 2, (pose, t) => pose.Move(Trunk, y: 0.05f * Motion.Wave(t)));
        Rig.Loop(EnemyClips.move, 0.4f, (pose, t) => pose.Scuttle(Legs, t, 14));
        Rig.Once("Attack01", 0.5f, (pose, t) => pose.Turn(Trunk, x: -35 * Swell(t)).TurnBoth(Legs[0], x: -60 * Swell(t)));
        Rig.Once("Attack02", 0.5f, (pose, t) => pose.Move(Trunk, y: 0.4f * Swell(t), z: Swell(t)));
        Rig.Once("Hit01", 0.3f, (pose, t) => pose.Move(Trunk, z: -0.4f * Swell(t)));
        Rig.Once("Hit02", 0.3f, (pose, t) => pose.Turn(Trunk, z: 20 * Swell(t)));
        Rig.Hold("Death01", 0.6f, (pose, t) => pose.CurlUp(Trunk, Legs, t));
        Rig.Hold("Death02", 0.6f, (pose, t) => pose.Move(Trunk, y: -0.5f * t));
    }

    /// <summary>
    /// The attack and hit clips share this curve, so a change to its numbers reshapes all four.
    /// </summary>
    private static float Swell(float t) => Motion.Pulse(t, 0, 0.3f);
}
