namespace Quorvane.Content.Effects;

/// <summary>The effects that many things share. Each is sized for a node of scale 1; scale the node to suit.</summary>
public static class CommonEffects
{
    private static readonly Color[] Burning = [Palette.Flash, Palette.Flame, Palette.Ember, Palette.Ember.Shaded(0.5f)];
    private static readonly Color[] Smoking = [Palette.Smoke.Shaded(1.3f).WithAlpha(0.85f), Palette.Smoke.Shaded(2).WithAlpha(0.55f)];
    private static readonly Color DustColor = Color.Hex("#9A9088").WithAlpha(0.5f);

    /// <summary>A fiery explosion whose shock wave reaches a radius of 1.</summary>
    public static readonly ParticleEffect Blast = BlastOf(Palette.Flash, Palette.Flame, Palette.Ember);

    /// <summary>Burns until it is stopped, about 1 wide and 1.5 high.</summary>
    public static readonly ParticleEffect Fire = new(
        new Emitter(Brush.Light) { Rate = 6, Life = 0.5f, Size = (4, 5), FadeIn = 0.4f, Colors = [Palette.Flame.WithAlpha(0.35f)] },
        new Emitter(Brush.Smoke) { Rate = 3, Life = (0.9f, 1.3f), Offset = new(0, 1.2f, 0), Speed = 1.3f, Spread = 15, Size = (0.9f, 1.3f), Growth = Growth.Swell, FadeIn = 0.2f, Spin = (-40, 40), Colors = Smoking },
        new Emitter(Brush.Flame) { Rate = 18, Life = (0.4f, 0.65f), Offset = new(0, 0.35f, 0), Radius = (0, 0.35f), Speed = (1.2f, 2.4f), Spread = 8, Size = (0.8f, 1.3f), Growth = Growth.Pop, Turn = (-12, 12), Colors = Burning[1..] },
        new Emitter(Brush.Glow) { Rate = 4, Life = (0.6f, 1), Radius = (0, 0.4f), Speed = (2, 3.5f), Spread = 25, Size = 0.3f, Growth = Growth.Shrink, Colors = [Palette.Flame] });

    /// <summary>A column that rises until it is stopped.</summary>
    public static readonly ParticleEffect Smoke = new(
        new Emitter(Brush.Smoke) { Rate = 6, Life = (1.3f, 2), Radius = (0, 0.25f), Speed = (1.4f, 2), Direction = new(0.25f, 1, 0), Spread = 12, Size = (1.3f, 2), Growth = Growth.Swell, FadeIn = 0.1f, FadeFrom = 0.3f, Spin = (-40, 40), Colors = Smoking });

    /// <summary>What a rocket leaves behind it. Give its system <c>Lingers</c>.</summary>
    public static readonly ParticleEffect RocketTrail = new(
        new Emitter(Brush.Smoke) { Rate = 50, Life = (0.4f, 0.7f), Speed = 0.7f, Spread = 180, Size = (0.7f, 1), Growth = Growth.Swell, FadeFrom = 0.1f, Colors = [Palette.Concrete.WithAlpha(0.7f)] },
        new Emitter(Brush.Glow) { Rate = 60, Life = 0.12f, Size = (0.9f, 1.2f), Growth = Growth.Shrink, Colors = Burning[1..] });

    /// <summary>A shot striking something hard.</summary>
    public static readonly ParticleEffect Sparks = SparksOf(Palette.Flame);

    /// <summary>A gun's flash, along +z.</summary>
    public static readonly ParticleEffect Muzzle = MuzzleOf(Palette.Flame);

    /// <summary>A death: drops fly and leave a puddle for some seconds.</summary>
    public static readonly ParticleEffect Blood = SplatterOf(Palette.Blood);

    /// <summary>A ring of dust to a radius of 1, as from a landing.</summary>
    public static readonly ParticleEffect Dust = new(
        new Emitter(Brush.Smoke) { Burst = 10, Life = (0.45f, 0.75f), Offset = new(0, 0.15f, 0), Radius = 0.25f, Outward = (2.5f, 4), Speed = (0.2f, 1), Drag = 4.5f, Size = (0.6f, 0.9f), Growth = Growth.Swell, FadeFrom = 0.2f, Spin = (-60, 60), Colors = [DustColor] });

    /// <summary>Something about 2 wide falling to pieces.</summary>
    public static readonly ParticleEffect Rubble = RubbleOf(Palette.Concrete);

    /// <summary>An explosion to a radius of 1 that cools from <paramref name="heart"/> to <paramref name="edge"/>.</summary>
    public static ParticleEffect BlastOf(Color heart, Color body, Color edge) => new(
        new Emitter(Brush.Light) { Burst = 1, Life = 0.55f, Size = 4.2f, FadeFrom = 0.15f, Colors = [body, edge] },
        new Emitter(Brush.Scorch) { Burst = 1, Life = 2.5f, Size = 1.7f, Growth = Growth.Spill, Colors = [Palette.Soot.WithAlpha(0.65f)] },
        new Emitter(Brush.Wave) { Burst = 1, Life = 0.36f, Size = 2.2f, Growth = Growth.Expand, FadeFrom = 0.4f, Colors = [heart, body] },
        new Emitter(Brush.Smoke) { Burst = 6, Delay = 0.16f, Life = (0.65f, 0.84f), Offset = new(0, 0.3f, 0), Radius = (0.15f, 0.45f), Speed = (0.5f, 1.1f), Spread = 40, Size = (0.7f, 1), Growth = Growth.Swell, FadeIn = 0.2f, FadeFrom = 0.3f, Spin = (-50, 50), Colors = Smoking },
        new Emitter(Primitives.Ball, Material.Bright) { Burst = 3, Life = (0.4f, 0.52f), Offset = new(0, 0.35f, 0), Speed = (1, 2.4f), Spread = 40, Drag = 5, Size = (0.6f, 0.8f), Growth = Growth.Pop, Spin = (-120, 120), Colors = [heart, heart, body, edge] },
        new Emitter(Primitives.Ball, Material.Bright) { Burst = 8, Life = (0.42f, 0.66f), Offset = new(0, 0.18f, 0), Radius = 0.15f, Outward = (2.6f, 4), Speed = (0.3f, 2), Drag = 7, Gravity = -1.5f, Size = (0.35f, 0.58f), Growth = Growth.Pop, Spin = (-160, 160), Colors = [body, Color.Lerp(body, edge, 0.5f), edge, edge.Shaded(0.3f)] },
        new Emitter(Brush.Glow) { Burst = 1, Life = 0.28f, Offset = new(0, 0.35f, 0), Size = 3, FadeFrom = 0, Colors = [body.WithAlpha(0.6f), edge.WithAlpha(0.6f)] },
        new Emitter(Brush.Streak) { Burst = 12, Life = (0.3f, 0.6f), Offset = new(0, 0.2f, 0), Speed = (3, 6), Spread = 80, Drag = 3, Gravity = 3, Size = (0.07f, 0.11f), Growth = Growth.Shrink, Stretch = 4.5f, Colors = [heart, body] });

    public static ParticleEffect SparksOf(Color color) => new(
        new Emitter(Brush.Star) { Burst = 1, Life = 0.1f, Size = (1.2f, 1.6f), Growth = Growth.Shrink, Colors = [color] },
        new Emitter(Brush.Streak) { Burst = 6, Life = (0.18f, 0.35f), Speed = (6, 12), Spread = 100, Drag = 5, Gravity = 12, Size = (0.16f, 0.24f), Growth = Growth.Shrink, Stretch = 4, Colors = [color] });

    public static ParticleEffect MuzzleOf(Color color) => new(
        new Emitter(Brush.Light) { Burst = 1, Life = 0.1f, Size = 6, FadeFrom = 0.2f, Colors = [color.WithAlpha(0.6f)] },
        new Emitter(Brush.Flame) { Burst = 1, Life = 0.07f, Offset = new(0, 0, 0.55f), Direction = Vector3.UnitZ, Speed = 2, Size = (0.7f, 0.9f), Stretch = 2, Attached = true, Colors = [color] },
        new Emitter(Brush.Star) { Burst = 1, Life = 0.06f, Offset = new(0, 0, 0.15f), Size = (1.3f, 1.7f), Attached = true, Colors = [color] },
        new Emitter(Brush.Streak) { Burst = 3, Life = (0.08f, 0.15f), Direction = Vector3.UnitZ, Speed = (9, 16), Spread = 28, Size = 0.14f, Stretch = 4, Colors = [color] });

    public static ParticleEffect SplatterOf(Color color) => new(
        new Emitter(Brush.Splat) { Burst = 1, Life = 4, Radius = (0, 0.3f), Size = (1.5f, 2.3f), Growth = Growth.Spill, FadeFrom = 0.6f, Colors = [color.WithAlpha(0.85f)] },
        new Emitter(Brush.Drop) { Burst = 8, Life = (0.35f, 0.55f), Offset = new(0, 0.9f, 0), Speed = (3, 7), Spread = 65, Gravity = 26, Size = (0.14f, 0.3f), Growth = Growth.Shrink, FadeFrom = 0.9f, Colors = [color.Shaded(1.7f), color] });

    public static ParticleEffect RubbleOf(Color color) => new(
        new Emitter(Primitives.Cube, Material.Lit) { Burst = 12, Life = (0.7f, 1.1f), Offset = new(0, 0.7f, 0), Radius = (0, 0.7f), Speed = (4, 8), Spread = 50, Drag = 1, Gravity = 16, Size = (0.18f, 0.45f), Spin = (-400, 400), Colors = [color] },
        new Emitter(Brush.Smoke) { Burst = 9, Life = (0.7f, 1.2f), Offset = new(0, 0.5f, 0), Radius = (0.2f, 0.8f), Outward = (1, 3), Speed = (0.5f, 3), Drag = 3, Size = (1.4f, 2.1f), Growth = Growth.Swell, FadeFrom = 0.2f, Spin = (-50, 50), Colors = [DustColor] });

    /// <summary>A wave of energy that runs out to a radius of 1.</summary>
    public static ParticleEffect NovaOf(Color color) => new(
        new Emitter(Brush.Light) { Burst = 1, Life = 0.45f, Size = 3.2f, FadeFrom = 0.1f, Colors = [color.WithAlpha(0.7f)] },
        new Emitter(Brush.Wave) { Burst = 1, Life = 0.4f, Size = 2.1f, Growth = Growth.Expand, Colors = [color] },
        new Emitter(Brush.Streak) { Burst = 14, Life = (0.25f, 0.4f), Offset = new(0, 0.15f, 0), Radius = 0.2f, Outward = (3, 4.5f), Drag = 4, Size = 0.09f, Stretch = 5, Colors = [color] });

    /// <summary>Motes that rise around a figure over a ring at its feet: <see cref="Brush.Cross"/> heals, <see cref="Brush.Star"/> rewards.</summary>
    public static ParticleEffect BlessingOf(Brush mote, Color color) => new(
        new Emitter(Brush.Light) { Burst = 1, Life = 0.9f, Size = 6, Attached = true, Colors = [color.WithAlpha(0.55f)] },
        new Emitter(Brush.Wave) { Burst = 1, Life = 0.6f, Size = 3.4f, Growth = Growth.Expand, Attached = true, Colors = [color] },
        new Emitter(mote) { Burst = 4, Rate = 22, Duration = 0.45f, Life = (0.5f, 0.8f), Offset = new(0, 0.4f, 0), Radius = (0.6f, 1.1f), Speed = (2, 4), Size = (0.5f, 0.8f), Growth = Growth.Pop, Turn = 0, Attached = true, Colors = [color] });
}
