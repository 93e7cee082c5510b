namespace Quorvane.Game.Menu;

// The rows of the menu's lists that gold cannot buy.
public partial class AchievementConfig
{
    public static bool isAchievementLockCharacter(int characterIndex) => characterIndex is >= 5 and <= 8;

    public static bool isAchievementLockWeapon(int weaponIndex) => weaponIndex is 3 or 5 or 7;

    public static bool isAchievementLockSkill(SkillInstant.SkillType skillType) =>
        skillType is SkillInstant.SkillType.PlaneBoom or SkillInstant.SkillType.HeliShooter;
}
