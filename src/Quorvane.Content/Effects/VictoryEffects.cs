using Quorvane.Content.Models;
using Quorvane.Engine.Graphics;
using static Quorvane.Content.Effects.Emitters;

namespace Quorvane.Content.Effects;

/// <summary>What the street looks like once the run is won.</summary>
public static class VictoryEffects
{
    private const float FireworkHeight = 8;

    /// <summary>A golden wave that runs from the hero to the edges of the picture.</summary>
    public static readonly ParticleEffect Triumph = new(
        GroundLight(Palette.Gold, 34, life: 1.1f),
        Shockwave(Palette.Gold, 56, life: 1.1f),
        Shockwave(Palette.White, 34, life: 0.9f) with { Delay = 0.15f },
        Rays(Palette.Gold, 30, radius: 2.2f) with { Life = (0.6f, 1.1f), Speed = (8, 20) });

    /// <summary>The dust that a rotor drives over the ground.</summary>
    public static readonly ParticleEffect RotorWash = new(
        Puffs(Palette.Concrete.Shaded(1.2f).WithAlpha(0.3f), 2.4f) with
        {
            Rate = 34,
            Radius = (2.5f, 3.5f),
            Outward = (7, 11),
            Speed = 0.4f,
            Drag = 1.5f,
        },
        Shockwave(Palette.White.WithAlpha(0.12f), 17, life: 0.8f) with { Burst = 0, Rate = 3 });

    public static readonly ParticleEffect[] Fireworks =
        [Firework(Palette.Gold), Firework(Palette.Cyan), Firework(Palette.Mint), Firework(Palette.Flame)];

    /// <summary>A rocket that climbs from the ground and bursts into a ball of stars.</summary>
    private static ParticleEffect Firework(Color color)
    {
        const float climb = 0.45f;
        var top = Vector3.UnitY * FireworkHeight;
        var stars = new Emitter(Brush.Streak with { Additive = 0.3f })
        {
            Delay = climb,
            Offset = top,
            Spread = 180,
            Drag = 3.5f,
            Gravity = 3,
            Colors = [color],
        };
        return new(
            new Emitter(Brush.Streak)
            {
                Burst = 1,
                Life = climb,
                Size = 0.3f,
                Stretch = 8,
                Speed = FireworkHeight / climb,
                FadeFrom = 0.9f,
                Colors = [Palette.Yellow],
            },
            Flash(color.WithAlpha(0.7f), 5, life: 0.3f) with { Delay = climb, Offset = top },
            GroundLight(color.WithAlpha(0.7f), 20, life: 0.9f) with { Delay = climb },
            stars with { Burst = 60, Life = (0.7f, 1), Size = (0.2f, 0.28f), Stretch = 4.5f, Speed = (10, 12) },
            stars with { Brush = Brush.Star, Burst = 20, Life = (1, 1.5f), Size = (0.4f, 0.7f), Speed = (4, 10) });
    }
}
