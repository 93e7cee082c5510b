using Quorvane.Content.Models;
using Quorvane.Engine.Graphics;
using Quorvane.Engine.Scenes;

namespace Quorvane.Content.Effects;

/// <summary>The warnings and attacks of enemies, all in the colours of what hurts the hero.</summary>
public static class EnemyEffects
{
    /// <summary>The radius of an enemy's blast at scale 1.</summary>
    public const float BlastRadius = 2;

    private static readonly Color Soil = Color.Hex("#6A5440");

    private static readonly Emitter Clods = Emitters.Debris(Soil, count: 22, size: 0.42f, speed: 13) with { Radius = (0, 1), Spread = 35 };

    private static readonly Emitter Dust = Emitters.Puffs(Soil.WithAlpha(0.6f), 2) with { Radius = (0.5f, 1), Drag = 3 };

    /// <summary>Gathers at the mouth just before a shot.</summary>
    public static readonly ParticleEffect Charge = new(
        new Emitter(Brush.Glow.Above)
        {
            Burst = 1,
            Life = 0.6f,
            Size = 1.6f,
            Growth = Growth.Swell,
            FadeFrom = 0.95f,
            Attached = true,
            Colors = [Palette.Magenta],
        },
        new Emitter(Brush.Glow)
        {
            Rate = 24,
            Duration = 0.3f,
            Life = 0.25f,
            Size = 0.35f,
            Radius = 1,
            Outward = -4,
            Attached = true,
            Colors = [Palette.Magenta],
        });

    public static readonly ParticleEffect Spit = new(
        Emitters.Glint(Palette.Magenta, 3, life: 0.18f),
        Emitters.Sparks(Palette.Magenta, count: 10, speed: 12) with { Direction = Vector3.UnitZ, Spread = 60 });

    /// <summary>Something breaks out of the ground.</summary>
    public static readonly ParticleEffect Eruption = new(
        Clods,
        Dust with { Burst = 10, Outward = (4, 7) },
        Emitters.Shockwave(Palette.Lamplight.WithAlpha(0.5f), 7),
        Emitters.Scorch(5, life: 5));

    /// <summary>Something is about to break out of the ground.</summary>
    public static readonly ParticleEffect Tremor = new(
        Clods with { Burst = 0, Rate = 18, Speed = (3, 6), Size = (0.15f, 0.3f) },
        Dust with { Rate = 5, Outward = 2, Size = 1.2f });

    public static readonly ParticleEffect Fuse = new(Emitters.Sparks(Palette.Ember, count: 0, speed: 5) with { Rate = 20 });

    /// <summary>A child that paints a throbbing circle on the ground where it is about to hurt.</summary>
    public static Node AddDangerZone(this Node parent, float radius)
    {
        var zone = parent.AddChild("DangerZone");
        zone.Add(new SpotView(Brush.Disc, Palette.Red.WithAlpha(0.22f), radius * 2) { Pulse = 0.7f, PulsesPerSecond = 5 });
        zone.Add(new SpotView(Brush.Ring, Palette.Red, radius * 2));
        return zone;
    }
}
