/*
 * Builds the hero's effects as shared static values, created once when the class is first used.
 * Most emitters come from the factories of Emitters, and a with expression copies one and changes
 * what differs, so the factory's defaults still fill in the rest. Emitters meant for the body lift
 * themselves by Chest, while rings and ground lights stay at the feet.
 */
using Quorvane.Content.Models;
using Quorvane.Engine.Animation;
using Quorvane.Engine.Graphics;
using static Quorvane.Content.Effects.Emitters;

namespace Quorvane.Content.Effects;

/// <summary>What happens to the hero, played at the feet.</summary>
public static class HeroParticles
{
    /// <summary>
    /// Must stay above the effects: static fields are initialised in textual order, and an effect
    /// built earlier would read (0, 0, 0).
    /// </summary>
    private static readonly Vector3 Chest = new(0, 1.1f, 0);

    /// <summary>The game stops as it begins, so it starts wide open.</summary>
    public static readonly ParticleEffect LevelUp = new(
        GroundLight(Palette.Gold, 8, 0.8f),
        Shockwave(Palette.Gold, 6, 0.6f) with { Growth = Curve.Linear((0, 0.55f), (0.3f, 0.85f), (1, 1)) },
        Rays(Palette.Amber, 14, 1.5f) with { Attached = true },
        Motes(Palette.Gold, 2) with { Brush = Brush.Star, Burst = 10, Radius = (1.2f, 2.2f), Size = (0.5f, 0.9f), Offset = Chest });

    /// <summary>
    /// The gold ring waits 0.15 so that the larger white one leads it. The rays flow at 45 for 0.7,
    /// about 31 in all, besides any opening burst.
    /// </summary>
    public static readonly ParticleEffect Rebirth = new(
        Flash(Palette.Yellow, 6, 0.35f) with { Offset = Chest },
        GroundLight(Palette.Yellow, 13, 1),
        Shockwave(Palette.White, 11, 0.7f),
        Shockwave(Palette.Gold, 7, 0.7f) with { Delay = 0.15f },
        Rays(Palette.Yellow, 12, 0.9f) with { Rate = 45, Duration = 0.7f, Speed = (8, 16), Attached = true },
        Motes(Palette.White, 1) with { Brush = Brush.Star, Burst = 18, Size = (0.5f, 0.9f), Outward = (2, 6), Drag = 2, Offset = Chest });

    /// <summary>
    /// Timing and sizes are set in CommonEffects.BlessingOf, so a change there also reaches its
    /// other callers.
    /// </summary>
    public static readonly ParticleEffect Heal = CommonEffects.BlessingOf(Brush.Cross, Palette.Mint);

    /// <summary>A block shatters.</summary>
    public static readonly ParticleEffect ShieldHit = new(
        Flash(Palette.Blue, 4, 0.2f) with { Offset = Chest },
        new Emitter(Primitives.Shard, Material.Bright)
        {
            Burst = 16,
            Life = (0.4f, 0.7f),
            Size = (0.3f, 0.55f),
            Offset = Chest,
            Radius = 0.9f,
            Speed = (1, 6),
            Outward = (2, 5),
            Gravity = 14,
            Spin = (-400, 400),
            Colors = [Palette.White, Palette.Ice, Palette.Blue],
        });

    /// <summary>With a radius of 1.</summary>
    public static readonly ParticleEffect ShieldBlast = new(
        GroundLight(Palette.Blue, 3, 0.5f),
        Shockwave(Palette.Ice, 2.1f, 0.35f) with { Attached = true },
        Shockwave(Palette.Blue, 2.1f, 0.4f) with { Delay = 0.12f, Attached = true },
        Emitters.Sparks(Palette.Blue, 24, 0.3f) with { Size = (0.04f, 0.07f), Offset = new(0, 0.2f, 0), Outward = (2.5f, 4), Gravity = 0 });

    /// <summary>
    /// The splats live for 20 while the debris is gone after 1.4 at most, so the stains stay
    /// behind. They take no Offset, which keeps them on the ground.
    /// </summary>
    public static readonly ParticleEffect Death = new(
        Flash(Palette.Red, 4, 0.25f) with { Offset = Chest },
        Shockwave(Palette.Red, 6, 0.6f),
        Debris(Palette.Rust, 24, 0.36f, 9) with { Offset = Chest, Life = (0.8f, 1.4f) },
        new Emitter(Brush.Splat)
        {
            Burst = 4,
            Life = 20,
            Size = (1.6f, 2.6f),
            Radius = (0, 0.8f),
            Growth = Growth.Spill,
            Colors = [Palette.Blood],
        });
}
