/*
 * Builds one shared effect per skill from the factories of Emitters, overriding single values in
 * with copies. Burst sets what appears at once and Rate what keeps flowing, so an emitter given a
 * Burst of 0 lives by its Rate alone. Shield and Barrage take their reach from the two public
 * radii.
 */
using Quorvane.Content.Models;
using Quorvane.Engine.Graphics;
using static Quorvane.Content.Effects.Emitters;

namespace Quorvane.Content.Effects;

/// <summary>The skills' effects, played on the ground. Each opens with a burst, and most then run until they are taken away.</summary>
public static class SkillParticles
{
    /// <summary>
    /// Moves the shield's bolts but not its opening shockwave, whose size is set by hand.
    /// </summary>
    public const float ShieldRadius = 2.5f;
    /// <summary>
    /// A const is compiled into the assemblies that use it, so they need a rebuild when it changes.
    /// </summary>
    public const float BarrageRadius = 3;

    /// <summary>
    /// Declared before the effects because their initialisers read it in textual order.
    /// </summary>
    private static readonly Vector3 Chest = new(0, 1.1f, 0);

    /// <summary>
    /// The bolts are asked for with a count of 0, so they come from Rate. A single Radius instead
    /// of a range starts them on the circle, not across the disc.
    /// </summary>
    public static readonly ParticleEffect Shield = new(
        Shockwave(Palette.Ice, 9),
        Bolts(Palette.Ice, 0, 1.6f) with { Rate = 26, Radius = ShieldRadius, Offset = new(0, 0.6f, 0), Attached = true });

    /// <summary>
    /// The puffs live for 0.55 at most, so they skip the fade-in that would leave them faint for
    /// much of that time.
    /// </summary>
    public static readonly ParticleEffect Dash = new(
        Shockwave(Palette.Ice, 6),
        Puffs(Palette.White.WithAlpha(0.4f), 1.7f) with { Burst = 5, Rate = 30, Life = (0.3f, 0.55f), Radius = (0, 0.5f), FadeIn = 0 },
        Motes(Palette.Ice, 0.8f) with { Rate = 50, Offset = Chest, Speed = (0, 1) });

    /// <summary>
    /// The Radius in the with expression wins over the one passed to Flames. It keeps the fire in a
    /// band 0.15 wide around the hero instead of over the body.
    /// </summary>
    public static readonly ParticleEffect Fury = new(
        Shockwave(Palette.Flame, 10),
        Sparks(Palette.Flame, 26, speed: 16) with { Offset = Chest },
        Flames(rate: 64, size: 1.5f, radius: 1) with { Radius = (1.6f, 1.75f), Stretch = 1.9f, Attached = true },
        Motes(Palette.Flame, 1.3f) with { Rate = 22, Offset = Chest, Size = (0.25f, 0.45f) });

    /// <summary>It throbs like a pulse.</summary>
    public static readonly ParticleEffect Risk = new(
        Flash(Palette.Red, 7, life: 0.25f) with { Offset = Chest },
        Shockwave(Palette.Red, 6, life: 0.5f) with { Burst = 0, Rate = 2, Attached = true },
        Bolts(Palette.Red, 10, 2.4f) with { Rate = 20, Offset = new(0, 0.8f, 0), Attached = true },
        Puffs(Palette.Soot.WithAlpha(0.55f), 1.4f) with { Rate = 12, Radius = (0.7f, 1.2f) });

    /// <summary>
    /// The stars start 5 up and fall at most 3 × 1.6 = 4.8, so they vanish just above the ground.
    /// Keep that product below the height when changing Speed or Life.
    /// </summary>
    public static readonly ParticleEffect Freeze = new(
        Shockwave(Palette.Ice, 60, life: 0.9f),
        Flash(Palette.Ice, 8, life: 0.3f) with { Offset = Chest },
        new Emitter(Brush.Star)
        {
            Burst = 40,
            Rate = 70,
            Life = (1, 1.6f),
            Size = (0.35f, 0.8f),
            Offset = new(0, 5, 0),
            Radius = (2, 22),
            Direction = new(0.4f, -1, 0),
            Speed = (2, 3),
            Spin = (-90, 90),
            FadeIn = 0.2f,
            Colors = [Palette.Ice],
        });

    /// <summary>
    /// The negative Outward pulls the stars in: 4.5 × 0.7 = 3.15 units, so those that start at 3
    /// end about at the hero.
    /// </summary>
    public static readonly ParticleEffect Learning = new(
        Shockwave(Palette.Cyan, 8),
        Rays(Palette.Cyan, 10, 1.3f) with { Rate = 12, Attached = true },
        Motes(Palette.Cyan, 4) with
        {
            Brush = Brush.Star,
            Rate = 24,
            Life = 0.7f,
            Size = (0.7f, 1.1f),
            Radius = (3, 4),
            Outward = -4.5f,
            Attached = true,
        });

    /// <summary>
    /// A Rate of 0.8 gives a ring every 1.25 seconds. Each lives for 1.6, so the next sets out
    /// before the last has gone.
    /// </summary>
    public static readonly ParticleEffect Sonar =
        new(Shockwave(Palette.Gold.WithAlpha(0.55f), 34, life: 1.6f) with { Burst = 0, Rate = 0.8f, Attached = true });

    /// <summary>Something arrives out of thin air.</summary>
    public static readonly ParticleEffect Summon = new(
        GroundLight(Palette.Ice, 13, life: 0.8f),
        Shockwave(Palette.White, 10, life: 0.55f),
        Shockwave(Palette.Blue, 7, life: 0.6f) with { Delay = 0.12f },
        Rays(Palette.Ice, 26, 2.2f) with { Size = (0.22f, 0.4f), Speed = (6, 18) },
        Puffs(Palette.White.WithAlpha(0.5f), 2.2f) with { Burst = 12, Radius = 1.4f, Outward = (3, 6), Drag = 4, FadeIn = 0 });

    /// <summary>
    /// The streaks drop 60 × 0.16 = 9.6 from a height of 10 and so end just above the ground;
    /// change Offset, Speed and Life together. The shockwaves start 0.6 further in, because their
    /// own width carries them outward.
    /// </summary>
    public static readonly ParticleEffect Barrage = new(
        Rays(Palette.Ice, 0, 1) with
        {
            Rate = 50,
            Life = 0.16f,
            Size = (0.25f, 0.4f),
            Radius = (0.3f, BarrageRadius),
            Offset = new(0, 10, 0),
            Direction = -Vector3.UnitY,
            Speed = 60,
            Stretch = 14,
            FadeFrom = 0.9f,
        },
        Glint(Palette.Ice, 2, life: 0.16f) with { Rate = 40, Radius = (0.3f, BarrageRadius), Offset = new(0, 0.5f, 0) },
        Shockwave(Palette.Blue, 1.8f, life: 0.25f) with { Rate = 16, Radius = (0.3f, BarrageRadius - 0.6f) },
        Scorch(0.9f, life: 2) with { Rate = 18, Radius = (0.3f, BarrageRadius) });
}
