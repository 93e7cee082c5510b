using Quorvane.Game.Run;

namespace Quorvane.Game.Heroes;

// How cards, gifts and items change the gun. A negative ratio makes it faster.
public partial class MainWeaponBase
{
    private readonly TimedRatio _shootGapBuff;
    private BulletConfig.ElectrNovaAddition? _electrNovaAddition;
    private float _bulletDurationAddtitonTime;
    private float _standShootUpRatio;
    private bool _curInSetStandSpeed;

    /// <summary>How fast the spread grows while the hero moves.</summary>
    public float aimUpSpeed => weaponConfig.aimUpSpeed * _addition.aimRangeUpSpeedRatio;

    /// <summary>The record that all of this gun's bullets share. Cards write to it.</summary>
    public BulletConfig.BulletAddition getBulletAddition() => _bulletAddition;

    /// <summary>Changes the gap between shots for some seconds, or with none for good.</summary>
    /// <remarks>The hero keeps the time: the gun's own routines would end when it is hidden in a vehicle.</remarks>
    public void addShootGapRatio(float ratio, float second = 0) => _shootGapBuff.add(ratio, second, hero);

    /// <summary>How far the ratio can still fall before it stops counting.</summary>
    public float getShootGapRatioLimitRemain() => _addition.shootGapRatio - weaponConfig.shootGapRatioMinLimit;

    /// <summary>The shoot-gap ratio as it counts, after a change to it: never below the gun's limit.</summary>
    public float countedShootGapRatio(float change = 0) => Math.Max(_addition.shootGapRatio + change, weaponConfig.shootGapRatioMinLimit);

    public void addReloadRatio(float ratio) => _addition.reloadRatio += ratio;

    /// <inheritdoc cref="getShootGapRatioLimitRemain"/>
    public float getReloadRatioLimitRemain() => _addition.reloadRatio - weaponConfig.reloadRatioMinLimit;

    /// <summary>The reload ratio as it counts, after a change to it: never below the gun's limit.</summary>
    public float countedReloadRatio(float change = 0) => Math.Max(_addition.reloadRatio + change, weaponConfig.reloadRatioMinLimit);

    public void addBulletDamageRatio(float ratio) => _bulletAddition.damageRatio += ratio;

    /// <summary>Multiplies the speed at which the spread grows.</summary>
    public void setAimRangeUpSpeedRatio(float ratio)
    {
        _addition.aimRangeUpSpeedRatio *= ratio;
        aimSpread.setUpSpeed(aimUpSpeed);
    }

    public void setAimRangeMin(float range) => aimSpread.setRangeMin(range);

    /// <summary>Makes bullets mark their targets, which then take more damage for a while.</summary>
    public void setAimFollowAttack(float followGap, float followDamageScale)
    {
        _bulletAddition.followAttackGap = followGap;
        _bulletAddition.followAttackDamageScale = followDamageScale;
    }

    /// <summary>Sets the change of the gap between shots that applies while the hero stands still.</summary>
    public void setStandShootSpeedUp(float ratio)
    {
        // The old ratio must go before it is forgotten.
        checkStandShootSpeed(standing: false);
        _standShootUpRatio = ratio;
    }

    public void setNoCostBulletProbably(float probability) => _addition.noCostBulletProbably = probability;

    /// <summary>Makes the last round of each clip come with a fan of free shots.</summary>
    public void setCapacityEmptyShoot() => _addition.capacityEmptyShoot = true;

    public void setAddBulletDurationTime(float seconds) => _bulletDurationAddtitonTime = seconds;

    public float getBulletDurationTime() => weaponConfig.bulletDurationTime + _bulletDurationAddtitonTime;

    public void addElectrNovaAddition(BulletConfig.ElectrNovaAddition addition) => _electrNovaAddition = addition;

    public BulletConfig.ElectrNovaAddition? getElectrNovaAddition() => _electrNovaAddition;

    /// <summary>Makes the kills of a nova set off further novas.</summary>
    public void setElectrDieTrans() => _electrNovaAddition?.electrDieTrans = true;

    private void checkStandShootSpeed(bool standing)
    {
        if (standing == _curInSetStandSpeed)
            return;

        _curInSetStandSpeed = standing;
        addShootGapRatio(standing ? _standShootUpRatio : -_standShootUpRatio);
    }
}
