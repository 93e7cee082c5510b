/*
 * Builds the projectiles that fly or sweep without a gun's bullet type, each as a template that
 * puts visuals, a trigger and a bullet component on one node. The trigger's layer decides the
 * side: the enemy's shot has a layer of its own and the others are on the allies'. The component
 * carries how the shot travels, how long it lasts and how much it pierces, and a value not given
 * here keeps the component's default. The two vehicle shells share a builder that derives their
 * look from their radius.
 */
using Quorvane.Content.Effects;
using Quorvane.Content.Models;
using Quorvane.Engine.Graphics;
using Quorvane.Engine.Physics;
using Quorvane.Engine.Scenes;
using Quorvane.Game.Heroes;
using Quorvane.Game.Run;

namespace Quorvane.Content.Templates;

/// <summary>The straight projectiles of cards, vehicles and enemies.</summary>
internal static class Shots
{
    /// <summary>
    /// One effect serves both where an enemy's shot appears and where it hits.
    /// </summary>
    private static readonly Template<VFXBase> EnemyShotPop = Vfx.Pooled(nameof(EnemyShotPop), new(
        Emitters.Glint(Palette.Magenta, 2, 0.18f),
        Emitters.Sparks(Palette.Magenta, 5, 6)));

    /// <summary>
    /// Attached, so that the bolts travel with the ball instead of being left along its path.
    /// </summary>
    private static readonly ParticleEffect Crackle = new(Emitters.Bolts(Palette.Ice, 0, 0.9f) with { Rate = 22, Attached = true });

    /// <summary>
    /// The rays start 4 above the ground and go straight down. At a speed of 38 for 0.1 seconds
    /// they cover 3.8, so they end just above the ground, where the glints, dust and scorch marks
    /// take over. The four emitters scatter over the same radius of 1.8, a little inside the
    /// sweep's trigger of 2; a change to one radius should be made to the others.
    /// </summary>
    private static readonly ParticleEffect Strafing = new(
        Emitters.Rays(Palette.Gold, 0, 1) with
        {
            Rate = 45,
            Life = 0.1f,
            Radius = (0, 1.8f),
            Offset = new(0, 4, 0),
            Direction = -Vector3.UnitY,
            Speed = 38,
            Stretch = 14,
        },
        Emitters.Glint(Palette.Yellow, 1.6f) with { Rate = 45, Radius = (0, 1.8f), Offset = new(0, 0.4f, 0) },
        Emitters.Puffs(Palette.Concrete.WithAlpha(0.5f), 1.3f) with { Rate = 20, Radius = (0, 1.8f) },
        Emitters.Scorch(0.7f, 1.5f) with { Rate = 25, Radius = (0, 1.8f) });

    public static readonly Template<SimpleBullet> Fragment = new(nameof(Fragment), node =>
    {
        node.AddTracer(Palette.Flame, 0.42f, 1.1f);
        node.AddTrigger(Layer.AllyShot, radius: 0.25f);
        return node.Add(new SimpleBullet { secondMoveDist = 15, delayDestroyTime = 0.4f });
    });

    public static readonly Template<SplitLaserBullet> SplitLaser = new(nameof(SplitLaser), node =>
    {
        node.Add(new TrailView(Brush.Beam, Palette.Blue, 1, 0.4f));
        node.Add(new SpotView(Brush.Star, Palette.Ice, 2.2f) { Spin = 600 });
        node.Add(new SpotView(Brush.Light, Palette.Blue, 5));
        node.AddTracer(Palette.Ice, 0.7f, 2.4f);
        // Lingers, so that the glow fades out by itself after the bullet is gone.
        node.AddEffect(AddOnEffects.Afterglow, lingers: true);
        node.AddTrigger(Layer.AllyShot, radius: 0.5f);
        return node.Add(new SplitLaserBullet { secondMoveDist = 30, delayDestroyTime = 0.6f, needHitSound = true });
    });

    public static readonly Template<EnergyBallBullet> EnergyBall = new(nameof(EnergyBall), node =>
    {
        node.AddOrb(Brush.Glow with { Additive = 0.6f }, Palette.Blue, 0.8f, trailSeconds: 0.25f);
        node.AddEffect(Crackle);
        // Half the orb's size of 0.8, so that the ball hits about where it is seen.
        node.AddTrigger(Layer.AllyShot, radius: 0.4f);
        return node.Add(new EnergyBallBullet { secondMoveDist = 8, delayDestroyTime = 2.5f, needHitSound = true });
    });

    public static readonly Template<SimpleBullet> SwordWave = new(nameof(SwordWave), node =>
    {
        // Two fainter or smaller slashes trail behind the main one, at 0.9 and 0.45, and make a
        // tapering wake. They are pictures alone: the trigger is centred on the node, at the front
        // slash.
        node.AddChild("Wake", new(0, 0, -0.9f)).Add(new SpotView(Brush.Slash, Palette.Blue.WithAlpha(0.4f), 1.6f));
        node.AddChild("Wake", new(0, 0, -0.45f)).Add(new SpotView(Brush.Slash, Palette.Blue, 2));
        node.Add(new SpotView(Brush.Slash, Palette.White, 2.1f));
        node.Add(new SpotView(Brush.Light, Palette.Blue.WithAlpha(0.5f), 3));
        node.AddTrigger(Layer.AllyShot, radius: 0.8f);
        return node.Add(new SimpleBullet { pierceNum = SimpleBullet.unlimitedPierce, delayDestroyTime = 0.8f, needHitSound = true });
    });

    /// <summary>
    /// The hit effect is an argument and not part of the builder's lambda, so its pool is made once
    /// and shared by all tank shells.
    /// </summary>
    public static readonly Template<SimpleBullet> TankShell = Shell(nameof(TankShell), radius: 0.8f, pierce: 8,
        Vfx.Pooled("TankShellHit", CommonEffects.Blast, scale: 1.4f));

    /// <summary>
    /// Borrows the guns' flesh hit, so a change to that effect shows here too.
    /// </summary>
    public static readonly Template<SimpleBullet> ArmCarShell = Shell(nameof(ArmCarShell), radius: 0.3f, pierce: 2, GunBullets.BodyHit);

    /// <summary>The patch of ground under the gunship's fire.</summary>
    public static readonly Template<SimpleBullet> HelicopterSweep = new(nameof(HelicopterSweep), node =>
    {
        node.Add(new SpotView(Brush.Light, Palette.Flame, 6) { Pulse = 0.6f, PulsesPerSecond = 14 });
        node.AddEffect(Strafing, lingers: true);
        // Slightly wider than the 1.8 over which the strafing is drawn, so an enemy at the edge of
        // the visible fire is still hit.
        node.AddTrigger(Layer.AllyShot, radius: 2);
        return node.Add(new SimpleBullet { needHitSound = true });
    });

    /// <summary>Slow, and so it lives long enough to cross the widest part of the view at the slowest shot speed.</summary>
    public static readonly Template<SimpleBullet> EnemyShot = new(nameof(EnemyShot), node =>
    {
        node.AddOrb(Brush.Glow.Above, Palette.Magenta, 0.62f, trailSeconds: 0.2f);
        node.AddTrigger(Layer.EnemyShot, radius: 0.3f);
        return node.Add(new SimpleBullet { delayDestroyTime = 11, appearVFX = EnemyShotPop, hitVFX = EnemyShotPop });
    });

    /// <summary>
    /// The radius sets the trigger, the trail and the tracer together, so a shell looks as big as
    /// what it hits. With 0.8 the tank's tracer measures 0.96 by 3, and with 0.3 the armoured car's
    /// measures 0.36 by 2.
    /// </summary>
    private static Template<SimpleBullet> Shell(string name, float radius, int pierce, Template<VFXBase> hit) => new(name, node =>
    {
        node.Add(new TrailView(Brush.Beam, Palette.Flame.WithAlpha(0.6f), radius, 0.12f));
        node.AddTracer(Palette.Gold, radius * 1.2f, 1.4f + radius * 2);
        node.AddTrigger(Layer.AllyShot, radius);
        return node.Add(new SimpleBullet
        {
            pierceNum = pierce,
            secondMoveDist = 30,
            delayDestroyTime = 0.7f,
            hitVFX = hit,
            needHitSound = true,
        });
    });
}
