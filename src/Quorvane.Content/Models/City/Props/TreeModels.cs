/*
 * Builds two healthy trees and an infested one, each with a tapering trunk that starts at the
 * origin and a crown or boughs that hide its upper end. The broadleaf's crown is grey for tinting,
 * while the others bring their own colours, the infested one from CreepModels.
 */
using Quorvane.Engine.Graphics;

namespace Quorvane.Content.Models;

/// <summary>Trees, and what BroodWar makes of them.</summary>
public static class TreeModels
{
    private static readonly Color Bark = Color.Hex("#5A4030");

    /// <summary>Its crown is pale, to be tinted green or autumn brown.</summary>
    public static readonly Mesh Broadleaf = new(nameof(Broadleaf), m =>
    {
        var leaves = Color.Hex("#C4C4C4");
        m.Limb(default, new(0.1f, 2.4f, 0), 0.5f, Bark.Shaded(1.5f), 0.3f, sides: 5);
        m.Ball(new(0, 3.2f, 0), new Vector3(2.9f, 2.3f, 2.9f), leaves.Shaded(0.8f), detail: 1).Rough(0.12f).Fade(leaves.Shaded(1.1f));
        // Three smaller balls, off centre and of different shades, break up the round outline of
        // the crown.
        m.Ball(new(1.05f, 2.6f, 0.45f), 0.95f, leaves.Shaded(0.92f)).Rough(0.1f);
        m.Ball(new(-0.9f, 2.65f, -0.65f), 0.9f, leaves).Rough(0.1f);
        m.Ball(new(-0.3f, 4.1f, 0.3f), 0.8f, leaves.Shaded(1.15f)).Rough(0.1f);
    });

    public static readonly Mesh Pine = new(nameof(Pine), m =>
    {
        var needles = Color.Hex("#2F6048");
        m.Limb(default, new(0, 1.4f, 0), 0.4f, Bark, 0.3f, sides: 5);
        // Cones 1.9 high stand only 1.05 apart, so they overlap, and shrink from 1.55 to 0.79. A
        // turn of 25 degrees is about half of a seven-sided cone's facet, which keeps neighbouring
        // edges from lining up.
        for (var tier = 0; tier < 3; tier++)
            m.Cone(new(0, 2 + tier * 1.05f, 0), 1.55f - tier * 0.38f, 1.9f, needles.Shaded(1 + tier * 0.13f), sides: 7).Turn(y: tier * 25)
                .Rough(0.06f).NoBottom();
    });

    public static readonly Mesh Infested = new(nameof(Infested), m =>
    {
        m.Add(CreepModels.Pod).Scale(0.8f);
        m.Limb(default, new(0.1f, 2, 0), 0.7f, CreepModels.Skin, 0.35f, sides: 5);
        m.Group(new(0.1f, 1.7f, 0), bough =>
        {
            bough.Limb(default, new(0, 1.1f, 0.9f), 0.3f, CreepModels.Vein, 0.2f);
            // Begins where the lower limb ends, and at the same thickness of 0.2, so the bough
            // bends without a step before it runs out to a point.
            bough.Limb(new(0, 1.1f, 0.9f), new(0.2f, 2.3f, 0.8f), 0.2f, CreepModels.Vein, 0);
            bough.Gem(new(0, 0.85f, 1.15f), new(0.42f, 0.65f, 0.42f), CreepModels.Glow).Unlit();
        }).Turn(y: 20).Around(3);
    });
}
