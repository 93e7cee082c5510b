using Quorvane.Engine.Maths;
using Quorvane.Engine.Scenes;
using Quorvane.Game.Cards;
using Quorvane.Game.Run;

namespace Quorvane.Game.Enemies;

// Health, hits and death.
public partial class EnemyBase
{
    protected const float deathDisappearDownSpeed = 0.01f;

    private const float fullNearBonusDistance = 3;
    private const float noNearBonusDistance = 15;
    private const float bloodHeight = 0.3f;

    /// <summary>How far an orthographic view pulls damage numbers toward itself, so that nothing covers them.</summary>
    private const float numberPullDistance = 10;

    private readonly EventHelper _evt = new();
    private EnemyDieChestSpawn? dieChest;
    private float _curDeathTime;

    /// <summary>The full health of this life. The spawner sets it before <see cref="init"/>.</summary>
    public float health { get; set; }

    public float originHealth => stats.health;
    public float curHealth { get; private set; }

    /// <summary>True from death until the next life starts.</summary>
    public bool isDead { get; protected set; }

    /// <summary>How many times its experience and chests are handed out. At 0 it does not count as a kill either.</summary>
    public int rewardScale { get; set; } = 1;

    /// <summary>Hands the experience out when the corpse leaves, rather than at death.</summary>
    public bool deathDoneGetEXP { get; init; }

    /// <summary>Seconds that the corpse stays.</summary>
    public float deathTime { get; init; } = 1;

    /// <summary>The share of <see cref="deathTime"/> for which the corpse lies before it sinks.</summary>
    protected virtual float lieStillShare => 0.8f;

    /// <summary>The one way in which anything hurts an enemy.</summary>
    /// <returns>Whether this hit killed it.</returns>
    public virtual bool gainDamage(
        float damage, bool needReaction = true, bool isCrit = false, bool isWeakBuff = false, bool showDamageNum = true)
    {
        if (damage == 0 || isDead)
            return false;

        var dealt = damageScaleCal(damage);
        curHealth -= dealt;
        if (rewardScale > 0)
            run.addDPSDamage(dealt);
        if (showDamageNum && PlayerSettings.needDamageNum)
            spawnDamageNumber(dealt, isCrit, _weakDebuffLevel > 0);
        if (isWeakBuff)
            addWeakDebuff();

        if (curHealth <= 0)
        {
            death();
            return true;
        }

        if (needReaction)
        {
            doHitAni();
            startHitRecover(_hitRecoverSpeedScale);
        }

        return false;
    }

    /// <summary>Kills the enemy outright. It does nothing to one that is dead already.</summary>
    public virtual void death()
    {
        if (isDead)
            return;

        fallDown();
        setColliderParked(true);
        if (!PlayerSettings.simpleVFX)
            body.dieGroundBloodVFX.Spawn(pos + Vector3.UnitY * bloodHeight).Node.SetUniformScale(body.dieBloodScale);
        body.dieSound.play();

        if (!deathDoneGetEXP)
            giveEXP(rewardScale);
        for (var drop = 0; drop < rewardScale; drop++)
            dieChest?.spawnChest();
        run.enemyManager.enemyDieNotify(this, heroKill: rewardScale > 0);
    }

    /// <summary>Ends the corpse.</summary>
    public virtual void destroySelf()
    {
        if (deathDoneGetEXP)
            giveEXP(rewardScale);
        run.characterFactory.returnCharacter(this);
    }

    protected virtual void deathUpdate()
    {
        _curDeathTime += Time.Step;
        if (_curDeathTime >= lieStillShare * deathTime)
            Node.Position -= Vector3.UnitY * deathDisappearDownSpeed;
        if (_curDeathTime >= deathTime)
            destroySelf();
    }

    /// <summary>The part of dying that shows on the body.</summary>
    protected void fallDown()
    {
        isDead = true;
        clearDebuffs();
        doDeathAni();
    }

    protected void giveEXP(int times) => _evt.fireEvent(CommonEvent.ID.enemyDie, stats.dieEXP * times);

    private void initLife()
    {
        curHealth = health;
        isDead = false;
        rewardScale = 1;
        _curDeathTime = PlayerSettings.simpleVFX ? deathTime : 0;
    }

    /// <summary>Bonuses add up rather than multiply, which keeps a full build from running away.</summary>
    private float damageScaleCal(float damage)
    {
        var hero = run.hero;
        var scale = _followDamageScale != 0 ? _followDamageScale : 1;
        if (hero.nearHeroDamageUpScaleAdd > 0)
            scale += getNearHeroDamageScaleAdd();
        if (hero.finalDamageScale > 0)
            scale += hero.finalDamageScale - 1;
        scale += _weakDebuffLevel * (WeakBuffItem.weakBuffDamageScale - 1);
        scale += DamageBuffEquip.actualDamageScale - 1;
        scale += hero.giftDamageScale - 1;
        scale += hero.skillDamageScaleRatio - 1;
        scale += hero.permanentDamageScale - 1;
        scale += run.vehicleManager.vehicleAddDamageScaleAdd;
        return damage * scale;
    }

    private float getNearHeroDamageScaleAdd() =>
        run.hero.nearHeroDamageUpScaleAdd * Scalars.InverseLerp(noNearBonusDistance, fullNearBonusDistance, Vector3.Distance(pos, heroPos));

    private void spawnDamageNumber(float value, bool isCrit, bool isWeak)
    {
        var point = pos + Vector3.UnitY;
        if (PlayerSettings.orthographicCamera)
            point -= run.curCamera.Node.Forward * numberPullDistance;

        if (isCrit)
            run.popNumManager.popCriticalDamageNum((int)value, point);
        else if (isWeak)
            run.popNumManager.popWeakDamageNum((int)value, point);
        else
            run.popNumManager.popDamageNum((int)value, point);
    }
}
