/*
 * Holds the meshes of solid projectiles, where the warhead is modelled once and reused both in the
 * rocket and in the loaded launcher of GunModels.
 */
using Quorvane.Engine.Graphics;

namespace Quorvane.Content.Models;

/// <summary>The projectiles that are solid things. Each flies along +z.</summary>
public static class ProjectileModels
{
    public static readonly Mesh Warhead = new(nameof(Warhead), m =>
    {
        // The profile ends at 0.04 with radius 0.14, exactly where the cone begins, so the two
        // join without a step.
        m.Lathe(default, Palette.White, 8, new(0, -0.2f), new(0.06f, -0.2f), new(0.14f, -0.04f), new(0.14f, 0.04f)).Turn(x: 90);
        m.Cone(new(0, 0, 0.17f), 0.14f, 0.26f, Palette.Rust, sides: 8).Turn(x: 90);
    });

    public static readonly Mesh Rocket = new(nameof(Rocket), m => m.Group(default, rocket =>
    {
        rocket.Add(Warhead);
        rocket.Tube(-0.5f, -0.15f, 0.055f, Palette.Steel, y: 0);
        // One plate through the axis at 45 degrees and its mirror image cross, which gives four
        // fins.
        rocket.Box(new(0, 0, -0.45f), new(0.32f, 0.02f, 0.14f), Palette.Rust).Turn(z: 45).Mirror();
    }).Scale(1.5f));

    /// <summary>It lies on the ground.</summary>
    public static readonly Mesh ClusterShell = new(nameof(ClusterShell), m =>
    {
        m.Ball(new(0, 0.2f, 0), 0.26f, Palette.Steel, detail: 1);
        m.Gem(new(0, 0.2f, 0.27f), new(0.16f, 0.16f, 0.24f), Palette.Yellow).Unlit().Around(6);
    });
}
