using Quorvane.Engine.Diagnostics;
using Quorvane.Game.Run;
using static Quorvane.Game.Progress.AchievementConfig.AchieveType;
using AchieveType = Quorvane.Game.Progress.AchievementConfig.AchieveType;

namespace Quorvane.Game.Progress;

/// <summary>Unlocks the achievements and pays their rewards. Which of them are unlocked is kept in the save alone.</summary>
public sealed partial class AchievementInstance
{
    [ProcessWide("Achievements are the player's, not a run's.")]
    private static AchievementInstance? _instance;

    public static AchievementInstance instance => _instance ?? throw new InvalidOperationException("The game has not started.");

    /// <summary>The order of the menu's list: roughly that in which a player earns them.</summary>
    public IReadOnlyList<AchieveType> achievementOrderList { get; } =
    [
        SurvivalTime_1, CallFlyBoom, KillEnemy_1, DestroyBuild_1, BuildSingleMax, UnlockTower_1, GetTapes_1, CarDistReach, LevelReach_1,
        FirstKillBoss, GetTapesMike, FirstGetMoveChest, GetUniteBuild, UnlockTower_2, GetTapes_2, CallShootCar, CallHeli, SurvivalTime_2,
        GetTeamMate, CallTank, GetTapes_3, KillEnemy_2, DestroyBuild_2, LevelReach_2, CarKill, KillEnemy_3, DestroyBuild_3,
        GetMoney, FinishGame, FinishHardGame, SurvivalTime_3, LevelReach_3, UnlockTower_3, KillEnemy_4, FinishTimeLimit, FinishNest,
    ];

    /// <summary>The rewards of all that is unlocked.</summary>
    public IEnumerable<AchieveReward> earnedRewards => achievementOrderList.Where(getAchieveState).Select(config.getReward);

    private static AchievementConfig config => ConfigInstance.instance.getAchievementConfig();

    private static DataSave save => DataSave.instance;

    /// <summary>Called when the game starts, so that the menu already finds every earned unlock in the save.</summary>
    public static void createInstance()
    {
        _instance = new AchievementInstance();
        _instance.checkSteamAchievement();
        _instance.checkAchievePermanentReward();
    }

    /// <summary>Whether the achievement is unlocked.</summary>
    public bool getAchieveState(AchieveType achiType) => save.achieveStateList[(int)achiType];

    public AchieveInfo getAchieveInfo(AchieveType aType) => config.getAchieveInfo(aType);

    public int getMoneyAchievementNum() => config.getMoneyCount;

    /// <summary>Unlocks an achievement, during a run. One that is unlocked already pays nothing again.</summary>
    public void achieveSuccess(AchieveType achiType)
    {
        if (getAchieveState(achiType))
        {
            Log.Info("achieve aleady success!");
            return;
        }

        GamePlayInstance.instance!.showAchievementTips(achiType);

        // One write holds both the reward and the flag, so that no crash can part them.
        giveAchieveReward(achiType, needWriteFile: false);
        save.achieveSuccess((int)achiType);
        checkSteamAchievement();
    }

    /// <summary>For a deed that is done again and again: only the first time counts, and the others leave no line in the log.</summary>
    public void achieveOnce(AchieveType achiType)
    {
        if (!getAchieveState(achiType))
            achieveSuccess(achiType);
    }

    public void giveAchieveReward(AchieveType achiType, bool needWriteFile = true) => config.getReward(achiType).give(needWriteFile);

    /// <summary>Gives a save back the heroes, guns and skills that it has earned, should it have lost one.</summary>
    private void checkAchievePermanentReward()
    {
        foreach (var reward in earnedRewards.Where(reward => reward is not AchieveReward.Money))
            reward.give(needWriteFile: false);
        save.saveDataToFile();
    }
}
