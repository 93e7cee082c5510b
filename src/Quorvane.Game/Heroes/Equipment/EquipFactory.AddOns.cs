/*
 * Supplies the add-ons by spawning each one from its own template. What comes out is bare: the
 * caller gives it a parent or a position and makes any init call. EquipSystem does so for the
 * hero's add-ons, and MateAttackAttach takes turrets here directly. An add-on goes back through
 * returnEquip, which despawns its node.
 */
using Quorvane.Engine.Scenes;
using Quorvane.Game.Cards;

namespace Quorvane.Game.Heroes;

// The templates of the add-ons that cards and the shop give.
public sealed partial class EquipFactory
{
    public required Template<ShootFireGun> shootFireGun { get; init; }
    public required Template<FlyRobot> flyRobot { get; init; }
    /// <summary>
    /// Shares its component type with flyRobot, so only the template tells the two drones apart.
    /// EquipSystem keeps one flyRobot but a list of these, and sets their damage and shooting gap
    /// itself after the spawn.
    /// </summary>
    public required Template<FlyRobot> miniFly { get; init; }
    public required Template<FollowGun> followGun { get; init; }
    public required Template<StandGun> standGun { get; init; }
    public required Template<BoomEquip> boomEquip { get; init; }
    public required Template<CircleAtkEquip> cirATKEquip { get; init; }
    public required Template<SplitLaserEquip> splitLaserEquip { get; init; }
    public required Template<DamageFieldEquip> damageFieldEquip { get; init; }
    public required Template<MineRewardEquip> minePutEquip { get; init; }
    public required Template<DamageBuffEquip> damageBuffEquip { get; init; }
    public required Template<EnergyBallEquip> energyBallEquip { get; init; }
    public required Template<SwordWaveEquip> swordWaveEquip { get; init; }
    public required Template<AccumulLaserEquip> accumulLaserEquip { get; init; }

    public ShootFireGun getFireGun() => shootFireGun.Spawn();
    public FlyRobot getFlyRobot() => flyRobot.Spawn();
    public FlyRobot getMiniFly() => miniFly.Spawn();
    public FollowGun getFollowGun() => followGun.Spawn();
    /// <summary>
    /// Used both for the hero's timed drops and by team-mates who place turrets, so a change to
    /// this template reaches both.
    /// </summary>
    public StandGun getStandGun() => standGun.Spawn();
    public BoomEquip getBoomEquip() => boomEquip.Spawn();
    public CircleAtkEquip getCirATKEquip() => cirATKEquip.Spawn();
    public SplitLaserEquip getSplitLaserEquip() => splitLaserEquip.Spawn();
    public DamageFieldEquip getDamageFieldEquip() => damageFieldEquip.Spawn();
    public MineRewardEquip getMinePutEquip() => minePutEquip.Spawn();
    public DamageBuffEquip getDamageBuffEquip() => damageBuffEquip.Spawn();
    public EnergyBallEquip getEnergyBallEquip() => energyBallEquip.Spawn();
    public SwordWaveEquip getSwordWaveEquip() => swordWaveEquip.Spawn();
    public AccumulLaserEquip getAccumulLaserEquip() => accumulLaserEquip.Spawn();
}
