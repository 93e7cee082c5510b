/*
 * Tells which rows and skills are earned through achievements, using the same row constants that
 * getReward pays with.
 */
using Quorvane.Game.Heroes;

namespace Quorvane.Game.Progress;

// The rows of the menu's lists that gold cannot buy.
public partial class AchievementConfig
{
    public static bool isAchievementLockCharacter(int characterIndex) =>
        characterIndex is finishGameCharacterIndex or firstKillBossCharacterIndex or carKillCharacterIndex or getTeamMateCharacterIndex;

    public static bool isAchievementLockWeapon(int weaponIndex) =>
        weaponIndex is tapeMikeWeaponIndex or hardGameDiffWeaponIndex or nestWeaponIndex;

    /// <summary>
    /// Repeats the two skills that getReward pays for CallFlyBoom and CallHeli, so a change there
    /// must be made here too.
    /// </summary>
    public static bool isAchievementLockSkill(SkillInstant.SkillType skillType) =>
        skillType is SkillInstant.SkillType.PlaneBoom or SkillInstant.SkillType.HeliShooter;
}
