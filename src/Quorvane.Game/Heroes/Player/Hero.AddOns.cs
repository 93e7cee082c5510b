/*
 * Passes add-on calls from cards and the shop on to equipSystem and keeps no state of its own. An
 * add-on's equip method must run before its getter is used, because the slot behind the getter is
 * null until then. Mini drones and dropped turrets have no getter; they are changed through the
 * methods that take figures.
 */
using Quorvane.Game.Cards;

namespace Quorvane.Game.Heroes;

// How cards and the shop give the hero an add-on, and reach it afterwards.
public sealed partial class Hero
{
    public bool haveMiniFly => equipSystem.haveMiniFly;

    public void equipFireGun(float fireGap) => equipSystem.equipFireGun(fireGap);
    public void equipFollowGun() => equipSystem.equipFollowGun();
    public void equipBoom() => equipSystem.equipBoom();
    public void equipCirATK() => equipSystem.equipCirATK();
    public void equipSplitLaser() => equipSystem.equipSplitLaser();
    public void equipDamageField() => equipSystem.equipDamageField();
    public void equipMinePut() => equipSystem.equipMinePut();
    public void equipDamageBuff() => equipSystem.equipDamageBuffEquip();
    public void equipEnergyBall() => equipSystem.equipEnergyBallEquip();
    public void equipSwordWave() => equipSystem.equipSwordWaveEquip();
    public void equipAccumulLaser() => equipSystem.equipAccumulLaser();
    public void equipFlyRobot() => equipSystem.equipFlyRobot();
    public void equipAddMiniFly() => equipSystem.equipAddMiniFly();
    /// <summary>
    /// Increases add up rather than multiply: from a base damage of 10, two calls with 0.5 give 15
    /// and then 20, not 22.5.
    /// </summary>
    public void addMiniFlyDamageScale(float addScale) => equipSystem.addMiniFlyDamage(addScale);
    /// <summary>
    /// Calling it again replaces the earlier timer, so an upgrade passes both the gap and the
    /// health anew.
    /// </summary>
    public void startPutDownStandGun(float gap, int health) => equipSystem.startPutDownStandGun(gap, health);

    /// <summary>
    /// The values are read when a turret is dropped, so turrets that already stand keep what they
    /// were given.
    /// </summary>
    public void setSuperRobotStandGunParam(float volumeScale, float criticalDamageScale, float criticalProb) =>
        equipSystem.setSuperRobotStandGunParam(volumeScale, criticalDamageScale, criticalProb);

    // A card asks only for an add-on that it, or a card that it builds on, has equipped.
    public ShootFireGun getFireGun() => equipSystem.fireGun!;
    /// <summary>
    /// The exclamation mark only silences the compiler. Called too early, this getter and those
    /// below return null, and the error shows up in the caller.
    /// </summary>
    public FollowGun getFollowGun() => equipSystem.followGun!;
    public BoomEquip getEquipBoom() => equipSystem.boomEquip!;
    public CircleAtkEquip getCirATK() => equipSystem.cirATKEquip!;
    public SplitLaserEquip getSplitLaser() => equipSystem.splitLaserEquip!;
    public DamageFieldEquip getDamageField() => equipSystem.damageFieldEquip!;
    public MineRewardEquip getEquipMinePut() => equipSystem.mineRewardEquip!;
    public DamageBuffEquip getDamageBuff() => equipSystem.damageBuffEquip!;
    public EnergyBallEquip getEquipEnergyBall() => equipSystem.energyBallEquip!;
    public SwordWaveEquip getEquipSwordWave() => equipSystem.swordWaveEquip!;
    public AccumulLaserEquip getEquipAccumulLaser() => equipSystem.accumulLaserEquip!;
    /// <summary>
    /// The single large slot's drone, not one of the mini drones, which equipSystem keeps in a
    /// list.
    /// </summary>
    public FlyRobot getFlyRobot() => equipSystem.flyRobot!;
}
