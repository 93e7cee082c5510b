using Quorvane.Game.Enemies;
using Quorvane.Game.Heroes;
using Quorvane.Game.Progress;
using Quorvane.Game.Run;
using VehicleType = Quorvane.Game.Heroes.VehicleFactory.VehicleType;

namespace Quorvane.Content.Data;

/// <summary>Which file holds which record.</summary>
public static class Balance
{
    /// <exception cref="ConfigException">A file is wrong.</exception>
    public static ConfigInstance Read(DataFiles files) => new()
    {
        levelInfoConfig = files.Read<LevelInfoConfig>("Levels"),
        heroConfig = files.Read<HeroConfig>("Heroes"),
        mainWeaponConfig = files.Read<MainWeaponConfig>("Weapons"),
        enemyConfig = files.Read<EnemyConfig>("Enemies"),
        skillConfig = files.Read<SkillConfig>("Skills"),
        shopConfig = files.Read<ShopConfig>("Shop"),
        autoCannonConfig = files.Read<AutoCannonConfig>("AutoCannon"),
        achievementConfig = files.Read<AchievementConfig>("Achievements"),
        summonRewardConfig = files.Read<SummonRewardConfig>("Summons"),
        bulletConfigs = files.ReadRows("Bullets", (BulletConfig row) => row.bulletType,
            ConfigCheck.allBut(BulletFactory.BulletType.none)),
        vehicleConfigs = files.ReadRows("Vehicles", (VehicleConfig row) => row.vType, ConfigCheck.allBut(VehicleType.none)),
        mateConfigs = files.ReadRows("Mates", (MateConfig row) => row.mateType, Enum.GetValues<MateController.MateType>()),
        permanentConfigs = files.ReadRows("PermanentItems", (PermanentItemConfig row) => row.permanentType,
            ConfigCheck.allBut(PermanentItemConfig.PermanentType.endMark)),
        rewardConfigs = CardRecords.Read(files),
    };
}
