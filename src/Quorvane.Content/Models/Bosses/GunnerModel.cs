/*
 * Builds the gunner boss from a skeleton, a mesh bound to it and four clips. Bones are declared
 * after their parents and before Body, because field initialisers run in order, and the static
 * constructor then adds the clips. AddBarrel models one barrel that Body fans out five times, and
 * Strut is the gait behind both walk and run.
 */
using Quorvane.Engine.Animation;
using Quorvane.Engine.Graphics;
using Quorvane.Game.Enemies;

namespace Quorvane.Content.Models;

/// <summary>Plaguespitter: a swollen gut on a bird's legs, with five barrels of bone fanning out from its face.</summary>
public static class GunnerModel
{
    /// <summary>
    /// At the height of the Barrels pivot and 1.6 in front of it, short of the middle barrel's end
    /// near z 2.6.
    /// </summary>
    public static readonly Vector3 Mouth = new(0, 2.7f, 2.1f);

    private static readonly Color Hide = Color.Hex("#3E8A68");
    private static readonly Color Belly = Color.Hex("#C4C868");
    private static readonly Color Shank = Color.Hex("#2C3C44");

    private static readonly Skeleton Rig = new();
    private static readonly Bone Gut = Rig.Bone(new(0, 2.3f, 0));
    private static readonly Bone Barrels = Rig.Bone(new(0, 2.7f, 0.5f), Gut);
    private static readonly Bone Sacs = Rig.Bone(new(0, 3.4f, -0.7f), Gut);
    /// <summary>
    /// Not a child of Gut, so the gut can lean, swell and recoil over planted legs.
    /// </summary>
    private static readonly Bone Thigh = Rig.Pair(new(1.05f, 2.4f, -0.3f));
    private static readonly Bone Shin = Rig.Pair(new(1.6f, 1.5f, -1.1f), Thigh);

    public static readonly Mesh Body = new("Gunner", m =>
    {
        m.Ball(new(0, 2.85f, -0.2f), new Vector3(2.7f, 2.3f, 2.9f), Belly, detail: 1).Fade(Hide.Shaded(0.8f)).Rough(0.05f).On(Gut);
        m.Ball(new(0, 3.5f, 0.75f), new Vector3(1.7f, 1.1f, 1.5f), Hide).On(Gut);
        m.Gem(new(0.42f, 3.8f, 1.25f), new(0.5f, 0.36f, 0.44f), Palette.Flame).Turn(z: 25).Unlit().On(Gut).Mirror();
        m.Gem(new(0, 4.02f, 1), new(0.34f), Palette.Flame).Unlit().On(Gut);
        m.Spike(new(0.65f, 3.8f, 0.6f), new(1.5f, 4.7f, 0.3f), 0.24f, Palette.Ivory).On(Gut).Mirror();
        m.Limb(new(0, 2.6f, -1.4f), new(0, 2.2f, -3), 0.8f, Hide, 0, sides: 5).On(Gut);

        m.Ball(new(0, 4.25f, -0.55f), 0.75f, Palette.Violet).Fade(Palette.Magenta).Unlit().On(Sacs);
        m.Ball(new(0.8f, 3.8f, -0.85f), 0.58f, Palette.Violet).Fade(Palette.Magenta).Unlit().On(Sacs).Mirror();
        m.Ball(new(0, 3.65f, -1.45f), 0.52f, Palette.Violet).Fade(Palette.Magenta).Unlit().On(Sacs);
        m.Spike(new(0.45f, 3.7f, -0.2f), new(0.85f, 5.1f, -0.7f), 0.18f, Shank).On(Gut).Mirror();

        // Turns the barrels to -60, -30, 0, 30 and 60 degrees, at scales 0.88, 0.94, 1, 0.94 and
        // 0.88, so the middle one is largest.
        for (var i = -2; i <= 2; i++)
            m.Group(Barrels.Pivot, AddBarrel).Scale(1 - 0.06f * Math.Abs(i)).Turn(y: 30 * i).On(Barrels);

        m.Ball(Thigh.Pivot + Vector3.UnitX * 0.2f, 0.68f, Hide).On(Thigh).Mirror();
        m.Limb(Thigh.Pivot, Shin.Pivot, 0.75f, Hide, 0.42f, sides: 5).On(Thigh).Mirror();
        m.Spike(Shin.Pivot, Shin.Pivot + new Vector3(0.3f, 0.6f, -0.8f), 0.25f, Palette.Ivory).On(Shin).Mirror();
        m.Limb(Shin.Pivot, new(1.4f, 0.2f, -0.1f), 0.44f, Shank, 0.3f, sides: 5).On(Shin).Mirror();
        m.Group(new(1.4f, 0, -0.1f), foot => foot.Limb(new(0, 0.25f, 0), new(0, 0.05f, 1), 0.34f, Palette.Orange, 0).Around(3))
            .On(Shin).Mirror();
    });

    static GunnerModel()
    {
        Rig.Loop(BossClips.walk, 1.2f, (pose, t) => Strut(pose, t, degrees: 24));
        // The lean of 16 degrees goes in before Strut, which adds its own roll to the same bone.
        Rig.Loop(BossClips.run, 0.55f, (pose, t) => Strut(pose.Turn(Gut, x: 16), t, degrees: 46));
        // With the shared timing, wound is full about 0.49 seconds in, holds, and gives way to
        // recoil around the blow at 0.7. Sacs therefore swell to 1.45 and then shrink to 0.65,
        // while the barrels go from 0.85 to 1.2.
        Rig.Attack(EnemyClips.attack, (pose, wound, recoil) =>
        {
            pose.Turn(Gut, x: -24 * wound + 10 * recoil).Move(Gut, y: -0.35f * recoil, z: -0.55f * recoil).Scale(Gut, 1 + 0.16f * wound);
            pose.Scale(Sacs, 1 + 0.45f * wound - 0.35f * recoil).Scale(Barrels, 1 - 0.15f * wound + 0.2f * recoil)
                .TurnBoth(Thigh, x: 10 * recoil);
        });
        Rig.Perish((pose, throes, fall) =>
        {
            pose.Turn(Gut, x: -35 * throes + 14 * fall).Move(Gut, y: -1.75f * fall)
                .Scale(Gut, new Vector3(1 + 0.2f * (throes + fall), 1 + 0.2f * throes - 0.4f * fall, 1));
            // The sacs swell to 1.7 in the throes and end at a tenth of their size. The thighs are
            // moved down one by one because lowering Gut does not carry them.
            pose.Scale(Sacs, 1 + 0.7f * throes - 0.9f * fall).TurnBoth(Thigh, z: 65 * fall).Move(Thigh, y: -1.9f * fall)
                .Move(Thigh.Twin, y: -1.9f * fall);
        });
    }

    private static void AddBarrel(MeshBuilder m)
    {
        // Modelled upright, then tipped 84 degrees, which leaves the barrel 6 degrees above level.
        // Its end at height 2.1 lands at y 0.22, z 2.09, which is where the ball below sits.
        // Change the length or angle and the ball must move too.
        m.Lathe(default, Shank, 6, new(0.3f, 0.4f), new(0.19f, 1.5f), new(0.36f, 2.1f)).Fade(Palette.Ivory).Turn(x: 84);
        m.Ball(new(0, 0.22f, 2.08f), 0.29f, Palette.Magenta).Unlit().NoShadow();
    }

    private static void Strut(Posture pose, float t, float degrees)
    {
        var lift = Motion.Wave(t, phase: -0.25f) * degrees;
        // Swing moves the thighs in opposition, and the sign of lift picks which shin folds. With
        // degrees 24, a lift of 24 turns Shin by -24 and leaves its twin at 0, and a lift of -24
        // does the reverse. Both fold by negative angles, as the knees point backwards.
        pose.Swing(Thigh, x: degrees * Motion.Wave(t)).Turn(Shin, x: -MathF.Max(lift, 0)).Turn(Shin.Twin, x: MathF.Min(lift, 0));
        pose.Move(Gut, y: 0.12f * Motion.Wave(t, 2)).Turn(Gut, z: 8 * Motion.Wave(t, phase: 0.25f))
            .Scale(Sacs, 1 + 0.07f * Motion.Wave(t, 2, -0.2f));
    }
}
