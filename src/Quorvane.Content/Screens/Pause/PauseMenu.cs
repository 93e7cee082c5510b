using Quorvane.Engine.Scenes;
using Quorvane.Engine.Ui;
using Quorvane.Game.Run;
using Quorvane.Screens.Hud;

namespace Quorvane.Content.Screens;

/// <summary>The pause menu. It keeps to the left, beside the overview of rewards and above the map.</summary>
internal static class PauseMenu
{
    public const float Width = 560;
    public const float Margin = 48;
    public const float MapHeight = 316;

    /// <summary>How far the left column reaches above and below the middle of the screen.</summary>
    public const float Reach = 490;

    public static readonly Template<GUIActor> Template = new("PauseMenu", Build);

    private static GameMenuPanel Build(Node node)
    {
        // The stack stands every panel 50 units low, and this one fills the screen.
        var page = node.AsWidget().Stretched().Area("Page").Inset(top: -50, bottom: 50);
        var menu = page.Panel().Wide(Width).At(Anchor.Left, Margin, Reach, pivot: Anchor.TopLeft).EaseIn();
        menu.High(2 * Reach - MapHeight - 24).AsColumn(padding: Theme.Padding, align: Anchor.TopLeft);

        menu.Heading("Pause.Title").InCapitals(0.06f);
        var resume = menu.AmberButton("Pause.Resume");
        var settings = menu.Button("Setting.Title", "Cog");
        var leave = menu.Button("Pause.MainMenu", "ExitRun");
        FocusLinks.Column(resume, settings, leave);
        ControlHints.AddTable(menu);

        return node.Add(new GameMenuPanel
        {
            menuPage = menu.Node,
            settingPanel = SettingsScreen.Add(page),
            closeBtn = resume,
            settingBtn = settings,
            mainMenuBtn = leave,
            firstSelectable = resume,
        });
    }
}
