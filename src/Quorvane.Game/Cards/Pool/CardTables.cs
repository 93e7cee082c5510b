using static Quorvane.Game.Cards.BuilderRewardItemBase.BuilderItemType;

namespace Quorvane.Game.Cards;

/// <summary>Which cards a pool holds. The order counts: the draw walks it, and the overviews show it.</summary>
internal static class CardTables
{
    public static readonly BuilderItemType[] openCards =
    [
        life, block, aim, agile, risk, shootFire, bulletElectrAOE, flyRobot, followGun, bulletDamage, bulletCapacity,
        staticGun, boom, circleAtk, bulletCritical, splitLaser, damageField, weakBuff, swordWave, vehicleStrong, exploreReward,
    ];

    /// <summary>Each of these is the reward of an achievement, and is not offered before that is earned.</summary>
    public static readonly BuilderItemType[] achievementCards = [minePut, damageBuff, energyBall, accumulLaser, moneyUp];

    public static readonly (BuilderItemType first, BuilderItemType second, BuilderItemType unite)[] recipes =
    [
        (block, life, lifeAndShield),
        (agile, aim, aimAndAgile),
        (circleAtk, shootFire, fireAndCircleATK),
        (followGun, bulletElectrAOE, electrAndFollowGun),
        (bulletDamage, bulletCritical, superBullet),
        (flyRobot, staticGun, superRobot),
        (boom, splitLaser, boomAndSplitLaser),
        (damageField, accumulLaser, fieldAccuLaser),
        (minePut, energyBall, mineEngBall),
        (weakBuff, damageBuff, weakAndDamage),
    ];

    public static IEnumerable<BuilderItemType> allCards => [.. openCards, .. achievementCards, .. recipes.Select(recipe => recipe.unite)];
}
