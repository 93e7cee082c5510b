namespace Quorvane.Game.Cards;

public abstract partial class BuilderRewardItemBase
{
    /// <summary>The kinds of upgrade card.</summary>
    public enum BuilderItemType
    {
        life,
        block,
        aim,
        agile,
        risk,
        shootFire,
        bulletElectrAOE,
        bulletDamage,
        bulletCapacity,
        bulletCritical,
        flyRobot,
        splitLaser,
        followGun,
        staticGun,
        boom,
        circleAtk,
        damageField,
        minePut,
        moneyUp,
        weakBuff,
        damageBuff,
        energyBall,
        swordWave,
        exploreReward,
        accumulLaser,
        vehicleStrong,

        /// <summary>Not a card: the end of the base cards. Among a hero's start cards it stands for a random one.</summary>
        baseBuildEnd = 999,

        // Unite cards
        boomAndSplitLaser = 1000,
        lifeAndShield,
        superBullet,
        fireAndCircleATK,
        aimAndAgile,
        electrAndFollowGun,
        superRobot,
        fieldAccuLaser,
        mineEngBall,
        weakAndDamage,

        // Fillers, offered when no card is left
        extraHealth = 10000,
        extraMoney,
    }
}
