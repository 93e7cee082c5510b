/*
 * Builds the skeleton, two meshes and clips of an enemy that walks on one pair of legs under a
 * swollen belly. Legs and sac are separate meshes on one rig, so the same poses move both. Static
 * fields are initialised from top to bottom, so the rig must stand above its bones, and a parent
 * bone above its child. The static constructor registers the clips, and C# runs it before outside
 * code can read a static member.
 */
using Quorvane.Engine.Animation;
using Quorvane.Engine.Graphics;
using Quorvane.Game.Enemies;

namespace Quorvane.Content.Models;

/// <summary>A bloated, glowing sac on thin legs. The sac is its loose head, which drops and swells when it primes.</summary>
public static class BomberModel
{
    public static readonly Vector3 SacPosition = new(0, 0.5f, 0);

    private static readonly Skeleton Rig = new();
    private static readonly Bone Hips = Rig.Bone(new(0, 0.15f, 0));
    private static readonly Bone Belly = Rig.Bone(new(0, 0.6f, 0), Hips);
    private static readonly Bone Leg = Rig.Pair(new(0.22f, 0.55f, 0), Hips);

    public static readonly Mesh Body = new("BomberLegs", m =>
    {
        m.Box(new(0, 0.56f, 0), new(0.62f, 0.24f, 0.44f), Color.Hex("#4A3428")).Top(Palette.Orange.Shaded(0.7f)).NoShadow().On(Hips);
        m.Box(new(0.22f, 0.26f, 0), new(0.2f, 0.52f, 0.24f), Palette.SickGreen.Shaded(0.75f)).NoBottom().On(Leg).Mirror();
    });

    /// <summary>
    /// The outer group's origin is zero, so the coordinates in it are in model space, like those of
    /// the legs. Only the head has an origin of its own.
    /// </summary>
    public static readonly Mesh Sac = new("BomberSac", m => m.Group(default, sac =>
    {
        var boil = Color.Hex("#FFD860");
        sac.Ball(new(0, 1.05f, 0), 0.68f, Palette.Rust).Fade(Palette.Orange).Rough(0.03f);
        sac.Gem(new(0.3f, 1.12f, 0.46f), new(0.42f), boil).Unlit().NoShadow();
        sac.Gem(new(-0.44f, 1.32f, 0.08f), new(0.38f), boil).Unlit().NoShadow();
        sac.Gem(new(0.3f, 1.42f, -0.26f), new(0.44f), boil).Unlit().NoShadow();
        sac.Gem(new(-0.2f, 1.05f, -0.52f), new(0.38f), boil).Unlit().NoShadow();
        sac.Limb(new(0.5f, 1.1f, 0.1f), new(0.88f, 0.9f, 0.4f), 0.14f, Palette.SickGreen, sides: 3).NoShadow().Mirror();
        sac.Group(new(0, 1.66f, 0.26f), head =>
        {
            head.Box(default, new(0.4f, 0.36f, 0.38f), Palette.SickGreen).NoBottom().NoShadow();
            // The head box ends at z 0.19, half its depth of 0.38, so the face panels at 0.195
            // clear it by 0.005 and don't share its surface.
            head.Panel(new(0.1f, 0.04f, 0.195f), new(0.1f, 0.1f), Palette.Flash).Unlit().Mirror();
            head.Panel(new(0, -0.1f, 0.195f), new(0.16f, 0.1f), Palette.Blood);
        });
    }).On(Belly));

    static BomberModel()
    {
        Rig.Loop(EnemyClips.move, 0.55f, (pose, t) =>
        {
            var stride = Motion.Wave(t);
            pose.Swing(Leg, x: 40 * stride).Turn(Belly, z: 11 * Motion.Wave(t, phase: 0.15f)).Move(Hips, y: 0.04f * Motion.Wave(t, 2));
            pose.Scale(Belly, 1 + 0.04f * Motion.Wave(t, 2));
        });
        Rig.Flinch(Belly, 18);
        // A positive x turn pitches forward, so the attack is a butt with the sac, while the death
        // below tips the hips 85 degrees onto the back.
        Rig.Once(EnemyClips.attack, 0.4f, (pose, t) => pose.Turn(Belly, x: 25 * Motion.Pulse(t)));
        Rig.Loop(EnemyClips.boom, 0.16f, (pose, t) => pose.Scale(Belly, 1 + 0.09f * Motion.Wave(t)));
        Rig.Die((pose, fall) => pose.Turn(Hips, x: -85 * fall).TurnBoth(Leg, z: 25 * fall));
    }
}
