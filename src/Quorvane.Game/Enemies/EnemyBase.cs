using Quorvane.Engine.Maths;
using Quorvane.Engine.Scenes;
using Quorvane.Game.Run;
using CharacterType = Quorvane.Game.Enemies.CharacterFactory.CharacterType;

namespace Quorvane.Game.Enemies;

/// <summary>
/// Every enemy, boss and nest: it is pushed toward its target, takes damage, and dies into experience and a sinking
/// corpse. Copies are pooled, so <see cref="init"/> puts back everything that a life can change.
/// </summary>
public partial class EnemyBase : Component
{
    /// <summary>A collider this far up touches nothing, while the model stays in view.</summary>
    protected const float parkedHeight = 1000;

    private const float _hitRecoverTime = 0.2f;
    private const float _checkHeroDistGap = 1;

    private Vector3 _colliderPos;
    private float _colliderRadius;
    private bool _colliderIsTrigger;
    private float _moveSpeedDynamicRatio = 1;
    private bool _inHitRecover;
    private float _curHitRecoverTime;
    private float _curCheckHeroDistTime;

    public required EnemyConfig.KindInfo stats { get; init; }
    public required EnemyBody body { get; init; }

    public CharacterType characterType => stats.characterType;
    public int bodyDamage => stats.bodyDamage;
    public bool isGuardImpact => stats.guardRush;
    public Vector3 pos => Node.Position;

    /// <summary>False while automatic aim is to pass it over.</summary>
    public bool canAim { get; protected set; } = true;

    /// <summary>The force that drives the enemy now.</summary>
    protected float _curMoveSpeedScale { get; private set; }

    /// <summary>The force that drives it just after a hit.</summary>
    protected float _hitRecoverSpeedScale { get; set; }

    protected static GamePlayInstance run => GamePlayInstance.instance!;
    protected static Vector3 heroPos => run.getHeroPos();

    /// <summary>While this holds, enemies neither move nor attack.</summary>
    protected static bool enemiesStopped => run.enemyManager.enemyStopAction;

    /// <summary>Whether an enemy that moves itself frame by frame may do so now.</summary>
    protected static bool mayGlide => GamePlayInstance.instance is not null && Time.Scale != 0 && !enemiesStopped;

    protected Vector3 targetPos => isGuardImpact && inGuardBase ? run.mapCreator.guardBaseCenter : heroPos;
    protected Vector3 directionToHero => (heroPos - pos).Normalized;

    private static bool inGuardBase => GamePlayInstance.gameplayMode == GamePlayInstance.GameplayMode.GuardBase;

    /// <summary>Starts a life, once the enemy has its place and its <see cref="health"/>.</summary>
    public virtual void init()
    {
        _inHitRecover = false;
        _curMoveSpeedScale = stats.moveSpeedScale;
        _moveSpeedDynamicRatio = 1;
        _curCheckHeroDistTime = 0;
        body.rigid.Velocity = Vector3.Zero;
        body.selfCapCollider.IsTrigger = _colliderIsTrigger;
        setColliderParked(false);
        canAim = true;
        initLife();
        clearDebuffs();
        initLook();
    }

    public CharacterType getCharacterType() => characterType;

    /// <summary>Adds to the factor on the driving force. Whoever adds an amount takes it back later.</summary>
    public void modMoveSpeedDynamicRatio(float ratioValue) => _moveSpeedDynamicRatio += ratioValue;

    protected override void OnCreate()
    {
        var collider = body.selfCapCollider;
        (_colliderPos, _colliderRadius, _colliderIsTrigger) = (collider.Center, collider.Radius, collider.IsTrigger);
        health = originHealth;
        _hitRecoverSpeedScale = stats.hitRecoverSpeedScale;
        dieChest = Node.Get<EnemyDieChestSpawn>();
        initSkin();
    }

    protected override void OnStep()
    {
        if (isDead)
        {
            deathUpdate();
            return;
        }

        if (stats.needCheckHeroDistBlink && !inGuardBase)
            checkHeroDistBlink();
        moveUpdate();
        setRotateUpdate();
        hitRecoverUpdate();
        debuffUpdate();
        lookUpdate();
    }

    protected virtual void moveUpdate()
    {
        if (!enemiesStopped)
            push((targetPos - pos).Normalized * MathF.Max(_moveSpeedDynamicRatio, 0));
    }

    protected virtual void setRotateUpdate() => body.aniBody.LookAt(targetPos);

    /// <summary>Drives the body along the ground for this step.</summary>
    protected void push(Vector3 direction) => body.rigid.AddForce(direction.Flat * _curMoveSpeedScale);

    protected void setColliderParked(bool parked)
    {
        body.selfCapCollider.Center = parked ? _colliderPos + Vector3.UnitY * parkedHeight : _colliderPos;
        body.selfCapCollider.Radius = parked ? 0 : _colliderRadius;
    }

    /// <summary>Drives the enemy with another force for a moment.</summary>
    protected void startHitRecover(float speedScale)
    {
        _inHitRecover = true;
        _curHitRecoverTime = 0;
        _curMoveSpeedScale = speedScale;
    }

    private void hitRecoverUpdate()
    {
        if (!_inHitRecover)
            return;

        _curHitRecoverTime += Time.Step;
        if (_curHitRecoverTime < _hitRecoverTime)
            return;

        _inHitRecover = false;
        _curMoveSpeedScale = stats.moveSpeedScale;
    }

    private void checkHeroDistBlink()
    {
        _curCheckHeroDistTime += Time.Step;
        if (_curCheckHeroDistTime < _checkHeroDistGap)
            return;

        _curCheckHeroDistTime = 0;
        if (pos.IsWithin(EnemyManager.checkDestroyRadius, heroPos))
            return;

        Node.Position = run.enemyManager.getSurroundHeroGenerateEnemyPos().Flat;
        init();
    }
}
