/*
 * Names the achievements that getGoal and getReward map to what they ask and pay. Values count
 * from 0 in the order written, so SurvivalTime_1 is 0, SurvivalTime_2 is 13 and FinishHardGame is
 * 35. Inserting or moving a name shifts the later ones against the save's flags.
 */
namespace Quorvane.Game.Progress;

public partial class AchievementConfig
{
    /// <summary>The achievements, in the order of the save's flags.</summary>
    public enum AchieveType
    {
        SurvivalTime_1,
        CallFlyBoom,
        KillEnemy_1,
        BuildSingleMax,
        UnlockTower_1,
        CarDistReach,
        LevelReach_1,
        FirstKillBoss,
        FirstGetMoveChest,
        GetUniteBuild,
        UnlockTower_2,
        CallShootCar,
        CallHeli,
        SurvivalTime_2,
        GetTeamMate,
        CallTank,
        KillEnemy_2,
        LevelReach_2,
        CarKill,
        KillEnemy_3,
        GetMoney,
        FinishGame,
        SurvivalTime_3,
        LevelReach_3,
        UnlockTower_3,
        KillEnemy_4,
        GetTapes_1,
        GetTapes_2,
        GetTapes_3,
        GetTapesMike,
        DestroyBuild_1,
        DestroyBuild_2,
        DestroyBuild_3,
        FinishTimeLimit,
        FinishNest,
        FinishHardGame,
    }
}
