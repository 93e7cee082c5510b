/*
 * Holds the data that getGoal and getReward turn into goals and rewards. In a tiered family, index
 * 0 belongs to the tier whose name ends in _1, and one condition key serves all its tiers. Those
 * two methods index the arrays without checking them, so validate ties each length to the indexes
 * they use. The row constants are shared by the rewards and the lock checks, which keeps both on
 * the same characters and weapons.
 */
using System.Runtime.CompilerServices;
using Quorvane.Engine.Graphics;
using Quorvane.Game.Run;

namespace Quorvane.Game.Progress;

/// <summary>The goals, gold amounts, texts and pictures of the achievements. Each list has an entry for each tier.</summary>
public sealed partial class AchievementConfig : IConfigRecord
{
    /// <summary>
    /// The character rows index heroTypeInfos, name the character to unlock in the save and mark
    /// the row as locked, so they must follow any reordering of the heroes.
    /// </summary>
    public const int finishGameCharacterIndex = 5;
    public const int firstKillBossCharacterIndex = 6;
    public const int carKillCharacterIndex = 7;
    public const int getTeamMateCharacterIndex = 8;
    /// <summary>
    /// A weapon row selects the name and the unlock, but the picture comes from a separate sprite
    /// in this record, so changing a row means changing its sprite as well.
    /// </summary>
    public const int tapeMikeWeaponIndex = 3;
    public const int hardGameDiffWeaponIndex = 5;
    public const int nestWeaponIndex = 7;

    public required Sprite moneyRewardSp { get; init; }
    public required string moneyRewardNameKey { get; init; }

    /// <summary>In seconds.</summary>
    public required float[] survivalTimeArray { get; init; }
    public required float[] survivalRewardMoneyArray { get; init; }
    public required string survivalTimeConditionKey { get; init; }

    /// <summary>
    /// Figures must rise with the index, since AchieveTiers waits for the first locked tier of its
    /// list. With 500 placed before 100, a figure of 200 would unlock neither.
    /// </summary>
    public required float[] killEnemyArray { get; init; }
    public required float[] killEnemyMoneyArray { get; init; }
    public required string killEnemyConditionKey { get; init; }

    public required float[] destroyBuildArray { get; init; }
    public required float[] destroyBuildMoneyArray { get; init; }
    public required string destroyBuildConditionKey { get; init; }

    public required float[] levelReachArray { get; init; }
    public required float[] levelReachMoneyArray { get; init; }
    public required string levelReachConditionKey { get; init; }

    public required float[] unlockTowerArray { get; init; }
    public required float[] unlockTowerMoneyArray { get; init; }
    public required string unlockTowerConditionKey { get; init; }

    public required float[] tapesNumArray { get; init; }
    public required float[] tapesMoneyArray { get; init; }
    public required string tapesNumConditionKey { get; init; }

    public required int callFlyBoomCount { get; init; }
    public required string callFlyBoomConditionKey { get; init; }
    public required int callHeliCount { get; init; }
    public required string callHeliConditionKey { get; init; }
    public required int callShootCarCount { get; init; }
    public required string callShootCarConditionKey { get; init; }
    public required int callTankCount { get; init; }
    public required string callTankConditionKey { get; init; }
    public required float carDistLength { get; init; }
    public required string carDistReachConditionKey { get; init; }
    public required int carKillCount { get; init; }
    public required string carKillConditionKey { get; init; }
    public required int getMoneyCount { get; init; }
    public required string getMoneyConditionKey { get; init; }

    public required string buildSingleMaxConditionKey { get; init; }
    public required string getUniteBuildConditionKey { get; init; }
    public required string firstKillBossConditionKey { get; init; }
    public required string getTeamMateConditionKey { get; init; }
    public required string firstMoveChestConditionKey { get; init; }
    /// <summary>
    /// Passes through the float parameter of gold and back to int, which is exact up to 16,777,216.
    /// </summary>
    public required int moveChestRewardMoney { get; init; }
    public required string tapeMikeConditionKey { get; init; }
    public required Sprite mikeWeaponSp { get; init; }

    public required string finishGameConditionKey { get; init; }
    public required string finishHardGameConditionKey { get; init; }
    public required Sprite finishHardGameWeaponSp { get; init; }
    public required string finishNestConditionKey { get; init; }
    public required Sprite finishNestWeaponSp { get; init; }
    public required string finishTimeLimitConditionKey { get; init; }
    public required int finishTimeLimitModeMoney { get; init; }

    /// <summary>
    /// Each length is the highest index used in getGoal or getReward plus one. Adding a tier
    /// therefore means changing the enum, both switches and the number here together.
    /// </summary>
    public void validate(ConfigCheck check)
    {
        // The last tier of the kills and of the levels pays a card, so their gold lists are one shorter.
        checkTiers(check, survivalTimeArray, 3);
        checkTiers(check, survivalRewardMoneyArray, 3);
        checkTiers(check, killEnemyArray, 4);
        checkTiers(check, killEnemyMoneyArray, 3);
        checkTiers(check, destroyBuildArray, 3);
        checkTiers(check, destroyBuildMoneyArray, 3);
        checkTiers(check, levelReachArray, 3);
        checkTiers(check, levelReachMoneyArray, 2);
        checkTiers(check, unlockTowerArray, 3);
        checkTiers(check, unlockTowerMoneyArray, 3);
        checkTiers(check, tapesNumArray, 3);
        checkTiers(check, tapesMoneyArray, 3);
        // A goal equal to tapeCount, 27, is allowed, as it asks for the full set; 28 could not be
        // reached.
        check.require(
            tapesNumArray.All(goal => goal <= TapeManager.tapeCount), nameof(tapesNumArray), "asks for more tapes than there are");

        // Goals are compared with "less than", so one of 0 would count as reached before anything
        // was done.
        check.positive(callFlyBoomCount);
        check.positive(callHeliCount);
        check.positive(callShootCarCount);
        check.positive(callTankCount);
        check.positive(carDistLength);
        check.positive(carKillCount);
        check.positive(getMoneyCount);
        check.positive(moveChestRewardMoney);
        check.positive(finishTimeLimitModeMoney);
    }

    /// <summary>
    /// The compiler fills field with the text of the values argument, such as "killEnemyArray", so
    /// that a report names the list. Callers should pass the property itself and leave the last
    /// argument out.
    /// </summary>
    private static void checkTiers(
        ConfigCheck check, float[] values, int tiers, [CallerArgumentExpression(nameof(values))] string field = "")
    {
        check.length(values, tiers, field);
        check.positive(values, field);
    }
}
