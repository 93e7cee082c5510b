using Quorvane.Engine.Scenes;
using Quorvane.Game.Services;

namespace Quorvane.Screens.Menu;

/// <summary>A tab of the ranking panel, which chooses either the mode or the range.</summary>
public sealed class RankingSwitchBtn : Component
{
    public event Action<bool, RankModType, RankRangeType>? onClick;

    public bool isModTypeBtn { get; init; } = true;
    public RankModType rankModType { get; init; }
    public RankRangeType rankRangeType { get; init; }
    public required Node chooseLight { get; init; }

    public void onItemClick() => onClick?.Invoke(isModTypeBtn, rankModType, rankRangeType);

    public void setChooseLight(bool isChosen) => chooseLight.Active = isChosen;
}
