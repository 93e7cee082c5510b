using Quorvane.Engine.Graphics;
using Quorvane.Engine.Scenes;
using Quorvane.Engine.Ui;

namespace Quorvane.Screens.Menu;

/// <summary>Keeps a row's avatar unseen until it is given a picture.</summary>
public sealed class RankLeaderboardImage : Component
{
    public required Image AvatarImg { get; init; }

    protected override void OnCreate() => AvatarImg.Color = Color.White.WithAlpha(0);
}
