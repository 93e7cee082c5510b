using Quorvane.Engine.Scenes;
using AchieveType = Quorvane.Game.Progress.AchievementConfig.AchieveType;

namespace Quorvane.Game.Run;

/// <summary>The screen that sums up a run that is over.</summary>
public interface IResultScreen
{
    Node Node { get; }

    void init(RunResult result);

    void addGameOverItem(IEnumerable<AchieveType> resultShowAchiTypeList, int tapesNum);
}
