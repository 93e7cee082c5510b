/*
 * Copies one achievement's condition, reward and state into the row's controls.
 */
using Quorvane.Engine.Ui;
using Quorvane.Game.Progress;

namespace Quorvane.Screens.Menu;

/// <summary>One row of the achievement list.</summary>
public sealed class AchievementItemGUI : ScrollListItem
{
    public required Label conditionText { get; init; }
    public required Label typeText { get; init; }
    public required Image rewardImage { get; init; }

    public void setInfo(AchieveInfo info, bool isActive)
    {
        conditionText.Text = info.conditionStr;
        (rewardImage.Sprite, rewardImage.Color) = (info.sp, info.spColor);
        (typeText.Text, typeText.Color) = (info.rewardTypeStr, info.spColor);
        // The list panel counts the rows whose activeOb is active for its tally, so this flag also
        // decides the number of owned achievements.
        activeOb.Active = isActive;
    }
}
