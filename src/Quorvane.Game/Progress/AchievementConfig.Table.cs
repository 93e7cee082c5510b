/*
 * Maps each AchieveType to its goal and its reward through two switches, filled from the config's
 * arrays, keys and sprites. getAchieveInfo joins both for display, while AchieveTiers reads only
 * the goal's value to decide on an unlock. Some goals also carry the save's present figure, read
 * at the moment of the call. A new achievement needs a row in both switches, because a value
 * without one throws.
 */
using Quorvane.Game.Heroes;
using Quorvane.Game.Run;
using static Quorvane.Game.Progress.AchievementConfig.AchieveType;
using BuilderItemType = Quorvane.Game.Cards.BuilderRewardItemBase.BuilderItemType;

namespace Quorvane.Game.Progress;

// What each achievement asks and what it pays. The checks, the rewards and the texts all read this one table.
public sealed partial class AchievementConfig
{
    /// <summary>
    /// Survival goals are kept in seconds while their text speaks of minutes.
    /// </summary>
    private const float secondsPerMinute = 60;

    // The rows of the summon record's vehicles.
    private const int tankRow = 0;
    private const int armCarRow = 1;
    private const int militaryCarRow = 2;

    private static DataSave save => DataSave.instance;

    /// <summary>
    /// The text is filled in at once, so the result is a snapshot: after a change of language or
    /// progress it has to be fetched again.
    /// </summary>
    public AchieveInfo getAchieveInfo(AchieveType aType) => new(getGoal(aType).describe(), getReward(aType));

    /// <summary>
    /// A goal takes one of three forms. Tiers and GetMoney have a figure but no progress, so their
    /// text shows no count. The calls, the car goals and the tapes add progress, so 999.6 of 1000
    /// reads as 999 of 1000 until the goal is met. Single deeds keep the value 0, which
    /// AchieveTiers would take as reached by any figure from 0 up, so they do not belong in a
    /// family of tiers.
    /// </summary>
    public AchieveGoal getGoal(AchieveType aType) => aType switch
    {
        SurvivalTime_1 => survival(0),
        SurvivalTime_2 => survival(1),
        SurvivalTime_3 => survival(2),
        KillEnemy_1 => counted(killEnemyConditionKey, killEnemyArray[0]),
        KillEnemy_2 => counted(killEnemyConditionKey, killEnemyArray[1]),
        KillEnemy_3 => counted(killEnemyConditionKey, killEnemyArray[2]),
        KillEnemy_4 => counted(killEnemyConditionKey, killEnemyArray[3]),
        DestroyBuild_1 => counted(destroyBuildConditionKey, destroyBuildArray[0]),
        DestroyBuild_2 => counted(destroyBuildConditionKey, destroyBuildArray[1]),
        DestroyBuild_3 => counted(destroyBuildConditionKey, destroyBuildArray[2]),
        LevelReach_1 => counted(levelReachConditionKey, levelReachArray[0]),
        LevelReach_2 => counted(levelReachConditionKey, levelReachArray[1]),
        LevelReach_3 => counted(levelReachConditionKey, levelReachArray[2]),
        UnlockTower_1 => counted(unlockTowerConditionKey, unlockTowerArray[0]),
        UnlockTower_2 => counted(unlockTowerConditionKey, unlockTowerArray[1]),
        UnlockTower_3 => counted(unlockTowerConditionKey, unlockTowerArray[2]),
        GetMoney => new(getMoneyConditionKey, getMoneyCount),

        GetTapes_1 => tapes(0),
        GetTapes_2 => tapes(1),
        GetTapes_3 => tapes(2),
        CallFlyBoom => new(callFlyBoomConditionKey, callFlyBoomCount, save.callFlyBoomNum),
        CallHeli => new(callHeliConditionKey, callHeliCount, save.callHeliNum),
        CallShootCar => new(callShootCarConditionKey, callShootCarCount, save.callShootCarNum),
        CallTank => new(callTankConditionKey, callTankCount, save.callTankNum),
        CarKill => new(carKillConditionKey, carKillCount, save.carKillNum),
        CarDistReach => new(carDistReachConditionKey, carDistLength, save.carDistLength),

        BuildSingleMax => new(buildSingleMaxConditionKey),
        GetUniteBuild => new(getUniteBuildConditionKey),
        FirstKillBoss => new(firstKillBossConditionKey),
        FirstGetMoveChest => new(firstMoveChestConditionKey),
        GetTeamMate => new(getTeamMateConditionKey),
        GetTapesMike => new(tapeMikeConditionKey),
        FinishGame => new(finishGameConditionKey),
        FinishHardGame => new(finishHardGameConditionKey),
        FinishNest => new(finishNestConditionKey),
        FinishTimeLimit => new(finishTimeLimitConditionKey),
        _ => throw new ArgumentOutOfRangeException(nameof(aType)),
    };

    /// <summary>
    /// Builds the reward without paying it; nothing reaches the save until give is called.
    /// KillEnemy_4 and LevelReach_3 pay cards, so the gold lists of those families end one index
    /// earlier than their goals. A character, weapon or skill paid here must also be named in the
    /// matching isAchievementLock check, or the two disagree on how it is obtained.
    /// </summary>
    public AchieveReward getReward(AchieveType aType) => aType switch
    {
        SurvivalTime_1 => gold(survivalRewardMoneyArray[0]),
        SurvivalTime_2 => gold(survivalRewardMoneyArray[1]),
        SurvivalTime_3 => gold(survivalRewardMoneyArray[2]),
        KillEnemy_1 => gold(killEnemyMoneyArray[0]),
        KillEnemy_2 => gold(killEnemyMoneyArray[1]),
        KillEnemy_3 => gold(killEnemyMoneyArray[2]),
        DestroyBuild_1 => gold(destroyBuildMoneyArray[0]),
        DestroyBuild_2 => gold(destroyBuildMoneyArray[1]),
        DestroyBuild_3 => gold(destroyBuildMoneyArray[2]),
        LevelReach_1 => gold(levelReachMoneyArray[0]),
        LevelReach_2 => gold(levelReachMoneyArray[1]),
        UnlockTower_1 => gold(unlockTowerMoneyArray[0]),
        UnlockTower_2 => gold(unlockTowerMoneyArray[1]),
        UnlockTower_3 => gold(unlockTowerMoneyArray[2]),
        GetTapes_1 => gold(tapesMoneyArray[0]),
        GetTapes_2 => gold(tapesMoneyArray[1]),
        GetTapes_3 => gold(tapesMoneyArray[2]),
        FirstGetMoveChest => gold(moveChestRewardMoney),
        FinishTimeLimit => gold(finishTimeLimitModeMoney),

        CallFlyBoom => new AchieveReward.Skill(SkillInstant.SkillType.PlaneBoom),
        CallHeli => new AchieveReward.Skill(SkillInstant.SkillType.HeliShooter),

        BuildSingleMax => new AchieveReward.Card(BuilderItemType.accumulLaser),
        GetUniteBuild => new AchieveReward.Card(BuilderItemType.energyBall),
        GetMoney => new AchieveReward.Card(BuilderItemType.moneyUp),
        LevelReach_3 => new AchieveReward.Card(BuilderItemType.damageBuff),
        KillEnemy_4 => new AchieveReward.Card(BuilderItemType.minePut),

        CallTank => new AchieveReward.Vehicle(tankRow),
        CallShootCar => new AchieveReward.Vehicle(armCarRow),
        CarDistReach => new AchieveReward.Vehicle(militaryCarRow),

        FinishGame => new AchieveReward.Character(finishGameCharacterIndex),
        FirstKillBoss => new AchieveReward.Character(firstKillBossCharacterIndex),
        CarKill => new AchieveReward.Character(carKillCharacterIndex),
        GetTeamMate => new AchieveReward.Character(getTeamMateCharacterIndex),

        GetTapesMike => new AchieveReward.Weapon(tapeMikeWeaponIndex, mikeWeaponSp),
        FinishHardGame => new AchieveReward.Weapon(hardGameDiffWeaponIndex, finishHardGameWeaponSp),
        FinishNest => new AchieveReward.Weapon(nestWeaponIndex, finishNestWeaponSp),
        _ => throw new ArgumentOutOfRangeException(nameof(aType)),
    };

    /// <summary>
    /// Cuts the configured figure to a whole number, so 99.9 becomes 99 for both the check and the
    /// text. A figure below 1 would turn into 0 and be met at once.
    /// </summary>
    private static AchieveGoal counted(string conditionKey, float goal) => new(conditionKey, (int)goal);

    /// <summary>
    /// Only the text is divided by the unit. With 600 in the array, the value to reach stays 600
    /// and the text is filled with 10.
    /// </summary>
    private AchieveGoal survival(int tier) => new(survivalTimeConditionKey, survivalTimeArray[tier]) { textUnit = secondsPerMinute };

    /// <summary>
    /// The owned tapes are counted anew at each call. With 4 owned and a goal of 10, the text gains
    /// a count of 4 out of 10.
    /// </summary>
    private AchieveGoal tapes(int tier) => new(tapesNumConditionKey, tapesNumArray[tier], new TapeManager().getCurOwnTapesNum());

    /// <summary>
    /// The gold lists hold floats, so a fraction is dropped here: 250.9 pays 250.
    /// </summary>
    private AchieveReward.Money gold(float amount) => new((int)amount, moneyRewardSp, moneyRewardNameKey);
}
