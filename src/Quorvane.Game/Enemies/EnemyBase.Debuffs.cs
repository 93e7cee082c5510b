/*
 * Keeps three timed effects on an enemy: a mark, burning and weakness. Each has one private setter
 * that writes its state, restarts its timer and switches what the player sees, so starting,
 * expiring and clearing an effect all pass through the same place. OnStep calls debuffUpdate while
 * the enemy lives, and that advances whichever effects are on. init calls clearDebuffs, so a
 * pooled copy starts its next life without them.
 */
using Quorvane.Engine.Graphics;
using Quorvane.Engine.Scenes;
using Quorvane.Game.Cards;

namespace Quorvane.Game.Enemies;

// The follow-attack mark, burning and weakness.
public partial class EnemyBase
{
    private const float _fireDebuffGap = 0.25f;
    private const int _fireDebuffCheckNum = 10;

    private static readonly Color weakTint = new(1, 0, 1);

    private float _followGapTime;
    private float _curFollowGap;
    private float _followDamageScale;

    private bool _inFireDebuff;
    private float _fireDebuffDamage;
    private int _curFireDebuffCount;
    private float _curFireDebuffGapTime;

    private int _weakDebuffLevel;
    private float _weakDuration;
    private float _curWeakTime;

    /// <summary>Marks the enemy, so that hits on it are scaled for a while. A new mark replaces the old one.</summary>
    public void startFollowAttackDebuff(float gapTime, float damageScale)
    {
        if (!isDead)
            setFollowAttackMark(gapTime, damageScale);
    }

    /// <summary>Sets the enemy on fire, or starts its burning anew.</summary>
    /// <param name="fireDebuffDamage">The damage of each tick.</param>
    public void setFireDebuff(float fireDebuffDamage)
    {
        // With s_fireSuperpose, fire of 2 on an enemy already burning for 3 ticks for 5; without
        // it, for 2. Either way setBurning restarts the count, so ten full ticks follow.
        if (!isDead)
            setBurning(true, FireAndCircleAtkItem.s_fireSuperpose ? _fireDebuffDamage + fireDebuffDamage : fireDebuffDamage);
    }

    public void addWeakDebuff()
    {
        // The timer restarts even at the level limit. Levels do not run out one by one: weakUpdate
        // drops them all together.
        _weakDuration = WeakBuffItem.weakDurationTime;
        setWeakLevel(Math.Min(_weakDebuffLevel + 1, WeakBuffItem.weakLevelLimit));
    }

    private void clearDebuffs()
    {
        setFollowAttackMark(0, 0);
        setBurning(false, 0);
        setWeakLevel(0);
    }

    private void debuffUpdate()
    {
        // A scale of 0 means that there is no mark.
        if (_followDamageScale != 0)
            followAttackUpdate();
        if (_inFireDebuff)
            fireUpdate();
        if (_weakDebuffLevel > 0)
            weakUpdate();
    }

    private void setFollowAttackMark(float gapTime, float damageScale)
    {
        (_followGapTime, _curFollowGap, _followDamageScale) = (gapTime, 0, damageScale);
        body.followDamageTips.Active = damageScale != 0;
    }

    private void followAttackUpdate()
    {
        _curFollowGap += Time.Step;
        if (_curFollowGap >= _followGapTime)
            setFollowAttackMark(0, 0);
    }

    private void setBurning(bool burning, float tickDamage)
    {
        (_inFireDebuff, _fireDebuffDamage) = (burning, tickDamage);
        (_curFireDebuffCount, _curFireDebuffGapTime) = (0, 0);
        body.bodyFireVFX.Active = burning;
    }

    private void fireUpdate()
    {
        _curFireDebuffGapTime += Time.Step;
        if (_curFireDebuffGapTime < _fireDebuffGap)
            return;

        // The overshoot is dropped, not carried over: with steps of 0.02 a tick comes every 13
        // steps, at 0.26 rather than 0.25.
        _curFireDebuffGapTime = 0;
        gainDamage(_fireDebuffDamage * FireAndCircleAtkItem.s_fireDamageScale, needReaction: false);
        if (++_curFireDebuffCount >= _fireDebuffCheckNum)
            setBurning(false, 0);
    }

    private void setWeakLevel(int level)
    {
        (_weakDebuffLevel, _curWeakTime) = (level, 0);
        setWeakDebuffMat(level > 0);
    }

    private void weakUpdate()
    {
        _curWeakTime += Time.Step;
        if (_curWeakTime >= _weakDuration)
            setWeakLevel(0);
    }

    private void setWeakDebuffMat(bool weak)
    {
        // initSkin has already removed the views of inactive nodes from this list.
        foreach (var view in body.hitFlash.views)
            view.Color = weak ? weakTint : Color.White;
    }
}
