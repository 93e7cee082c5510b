/*
 * Gives the game one place from which to read its balance records. A filled object makes itself
 * current through init, and instance throws until that has happened. Some getters hand out a whole
 * record, while others search an array by kind, and these differ in how they answer when there is
 * no row: an exception, null or an empty row.
 */
using Quorvane.Game.Cards;
using Quorvane.Game.Enemies;
using Quorvane.Game.Heroes;
using Quorvane.Game.Progress;
using VehicleType = Quorvane.Game.Heroes.VehicleFactory.VehicleType;

namespace Quorvane.Game.Run;

/// <summary>Holds every balance record. The rules read them and never write them.</summary>
public sealed class ConfigInstance
{
    [ProcessWide("The balance records are read once, as the program starts.")]
    private static ConfigInstance? _instance;

    /// <summary>
    /// AchievementInstance.createInstance reads the config through here while it checks the
    /// permanent rewards, so init has to run before it.
    /// </summary>
    public static ConfigInstance instance => _instance ?? throw new InvalidOperationException("The game has not started.");

    public required LevelInfoConfig levelInfoConfig { get; init; }
    public required MainWeaponConfig mainWeaponConfig { get; init; }
    public required HeroConfig heroConfig { get; init; }
    public required EnemyConfig enemyConfig { get; init; }
    /// <summary>
    /// This and the other arrays of records are searched from the front by kind, so if two rows
    /// have the same kind, the later one is never found by its getter.
    /// </summary>
    public required BulletConfig[] bulletConfigs { get; init; }
    public required VehicleConfig[] vehicleConfigs { get; init; }
    public required MateConfig[] mateConfigs { get; init; }
    public required PermanentItemConfig[] permanentConfigs { get; init; }
    public required RewardItemConfig[] rewardConfigs { get; init; }
    public required AchievementConfig achievementConfig { get; init; }
    public required SummonRewardConfig summonRewardConfig { get; init; }
    public required ShopConfig shopConfig { get; init; }
    public required AutoCannonConfig autoCannonConfig { get; init; }
    public required SkillConfig skillConfig { get; init; }

    /// <summary>Makes these the records that the game plays by.</summary>
    public void init() => _instance = this;

    public LevelInfoConfig getLevelConfig() => levelInfoConfig;

    public HeroConfig getHeroConfig() => heroConfig;

    public ShopConfig getShopConfig() => shopConfig;

    public AutoCannonConfig getAutoCannonConfig() => autoCannonConfig;

    public AchievementConfig getAchievementConfig() => achievementConfig;

    public SummonRewardConfig getSummonRewardConfig() => summonRewardConfig;

    public SkillConfig getSkillConfig() => skillConfig;

    public MainWeaponConfig.WeaponTypeInfo[] getMainWeaponConfigs() => mainWeaponConfig.weaponTypeInfos;

    /// <summary>The gun's row, or a row of zeros if it has none.</summary>
    public MainWeaponConfig.WeaponTypeInfo getMainWeaponConfig(EquipFactory.MainWeaponType weaponType) =>
        getMainWeaponConfigs().FirstOrDefault(row => row.weaponType == weaponType) ?? new();

    /// <summary>The row at that place in the menu, or a row of zeros if there is none.</summary>
    public MainWeaponConfig.WeaponTypeInfo getMainWeaponConfigByIndex(int index) =>
        getMainWeaponConfigs().ElementAtOrDefault(index) ?? new();

    /// <summary>
    /// Returns the first row of that kind, or null if there is none, so a caller has to be ready
    /// for null.
    /// </summary>
    public BulletConfig? getBulletConfig(BulletFactory.BulletType bType)
    {
        // Asked for every shot, so it must not allocate.
        foreach (var config in bulletConfigs)
        {
            if (config.bulletType == bType)
                return config;
        }

        return null;
    }

    /// <summary>
    /// First throws an InvalidOperationException when no row matches, so each vehicle type that is
    /// asked for needs a row. The mates' getter below works the same way.
    /// </summary>
    public VehicleConfig getVehicleConfig(VehicleType vType) => vehicleConfigs.First(config => config.vType == vType);

    public MateConfig getMateConfig(MateController.MateType mateType) => mateConfigs.First(config => config.mateType == mateType);

    /// <summary>
    /// Unlike the vehicles and mates, a reward item or permanent item without a row gives null
    /// instead of an exception.
    /// </summary>
    public RewardItemConfig? getRewardItemConfig(BuilderRewardItemBase.BuilderItemType rewardType) =>
        rewardConfigs.FirstOrDefault(config => config.rewardType == rewardType);

    public PermanentItemConfig? getPermanentConfig(PermanentItemConfig.PermanentType pType) =>
        permanentConfigs.FirstOrDefault(config => config.permanentType == pType);
}
