/*
 * Connects the run to the achievements that outlast it. achievementInit sets up each kind of
 * check, and only survival time is polled from here, by a routine fed with the run's clock.
 * showAchievementTips announces an achievement and records it.
 */
using Quorvane.Engine.Scenes;
using Quorvane.Game.Progress;
using AchieveType = Quorvane.Game.Progress.AchievementConfig.AchieveType;

namespace Quorvane.Game.Run;

// What the run earns for good: achievements and tapes.
public sealed partial class GamePlayInstance
{
    private const float survivalCheckSeconds = 1;

    private readonly List<AchieveType> _resultShowAchiTypeList = [];

    public required IAchievementToast achieveTips { get; init; }

    public TapeManager tapeManager { get; } = new();

    /// <summary>Announces an achievement, and keeps it for the result screen.</summary>
    public void showAchievementTips(AchieveType achiType)
    {
        var info = AchievementInstance.instance.getAchieveInfo(achiType);
        achieveTips.playTipsAni(info.sp, info.spColor, info.conditionStr);
        _resultShowAchiTypeList.Add(achiType);
    }

    private void achievementInit()
    {
        var achievements = AchievementInstance.instance;
        // The return value decides whether the routine is needed at all.
        if (achievements.initSurvivalAchieve())
            StartRoutine(secondCheckSurvivalAchieve());
        achievements.initKillEnemyAchieve();
        achievements.initDestroyBuildAchieve();
        achievements.initUnlockTowerAchieve();
        achievements.initCheckLevelAchieve();
    }

    private IEnumerator<Wait> secondCheckSurvivalAchieve()
    {
        // Checks at once, then every second until the check returns false. runSeconds stands still
        // during a pause, so paused time does not count as survival.
        while (AchievementInstance.instance.checkSurvivalTimeAchieve(runSeconds))
            yield return Wait.Seconds(survivalCheckSeconds);
    }
}
