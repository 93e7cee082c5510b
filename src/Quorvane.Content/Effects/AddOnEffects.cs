using Quorvane.Content.Models;
using Quorvane.Engine.Animation;
using Quorvane.Engine.Graphics;
using static Quorvane.Content.Effects.Emitters;

namespace Quorvane.Content.Effects;

/// <summary>The effects of the weapon cards. Those that mark a round area have a radius of 1: scale them to the area's.</summary>
public static class AddOnEffects
{
    public const float JetLength = 6;
    public const float JetWidth = 2.5f;

    /// <summary>A cloud that glows.</summary>
    private static readonly Brush Blaze = Brush.Smoke with { Layer = QuadLayer.Effects, Additive = 0.45f };

    /// <summary>Fast, because the jet hurts over its whole length from the moment that it opens.</summary>
    private static readonly Emitter Jet = new(Brush.Flame)
    {
        Life = (0.26f, 0.34f),
        Direction = Vector3.UnitZ,
        Speed = (24, 32),
        Drag = 4.2f,
        Growth = Curve.Linear((0, 0.12f), (0.25f, 0.6f), (0.7f, 1), (1, 0.9f)),
        Attached = true,
    };

    /// <summary>Along +z, until it is stopped.</summary>
    public static readonly ParticleEffect FlameJet = new(
        Jet with { Brush = Brush.Light, Rate = 20, Size = 2 * JetWidth, Colors = [Palette.Flame.WithAlpha(0.3f)] },
        Jet with
        {
            Brush = Blaze,
            Rate = 75,
            Size = (1.3f, 1.9f),
            Spread = 7,
            Spin = (-300, 300),
            Colors = [Palette.Flash, Palette.Flame, Palette.Ember, Palette.Ember.Shaded(0.5f)],
        },
        Jet with { Rate = 70, Speed = (14, 26), Size = (0.6f, 0.9f), Stretch = 2.4f, Spread = 5, Colors = [Palette.Flash, Palette.Flame] },
        Sparks(Palette.Flame, 0, speed: 26) with
        {
            Rate = 30,
            Direction = Vector3.UnitZ,
            Spread = 13,
            Gravity = 0,
            Drag = 3.5f,
            Size = 0.1f,
            Attached = true,
        });

    /// <summary>A flame the size of a candle's.</summary>
    public static readonly ParticleEffect PilotFlame = new(Flames(rate: 14, size: 0.34f, radius: 0.03f) with { Attached = true });

    /// <summary>Flames that a moving circle leaves behind it.</summary>
    public static readonly ParticleEffect BurningRim = new(
        Flames(rate: 50, size: 0.5f, radius: 1) with { Life = (0.25f, 0.4f), Radius = (0.75f, 0.95f) });

    /// <summary>Where a beam burns into something.</summary>
    public static readonly ParticleEffect Welding = new(Sparks(Palette.Gold, 0, speed: 10) with { Rate = 45 });

    public static readonly ParticleEffect AuraPulse = new(
        Shockwave(Palette.Ice.WithAlpha(0.3f), 2.1f, life: 0.45f) with { Attached = true },
        Bolts(Palette.Ice, 7, 0.3f) with { Radius = (0.55f, 0.85f), Offset = new(0, 0.06f, 0), Attached = true });

    public static readonly ParticleEffect Frost = new(
        Motes(Palette.White, 0.95f) with
        {
            Brush = Brush.Star,
            Rate = 26,
            Life = (0.8f, 1.3f),
            Size = (0.08f, 0.15f),
            Growth = Growth.Pop,
            Speed = (0.1f, 0.25f),
            Spin = (-90, 90),
            Attached = true,
        });

    public static readonly ParticleEffect FireRing = RingBlastOf(Palette.Flash, Palette.Flame, Palette.Ember);

    public static readonly ParticleEffect PlasmaRing = new(
    [
        .. RingBlastOf(Palette.White, Palette.Ice, Palette.Blue).Emitters,
        Bolts(Palette.Ice, 6, 0.8f) with { Offset = new(0, 0.15f, 0) },
    ]);

    /// <summary>What a laser leaves in the air, also after it has ended.</summary>
    public static readonly ParticleEffect Afterglow = new(
        Flash(Palette.Blue.WithAlpha(0.55f), 1.3f, life: 0.5f) with { Brush = Brush.Soft, Burst = 0, Rate = 70, Growth = Growth.Shrink },
        Glint(Palette.Ice, 0.8f, life: 0.55f) with { Burst = 0, Rate = 18, Radius = (0, 0.4f) });

    /// <summary>
    /// An explosion that runs out along the ground and leaves its middle clear. It is for what may go off at the hero's
    /// feet, where one great fireball would swallow the hero.
    /// </summary>
    private static ParticleEffect RingBlastOf(Color heart, Color body, Color edge) => new(
        GroundLight(body.WithAlpha(0.8f), 3.4f, life: 0.5f) with { Colors = [body, edge] },
        Scorch(1.3f, life: 2.5f),
        Shockwave(body, 2.15f, life: 0.36f) with { Colors = [heart, body] },
        Glint(body, 1.5f, life: 0.14f) with { Offset = new(0, 0.15f, 0) },
        new Emitter(Primitives.Ball, Material.Bright)
        {
            Burst = 20,
            Life = (0.36f, 0.56f),
            Size = (0.18f, 0.3f),
            Growth = Growth.Pop,
            Offset = new(0, 0.1f, 0),
            Radius = (0.2f, 0.3f),
            Outward = (4, 5.6f),
            Speed = (0, 1.2f),
            Drag = 8,
            Spin = (-150, 150),
            Colors = [heart, body, edge, edge.Shaded(0.4f)],
        },
        Puffs(edge.WithAlpha(0.7f), 0.6f) with
        {
            Brush = Blaze,
            Burst = 16,
            Life = (0.35f, 0.55f),
            Offset = new(0, 0.12f, 0),
            Radius = 0.4f,
            Outward = (2.8f, 3.4f),
            Drag = 8,
            Colors = [body.WithAlpha(0.7f), edge.WithAlpha(0.6f)],
        },
        Sparks(body, 14, speed: 5) with { Life = (0.3f, 0.6f), Size = (0.04f, 0.07f), Gravity = 3 });
}
