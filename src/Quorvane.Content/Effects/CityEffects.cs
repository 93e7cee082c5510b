using Quorvane.Content.Models;
using Quorvane.Engine.Graphics;

namespace Quorvane.Content.Effects;

/// <summary>The city falling down, burning and calling for help.</summary>
public static class CityEffects
{
    private static readonly Color Dust = Color.Hex("#8A8280").WithAlpha(0.55f);

    /// <summary>The cloud of a building about 8 wide.</summary>
    public static readonly ParticleEffect Collapse = new(
        Emitters.Puffs(Dust, 6) with
        {
            Burst = 12,
            Life = (0.9f, 1.6f),
            Offset = new(0, 2.5f, 0),
            Radius = (0, 3.2f),
            Speed = (0, 3),
            Drag = 2,
            FadeIn = 0,
        },
        Emitters.Puffs(Dust, 4) with { Burst = 14, Offset = new(0, 0.6f, 0), Radius = 3.5f, Outward = (6, 10), Speed = 0.5f, Drag = 3 },
        Emitters.Shockwave(Dust.WithAlpha(0.25f), 17, life: 0.6f));

    /// <summary>A thin column from a ruin, which must not hide the fight.</summary>
    public static readonly ParticleEffect Smoulder = new(
        Emitters.Puffs(Palette.Smoke.WithAlpha(0.5f), 2.8f) with
        {
            Rate = 2.5f,
            Life = (1.8f, 2.6f),
            Radius = (0, 1.6f),
            Speed = (1, 1.6f),
            Direction = new(0.3f, 1, 0),
        },
        Emitters.Motes(Palette.Ember, 2.5f) with { Rate = 4, Speed = (0.8f, 2) });

    /// <summary>A small fire that never goes out. Nine cells may hold a dozen, so it is frugal.</summary>
    public static readonly ParticleEffect Embers = new(
        Emitters.Flames(rate: 9, size: 1.2f, radius: 0.3f),
        Emitters.Puffs(Palette.Smoke.WithAlpha(0.55f), 1.6f) with
        {
            Rate = 2,
            Life = (1.1f, 1.6f),
            Offset = new(0, 1.2f, 0),
            Direction = new(0.3f, 1, 0),
        });

    public static readonly ParticleEffect Spray = new(
        new Emitter(Brush.Drop)
        {
            Rate = 22,
            Life = 0.8f,
            Speed = (3.6f, 4.4f),
            Spread = 22,
            Gravity = 11,
            Size = (0.12f, 0.22f),
            FadeFrom = 0.8f,
            Colors = [Palette.Ice.WithAlpha(0.7f)],
        });

    /// <summary>A tower on the air: a burst as it comes on, then rings that spread from its top.</summary>
    public static readonly ParticleEffect Broadcast = new(
        Emitters.Shockwave(Palette.Mint.WithAlpha(0.45f), 34, life: 0.9f),
        Emitters.GroundLight(Palette.Mint, 30, life: 1.2f),
        Emitters.Rays(Palette.Mint, 40, radius: 10),
        new Emitter(Brush.Ring with { Layer = QuadLayer.Effects })
        {
            Rate = 1.2f,
            Life = 2,
            Offset = new(0, SiteModels.MastHeight, 0),
            Size = 8,
            Growth = Growth.Expand,
            FadeFrom = 0,
            Colors = [Palette.Mint.WithAlpha(0.7f)],
        });

    /// <summary>A signal flare on the ground.</summary>
    public static readonly ParticleEffect Flare = new(
        Emitters.Puffs(Palette.Cyan.WithAlpha(0.35f), 1.6f) with { Rate = 5, Life = (1, 1.5f), Spread = 12, Direction = new(0.25f, 1, 0) },
        Emitters.Motes(Palette.Cyan, 0.2f) with { Rate = 8, Spread = 35 });

    /// <summary>The pieces of a building about 8 wide, which fall from its height.</summary>
    public static ParticleEffect MasonryOf(Color color) => new(
        Emitters.Debris(color, 40, size: 0.95f, speed: 8) with
        {
            Life = (0.7f, 1.3f),
            Offset = new(0, 3.5f, 0),
            Radius = (1, 3.8f),
            Outward = (0, 4),
        },
        Emitters.Debris(Palette.Concrete, 18, size: 0.6f, speed: 11) with
        {
            Life = (0.7f, 1.2f),
            Offset = new(0, 1.5f, 0),
            Radius = (1, 3.8f),
            Outward = (2, 6),
        },
        Emitters.Glint(Palette.Flame, 9, life: 0.2f) with { Offset = new(0, 2.5f, 0) });

    public static ParticleEffect ChestOpeningOf(Color color) => new(
        Emitters.Glint(color, 2.6f, life: 0.25f),
        Emitters.GroundLight(color, 5, life: 0.6f),
        Emitters.Shockwave(color, 3, life: 0.5f),
        Emitters.Sparks(color, 14, speed: 6),
        Emitters.Motes(color, 0.6f) with { Brush = Brush.Star, Burst = 12, Size = (0.3f, 0.5f), Speed = (1, 2.5f), Spread = 50 });
}
