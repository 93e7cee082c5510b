using Quorvane.Game.Run;
using Quorvane.Game.Services;

namespace Quorvane.Game.Heroes;

// What the hero's type, gifts, cards and skill add up to. Ratios add up around 1.
public sealed partial class Hero
{
    private const float slowestMoveSpeed = 0.05f;

    private readonly TimedRatio _moveSpeedBuff;
    private float _getMoneyUpAddRatio;
    private float hurtMoveSpeedRatio;
    private float hurtShootSpeedRatio;
    private float hurtMSSecond;

    /// <summary>The dash skill's factor on the move speed.</summary>
    public float skillSpeedScale { get; set; } = 1;

    /// <summary>The factor on all damage from permanent items.</summary>
    public float permanentDamageScale { get; set; } = 1;

    /// <summary>The share of extra vehicle health from permanent items.</summary>
    public float vehicleHealthScaleAdd { get; set; }

    public float moveSpeedAddRatio => _addition.moveSpeedRatio * skillSpeedScale;
    public float moveSpeed => Math.Max(heroConfig.moveSpeed * moveSpeedAddRatio, slowestMoveSpeed);

    public float skillReloadRatio => skillInstant.reloadRatio;
    public float skillShootGapRatio => skillInstant.shootGapRatio;
    public float skillDamageScaleRatio => skillInstant.damageScaleRatio;
    public bool skillShowChestArrow => skillInstant.showChestArrow;

    public float giftDamageScale => 1 + heroConfig.giftDamageRatio;
    public float nearHeroDamageUpScaleAdd => _addition.nearHeroDamageUpScaleAdd;
    public float finalDamageScale => _addition.finalDamageScale;
    public float getMoneyUpRatio => 1 + _getMoneyUpAddRatio;
    public int originRewardItemSlotNum => heroType.rewardSlotNum;

    public float getMoveSpeed() => moveSpeed * DebugTool.fastMoveScale;

    /// <summary>Changes the move speed for some seconds, or with none for good.</summary>
    public void addMoveSpeedRatio(float ratio, float second = 0) => _moveSpeedBuff.add(ratio, second, this);

    /// <summary>From now on every hit that is not dodged changes the move speed and the gun's pace for a while.</summary>
    public void hurtAddMoveAndShootSpeed(float MSRatio, float SSRatio, float second)
    {
        (hurtMoveSpeedRatio, hurtShootSpeedRatio, hurtMSSecond) = (MSRatio, SSRatio, second);
        _hurtBuff += doHurtMoveAndShootBuff;
    }

    public void setNearDamageScale(float scaleAdd) => _addition.nearHeroDamageUpScaleAdd = scaleAdd;

    public void setFinalDamageScale(float scale) => _addition.finalDamageScale = scale;

    private void doHurtMoveAndShootBuff()
    {
        addMoveSpeedRatio(hurtMoveSpeedRatio, hurtMSSecond);
        getMainWeapon().addShootGapRatio(hurtShootSpeedRatio, hurtMSSecond);
    }

    /// <summary>Applies the hero's type and the gifts that have been bought.</summary>
    private void setUpHero(HeroConfig.HeroTypeInfo typeInfo)
    {
        var gifts = heroConfig;
        addMoveSpeedRatio(typeInfo.moveSpeedAddRatio + gifts.giftBaseSpeedRatio);
        addExtraHealth(typeInfo.extraHealth + (int)gifts.giftLifeAdd);
        addExtraBlock((int)gifts.giftDefense);
        setUpMainWeapon(typeInfo, gifts);

        _rebornMark = gifts.giftDeadReborn > 0;
        if (_rebornMark)
            _evt.fireEvent(CommonEvent.ID.heroRebornTrigger, true);

        _EXPUpRatio = typeInfo.EXPUpRatio + gifts.giftExpAddRatio;
        _missProbaby = gifts.giftMissProbaby;
        _getMoneyUpAddRatio = typeInfo.getMoneyUpRatio;
        setUpInitBuild(typeInfo);
    }

    private void setUpMainWeapon(HeroConfig.HeroTypeInfo typeInfo, HeroConfig gifts)
    {
        var weapon = getMainWeapon();
        weapon.addShootGapRatio(typeInfo.shootGapRatio + gifts.giftShootSpeedRatio);
        weapon.addBulletCapacity(typeInfo.extraBulletCapacity + (int)gifts.giftClipCapacityAdd);
        weapon.addReloadRatio(typeInfo.reloadRatio + gifts.giftReloadRatio);

        // These two are factors, and 0 stands for none.
        if (typeInfo.aimRangeUpSpeedRatio > 0)
            weapon.setAimRangeUpSpeedRatio(typeInfo.aimRangeUpSpeedRatio);
        if (gifts.giftCrossHairSpeedRatio > 0)
            weapon.setAimRangeUpSpeedRatio(gifts.giftCrossHairSpeedRatio);
    }
}
