/*
 * Models the hero's bomb, mine, saw blade and aura rim as static meshes, put together from simple
 * shapes in their builders. The bomb is built around its middle, while the mine stands on the
 * ground from y = 0 up. Shared values keep parts in step: FuseTip ends the bomb's fuse, and Teeth
 * sets the blade's facets as well as its teeth.
 */
using Quorvane.Engine.Graphics;

namespace Quorvane.Content.Models;

/// <summary>What the hero throws, lays and swings.</summary>
public static class OrdnanceModels
{
    /// <summary>
    /// The disc gets this many sides and the ring twice as many, so the corners still line up with
    /// the teeth when it changes.
    /// </summary>
    private const int Teeth = 10;

    /// <summary>Where the bomb's fuse burns.</summary>
    public static readonly Vector3 FuseTip = new(0.12f, 0.72f, 0);

    public static readonly Mesh Bomb = new(nameof(Bomb), m =>
    {
        m.Ball(default, 0.42f, Palette.Blue, detail: 1);
        // The belt's radius is 0.02 more than the ball's, or the ball would hide it.
        m.Cylinder(default, 0.44f, 0.14f, Palette.Yellow, sides: 10).Unlit();
        m.Cylinder(new(0, 0.44f, 0), 0.14f, 0.16f, Palette.White, sides: 6);
        m.Limb(new(0, 0.5f, 0), FuseTip, 0.06f, Palette.Ivory);
    });

    public static readonly Mesh Mine = new(nameof(Mine), m =>
    {
        m.Cylinder(new(0, 0.16f, 0), 0.52f, 0.24f, Palette.Blue, sides: 10).Taper(0.82f).NoBottom();
        // Starts at 0.26, below the base's top at 0.28, so its missing bottom cannot be seen.
        m.Cylinder(new(0, 0.31f, 0), 0.28f, 0.1f, Palette.White, sides: 10).Taper(0.85f).NoBottom();
        m.Dome(new(0, 0.35f, 0), 0.14f, Palette.Yellow, sides: 6).Unlit();
        m.Wedge(new(0, 0.15f, 0.56f), new(0.2f, 0.24f, 0.3f), Palette.Amber).Around(5);
    });

    /// <summary>A circular saw whose teeth reach a radius of 1.</summary>
    public static readonly Mesh SawBlade = new(nameof(SawBlade), m =>
    {
        m.Lathe(default, Palette.Steel, Teeth, new(0.74f, -0.02f), new(0.74f, 0.02f), new(0, 0.08f)).Unlit();
        m.Ring(new(0, 0.06f, 0), 0.56f, 0.76f, Palette.Ice, sides: 2 * Teeth).Unlit();
        // The tip is at √(0.27² + 0.97²), about 1. The roots lie within the disc's 0.74, so the
        // teeth join it without a gap.
        m.Sheet(Palette.White, new(-0.24f, 0.05f, 0.7f), new(0.27f, 0.05f, 0.97f), new(0.2f, 0.05f, 0.7f)).Unlit().Around(Teeth);
        m.Tile(new(0, 0.09f, 0.4f), new(0.12f, 0.22f), Palette.Navy).Around(5);
        m.Cylinder(new(0, 0.1f, 0), 0.25f, 0.16f, Palette.Blue).Taper(0.75f);
        m.Dome(new(0, 0.18f, 0), 0.11f, Palette.Ice, sides: 6).Unlit();
    });

    /// <summary>The rim of the aura: dashes and inward points on a circle with a radius of 1.</summary>
    public static readonly Mesh AuraRim = new(nameof(AuraRim), m =>
    {
        m.Ring(default, 0.988f, 1, Color.White, sides: 64);
        // Eight dashes stand 45 degrees apart and cover 30 each, which leaves gaps of 15.
        m.Ring(default, 0.93f, 0.96f, Color.White.WithAlpha(0.7f), sides: 6, degrees: 30).Around(8);
        m.Sheet(Color.White, new(-0.03f, 0, 0.97f), new(0.03f, 0, 0.97f), new(0, 0, 0.89f))
            .Shade((_, color) => color.WithAlpha(0.8f)).Around(8);
    });
}
