using Quorvane.Content.Models;
using Quorvane.Engine.Graphics;

namespace Quorvane.Content.Effects;

/// <summary>The building blocks of effects. Sizes are diameters; refine a block with <c>with</c>.</summary>
public static class Emitters
{
    /// <summary>A bright spot that is gone at once.</summary>
    public static Emitter Flash(Color color, float size, float life = 0.12f) =>
        new(Brush.Glow) { Burst = 1, Life = life, Size = size, Colors = [color], FadeFrom = 0.2f };

    /// <summary>A flash with four points.</summary>
    public static Emitter Glint(Color color, float size, float life = 0.12f) =>
        Flash(color, size, life) with { Brush = Brush.Star, Growth = Growth.Pop };

    /// <summary>Lights up the ground and what stands on it.</summary>
    public static Emitter GroundLight(Color color, float size, float life = 0.4f) => Flash(color, size, life) with { Brush = Brush.Light };

    /// <summary>A ring that races outward over the ground.</summary>
    public static Emitter Shockwave(Color color, float size, float life = 0.4f) =>
        new(Brush.Wave) { Burst = 1, Life = life, Size = size, Growth = Growth.Expand, Colors = [color] };

    /// <summary>Streaks that fly up and out, and fall.</summary>
    public static Emitter Sparks(Color color, int count, float speed) => new(Brush.Streak)
    {
        Burst = count,
        Life = (0.18f, 0.4f),
        Size = (0.1f, 0.17f),
        Stretch = 4,
        Speed = (speed / 2, speed),
        Spread = 85,
        Drag = 3,
        Gravity = 8,
        Colors = [color],
    };

    /// <summary>Solid crumbs that tumble to the ground.</summary>
    public static Emitter Debris(Color color, int count, float size, float speed) => new(Primitives.Cube, Material.Lit)
    {
        Burst = count,
        Life = (0.4f, 0.7f),
        Size = (size / 2, size),
        Speed = (speed / 2, speed),
        Spread = 65,
        Gravity = 20,
        Spin = (-500, 500),
        Colors = [color],
    };

    /// <summary>Clouds that swell and drift up. Give it a <c>Burst</c> or a <c>Rate</c>.</summary>
    public static Emitter Puffs(Color color, float size) => new(Brush.Smoke)
    {
        Life = (0.6f, 1),
        Size = (size * 0.7f, size),
        Growth = Growth.Swell,
        Speed = (size * 0.6f, size * 1.2f),
        Spread = 25,
        Spin = (-40, 40),
        FadeIn = 0.15f,
        FadeFrom = 0.3f,
        Colors = [color],
    };

    /// <summary>A steady stream of upright flames over a circle.</summary>
    public static Emitter Flames(float rate, float size, float radius) => new(Brush.Flame)
    {
        Rate = rate,
        Life = (0.35f, 0.6f),
        Size = (size * 0.6f, size),
        Growth = Growth.Pop,
        Offset = new(0, size * 0.4f, 0),
        Radius = (radius / 4, radius),
        Speed = (size, size * 2),
        Spread = 14,
        Stretch = 2.6f,
        FadeFrom = 0.6f,
        Colors = [Palette.Flame, Palette.Ember, Palette.Ember.Shaded(0.7f)],
    };

    /// <summary>Glowing specks that float up from a circle. Give it a <c>Burst</c> or a <c>Rate</c>.</summary>
    public static Emitter Motes(Color color, float radius) => new(Brush.Glow)
    {
        Life = (0.5f, 0.9f),
        Size = (0.16f, 0.32f),
        Growth = Growth.Shrink,
        Radius = (radius / 3, radius),
        Speed = (1.5f, 3.5f),
        Spread = 12,
        Colors = [color],
    };

    /// <summary>Lightning that strikes outward to a radius.</summary>
    public static Emitter Bolts(Color color, int count, float radius) => new(Brush.Bolt)
    {
        Burst = count,
        Life = (0.14f, 0.26f),
        Size = (radius * 0.3f, radius * 0.4f),
        Stretch = 2.6f,
        Radius = radius / 2,
        Outward = radius / 3,
        Colors = [color],
    };

    /// <summary>Upright rays that shoot up from a ring.</summary>
    public static Emitter Rays(Color color, int count, float radius) => new(Brush.Streak)
    {
        Burst = count,
        Life = (0.35f, 0.7f),
        Size = (0.14f, 0.26f),
        Stretch = 8,
        Offset = new(0, 0.8f, 0),
        Radius = (radius * 0.8f, radius),
        Speed = (3, 9),
        Drag = 2,
        Colors = [color],
    };

    /// <summary>A burn mark that stays for a while.</summary>
    public static Emitter Scorch(float size, float life = 3) =>
        new(Brush.Scorch) { Burst = 1, Life = life, Size = size, Growth = Growth.Spill, Colors = [Palette.Soot.WithAlpha(0.55f)] };
}
