using Quorvane.Content.Models;
using Quorvane.Engine.Graphics;
using static Quorvane.Content.Effects.Emitters;

namespace Quorvane.Content.Effects;

/// <summary>The effects that many things share. Each is sized for a node of scale 1; scale the node to suit.</summary>
public static class CommonEffects
{
    private static readonly Color DustColor = Color.Hex("#9A9088").WithAlpha(0.5f);

    private static readonly Emitter Fumes = Puffs(Palette.Smoke, 1.3f) with
    {
        Colors = [Palette.Smoke.Shaded(1.3f).WithAlpha(0.85f), Palette.Smoke.Shaded(2).WithAlpha(0.55f)],
    };

    private static readonly Emitter Fireballs = new(Primitives.Ball, Material.Bright) { Growth = Growth.Pop, Spin = (-150, 150), Drag = 6 };

    /// <summary>A fiery explosion whose shock wave reaches a radius of 1.</summary>
    public static readonly ParticleEffect Blast = BlastOf(Palette.Flash, Palette.Flame, Palette.Ember);

    /// <summary>Burns until it is stopped, about 1 wide and 1.5 high.</summary>
    public static readonly ParticleEffect Fire = new(
        GroundLight(Palette.Flame.WithAlpha(0.35f), 4.5f, life: 0.5f) with { Burst = 0, Rate = 6, FadeIn = 0.4f, FadeFrom = 0.5f },
        Fumes with { Rate = 3, Life = (0.9f, 1.3f), Offset = new(0, 1.2f, 0) },
        Flames(rate: 18, size: 1.2f, radius: 0.35f) with { Stretch = 1.3f },
        Motes(Palette.Flame, 0.4f) with { Rate = 4 });

    /// <summary>A column that rises until it is stopped.</summary>
    public static readonly ParticleEffect Smoke = new(
        Fumes with { Rate = 6, Life = (1.3f, 2), Size = (1.3f, 2), Speed = (1.4f, 2), Direction = new(0.25f, 1, 0), Spread = 12 });

    /// <summary>What a rocket leaves behind it. Give its system <c>Lingers</c>.</summary>
    public static readonly ParticleEffect RocketTrail = new(
        Puffs(Palette.Concrete.WithAlpha(0.7f), 1) with { Rate = 50, Life = (0.4f, 0.7f), Spread = 180, FadeIn = 0, FadeFrom = 0.1f },
        Flash(Palette.Flame, 1.1f) with { Rate = 60, Growth = Growth.Shrink, Colors = [Palette.Flame, Palette.Ember] });

    /// <summary>A shot striking something hard.</summary>
    public static readonly ParticleEffect Sparks = SparksOf(Palette.Flame);

    /// <summary>A gun's flash, along +z.</summary>
    public static readonly ParticleEffect Muzzle = MuzzleOf(Palette.Flame);

    /// <summary>A ring of dust to a radius of 1, as from a landing.</summary>
    public static readonly ParticleEffect Dust = new(
        Puffs(DustColor, 0.9f) with { Burst = 10, Life = (0.45f, 0.75f), Radius = 0.25f, Outward = (2.5f, 4), Drag = 4.5f, FadeIn = 0 });

    /// <summary>An explosion to a radius of 1 that cools from <paramref name="heart"/> to <paramref name="edge"/>.</summary>
    public static ParticleEffect BlastOf(Color heart, Color body, Color edge) => new(
        GroundLight(body, 4.2f, life: 0.55f) with { Colors = [body, edge] },
        Scorch(1.7f, life: 2.5f),
        Shockwave(body, 2.2f, life: 0.36f) with { Colors = [heart, body] },
        Fumes with { Burst = 6, Delay = 0.16f, Life = (0.65f, 0.84f), Size = (0.7f, 1), Offset = new(0, 0.3f, 0), Radius = (0.15f, 0.45f) },
        Fireballs with
        {
            Burst = 3,
            Life = (0.4f, 0.52f),
            Size = (0.6f, 0.8f),
            Offset = new(0, 0.35f, 0),
            Speed = (1, 2.6f),
            Spread = 40,
            Colors = [heart, heart, body, edge],
        },
        Fireballs with
        {
            Burst = 8,
            Life = (0.42f, 0.66f),
            Size = (0.35f, 0.58f),
            Offset = new(0, 0.18f, 0),
            Outward = (3, 4.2f),
            Speed = (0.3f, 2),
            Gravity = -1.5f,
            Colors = [body, Color.Lerp(body, edge, 0.5f), edge, edge.Shaded(0.3f)],
        },
        Flash(body.WithAlpha(0.6f), 3, life: 0.26f) with { Offset = new(0, 0.35f, 0), FadeFrom = 0 },
        Emitters.Sparks(body, 12, speed: 6) with { Life = (0.3f, 0.6f), Size = (0.05f, 0.09f), Gravity = 3 });

    public static ParticleEffect SparksOf(Color color) => new(Glint(color, 1.4f, life: 0.1f), Emitters.Sparks(color, 6, speed: 10));

    public static ParticleEffect MuzzleOf(Color color) => new(
        GroundLight(color.WithAlpha(0.6f), 6, life: 0.1f),
        Glint(color, 1.5f, life: 0.06f) with { Growth = Growth.Steady, Offset = new(0, 0, 0.15f), Attached = true },
        Flash(color, 0.8f, life: 0.07f) with
        {
            Brush = Brush.Flame,
            Offset = new(0, 0, 0.55f),
            Direction = Vector3.UnitZ,
            Speed = 2,
            Stretch = 2,
            Attached = true,
        },
        Emitters.Sparks(color, 3, speed: 16) with { Life = (0.08f, 0.15f), Direction = Vector3.UnitZ, Spread = 28 });

    /// <summary>A death: drops fly and leave a puddle for some seconds.</summary>
    public static ParticleEffect SplatterOf(Color color) => new(
        Puffs(color.Shaded(1.7f).WithAlpha(0.7f), 1.6f) with { Burst = 1, Life = 0.3f, Offset = new(0, 0.9f, 0), FadeIn = 0 },
        new Emitter(Brush.Splat) { Burst = 1, Life = 10, Size = (1.9f, 2.7f), Growth = Growth.Spill, Colors = [color.WithAlpha(0.85f)] },
        Debris(color.Shaded(1.7f), 8, size: 0.24f, speed: 7) with { Offset = new(0, 0.9f, 0) });

    /// <summary>Something about 2 wide falling to pieces.</summary>
    public static ParticleEffect RubbleOf(Color color) => new(
        Debris(color, 12, size: 0.45f, speed: 8) with { Life = (0.7f, 1), Offset = new(0, 0.7f, 0), Radius = (0, 0.7f) },
        Puffs(DustColor, 2.1f) with { Burst = 9, Offset = new(0, 0.5f, 0), Radius = (0.2f, 0.8f), Outward = (1, 3), Drag = 3 });

    /// <summary>
    /// Motes that rise around a figure over a ring at its feet: <see cref="Brush.Cross"/> heals, <see cref="Brush.Star"/> rewards.
    /// </summary>
    public static ParticleEffect BlessingOf(Brush mote, Color color) => new(
        GroundLight(color.WithAlpha(0.55f), 6, life: 0.9f) with { Attached = true },
        Shockwave(color, 3.4f, life: 0.6f) with { Attached = true },
        Motes(color, 1.1f) with
        {
            Brush = mote,
            Burst = 4,
            Rate = 22,
            Duration = 0.4f,
            Size = (0.5f, 0.8f),
            Growth = Growth.Pop,
            Offset = new(0, 0.4f, 0),
            Turn = 0,
            Attached = true,
        });
}
