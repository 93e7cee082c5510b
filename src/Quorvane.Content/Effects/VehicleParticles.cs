/*
 * Builds what vehicles throw up from the emitters of Emitters and CommonEffects. The crash, cannon
 * and shrapnel effects are shared values made once, but Wake depends on the vehicle's measurements
 * and builds a new effect at each call, so keep its result for reuse.
 */
using Quorvane.Content.Models;
using Quorvane.Engine.Graphics;
using static Quorvane.Content.Effects.Emitters;

namespace Quorvane.Content.Effects;

/// <summary>What vehicles throw up.</summary>
public static class VehicleParticles
{
    /// <summary>Played at the nose.</summary>
    public static readonly ParticleEffect Crash = new(
        Glint(Palette.Flame, 2.6f, life: 0.14f),
        Sparks(Palette.Flame, 10, speed: 14) with { Direction = new(0, 0.7f, 0.7f), Radius = (0, 0.8f) },
        Debris(Palette.Steel, 3, size: 0.26f, speed: 9),
        Puffs(Palette.Concrete.WithAlpha(0.45f), 2) with { Burst = 2, Life = 0.4f, FadeIn = 0 });

    /// <summary>
    /// Takes over the emitters of the common muzzle effect, so changes to that show here too.
    /// </summary>
    public static readonly ParticleEffect Cannon = new(
        [.. CommonEffects.Muzzle.Emitters, Puffs(Palette.Concrete.WithAlpha(0.6f), 0.8f) with { Burst = 6, Direction = Vector3.UnitZ,
            Speed = (1, 4), Spread = 60, Drag = 4 }]);

    /// <summary>
    /// The scorch mark lives for 9, long after the last debris has gone at 1.4.
    /// </summary>
    public static readonly ParticleEffect Shrapnel = new(
        Debris(Palette.Gunmetal, 16, size: 0.6f, speed: 15) with { Life = (0.9f, 1.4f), Offset = Vector3.UnitY, Radius = (0, 1.2f) },
        Scorch(7, life: 9));

    /// <summary>Exhaust, dust and tyre marks, played on the ground under the tail.</summary>
    public static ParticleEffect Wake(float width, float tyreWidth)
    {
        // The middle of one tyre, its outer edge flush with the body: a width of 2 and tyres of
        // 0.4 give 0.8, so the tyre spans 0.6 to 1.
        var side = Vector3.UnitX * (width - tyreWidth) / 2;
        var dust = Puffs(Palette.Concrete.WithAlpha(0.25f), 1.3f) with { Rate = 9, Life = (0.4f, 0.6f) };
        // Wider tyres leave larger blobs that overlap more, so the alpha falls as the width grows:
        // 0.4 gives 0.175. The width must be above 0, as it divides.
        var mark = new Emitter(Brush.Splat with { Shape = BrushShape.Blob })
        {
            // At 18 units a second the blobs land 0.4 apart, close enough for blobs 0.6 across to
            // join into a line.
            Rate = 45,
            Life = 1.8f,
            Size = tyreWidth * 1.5f,
            Colors = [Palette.Soot.WithAlpha(0.07f / tyreWidth)],
        };
        // The marks start one unit ahead of the tail, under the body. The exhaust's offset is
        // fixed and does not follow the width.
        return new(
            Puffs(Palette.Smoke.Shaded(2.4f).WithAlpha(0.6f), 0.95f) with
            {
                Rate = 24,
                Offset = new(0.55f, 0.45f, -0.2f),
                Direction = new(0, 0.6f, -0.8f),
            },
            dust with { Offset = side },
            dust with { Offset = -side },
            mark with { Offset = side + Vector3.UnitZ },
            mark with { Offset = -side + Vector3.UnitZ });
    }
}
