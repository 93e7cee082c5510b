/*
 * Feeds the figures of a run to the achievements. For the five tiered families an init call has
 * the AchieveTiers object fetch what is pending, and the check calls then hand it the current
 * figure. Tapes, summons, vehicle kills and distance driven have no such object: their methods
 * compare with the goals in the config themselves and unlock through achieveOnce or
 * achieveSuccess.
 */
using Quorvane.Game.Map;
using static Quorvane.Game.Progress.AchievementConfig.AchieveType;
using AchieveType = Quorvane.Game.Progress.AchievementConfig.AchieveType;

namespace Quorvane.Game.Progress;

// What a run reports: figures of this run, which climb through tiers, and counters that the save keeps over all runs.
public sealed partial class AchievementInstance
{
    private readonly AchieveTiers _survival = new(SurvivalTime_1, SurvivalTime_2, SurvivalTime_3);
    private readonly AchieveTiers _kills = new(KillEnemy_1, KillEnemy_2, KillEnemy_3, KillEnemy_4);
    private readonly AchieveTiers _destroyedBuilds = new(DestroyBuild_1, DestroyBuild_2, DestroyBuild_3);
    private readonly AchieveTiers _towers = new(UnlockTower_1, UnlockTower_2, UnlockTower_3);
    private readonly AchieveTiers _levels = new(LevelReach_1, LevelReach_2, LevelReach_3);

    /// <returns>Whether a tier is left to earn.</returns>
    public bool initSurvivalAchieve() => _survival.fetchPending();

    public void initKillEnemyAchieve() => _kills.fetchPending();

    public void initDestroyBuildAchieve()
    {
        // The counter is static, so without this reset the count of one run would carry over into
        // the next.
        GridObstruct.s_obstructDestroyNum = 0;
        _destroyedBuilds.fetchPending();
    }

    public void initUnlockTowerAchieve() => _towers.fetchPending();

    public void initCheckLevelAchieve() => _levels.fetchPending();

    /// <returns>Whether a tier is left to earn.</returns>
    public bool checkSurvivalTimeAchieve(float curTime) => _survival.check(curTime);

    public void checkKillEnemyAchieve(int curNum) => _kills.check(curNum);

    public void checkDestroyBuildAchieve(int curNum) => _destroyedBuilds.check(curNum);

    public void checkTowerAchieve(int curNum) => _towers.check(curNum);

    public void checkLevelAchieve(int curLevel) => _levels.check(curLevel);

    public void checkTapesNumAchieve(int curNum)
    {
        // All three tiers are tested, not just the next one, so a single call can unlock several:
        // with goals of 3, 6 and 9, a count of 6 unlocks the first two.
        foreach (var tier in (ReadOnlySpan<AchieveType>)[GetTapes_1, GetTapes_2, GetTapes_3])
        {
            if (curNum >= config.getGoal(tier).value)
                achieveOnce(tier);
        }
    }

    public void addCallFlyBoomAchieveCount() => countSummon(CallFlyBoom, () => ++save.callFlyBoomNum);

    public void addCallHeliAchieveCount() => countSummon(CallHeli, () => ++save.callHeliNum);

    public void addCallShootCarAchieveCount() => countSummon(CallShootCar, () => ++save.callShootCarNum);

    public void addCallTankAchieveCount() => countSummon(CallTank, () => ++save.callTankNum);

    public void addCarKillAchieveCount()
    {
        // Once the achievement is unlocked the test stops before the increment, so the saved count
        // no longer grows.
        if (!getAchieveState(CarKill) && ++save.carKillNum >= config.carKillCount)
            achieveSuccess(CarKill);
    }

    /// <returns>Whether the goal is reached, after which the vehicle need report no more.</returns>
    public bool addCarDriveDistAchieve(float addDist)
    {
        // The distance is added even after the unlock, and achieveOnce then passes over it
        // quietly.
        save.carDistLength += addDist;
        if (save.carDistLength < config.carDistLength)
            return false;

        achieveOnce(CarDistReach);
        return true;
    }

    /// <summary>
    /// The increment comes as a delegate so that it runs only while the achievement is still
    /// locked.
    /// </summary>
    private void countSummon(AchieveType achiType, Func<int> raiseCounter)
    {
        if (getAchieveState(achiType))
            return;

        // With a goal of 10, the summon that makes 9 writes the save here, while the one that
        // makes 10 leaves the writing to the unlock.
        if (raiseCounter() >= config.getGoal(achiType).value)
            achieveSuccess(achiType);
        else
            save.saveDataToFile();
    }
}
