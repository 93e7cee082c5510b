/*
 * Keeps one template for each kind of projectile, blast and fire, and spawns from it on request.
 * Apart from fires, what it hands out is not yet started: the caller still has to launch it or set
 * it up. Spent objects come back through returnBullet, and those that hold state restore it in
 * their own OnReuse or init.
 */
using Quorvane.Engine.Scenes;
using Quorvane.Game.Run;

namespace Quorvane.Game.Heroes;

/// <summary>Hands out pooled projectiles, blasts and fires, each as clean as its template.</summary>
public sealed partial class BulletFactory
{
    /// <summary>
    /// The lookup in getBullet throws for a type without an entry, so each type that a gun can fire
    /// needs one.
    /// </summary>
    public required IReadOnlyDictionary<BulletType, Template<BulletBase>> bulletTypeDict { get; init; }

    public required Template<NovaDamageBullet> novaDamageBullet { get; init; }
    public required Template<VFXBase> novaBulletVFX { get; init; }
    public required Template<NovaDamageBullet> boomDamageBullet { get; init; }
    public required Template<NovaDamageBullet> mineBoomDamageBullet { get; init; }

    /// <summary>A mine's blast in the colours of the energy ball.</summary>
    public required Template<NovaDamageBullet> energyBoomDamageBullet { get; init; }

    public required Template<SimpleBullet> fragmentBullet { get; init; }
    public required Template<SplitLaserBullet> splitLaserPrefab { get; init; }
    public required Template<EnergyBallBullet> energyBallPrefab { get; init; }
    public required Template<SimpleBullet> swordWavePrefab { get; init; }
    public required Template<SimpleBullet> TankBullet { get; init; }
    public required Template<SimpleBullet> ArmCarBullet { get; init; }
    public required Template<SimpleBullet> helicopterBullet { get; init; }

    public required Template<SimpleBullet> rangeFlyBullet { get; init; }
    public required Template<SimpleBullet> enemyBoomBullet { get; init; }
    public required Template<SimpleBullet> bucketBoomBullet { get; init; }
    public required Template<SimpleBullet> vehicleBoomBullet { get; init; }
    public required Template<FireField> fireFieldOb { get; init; }

    /// <summary>
    /// Comes back unlaunched: until init runs, it neither moves nor hits.
    /// </summary>
    public BulletBase getBullet(BulletType bulletType) => bulletTypeDict[bulletType].Spawn();

    public NovaDamageBullet getNovaDamageBullet() => novaDamageBullet.Spawn();

    public VFXBase getNovaBulletVFX() => novaBulletVFX.Spawn();

    /// <summary>
    /// Needs setUp with a life above 0, as a blast whose life is 0 stays in the scene and keeps
    /// hurting.
    /// </summary>
    public NovaDamageBullet getBoomDamageBullet() => boomDamageBullet.Spawn();

    public NovaDamageBullet getMineBoomDamageBullet() => mineBoomDamageBullet.Spawn();

    public NovaDamageBullet getEnergyBoomDamageBullet() => energyBoomDamageBullet.Spawn();

    /// <summary>
    /// Stands still until shot gives it a direction, yet its lifetime already runs.
    /// </summary>
    public SimpleBullet getFragmentBullet() => fragmentBullet.Spawn();

    public SplitLaserBullet getSplitLaserPrefab() => splitLaserPrefab.Spawn();

    /// <summary>
    /// Set boomDamage before it bursts, because a reused ball starts with 0.
    /// </summary>
    public EnergyBallBullet getEnergyBallPrefab() => energyBallPrefab.Spawn();

    public SimpleBullet getSwordWavePrefab() => swordWavePrefab.Spawn();

    public SimpleBullet getTankBullet() => TankBullet.Spawn();

    public SimpleBullet getArmCarBullet() => ArmCarBullet.Spawn();

    public SimpleBullet getHelicopterBullet() => helicopterBullet.Spawn();

    public SimpleBullet getRangeFlyBullet() => rangeFlyBullet.Spawn();

    public SimpleBullet getEnemyBoom() => enemyBoomBullet.Spawn();

    public SimpleBullet getBucketBoom() => bucketBoomBullet.Spawn();

    public SimpleBullet getVehicleBoom() => vehicleBoomBullet.Spawn();

    public FireField getFireField()
    {
        var fire = fireFieldOb.Spawn();
        // Starts the timer that removes the fire; nothing else in FireField ends it.
        fire.init();
        return fire;
    }

    /// <summary>
    /// Static, so a projectile can return itself without reaching for the current run's factory.
    /// </summary>
    public static void returnBullet(Node bullet) => bullet.Despawn();
}
