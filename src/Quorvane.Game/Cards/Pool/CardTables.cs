/*
 * Lists the cards in three tables, where each row ties a type to its config class, its item class
 * and, if its steps set class-level values, a reset. BuilderRewardManager.init makes one card from
 * each row of allCards, then walks uniteCards again to build the recipes, and leaves out a recipe
 * whose cards are not all in the pool. The table decides how a card opens: achievement cards wait
 * for addAchievementBuilder, and unites for checkUniteBuilderRewardAdd. When a run is left,
 * resetRunStatics undoes the static state.
 */
using static Quorvane.Game.Cards.BuilderRewardItemBase.BuilderItemType;
using BuilderItemType = Quorvane.Game.Cards.BuilderRewardItemBase.BuilderItemType;

namespace Quorvane.Game.Cards;

/// <summary>
/// Every card, a row each. The pool, the records and the tests are made from these rows. The order counts: the draw walks
/// it, and the overviews show it.
/// </summary>
public static class CardTables
{
    /// <summary>
    /// The pool's addCard makes these active before it calls init. A type may stand in one row only
    /// across the three tables, because the pool is keyed by type and adding a key twice throws.
    /// </summary>
    public static readonly CardKind[] openCards =
    [
        CardKind.of<LifeRewardConfig, LifeRewardItem>(life),
        CardKind.of<BlockRewardConfig, BlockRewardItem>(block),
        CardKind.of<AimRewardConfig, AimRewardItem>(aim),
        CardKind.of<AgileRewardConfig, AgileRewardItem>(agile),
        CardKind.of<RiskRewardConfig, RiskRewardItem>(risk),
        CardKind.of<ShootFireRewardConfig, ShootFireRewardItem>(shootFire),
        CardKind.of<ElectrBulletRewardConfig, ElectrBulletRewardItem>(bulletElectrAOE),
        CardKind.of<FlyRobotRewardConfig, FlyRobotRewardItem>(flyRobot),
        CardKind.of<FollowGunRewardConfig, FollowGunRewardItem>(followGun),
        CardKind.of<BulletDamageRewardConfig, BulletDamageRewardItem>(bulletDamage),
        CardKind.of<BulletCapacityConfig, BulletCapacityItem>(bulletCapacity),
        CardKind.of<StandGunConfig, StandGunItem>(staticGun, StandGun.staticReset),
        CardKind.of<BoomRewardConfig, BoomRewardItem>(boom),
        CardKind.of<CircleAtkConfig, CircleAtkItem>(circleAtk),
        CardKind.of<BulletCriticalConfig, BulletCriticalItem>(bulletCritical),
        CardKind.of<SplitLaserConfig, SplitLaserItem>(splitLaser),
        CardKind.of<DamageFieldConfig, DamageFieldItem>(damageField),
        CardKind.of<WeakBuffConfig, WeakBuffItem>(weakBuff, WeakBuffItem.reset),
        CardKind.of<SwordWaveConfig, SwordWaveItem>(swordWave),
        CardKind.of<VechileStrongConfig, VechileStrongItem>(vehicleStrong),
        CardKind.of<ExploreRewardConfig, ExploreRewardItem>(exploreReward, ExploreRewardItem.reset),
    ];

    /// <summary>Each of these is the reward of an achievement, and is not offered before that is earned.</summary>
    public static readonly CardKind[] achievementCards =
    [
        CardKind.of<MineRewardConfig, MineRewardItem>(minePut),
        CardKind.of<DamageBuffConfig, DamageBuffItem>(damageBuff, DamageBuffEquip.reset),
        CardKind.of<EnergyBallConfig, EnergyBallItem>(energyBall),
        CardKind.of<AccumulLaserConfig, AccumulLaserItem>(accumulLaser),
        CardKind.of<MoneyUpConfig, MoneyUpItem>(moneyUp),
    ];

    /// <summary>Each opens when both its parents are complete.</summary>
    public static readonly CardKind[] uniteCards =
    [
        CardKind.unite<LifeAndShieldConfig, LifeAndShieldItem>(lifeAndShield, block, life),
        CardKind.unite<AimAndSkillConfig, AimAndSkillItem>(aimAndAgile, agile, aim),
        CardKind.unite<FireAndCircleAtkConfig, FireAndCircleAtkItem>(fireAndCircleATK, circleAtk, shootFire, FireAndCircleAtkItem.reset),
        CardKind.unite<ElectrAndFollowGunConfig, ElectrAndFollowGunItem>(electrAndFollowGun, followGun, bulletElectrAOE),
        CardKind.unite<SuperBulletConfig, SuperBulletItem>(superBullet, bulletDamage, bulletCritical),
        CardKind.unite<SuperRobotConfig, SuperRobotItem>(superRobot, flyRobot, staticGun, SuperRobotItem.reset),
        CardKind.unite<BoomAndSplitLaserConfig, BoomAndSplitLaserItem>(boomAndSplitLaser, boom, splitLaser),
        CardKind.unite<FieldAndAccuLaserConfig, FieldAndAccuLaserItem>(fieldAccuLaser, damageField, accumulLaser),
        CardKind.unite<MineAndEngBallConfig, MineAndEngBallItem>(mineEngBall, minePut, energyBall),
        CardKind.unite<WeakAndDamageBuffConfig, WeakAndDamageBuffItem>(weakAndDamage, weakBuff, damageBuff),
    ];

    /// <summary>
    /// Each read builds a new sequence over the same CardKind objects. Moving a row moves its steps
    /// in the list of weights that getRandomRewards draws from.
    /// </summary>
    public static IEnumerable<CardKind> allCards => [.. openCards, .. achievementCards, .. uniteCards];

    /// <summary>Puts back the class-level values of every card and of the automatic pick, as the run is left.</summary>
    public static void resetRunStatics()
    {
        // The kept tile is static and would outlive the run; this sets it back to noTile, so
        // autoChooses is false again.
        CardAutoPick.stopAutoChoose();
        // Runs whether or not the card was taken, so a reset must also work when its steps never
        // ran.
        foreach (var kind in allCards)
            kind.reset?.Invoke();
    }

    /// <summary>
    /// The pool relies on this twice: addCard starts such a card inactive, and
    /// addAchievementBuilder opens no other kind. So minePut gives true, while life and the unite
    /// superBullet give false.
    /// </summary>
    public static bool isAchievementCard(BuilderItemType type) => achievementCards.Any(kind => kind.type == type);
}
