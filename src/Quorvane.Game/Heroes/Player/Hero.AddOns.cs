namespace Quorvane.Game.Heroes;

// How cards and the shop give the hero an add-on, and reach it afterwards.
public sealed partial class Hero
{
    public bool haveMiniFly => equipSystem.haveMiniFly;

    private static EquipFactory addOns => GamePlayInstance.current.equipFactory;

    // On the gun, turning with the aim.
    public void equipFireGun(float fireGap) => equipSystem.equip(addOns.shootFireGun, equipSystem.mainWeaponShootPos).startFire(fireGap);
    public void equipFollowGun() => equipSystem.equip(addOns.followGun, equipSystem.mainWeaponShootPos);

    // On the hero.
    public void equipBoom() => equipSystem.equip(addOns.boomEquip, equipSystem.Node);
    public void equipCirATK() => equipSystem.equip(addOns.cirATKEquip, equipSystem.Node);
    public void equipSplitLaser() => equipSystem.equip(addOns.splitLaserEquip, equipSystem.Node);
    public void equipDamageField() => equipSystem.equip(addOns.damageFieldEquip, equipSystem.Node).init();
    public void equipMinePut() => equipSystem.equip(addOns.minePutEquip, equipSystem.Node);
    public void equipDamageBuff() => equipSystem.equip(addOns.damageBuffEquip, equipSystem.Node);
    public void equipEnergyBall() => equipSystem.equip(addOns.energyBallEquip, equipSystem.Node);
    public void equipSwordWave() => equipSystem.equip(addOns.swordWaveEquip, equipSystem.Node);
    public void equipAccumulLaser() => equipSystem.equip(addOns.accumulLaserEquip, equipSystem.Node).init();

    // By themselves.
    public void equipFlyRobot() => equipSystem.equip(addOns.flyRobot, parent: null).init();
    public void equipAddMiniFly() => equipSystem.equipAddMiniFly();
    public void addMiniFlyDamageScale(float addScale) => equipSystem.addMiniFlyDamage(addScale);
    public void startPutDownStandGun(float gap, int health) => equipSystem.startPutDownStandGun(gap, health);

    public void setSuperRobotStandGunParam(float volumeScale, float criticalDamageScale, float criticalProb) =>
        equipSystem.setSuperRobotStandGunParam(volumeScale, criticalDamageScale, criticalProb);

    public ShootFireGun getFireGun() => equipSystem.get<ShootFireGun>();
    public FollowGun getFollowGun() => equipSystem.get<FollowGun>();
    public BoomEquip getEquipBoom() => equipSystem.get<BoomEquip>();
    public CircleAtkEquip getCirATK() => equipSystem.get<CircleAtkEquip>();
    public SplitLaserEquip getSplitLaser() => equipSystem.get<SplitLaserEquip>();
    public DamageFieldEquip getDamageField() => equipSystem.get<DamageFieldEquip>();
    public MineRewardEquip getEquipMinePut() => equipSystem.get<MineRewardEquip>();
    public DamageBuffEquip getDamageBuff() => equipSystem.get<DamageBuffEquip>();
    public EnergyBallEquip getEquipEnergyBall() => equipSystem.get<EnergyBallEquip>();
    public SwordWaveEquip getEquipSwordWave() => equipSystem.get<SwordWaveEquip>();
    public AccumulLaserEquip getEquipAccumulLaser() => equipSystem.get<AccumulLaserEquip>();
    public FlyRobot getFlyRobot() => equipSystem.get<FlyRobot>();
}
