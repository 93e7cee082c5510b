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
        files.Read<LifeAndShieldConfig>("Cards/lifeAndShield"),
    ];
}
