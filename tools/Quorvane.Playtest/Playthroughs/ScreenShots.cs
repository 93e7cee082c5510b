using Quorvane.Desktop.Rendering;

namespace Quorvane.Playtest;

/// <summary>
/// Pictures what the player sees in the window: each screen, pop-up and tip of the run shortly after it appears, and the
/// run once a minute of its time. The texts that a player could not read are named beside the picture.
/// </summary>
internal sealed class ScreenShots(FrameRenderer renderer, DirectoryInfo folder)
{
    /// <summary>Long enough for a screen to fade and slide in.</summary>
    private const float SettleSeconds = 1;

    /// <summary>The result counts its gold up first.</summary>
    private const float ResultSettleSeconds = 3;

    private const int SecondsApart = 60;

    private string _screen = "";
    private double _settledAt = double.MaxValue;
    private GamePlayInstance? _run;
    private int _minutes;
    private int _taken;

    /// <summary>Begins the name of each file, so that the pictures of a sitting stand together.</summary>
    public string Sitting { get; set; } = "";

    /// <summary>
    /// True while a new screen settles to be pictured, unless the fight goes on behind it: a new player looks at a screen
    /// before pressing anything.
    /// </summary>
    public bool IsLooking => (TopScreen() != _screen || _settledAt < double.MaxValue) && (Time.Scale == 0 || GamePlayInstance.instance is not { gameIsOver: false });

    /// <summary>Called after every frame.</summary>
    public void Note()
    {
        var screen = TopScreen();
        if (screen != _screen)
            (_screen, _settledAt) = (screen, Time.RealNow + (GamePlayInstance.instance?.result is null ? SettleSeconds : ResultSettleSeconds));
        else if (Time.RealNow >= _settledAt)
        {
            _settledAt = double.MaxValue;
            Take(screen);
        }

        if (GamePlayInstance.instance is not { } run)
            return;
        if (run != _run)
            (_run, _minutes) = (run, 0);
        if ((int)run.runSeconds / SecondsApart > _minutes)
            Take($"{++_minutes}min-{screen}");
    }

    /// <summary>A name for what the player looks at, which changes whenever another screen, panel or tip comes to the top.</summary>
    private static string TopScreen()
    {
        if (UiSystem.Focus?.Node.GetInParents<Placard>() is { } placard)
            return placard.Node.Name;
        if (GamePlayInstance.instance is { } run)
            return run.popUpManager.topPanel?.Node.Name ?? ((GameOverPanel[])[run.gameCompleteView, run.gameOverView]).FirstOrDefault(result => result.IsLive)?.Node.Name ?? Hud(run);
        if (MainMenu.instance is not { } menu)
            return World.Current.Scenes.Current;
        if (UiSystem.Focus?.Node.GetInParents<MenuPanel>() is { } panel)
            return panel is ChapterDiffChoose modes ? $"{panel.Node.Name}-{modes.curChooseMode}" : panel.Node.Name;
        return MainMenu.s_inFirstState ? "Title" : menu.enterRoot.Name;
    }

    private static string Hud(GamePlayInstance run)
    {
        var overlays = run.overlaysView;
        var tip = FirstShown(overlays.tipsShowRoot, _ => true) is { } shown ? $"-{shown.Name}" : "";

        // The bars there are the boss's, but for the one of the guarded core.
        var boss = FirstShown(overlays.bossHealthRoot, bar => bar.Has<Slider>() && bar != run.guardTowerHealth.Node) is null ? "" : "-Boss";
        return $"Hud{tip}{boss}";
    }

    private static Node? FirstShown(Node root, Func<Node, bool> match)
    {
        foreach (var child in root.Children)
        {
            if (child.ActiveInTree && match(child))
                return child;
        }

        return null;
    }

    private void Take(string screen)
    {
        var file = Path.Combine(folder.FullName, $"{Sitting}{++_taken:D4}-{screen}.png");
        File.WriteAllBytes(file, renderer.Screenshot());
        Report.Progress($"Shot {file}");
        foreach (var problem in TextCheck.Problems(Theme.SmallSize))
            Report.Progress($"  {problem}");
    }
}
