using Quorvane.Content.Effects;
using Quorvane.Content.Models;
using Quorvane.Engine.Graphics;
using Quorvane.Engine.Physics;
using Quorvane.Engine.Scenes;
using Quorvane.Game.Heroes;
using Quorvane.Game.Run;

namespace Quorvane.Content.Templates;

/// <summary>Explosions, novas and burning ground. Each effect is as wide as what it hurts.</summary>
internal static class Blasts
{
    private const float ExplosionRadius = 2;
    private const float MineRadius = 1.5f;
    private const float NovaRadius = 1.5f;
    private const float FireRadius = 2.5f;
    private const float FireSeconds = 5;

    public static readonly Template<NovaDamageBullet> Explosion = new(nameof(Explosion), node =>
    {
        node.Add(new HeroSparingBlast(
            fireball: node.AddEffect(CommonEffects.Blast, ExplosionRadius, lingers: true).SwitchedOff(),
            ring: node.AddEffect(AddOnEffects.FireRing, ExplosionRadius, lingers: true).SwitchedOff()));
        return AddBlast(node, ExplosionRadius, effect: null);
    });

    public static readonly Template<NovaDamageBullet> Mine = new(nameof(Mine), node => AddBlast(node, MineRadius, AddOnEffects.FireRing));
    public static readonly Template<NovaDamageBullet> Plasma =
        new(nameof(Plasma), node => AddBlast(node, MineRadius, AddOnEffects.PlasmaRing));
    public static readonly Template<NovaDamageBullet> Nova = new(nameof(Nova), node => AddBlast(node, NovaRadius, effect: null));

    /// <summary>Apart from its blast so that the number on screen can be capped. The rules show it at half the blast's scale.</summary>
    public static readonly Template<VFXBase> NovaEffect =
        Vfx.Pooled(nameof(NovaEffect), ShotParticles.ElectricNova, 2 * NovaRadius, VFXBase.VFXType.VFXElectNova);

    public static readonly Template<SimpleBullet> Enemy = Burst("EnemyBlast", Layer.EnemyShot, radius: 2, ShotParticles.HostileBlast);
    public static readonly Template<SimpleBullet> Barrel =
        Burst("BarrelBlast", Layer.Hazard, radius: 4, CommonEffects.BlastOf(Palette.Flash, Palette.Ember, Palette.Red));
    public static readonly Template<SimpleBullet> Vehicle = Burst("VehicleBlast", Layer.AllyShot, radius: 5, CommonEffects.Blast);

    public static readonly Template<FireField> Fire = new(nameof(Fire), node =>
    {
        node.Add(new SpotView(Brush.Light, Palette.Ember, 3.4f * FireRadius) { Pulse = 0.25f, PulsesPerSecond = 5 });
        node.AddEffect(new ParticleEffect(Emitters.Scorch(2.4f, FireSeconds + 2)), FireRadius, lingers: true);
        node.AddEffect(ShotParticles.BurningGround, FireRadius, lingers: true);
        node.AddTrigger(Layer.EnemySensor, FireRadius);
        return node.Add(new FireField { delayDestroyTime = FireSeconds });
    });

    /// <summary>Makes a node a blast of the hero's side, which plays its effect whenever it is switched on.</summary>
    public static NovaDamageBullet AddBlast(Node node, float radius, ParticleEffect? effect)
    {
        if (effect is not null)
            node.AddEffect(effect, radius, lingers: true);
        return node.Add(new NovaDamageBullet { theCollider = node.AddTrigger(Layer.AllyShot, radius) });
    }

    /// <summary>A blast that can hurt the hero too, if its layer says so.</summary>
    private static Template<SimpleBullet> Burst(string name, CollisionLayer layer, float radius, ParticleEffect effect) => new(name, node =>
    {
        node.AddEffect(effect, radius, lingers: true);
        node.AddTrigger(layer, radius);
        return node.Add(new SimpleBullet { pierceNum = SimpleBullet.unlimitedPierce, delayDestroyTime = 0.2f });
    });
}
