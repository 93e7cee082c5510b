using Quorvane.Engine.Graphics;
using Quorvane.Engine.Text;

namespace Quorvane.Game.Progress;

/// <summary>What the list, the toast and the result screen show of an achievement, in the language of the moment.</summary>
public sealed class AchieveInfo(string conditionStr, AchieveReward reward)
{
    public string conditionStr { get; } = conditionStr;
    public Sprite sp { get; } = reward.picture;
    public Color spColor { get; } = AchievementConfig.getRewardTypeLook(reward.type).color;
    public string rewardTypeStr { get; } = Localization.Get(AchievementConfig.getRewardTypeLook(reward.type).labelKey);
    public string rewardNameStr { get; } = reward.name;
}
