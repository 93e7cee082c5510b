using Quorvane.Engine.Scenes;
using Quorvane.Engine.Ui;
using Quorvane.Game.Services;

namespace Quorvane.Screens.Menu;

/// <summary>Names the range <see cref="RankRangeType.Friends"/> for what it holds, on the label of its node.</summary>
public sealed class FriendsText : Component
{
    protected override void OnCreate() => Node.Require<Label>().Key = "RankPanel.RangeDaily";
}
