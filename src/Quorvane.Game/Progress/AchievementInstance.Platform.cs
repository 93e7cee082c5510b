/*
 * Reports unlocked achievements to Steam by name. The flags in the save choose the achievements, a
 * switch translates each to its platform name, and those without one drop out. The whole list is
 * sent at game start and again after each unlock, so an unlock made earlier is reported again.
 */
using Quorvane.Game.Services;
using static Quorvane.Game.Progress.AchievementConfig.AchieveType;
using AchieveType = Quorvane.Game.Progress.AchievementConfig.AchieveType;

namespace Quorvane.Game.Progress;

// The achievements as a store's platform knows them. Of a family it has only the last tier.
public sealed partial class AchievementInstance
{
    /// <summary>
    /// The flag is looked up by the enum's number, so the save's list must reach as far as the
    /// highest value.
    /// </summary>
    public IEnumerable<string> earnedPlatformNames =>
        Enum.GetValues<AchieveType>().Where(getAchieveState).Select(getPlatformName).OfType<string>();

    /// <summary>
    /// Null covers the lower tiers and also GetTapesMike.
    /// </summary>
    private static string? getPlatformName(AchieveType achiType) => achiType switch
    {
        CallFlyBoom or CallHeli or CallShootCar or CallTank or CarDistReach or CarKill or BuildSingleMax or GetUniteBuild
            or FirstKillBoss or GetTeamMate or GetMoney or FinishGame or FinishHardGame or FinishNest => achiType.ToString(),
        FirstGetMoveChest => "GetMoveChest",
        FinishTimeLimit => "FinishTimelimit",
        SurvivalTime_3 => "SurviverTime",
        LevelReach_3 => "LevelReach",
        UnlockTower_3 => "UnlockTower",
        KillEnemy_4 => "KillEnemy",
        GetTapes_3 => "TapesNum",
        DestroyBuild_3 => "DestroyBuild",
        _ => null,
    };

    private void checkSteamAchievement()
    {
        foreach (var achievementName in earnedPlatformNames)
            FacepunchSteamworksInstance.instance.unlockAchievement(achievementName);
    }
}
