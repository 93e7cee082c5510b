/*
 * Fills the add-on slots. Each equip method takes an add-on from the factory, attaches it and
 * stores it in its slot, where Hero's getters find it for later upgrades. Attaching is done by
 * mount, which only sets the parent, or by launch for the drone that flies free. Nothing here
 * empties a slot or checks whether it is already filled, so each method is meant to be called once
 * in a run.
 */
using Quorvane.Game.Cards;

namespace Quorvane.Game.Heroes;

// One slot for each add-on that a card can give. It is empty until then, and filled for the rest of the run.
public sealed partial class EquipSystem
{
    public ShootFireGun? fireGun { get; private set; }
    public FollowGun? followGun { get; private set; }
    public FlyRobot? flyRobot { get; private set; }
    public BoomEquip? boomEquip { get; private set; }
    public CircleAtkEquip? cirATKEquip { get; private set; }
    public SplitLaserEquip? splitLaserEquip { get; private set; }
    public DamageFieldEquip? damageFieldEquip { get; private set; }
    public MineRewardEquip? mineRewardEquip { get; private set; }
    public DamageBuffEquip? damageBuffEquip { get; private set; }
    public EnergyBallEquip? energyBallEquip { get; private set; }
    public SwordWaveEquip? swordWaveEquip { get; private set; }
    public AccumulLaserEquip? accumulLaserEquip { get; private set; }

    /// <summary>
    /// The gun sits at the muzzle node, so it turns with the hero and stays active while his figure
    /// is hidden in a vehicle. It is mounted before it starts to fire.
    /// </summary>
    public void equipFireGun(float fireGap)
    {
        fireGun = mount(factory.getFireGun(), mainWeaponShootPos);
        fireGun.startFire(fireGap);
    }

    public void equipFollowGun() => followGun = mount(factory.getFollowGun(), mainWeaponShootPos);

    /// <summary>
    /// Goes through launch, which also calls init, so no init is needed here.
    /// </summary>
    public void equipFlyRobot() => flyRobot = launch(factory.getFlyRobot());

    public void equipBoom() => boomEquip = mount(factory.getBoomEquip(), Node);

    public void equipCirATK() => cirATKEquip = mount(factory.getCirATKEquip(), Node);

    public void equipSplitLaser() => splitLaserEquip = mount(factory.getSplitLaserEquip(), Node);

    public void equipDamageField()
    {
        damageFieldEquip = mount(factory.getDamageFieldEquip(), Node);
        // Comes after the mount, so that init already finds the field under the hero's node.
        damageFieldEquip.init();
    }

    public void equipMinePut() => mineRewardEquip = mount(factory.getMinePutEquip(), Node);

    public void equipDamageBuffEquip() => damageBuffEquip = mount(factory.getDamageBuffEquip(), Node);

    public void equipEnergyBallEquip() => energyBallEquip = mount(factory.getEnergyBallEquip(), Node);

    public void equipSwordWaveEquip() => swordWaveEquip = mount(factory.getSwordWaveEquip(), Node);

    public void equipAccumulLaser()
    {
        accumulLaserEquip = mount(factory.getAccumulLaserEquip(), Node);
        accumulLaserEquip.init();
    }
}
