/*
 * Sorts rewards into kinds and gives each kind the colour and label key it is shown with. Each
 * AchieveReward record passes its own kind to the base constructor, and AchieveInfo turns that
 * kind into a look. A new kind needs its row in the switch, because an unlisted value throws.
 */
using Quorvane.Engine.Graphics;

namespace Quorvane.Game.Progress;

public sealed partial class AchievementConfig
{
    public enum AchieveRewardType
    {
        Money,
        Skill,
        BuildItem,
        Vehicle,
        Character,
        Weapon,
    }

    /// <summary>The colour of a kind of reward, and the key of its label.</summary>
    public static (Color color, string labelKey) getRewardTypeLook(AchieveRewardType rewardType) => rewardType switch
    {
        AchieveRewardType.Money => (Color.Hex("#FFF986"), "AchieveRewardType.Money"),
        AchieveRewardType.Skill => (Color.Hex("#BBFF69"), "AchieveRewardType.Skill"),
        AchieveRewardType.BuildItem => (Color.Hex("#8DE0FF"), "AchieveRewardType.BuildItem"),
        AchieveRewardType.Vehicle => (Color.Hex("#FF9D51"), "AchieveRewardType.Vehicle"),
        AchieveRewardType.Character => (Color.Hex("#DDC7FF"), "AchieveRewardType.Character"),
        AchieveRewardType.Weapon => (Color.Hex("#FFAA50"), "AchieveRewardType.Weapon"),
        _ => throw new ArgumentOutOfRangeException(nameof(rewardType)),
    };
}
