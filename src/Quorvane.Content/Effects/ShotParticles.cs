using Quorvane.Content.Models;
using Quorvane.Engine.Graphics;
using static Quorvane.Content.Effects.Emitters;

namespace Quorvane.Content.Effects;

/// <summary>What shots do where they land. Those that mark an area have a radius of 1: scale them to the area's.</summary>
public static class ShotParticles
{
    /// <summary>A blast that hurts the hero.</summary>
    public static readonly ParticleEffect HostileBlast = CommonEffects.BlastOf(Color.Hex("#FFD0F0"), Palette.Magenta, Palette.Violet);

    public static readonly ParticleEffect ElectricNova = new(
        Flash(Palette.Blue, 1.1f, 0.16f),
        GroundLight(Palette.Blue, 3, 0.3f),
        Shockwave(Palette.Ice.WithAlpha(0.7f), 2.1f, 0.3f),
        Bolts(Palette.Ice, 5, 0.9f),
        Bolts(Palette.Blue, 4, 1) with { Delay = 0.08f });

    public static readonly ParticleEffect BurningGround = new(
        Flames(rate: 90, size: 0.46f, radius: 0.9f) with { Burst = 16 },
        Flash(Palette.Ember.WithAlpha(0.5f), 1.1f, 0.6f) with
        {
            Brush = Brush.Soft,
            Rate = 18,
            Radius = (0.2f, 0.7f),
            Offset = new(0, 0.2f, 0),
            FadeIn = 0.3f,
        },
        Motes(Palette.Flame, 0.9f) with { Rate = 10, Size = (0.06f, 0.12f), Speed = (0.8f, 1.6f) },
        Puffs(Palette.Smoke.WithAlpha(0.35f), 0.8f) with { Rate = 4, Offset = new(0, 0.5f, 0), Radius = (0, 0.7f) });

    /// <summary>For a figure about two units tall. It is thrifty, because a whole crowd may burn.</summary>
    public static readonly ParticleEffect BurningBody = new(
        Flames(rate: 12, size: 0.95f, radius: 0.35f) with { Offset = new(0, 0, -0.3f), Attached = true });

    /// <summary>A shot into a body, carried on along +z.</summary>
    public static readonly ParticleEffect FleshHit = new(
        Glint(Palette.Yellow, 1.4f),
        Debris(Palette.Rust, 4, 0.2f, 7) with { Direction = new(0, 0.6f, 1), Spread = 40, Life = (0.25f, 0.4f) });
}
