/*
 * Feeds the scrolling list of the base class with achievements. The base creates itemCount rows,
 * has fillItem fill each one, and calls setDescInfo for the chosen row, again whenever the
 * language is refreshed. Both methods read through getRow, so a row and its details agree on the
 * record and on whether it is earned.
 */
using Quorvane.Engine.Graphics;
using Quorvane.Engine.Scenes;
using Quorvane.Engine.Text;
using Quorvane.Engine.Ui;
using Quorvane.Game.Progress;

namespace Quorvane.Screens.Menu;

/// <summary>The menu's list of achievements.</summary>
public sealed class AchievementPanel : ScrollListPanel<AchievementItemGUI>
{
    private static readonly Color unlockedColor = Color.Hex("#0972AE").WithAlpha(0.5f);
    private static readonly Color lockedColor = Color.Black.WithAlpha(0.8f);

    public required Image descMainIcon { get; init; }
    public required Image descBG { get; init; }
    public required Label descCondition { get; init; }
    public required Label descLockInfo { get; init; }
    public required Label descRewardName { get; init; }
    public required Label descRewardType { get; init; }

    /// <summary>The seal on an achievement that has been earned.</summary>
    public required Node descActiveOb { get; init; }

    protected override int itemCount => achievements.achievementOrderList.Count;

    private static AchievementInstance achievements => AchievementInstance.instance;

    protected override void fillItem(AchievementItemGUI item)
    {
        var (info, isUnlock) = getRow(item.itemIndex);
        item.setInfo(info, isUnlock);
    }

    protected override void setDescInfo(int index)
    {
        var (info, isUnlock) = getRow(index);
        descMainIcon.Sprite = info.sp;
        descCondition.Text = info.conditionStr;
        descRewardName.Text = info.rewardNameStr;
        // This text is joined from a translated prefix and the reward type, so it changes language
        // only when Localize chooses the row again.
        descRewardType.Text = Localization.Get("AchieveRewardType.Type") + info.rewardTypeStr;
        descMainIcon.Color = descRewardName.Color = descRewardType.Color = info.spColor;

        descLockInfo.Key = isUnlock ? "AchieveRewardLock.Unlock" : "AchieveRewardLock.Lock";
        descBG.Color = isUnlock ? unlockedColor : lockedColor;
        descActiveOb.Active = isUnlock;
    }

    /// <summary>
    /// The index is a position in achievementOrderList, not the achievement's type: row 2 shows
    /// whatever type stands third in that list. The state is read afresh on each call.
    /// </summary>
    private static (AchieveInfo info, bool isUnlock) getRow(int index)
    {
        var type = achievements.achievementOrderList[index];
        return (achievements.getAchieveInfo(type), achievements.getAchieveState(type));
    }
}
