/*
 * Builds the big spider: a skeleton, a body mesh whose parts are bound to its bones, and the clips
 * that move them. The static fields run from top to bottom, so the skeleton must come before the
 * bones, and the trunk before the bones that hang from it. The static constructor then adds the
 * clips, before other code can reach Body.
 */
using Quorvane.Engine.Animation;
using Quorvane.Engine.Graphics;
using Quorvane.Engine.Maths;
using Quorvane.Game.Enemies;

namespace Quorvane.Content.Models;

/// <summary>The armoured mother of the spiders, with scythes for forelegs and embers under her plates.</summary>
public static class BigSpiderModel
{
    private static readonly Color Armour = Color.Hex("#43306A");
    private static readonly Color Plate = Color.Hex("#7C58B4");

    private static readonly Skeleton Rig = new();
    private static readonly Bone Trunk = Rig.Bone(new(0, 1.1f, 0.2f));
    private static readonly Bone Abdomen = Rig.Bone(new(0, 1.2f, -0.2f), Trunk);
    private static readonly Bone Scythe = Rig.Pair(new(0.45f, 1.1f, 0.9f), Trunk);
    /// <summary>
    /// One bone stands for a left and right pair, so three entries make six legs, from front to
    /// back.
    /// </summary>
    private static readonly Bone[] Legs = [.. new[] { 0.6f, 0.3f, 0f }.Select(z => Rig.Pair(new(0.5f, 1.05f, z), Trunk))];

    public static readonly Mesh Body = new("BigSpider", m =>
    {
        m.Group(new(0, 1.55f, -1.05f), BackPlates).Turn(x: 14).On(Abdomen);
        m.Box(new(0, 1.15f, 0.4f), new(1.25f, 0.75f, 1.3f), Armour, bevel: 0.25f).Top(Plate).On(Trunk);
        m.Box(new(0, 1.12f, 1.15f), new(0.85f, 0.6f, 0.6f), Plate, bevel: 0.16f).On(Trunk);
        m.Gem(new(0.17f, 1.36f, 1.38f), new(0.3f), Palette.Flame).Unlit().On(Trunk).Mirror();
        m.Gem(new(0.36f, 1.4f, 1.16f), new(0.2f), Palette.Flame).Unlit().On(Trunk).Mirror();
        m.Spike(new(0.24f, 1, 1.38f), new(0.1f, 0.55f, 1.85f), 0.2f, Palette.Ivory).On(Trunk).Mirror();
        m.JointedLeg(Scythe, new(0.95f, 2, 1.55f), new(0.6f, 0.6f, 2.55f), 0.27f, Plate, Palette.Ivory);
        for (var i = 0; i < Legs.Length; i++)
        {
            // The legs fan out at yaws of 58, 98 and 138 degrees, from forward to backward.
            var outward = Vector3.FromYaw(58 + 40 * i);
            // The knee is out by 1.05 and up by 0.85, at height 1.9. The foot is twice as far out
            // as the pivot's flat point allows for the knee, so the leg arches over.
            var knee = Legs[i].Pivot + outward * 1.05f + Vector3.UnitY * 0.85f;
            m.JointedLeg(Legs[i], knee, Legs[i].Pivot.Flat + outward * 2, 0.24f, Plate, Armour);
            m.Gem(knee, new(0.46f), Palette.Orange).NoShadow().On(Legs[i]).Mirror();
        }
    });

    static BigSpiderModel()
    {
        Rig.Loop(EnemyClips.move, 0.6f, (pose, t) =>
        {
            pose.Scuttle(Legs, t, 11);
            // The trunk bobs at twice the rate at which the scythes swing and the abdomen sways.
            pose.Swing(Scythe, x: 14 * Motion.Wave(t)).Move(Trunk, y: 0.05f * Motion.Wave(t, 2)).Turn(Abdomen, y: 5 * Motion.Wave(t));
        });
        Rig.Flinch(Abdomen, 6, (pose, t) => pose.Scuttle(Legs, t / 2, 11));
        Rig.Once(EnemyClips.attack, 0.7f, (pose, t) =>
        {
            // Two weights drive the whole attack. Rearing lifts the trunk by 0.35 and throws the
            // scythes back by 70 degrees; the stab tips the trunk the other way and pushes it
            // forward by 0.4. Where both act, their angles add up.
            var (rear, stab) = (Motion.Pulse(t, 0, 0.25f, 0.45f), Motion.Pulse(t, 0.3f, 0.45f));
            pose.Turn(Trunk, x: 10 * stab - 24 * rear).Move(Trunk, y: 0.35f * rear, z: 0.4f * stab);
            pose.TurnBoth(Scythe, x: 15 * stab - 70 * rear, y: 25 * rear - 15 * stab);
        });
        Rig.Die((pose, fall) => pose.CurlUp(Trunk, Legs, fall));
    }

    /// <summary>
    /// Drawn around the abdomen's middle, which the caller moves, tilts and binds to the bone.
    /// </summary>
    private static void BackPlates(MeshBuilder m)
    {
        // The glowing ball fills the abdomen and shows through the gaps of 0.16 between the
        // plates.
        m.Ball(default, new Vector3(1.85f, 1.5f, 2.1f), Palette.Ember, detail: 1).Fade(Palette.Flame).Unlit();
        foreach (var (z, radius) in new[] { (0.62f, 0.86f), (0.02f, 1.04f), (-0.58f, 0.88f) })
        {
            // The plate is turned on an upright axis, so it is tipped by 90 degrees to stand
            // across the body. It is 0.44 thick, which is what leaves the gaps at steps of 0.6.
            m.Lathe(new(0, 0, z), Armour, 8, new(0, -0.22f), new(radius, -0.22f), new(radius * 0.96f, 0.22f), new(0, 0.22f))
                .Turn(x: 90).Scale(new Vector3(1, 0.86f, 1)).Top(Plate);
            m.Spike(new(radius * 0.5f, radius * 0.6f, z), new(radius * 0.85f, radius * 1.3f, z - 0.3f), 0.2f, Palette.Ivory).Mirror();
        }
    }
}
