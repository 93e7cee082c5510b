using Quorvane.Content.Templates;
using Quorvane.Engine.Scenes;
using Quorvane.Engine.Ui;
using Quorvane.Game.Run;
using Quorvane.Screens.Hud;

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
        var top = root.AddChild("HudTop").AddCanvas(CanvasOrder.HudTop);
        top.Node.Add(new YieldToPanels());

        HeroState = HeroStatus.Add(Canvas);
        ScoreBoard = Scores.Add(Canvas);
        Objective = ObjectiveLine.Add(Canvas);
        Radar = Maps.AddRadar(Canvas);
        Maps.AddCornerMap(Canvas);

        var arrows = root.AddChild("Marks").AddCanvas(CanvasOrder.Marks);
        arrows.Node.Add(new YieldToPanels());
        Canvas.Node.Add(new ShownWhile(arrows.Node, () => IsRunOn));
        DestinationMark = GoalMarks.Destination.Create(arrows.Node);
        Toast = AchievementToast.Add(root);

        // The marks keep to the HUD's margin, and step back from whatever else it draws, however many bars and banners come.
        ArrowArea = Canvas.Area("ArrowArea").Stretched(Margin);
        arrows.Node.Add(new DestArrowArea { rect = ArrowArea, covering = [Canvas, top, Toast.Node.GetInParents<Canvas>()!] });

        // One stack, so that the tips stay clear of however many bars there are.
        var middle = top.Column(gap: 14).At(Anchor.Top, y: -Top).Wide(HudTips.Width);
        var (bars, tips) = (middle.Column(gap: 4), middle.Column(gap: 6));
        Threat = ThreatBar.Add(bars, HudTips.ThreatUp.Create(tips.Node).Hidden());
        GuardHealth = HealthBars.Core.Create(bars.Node).Hidden();

        ControlHints.AddOpeningTip(Canvas);
        TouchControls.AddInteractButtons(Canvas);
        Stick = TouchControls.AddSticks(Canvas);

        Overlays = new HudOverlays
        {
            tipsShowRoot = tips.Node,
            destUnlockGUIPrefab = HudTips.TowerTaken,
            bossWarningGUIPrefab = HudTips.BossWarning,
            fianlStageWarningGUIPrefab = HudTips.FinalStage,
            skillGUIRoot = Canvas.Area("SkillClock").Sized(0, 0).At(Anchor.Top, x: 300, y: -Top).Node,
            bossHealthRoot = bars.Node,
            bossHealthGUIPrefab = HealthBars.Boss,
            arrowGUIRoot = arrows.Node,
            arrowGUIPrefab = GoalMarks.Chest,
            moveChestArrowGUIPrefab = GoalMarks.KeyChest,
            bloodGUIPrefab = HudTips.Blood,
        };
    }

    /// <summary>What tells the player where to go is put away once the run is decided.</summary>
    internal static bool IsRunOn => GamePlayInstance.instance is { gameIsOver: false };

    public Canvas Canvas { get; }

    public UiRect ArrowArea { get; }

    public AchievementInGameTips Toast { get; }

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
