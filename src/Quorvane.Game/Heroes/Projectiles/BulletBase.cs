/*
 * Carries a pooled shot from launch to return. Its shooter calls init, which loads the type's
 * config and the addition, and OnFrame then moves it in a straight line. Each touch goes through
 * hit, which deals damage or sets off a blast, shows the effect and lets checkPierce use up one
 * hit. It ends in destroySelf, when either its hits or its time runs out. The damage depends on
 * how many hits are already used, so the order of steps inside hit matters.
 */
using Quorvane.Engine.Maths;
using Quorvane.Engine.Physics;
using Quorvane.Engine.Scenes;
using Quorvane.Game.Enemies;
using Quorvane.Game.Run;
using SoundType = Quorvane.Game.Run.SoundManager.SoundType;

namespace Quorvane.Game.Heroes;

/// <summary>A projectile of the hero's gun, or of anything that shoots like it: with pierce stages, critical hits and extras.</summary>
public partial class BulletBase : Component
{
    private const float _destroyWaitTime = 0.1f;
    private const float blastHeight = 0.2f;
    private const float blastSeconds = 1;

    /// <summary>The share of a blast's damage that each tick of its fire deals.</summary>
    private const float blastFireShare = 0.1f;

    private BulletConfig _bulletConfig = null!;
    private BulletConfig.BulletAddition _addition = null!;
    /// <summary>
    /// Null when hits and blasts carry no electric extra. init clears it, so setElectrAddition has
    /// to come after the launch.
    /// </summary>
    private BulletConfig.ElectrNovaAddition? _electrAddition;

    public required BulletFactory.BulletType bulletType { get; init; }
    public required Template<VFXBase> hitObstacleVFX { get; init; }
    public required Template<VFXBase> hitEnemyVFX { get; init; }

    /// <summary>Stands in for both hit effects while the player wants simple effects.</summary>
    public required Template<VFXBase> hitSimpleVFX { get; init; }

    /// <summary>Whether it explodes instead of hitting.</summary>
    public bool isBoomBullet { get; init; }

    /// <summary>Whether hit effects appear at what was hit rather than at the projectile.</summary>
    public bool hitVFXInOther { get; init; }

    // A shooter may overwrite these three after the launch.
    public float baseDamageRatio { get; set; }
    /// <summary>
    /// A speed in units per second despite its name, since OnFrame multiplies it by the frame time.
    /// </summary>
    public float baseSecondMoveDist { get; set; }
    public float delayDestroyTime { get; set; }

    public Vector3 flyDire { get; private set; }
    /// <summary>
    /// Leaves out pierce stages and criticals, which getDamage adds on top. It follows
    /// baseDamageRatio, so a shooter's change after the launch counts from the next hit.
    /// </summary>
    public float baseDamage => _bulletConfig.damage * baseDamageRatio;
    public float secondMoveDist => baseSecondMoveDist * _addition.moveSpeedRatio;

    /// <summary>True from the launch until it is spent.</summary>
    protected bool isLaunched { get; private set; }

    protected float age { get; private set; }
    /// <summary>
    /// Stays fixed during the flight, so that the difference to pierceNum tells how many hits are
    /// used.
    /// </summary>
    protected int originPierceNum { get; private set; }

    /// <summary>The hits that it has left.</summary>
    protected int pierceNum { get; set; }

    private static HeroConfig gifts => ConfigInstance.instance.getHeroConfig();

    /// <summary>Launches it. The addition is shared with the shooter, and only the hero's own get the pierce and size gifts.</summary>
    public virtual void init(Vector3 startPos, Vector3 launchDire, BulletConfig.BulletAddition addition, bool isHero)
    {
        _bulletConfig = ConfigInstance.instance.getBulletConfig(bulletType)!;
        _addition = addition;
        _electrAddition = null;
        isLaunched = true;

        // Normalized, so the length of the given direction does not change the speed.
        flyDire = launchDire.Normalized;
        Node.Position = startPos;
        Node.Face(flyDire);
        Node.SetUniformScale(addition.volumeScale + (isHero ? gifts.giftBulletVolume : 0));

        // These defaults replace what the last shooter left on a reused projectile, so a shooter's
        // own values must be set after init.
        baseDamageRatio = 1;
        baseSecondMoveDist = _bulletConfig.secondMoveSpeed;
        delayDestroyTime = _bulletConfig.delayDestroyTime;
        // The cast drops fractions: a gift of 1.9 adds one hit.
        pierceNum = originPierceNum = addition.pierceNum + (isHero ? (int)gifts.giftBulletPierce : 0);
    }

    public BulletFactory.BulletType getBulletType() => bulletType;

    public void setElectrAddition(BulletConfig.ElectrNovaAddition? electrAddition) => _electrAddition = electrAddition;

    /// <summary>Rolls the damage of the next hit.</summary>
    public virtual float getDamage(out bool isCrit)
    {
        // The first hit is at stage 0, because hit calls checkPierce only after the damage is
        // dealt. With 4 hits at the start, 1 left and a highest stage of 2, the stage is min(3, 2)
        // = 2; a damageRatio of 1 and a pierceDamageAddRatio of 0.5 then give twice baseDamage.
        var pierceStage = Math.Min(originPierceNum - pierceNum, _addition.maxPierceDamageStage);
        var damage = baseDamage * (_addition.damageRatio + _addition.pierceDamageAddRatio * pierceStage);
        // The critical gifts count for every shooter here, unlike the pierce and size gifts in
        // init.
        isCrit = Rng.Rules.Chance(_addition.criticalProb + gifts.giftMainWeaponCriticalRatio);
        return isCrit ? damage * (_addition.criticalDamageScale + gifts.giftMainWeaponCriticalDamageRatio) : damage;
    }

    public void destroySelf()
    {
        // Clearing isLaunched first makes hit ignore later touches. The blast below still reads
        // the addition and the node's place and scale, so unInit must leave those alone.
        unInit();
        BulletFactory.returnBullet(Node);
        if (isBoomBullet)
            generateBoom();
    }

    protected virtual void unInit()
    {
        isLaunched = false;
        age = 0;
    }

    protected virtual void checkPierce()
    {
        // A count of 1 ends at its first hit, and so does 0 or less.
        if (--pierceNum < 1)
            destroySelf();
    }

    protected override void OnFrame()
    {
        if (isLaunched)
            Node.Position += flyDire * (secondMoveDist * Time.Delta);
    }

    protected override void OnStep()
    {
        // The wait is added to the configured time: a delayDestroyTime of 0.5 ends it at the first
        // step where age reaches 0.6.
        age += Time.Step;
        if (isLaunched && age >= delayDestroyTime + _destroyWaitTime)
            destroySelf();
    }

    protected override void OnTriggerEnter(Collider other) => hit(other.Node);

    /// <summary>Deals with something touched. True if that was a live enemy.</summary>
    protected bool hit(Node target)
    {
        var enemy = target.Get<EnemyBase>();
        // A dead enemy costs no hit and shows no effect, so the projectile flies on through
        // bodies.
        if (!isLaunched || enemy is { isDead: true })
            return false;

        if (enemy is not null)
            hitEnemy(enemy);
        else if (target.TryGet(out IBreakable? obstruction))
            hitObstruction(obstruction);

        // Whatever is neither enemy nor breakable also gets the obstacle effect and costs a hit.
        // The effect comes before checkPierce, which may return the node that gives its place.
        showHit(enemy is null ? hitObstacleVFX : hitEnemyVFX, target);
        checkPierce();
        return enemy is not null;
    }

    private void hitEnemy(EnemyBase enemy)
    {
        var isCrit = false;
        if (isBoomBullet)
        {
            // The blast rolls its own critical, so isCrit stays false here and the plain hit sound
            // plays.
            generateBoom();
        }
        else
        {
            var damage = getDamage(out isCrit);
            enemy.gainDamage(damage, needReaction: true, isCrit, _addition.haveWeakBuff);
            // Passes on baseDamage instead of the rolled damage, so that pierce stages and
            // criticals do not carry over into what the hit triggers.
            checkHitBuff(enemy, baseDamage, isCrit, _addition, _electrAddition, electrTransCount: 0);
        }

        (isCrit ? SoundType.BodyCirtHit : SoundType.BodyHit).play();
        if (isCrit)
            SoundType.BodyCirtHitAdd.play();
    }

    private void hitObstruction(IBreakable obstruction)
    {
        if (isBoomBullet)
            generateBoom();
        else
            obstruction.getDamage(getDamage(out _));

        (obstruction.isBuild ? SoundType.BulletHitBuild : SoundType.BulletHitObs).play();
        if (obstruction.isBuild)
            SoundType.BulletHitBuildAdd.play();
    }

    private void showHit(Template<VFXBase> effect, Node target)
    {
        // Takes the target's place on the ground plane but keeps the projectile's height.
        var place = hitVFXInOther ? target.Position with { Y = Node.Position.Y } : Node.Position;
        (PlayerSettings.simpleVFX ? hitSimpleVFX : effect).Spawn(place, Node.Rotation);
    }

    private void generateBoom()
    {
        // One roll serves the whole blast, so everything it touches takes the same damage. A roll
        // of 50 also gives 5 for each tick of fire.
        var damage = getDamage(out var isCrit);
        var blast = GamePlayInstance.instance!.bulletFactory.getBoomDamageBullet();
        blast.setUp(damage, blastSeconds, Node.Position with { Y = blastHeight }, Node.LocalScale.X);
        blast.isCrit = isCrit;
        blast.baseDamage = baseDamage;
        blast.addition = _addition;
        blast.bodyFireDamage = damage * blastFireShare;
        blast.electrDieTrans = _electrAddition;
        SoundType.BucketBoom.play();
    }
}
