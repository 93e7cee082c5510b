/*
 * Builds the nest, which is rooted to the spot and has a single looping clip, and the boneless
 * ruin. FeelerCount ties together the feeler bones, their limbs, the egg clutches between them and
 * the loop that sways them. Rig and Mound are declared above Feelers because AddFeelerBones uses
 * both while the fields are being initialised.
 */
using Quorvane.Engine.Animation;
using Quorvane.Engine.Graphics;
using Quorvane.Engine.Maths;
using Quorvane.Game.Enemies;

namespace Quorvane.Content.Models;

/// <summary>The brood nest: a mound of flesh hung with eggs, whose heart beats in a crown of tusks and feelers. And its ruin.</summary>
public static class NestModel
{
    public static readonly Vector3 HeartPosition = new(0, 3.9f, 0);

    private const int FeelerCount = 5;

    private static readonly Color Meat = Color.Hex("#D8706A");

    private static readonly Skeleton Rig = new();
    private static readonly Bone Mound = Rig.Bone(default);
    private static readonly Bone Heart = Rig.Bone(HeartPosition, Mound);
    /// <summary>
    /// The spread runs AddFeelerBones at once, so the bones are on the rig before Body binds limbs
    /// to them.
    /// </summary>
    private static readonly (Bone Root, Bone Tip)[] Feelers = [.. Enumerable.Range(0, FeelerCount).Select(AddFeelerBones)];

    public static readonly Mesh Body = new("Nest", m =>
    {
        // The profile climbs to a rim at 3.4, then dips to 2.8 on the axis, forming a bowl under
        // the heart.
        m.Lathe(
            default, Meat.Shaded(0.55f), 11,
            new(3.4f, 0), new(3, 0.9f), new(2.1f, 1.9f), new(1.6f, 2.7f), new(1.95f, 3.3f), new(1.4f, 3.4f), new(0, 2.8f))
            .Fade(Meat).Rough(0.12f).On(Mound);
        m.Ball(HeartPosition, 1.25f, Palette.Violet, detail: 1).Fade(Color.Hex("#FF6AB4")).Rough(0.07f).Unlit().On(Heart);
        m.Group(default, tusk =>
        {
            tusk.Limb(new(0, 2.9f, 1.6f), new(0, 4.3f, 2.05f), 0.45f, Palette.Ivory.Shaded(0.85f), 0.32f);
            tusk.Limb(new(0, 4.25f, 2.05f), new(0, 5.5f, 1.25f), 0.32f, Palette.Ivory, 0);
        }).On(Mound).Around(7);
        // Feelers stand every 72 degrees from 0. The turn of 180 / 5 = 36 degrees puts each clutch
        // midway between two of them, whatever the count.
        m.Group(default, clutch =>
        {
            clutch.Ball(new(0, 1.5f, 2.55f), new Vector3(1.1f, 1.4f, 1.1f), Palette.Leaves).Fade(Palette.Bile).Unlit();
            clutch.Ball(new(0.6f, 0.7f, 3.15f), 0.42f, Palette.Leaves).Fade(Palette.Bile).Unlit().Mirror();
        }).Turn(y: 180f / FeelerCount).On(Mound).Around(FeelerCount);

        foreach (var (root, tip) in Feelers)
        {
            // Scales the tip's pivot to find the feeler's end: 4 out and 2.6 up becomes 3.8 out
            // and 4.55 up, so it curls upwards and slightly in.
            var end = tip.Pivot * new Vector3(0.95f, 1.75f, 0.95f);
            m.Limb(root.Pivot, tip.Pivot, 0.85f, Meat.Shaded(0.7f), 0.5f, sides: 5).Fade(Meat).On(root);
            m.Ball(tip.Pivot, 0.4f, Meat).On(tip);
            m.Limb(tip.Pivot, end, 0.48f, Meat, 0, sides: 5).Fade(Palette.Orange).On(tip);
        }
    });

    /// <summary>A burnt-out crater, low enough to walk through.</summary>
    public static readonly Mesh Ruin = new("NestRuin", m =>
    {
        var ash = Color.Hex("#78706C");
        m.Lathe(default, Palette.Soot, 11, new(3.9f, 0), new(3, 0.8f), new(2.2f, 0.35f), new(0, 0.35f)).Fade(ash).Rough(0.12f);
        m.Limb(new(0, 0.2f, 2.8f), new(0.2f, 1.4f, 3.3f), 0.45f, Palette.Ivory.Shaded(0.8f), 0.3f).Around(5);
        m.Limb(new(2.2f, 0.3f, 2.6f), new(3.9f, 0.2f, 3.2f), 0.4f, Palette.Ivory.Shaded(0.55f), 0).Around(3);
        m.Ball(new(1.6f, 0.75f, 2.5f), new Vector3(1.1f, 0.6f, 1), Palette.Olive.Shaded(0.6f)).Rough(0.1f).Around(4);
        // Embers are centred at 0.45, just above the crater's floor at 0.35, or the ash would hide
        // them.
        m.Gem(new(0.5f, 0.45f, 1.4f), new(0.6f, 0.25f, 0.45f), Palette.Ember).Unlit().NoShadow().Around(5);
        m.Gem(new(0.3f, 0.45f, 0.4f), new(0.4f, 0.25f, 0.5f), Palette.Flame).Unlit().NoShadow().Around(3);
    });

    static NestModel() => Rig.Loop(EnemyClips.move, 2.4f, (pose, t) =>
    {
        // Two heartbeats per loop, 1.2 seconds each: a strong pulse peaking at 0.12 seconds and
        // one of 0.6 strength at 0.42. Both are over by 0.7 of the beat, so nothing jumps when the
        // remainder wraps to 0.
        var beat = Motion.Pulse(t * 2 % 1, 0, 0.1f, 0.3f) + 0.6f * Motion.Pulse(t * 2 % 1, 0.25f, 0.35f, 0.7f);
        // The mound grows 3% taller as it narrows 1.5% in x and z, so its volume hardly changes.
        pose.Scale(Heart, 1 + 0.18f * beat).Scale(Mound, Vector3.One + new Vector3(-0.015f, 0.03f, -0.015f) * Motion.Wave(t));
        for (var i = 0; i < FeelerCount; i++)
        {
            // Offsets each feeler by 0.37 of a cycle so that neighbours do not sway in step.
            var phase = i * 0.37f;
            // The x and z waves are a quarter cycle apart, so the feeler circles instead of
            // rocking. The tip does the same, wider and 0.15 of a cycle off its root, which gives
            // a whip-like bend.
            pose.Turn(Feelers[i].Root, x: 9 * Motion.Wave(t, phase: phase), z: 9 * Motion.Wave(t, phase: phase + 0.25f));
            pose.Turn(Feelers[i].Tip, x: 24 * Motion.Wave(t, phase: phase - 0.15f), z: 24 * Motion.Wave(t, phase: phase + 0.1f));
        }
    });

    private static (Bone Root, Bone Tip) AddFeelerBones(int index)
    {
        // 360f keeps the division in floating point. Index 1 gives 72 degrees, with its root 2.4
        // out and its tip 4 out.
        var outward = Vector3.FromYaw(360f * index / FeelerCount);
        var root = Rig.Bone(outward * 2.4f + Vector3.UnitY * 0.8f, Mound);
        return (root, Rig.Bone(outward * 4 + Vector3.UnitY * 2.6f, root));
    }
}
