namespace Quorvane.Content.Data;

/// <summary>The record of each upgrade card: one line here, and one file in the Cards folder.</summary>
internal static class CardRecords
{
    public static RewardItemConfig[] Read(DataFiles files) =>
    [
        files.Read<LifeRewardConfig>("Cards/life"),
        files.Read<BlockRewardConfig>("Cards/block"),
        files.Read<AimRewardConfig>("Cards/aim"),
        files.Read<AgileRewardConfig>("Cards/agile"),
        files.Read<RiskRewardConfig>("Cards/risk"),
        files.Read<ElectrBulletRewardConfig>("Cards/bulletElectrAOE"),
        files.Read<BulletDamageRewardConfig>("Cards/bulletDamage"),
        files.Read<BulletCapacityConfig>("Cards/bulletCapacity"),
        files.Read<BulletCriticalConfig>("Cards/bulletCritical"),
        files.Read<MoneyUpConfig>("Cards/moneyUp"),
        files.Read<WeakBuffConfig>("Cards/weakBuff"),
        files.Read<DamageBuffConfig>("Cards/damageBuff"),
        files.Read<ExploreRewardConfig>("Cards/exploreReward"),
        files.Read<VechileStrongConfig>("Cards/vehicleStrong"),
        files.Read<BoomRewardConfig>("Cards/boom"),
        files.Read<FlyRobotRewardConfig>("Cards/flyRobot"),
        files.Read<StandGunConfig>("Cards/staticGun"),
        files.Read<AccumulLaserConfig>("Cards/accumulLaser"),
        files.Read<CircleAtkConfig>("Cards/circleAtk"),
        files.Read<DamageFieldConfig>("Cards/damageField"),
        files.Read<EnergyBallConfig>("Cards/energyBall"),
        files.Read<FollowGunRewardConfig>("Cards/followGun"),
        files.Read<MineRewardConfig>("Cards/minePut"),
        files.Read<ShootFireRewardConfig>("Cards/shootFire"),
        files.Read<SplitLaserConfig>("Cards/splitLaser"),
        files.Read<SwordWaveConfig>("Cards/swordWave"),
        files.Read<LifeAndShieldConfig>("Cards/lifeAndShield"),
        files.Read<BoomAndSplitLaserConfig>("Cards/boomAndSplitLaser"),
        files.Read<SuperBulletConfig>("Cards/superBullet"),
        files.Read<FireAndCircleAtkConfig>("Cards/fireAndCircleATK"),
        files.Read<AimAndSkillConfig>("Cards/aimAndAgile"),
        files.Read<ElectrAndFollowGunConfig>("Cards/electrAndFollowGun"),
        files.Read<SuperRobotConfig>("Cards/superRobot"),
        files.Read<FieldAndAccuLaserConfig>("Cards/fieldAccuLaser"),
        files.Read<MineAndEngBallConfig>("Cards/mineEngBall"),
        files.Read<WeakAndDamageBuffConfig>("Cards/weakAndDamage"),
    ];
}
