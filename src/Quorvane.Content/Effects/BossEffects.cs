/*
 * Supplies the particle effects of bosses and nests, built by refining the shared blocks of
 * Emitters with other sizes, rates and offsets. Stampede, Outburst and NestSpores are fixed
 * effects at their final size. The two death methods instead build a pooled template from emitters
 * sized for a radius of 1 and hand over the real radius beside them. Death plays Throes first and
 * Finale after it, while Destruction plays Finale alone.
 */
using Quorvane.Content.Models;
using Quorvane.Engine.Graphics;
using Quorvane.Engine.Scenes;
using Quorvane.Game.Run;
using static Quorvane.Content.Effects.Emitters;

namespace Quorvane.Content.Effects;

/// <summary>The dust, the attacks and the deaths of bosses and nests.</summary>
public static class BossEffects
{
    /// <summary>
    /// Multiplies sizes that are written for a radius of 1, so the gold ring of 5.5 in the finale
    /// comes to 24.75 across.
    /// </summary>
    private const float DeathBlastRadius = 4.5f;

    /// <summary>Kicked up by a dash, a roll or a sprint.</summary>
    public static readonly ParticleEffect Stampede = new(
        Puffs(Palette.Concrete.WithAlpha(0.5f), 2.4f) with
        {
            Rate = 26,
            Radius = (0.6f, 1.4f),
            Outward = (1, 3),
            Speed = (0.4f, 1.2f),
            Drag = 2,
        },
        Debris(Palette.Pavement, 0, size: 0.35f, speed: 9) with { Rate = 16, Radius = (0.5f, 1.3f) },
        Sparks(Palette.Flame, 0, speed: 11) with { Rate = 30, Radius = (0.5f, 1.3f) });

    /// <summary>Goes with shots or bombs that leave in all directions.</summary>
    public static readonly ParticleEffect Outburst = new(
        GroundLight(Palette.Magenta, 14),
        Shockwave(Palette.Magenta, 11),
        Glint(Palette.Magenta, 7, life: 0.22f) with { Offset = new(0, 3, 0) },
        Sparks(Palette.Magenta, 20, speed: 18) with { Offset = new(0, 3, 0) });

    /// <summary>
    /// Both emitters have a rate and neither a burst nor a duration, so the spores keep coming. At
    /// 2.5 puffs a second that live 1.5 to 2.2 seconds, about four to six hang in the air at once.
    /// </summary>
    public static readonly ParticleEffect NestSpores = new(
        Motes(Palette.Bile, 3) with { Rate = 10, Life = (1.5f, 2.5f), Speed = (0.6f, 1.5f) },
        Puffs(Palette.Violet.WithAlpha(0.35f), 2.6f) with
        {
            Rate = 2.5f,
            Life = (1.5f, 2.2f),
            Speed = (0.8f, 1.3f),
            Offset = Vector3.UnitY * 2,
        });

    /// <summary>Bursts break out all over the staggering body, and one great blast goes up as it falls.</summary>
    public static Template<VFXBase> Death(Color flesh) => Vfx.Pooled(
        "BossDeath",
        new([.. Throes(), .. Finale(flesh).Select(emitter => emitter with { Delay = emitter.Delay + BossMoves.ThroesSeconds })]),
        DeathBlastRadius,
        VFXBase.VFXType.VFXBlood);

    /// <summary>The great blast alone, for a body that is gone at once.</summary>
    public static Template<VFXBase> Destruction(Color flesh, float radius) =>
        Vfx.Pooled("Destruction", new(Finale(flesh)), radius, VFXBase.VFXType.VFXBlood);

    // Like a blast, these are sized for a radius of 1.
    private static Emitter[] Throes()
    {
        var chest = Vector3.UnitY * 0.7f;
        // Turns a block into a stream that lasts as long as the throes. Burst must be cleared
        // because Glint brings a burst of 1. The offset and radius set here replace those of the
        // emitter passed in.
        Emitter Repeating(Emitter emitter, float rate) => emitter with
        {
            Burst = 0,
            Rate = rate,
            Duration = BossMoves.ThroesSeconds,
            Offset = chest,
            Radius = (0.1f, 0.45f),
        };
        return
        [
            Glint(Palette.White, 3.2f, life: 0.25f) with { Offset = chest },
            Shockwave(Palette.White, 3),
            GroundLight(Palette.Flame, 3, life: BossMoves.ThroesSeconds),
            Repeating(
                new Emitter(Primitives.Ball, Material.Bright)
                {
                    Life = 0.3f,
                    Size = (0.22f, 0.38f),
                    Growth = Growth.Pop,
                    Speed = 0.6f,
                    Spread = 120,
                    Colors = [Palette.Flash, Palette.Flame, Palette.Ember],
                },
                12),
            Repeating(Glint(Palette.Flame, 0.9f, life: 0.16f), 12),
            Repeating(Sparks(Palette.Gold, 0, speed: 4) with { Size = 0.04f, Stretch = 7, Gravity = 2 }, 60),
        ];
    }

    /// <summary>
    /// Holds no wait for the throes, since Destruction starts it at once. Death adds that wait to
    /// each emitter's own delay, so the stars still come 0.25 seconds after the blast. The splat
    /// lives 8 seconds and outlasts the rest.
    /// </summary>
    private static Emitter[] Finale(Color flesh) =>
    [
        .. CommonEffects.Blast.Emitters,
        Shockwave(Palette.Gold, 5.5f, life: 0.7f),
        new Emitter(Brush.Splat)
        {
            Burst = 1,
            Life = 8,
            Size = 1.8f,
            Growth = Growth.Spill,
            Colors = [flesh.Shaded(0.5f).WithAlpha(0.85f)],
        },
        Debris(flesh, 22, size: 0.16f, speed: 3.6f) with { Life = (0.9f, 1.5f), Gravity = 5, Offset = Vector3.UnitY * 0.3f },
        Debris(Palette.Ivory, 10, size: 0.11f, speed: 4) with { Life = (0.9f, 1.5f), Gravity = 5, Offset = Vector3.UnitY * 0.3f },
        Motes(Palette.Gold, 1) with
        {
            Brush = Brush.Star,
            Burst = 24,
            Delay = 0.25f,
            Life = (0.9f, 1.6f),
            Size = (0.12f, 0.22f),
            Speed = (0.4f, 1.1f),
        },
    ];
}
