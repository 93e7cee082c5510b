using Quorvane.Engine.Scenes;
using Quorvane.Engine.Ui;
using Quorvane.Game.Run;

namespace Quorvane.Screens.Hud;

/// <summary>Makes the button on its node the pause button.</summary>
public sealed class MenuButton : Component
{
    protected override void OnCreate() => Node.Require<Button>().Clicked += OnClick;

    private static void OnClick() => GamePlayInstance.instance!.popupGameMenuPanel();
}
