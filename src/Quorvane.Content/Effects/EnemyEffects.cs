namespace Quorvane.Content.Effects;

/// <summary>The warnings and attacks of enemies, all in the colours of what hurts the hero.</summary>
public static class EnemyEffects
{
    /// <summary>The radius of an enemy's blast at scale 1.</summary>
    public const float BlastRadius = 2;

    private static readonly Color Soil = Color.Hex("#6A5440");

    private static readonly Emitter Clods = new(Primitives.Shard, Material.Lit)
    {
        Life = (0.5f, 0.8f),
        Size = (0.2f, 0.45f),
        Radius = (0, 1),
        Spread = 30,
        Gravity = 24,
        Spin = (200, 400),
        Colors = [Soil],
    };

    private static readonly Emitter Dust = new(Brush.Smoke)
    {
        Life = (0.5f, 0.9f),
        Size = (1.2f, 2),
        Radius = (0.5f, 1),
        Drag = 3,
        Growth = Growth.Swell,
        Colors = [Soil.WithAlpha(0.6f)],
    };

    /// <summary>Gathers at the mouth just before a shot.</summary>
    public static readonly ParticleEffect Charge = new(
        new Emitter(Brush.Glow.Above) { Burst = 1, Life = 0.6f, Size = 1.6f, Growth = Growth.Swell, FadeFrom = 0.95f, Attached = true, Colors = [Palette.Magenta] },
        new Emitter(Brush.Glow) { Rate = 24, Duration = 0.3f, Life = 0.25f, Size = 0.35f, Radius = 1, Outward = -4, Attached = true, Colors = [Palette.Magenta] });

    public static readonly ParticleEffect Spit = new(
        new Emitter(Brush.Star) { Burst = 1, Life = 0.18f, Size = 3, Growth = Growth.Pop, Colors = [Palette.Magenta] },
        new Emitter(Brush.Streak)
        {
            Burst = 10,
            Life = (0.15f, 0.3f),
            Size = 0.2f,
            Stretch = 4,
            Speed = (6, 12),
            Direction = Vector3.UnitZ,
            Spread = 60,
            Colors = [Palette.Magenta],
        });

    /// <summary>Something breaks out of the ground.</summary>
    public static readonly ParticleEffect Eruption = new(
        Clods with { Burst = 22, Speed = (6, 13) },
        Dust with { Burst = 10, Outward = (4, 7) },
        new Emitter(Brush.Wave) { Burst = 1, Life = 0.4f, Size = 7, Growth = Growth.Expand, Colors = [Palette.Lamplight.WithAlpha(0.5f)] },
        new Emitter(Brush.Scorch) { Burst = 1, Life = 5, Size = 5, Growth = Growth.Spill, Colors = [Palette.Soot.WithAlpha(0.6f)] });

    /// <summary>Something is about to break out of the ground.</summary>
    public static readonly ParticleEffect Tremor = new(
        Clods with { Rate = 16, Speed = (2, 5), Size = (0.15f, 0.3f) },
        Dust with { Rate = 5, Outward = 2, Size = 1.2f });

    public static readonly ParticleEffect Fuse = new(
        new Emitter(Brush.Streak) { Rate = 18, Life = 0.3f, Size = 0.12f, Stretch = 3, Speed = (2, 4), Spread = 70, Colors = [Palette.Flash, Palette.Ember] });

    /// <summary>A child that paints a throbbing circle on the ground where it is about to hurt.</summary>
    public static Node AddDangerZone(this Node parent, float radius)
    {
        var zone = parent.AddChild("DangerZone");
        zone.Add(new SpotView(Brush.Disc, Palette.Red.WithAlpha(0.22f), radius * 2) { Pulse = 0.7f, PulsesPerSecond = 5 });
        zone.Add(new SpotView(Brush.Ring, Palette.Red, radius * 2));
        return zone;
    }

    /// <summary>A hidden child that plays an effect whenever it is shown.</summary>
    public static Node AddHiddenEffect(this Node parent, ParticleEffect effect, Vector3 localPosition = default)
    {
        var child = parent.AddChild("Effect", localPosition);
        child.Add(new ParticleSystem(effect));
        child.Active = false;
        return child;
    }
}
