/*
 * Builds the sentry as two unrigged meshes. Base stands on the ground at y 0, and Head is modelled
 * around its own origin, so it can be placed and aimed apart from the base. Muzzle fixes both
 * where the barrels end and the point offered to other code, so the two cannot drift apart.
 */
using Quorvane.Engine.Graphics;

namespace Quorvane.Content.Models;

/// <summary>A sentry gun on three legs.</summary>
public static class SentryModel
{
    /// <summary>How high the head sits on the base.</summary>
    public const float HeadHeight = 1.1f;

    /// <summary>In the head's space.</summary>
    public static readonly Vector3 Muzzle = new(0, 0, 1.1f);

    public static readonly Mesh Base = new("SentryBase", m =>
    {
        m.Cylinder(new(0, 0.6f, 0), 0.16f, 0.6f, Palette.Gunmetal, sides: 6);
        m.Cylinder(new(0, 0.78f, 0), 0.34f, 0.14f, Palette.Amber);
        // One leg is modelled reaching out along +z, then copied around the centre. The foot is
        // 0.16 tall and centred at 0.08, so its sole lies at y 0.
        m.Group(default, leg =>
        {
            leg.Limb(new(0, 0.6f, 0.1f), new(0, 0.5f, 0.55f), 0.17f, Palette.Steel);
            leg.Limb(new(0, 0.52f, 0.52f), new(0, 0.08f, 0.82f), 0.2f, Palette.White, endThickness: 0.14f);
            leg.Box(new(0, 0.08f, 0.86f), new(0.32f, 0.16f, 0.32f), Palette.Amber).Taper(0.7f).NoBottom();
        }).Around(3);
    });

    public static readonly Mesh Head = new("SentryHead", m =>
    {
        m.Box(new(0, 0.02f, -0.05f), new(0.66f, 0.5f, 0.86f), Palette.Blue, bevel: 0.09f).Taper(0.85f);
        m.Box(new(0, 0.29f, -0.08f), new(0.24f, 0.08f, 0.6f), Palette.White, bevel: 0.03f);
        m.Box(new(0, 0.26f, 0.28f), new(0.3f, 0.12f, 0.1f), Palette.Ice).Unlit();
        m.Cylinder(new(0.42f, -0.02f, -0.15f), 0.24f, 0.2f, Palette.White).Turn(z: 90).Mirror();
        m.Group(new(0.14f, 0, 0), barrel =>
        {
            barrel.Tube(0.3f, 0.95f, 0.075f, Palette.Steel, y: 0);
            // Runs from 0.9 to Muzzle.Z, 1.1, overlapping the thinner tube that stops at 0.95, so
            // no gap shows.
            barrel.Tube(0.9f, Muzzle.Z, 0.105f, Palette.White, y: 0);
        }).Mirror();
    });
}
