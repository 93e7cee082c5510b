namespace Quorvane.Content.Screens;

/// <summary>The HUD of a run, block by block. What is added later lies on top.</summary>
public sealed class HudScreen
{
    /// <summary>The gap between the blocks and the edge of the screen.</summary>
    public const float Margin = 28;

    /// <summary>Where the top blocks begin, below the experience bar.</summary>
    public const float Top = 34;

    public HudScreen(Node root)
    {
        Canvas = root.AddChild("Hud").AddCanvas();
        Canvas.Node.Add(new YieldToPanels());
        ArrowArea = Canvas.Area("ArrowArea").Inset(left: 320, top: 270, right: 320, bottom: 180);
        var arrows = Canvas.Area("Arrows").Stretched();
        DestinationMark = GoalMarks.Destination.Create(arrows.Node);

        HeroState = HeroStatus.Add(Canvas);
        ScoreBoard = Scores.Add(Canvas);
        Objective = ObjectiveLine.Add(Canvas);
        Radar = Maps.AddRadar(Canvas);
        Maps.AddCornerMap(Canvas);

        var tips = Canvas.Column(gap: 8).At(Anchor.Center, y: 110, pivot: Anchor.Bottom).Wide(HudTips.Width);
        var middle = Canvas.Area("Middle").At(Anchor.Top, y: -Top).Wide(HealthBars.Width).AsColumn(gap: 4, stretch: false);
        Threat = ThreatBar.Add(middle, HudTips.ThreatUp.Create(tips.Node).Hidden());
        GuardHealth = HealthBars.Core.Create(middle.Node).Hidden();

        ControlHints.AddOpeningTip(Canvas);
        TouchControls.AddInteractButtons(Canvas);
        Stick = TouchControls.AddStick(Canvas);

        Overlays = new HudOverlays
        {
            tipsShowRoot = tips.Node,
            destUnlockGUIPrefab = HudTips.TowerTaken,
            bossWarningGUIPrefab = HudTips.BossWarning,
            fianlStageWarningGUIPrefab = HudTips.FinalStage,
            bossHealthRoot = middle.Node,
            bossHealthGUIPrefab = HealthBars.Boss,
            arrowGUIRoot = arrows.Node,
            arrowGUIPrefab = GoalMarks.Chest,
            moveChestArrowGUIPrefab = GoalMarks.KeyChest,
            bloodGUIPrefab = HudTips.Blood,
        };
    }

    public Canvas Canvas { get; }

    public UiRect ArrowArea { get; }

    public DestArrowGUI DestinationMark { get; }

    public InfoPanelGUI Objective { get; }

    public GuardMap Radar { get; }

    public HeroStateGUI HeroState { get; }

    public ScoreBoardGUI ScoreBoard { get; }

    public ThreatenGUI Threat { get; }

    public Slider GuardHealth { get; }

    public MobileInput Stick { get; }

    public HudOverlays Overlays { get; }
}
