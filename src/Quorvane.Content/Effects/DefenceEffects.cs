using Quorvane.Content.Models;
using Quorvane.Engine.Graphics;
using static Quorvane.Content.Effects.Emitters;

namespace Quorvane.Content.Effects;

/// <summary>The effects of the guarded core and of the stations' domes.</summary>
public static class DefenceEffects
{
    public static readonly ParticleEffect Hum = new(Motes(Palette.Cyan, 1.4f) with { Rate = 10, Life = (0.9f, 1.5f), Speed = (1, 2) });

    /// <summary>The pulse that ends a wave. It runs out beyond the ring.</summary>
    public static readonly ParticleEffect Pulse = PulseOf(Palette.Cyan);

    public static readonly ParticleEffect Triumph = PulseOf(Palette.Gold);

    /// <summary>A dome of radius 1 giving way.</summary>
    public static readonly ParticleEffect DomeFading = new(
        Shockwave(Palette.Ice, 2.3f),
        Motes(Palette.Ice, 1) with { Burst = 40, Life = (0.3f, 0.5f), Size = (0.05f, 0.1f), Radius = (0.8f, 1), Speed = (0.4f, 1.4f) });

    private static ParticleEffect PulseOf(Color color) => new(
        GroundLight(color, 50, life: 1),
        Glint(color, 16, life: 0.4f) with { Offset = new(0, CoreModels.CrystalHeight, 0) },
        Shockwave(color, 80, life: 1.2f),
        Shockwave(Palette.White, 50, life: 1) with { Delay = 0.12f },
        Bolts(color, 12, radius: 9),
        Rays(color, 40, radius: 5));
}
