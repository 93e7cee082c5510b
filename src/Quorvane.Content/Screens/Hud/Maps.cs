/*
 * Builds three map panels from shared parts. The corner map and the pause map both go through
 * AsMap, which lays grid, points and hero mark in that order and adds the MapTips that gets them;
 * the radar draws rings instead and feeds a GuardMap. AddCornerPanel gives the corner map and the
 * radar the same place. A panel must have its size before AsMap runs, since the grid is cut to it.
 */
using Quorvane.Content.Templates;
using Quorvane.Engine.Graphics;
using Quorvane.Engine.Scenes;
using Quorvane.Engine.Ui;
using Quorvane.Game.Run;
using Quorvane.Screens.Hud;

namespace Quorvane.Content.Screens;

/// <summary>The small map under the scores, the radar that takes its place in GuardBase, and the wide map of the pause menu.</summary>
internal static class Maps
{
    private const float CornerSize = 220;
    /// <summary>
    /// In the panel's own units, so the lines stand equally far apart on both maps whatever their
    /// mapWidth.
    /// </summary>
    private const float GridStep = 44;

    private static readonly Color GridLine = Theme.Objective.WithAlpha(0.08f);

    private static readonly Template<Image> Point = new(nameof(Point), node => node.Add(new Image()).Sized(28, 28));

    public static void AddCornerMap(Canvas canvas) => AsMap(AddCornerPanel(canvas), mapWidth: 760, autoRefresh: true);

    public static MapTips AddPauseMap(UiElement overview)
    {
        var panel = overview.Panel().Named("Map").Sized(PauseMenu.Width, PauseMenu.MapHeight).EaseIn();
        // The pivot is the panel's bottom left corner, so a greater MapHeight makes it grow upward
        // while its lower edge stays Reach below the middle.
        panel.At(Anchor.Left, PauseMenu.Margin, -PauseMenu.Reach, pivot: Anchor.BottomLeft);
        var map = AsMap(panel, mapWidth: 1400, autoRefresh: false);

        // Named like the overview's sections, and saying so when the streets around hold nothing to go to.
        panel.Caption("Overview.Map").At(Anchor.TopLeft, Theme.Gap + 6, -Theme.Gap);
        var empty = panel.Paragraph("Overview.MapEmpty", 24, Theme.Quiet).At(Anchor.Center, y: -56);
        // The check sits on the panel and not on the text, which it turns on and off itself.
        panel.Node.Add(new ShownWhile(empty.Node, () => map.isEmpty));
        return map;
    }

    public static GuardMap AddRadar(Canvas canvas)
    {
        // Hidden from the start, for it lies exactly where the corner map does and the two would
        // be drawn over each other.
        var panel = AddCornerPanel(canvas).Hidden();
        var scope = panel.Area("Scope").Stretched(8);
        scope.Shape(Theme.Objective.WithAlpha(0.06f), Image.Round).Stretched().Border = (Theme.EdgeWidth, Theme.Objective.WithAlpha(0.5f));
        // An inset of 55 on each side of the 204 wide scope leaves an inner ring 94 wide, a little
        // under half the outer one.
        scope.Shape(Theme.Objective.WithAlpha(0.2f), Image.Round).Stretched(CornerSize / 4).Stroke = 1.5f;
        scope.Icon(GoalMarks.CoreIcon, 26, Theme.Objective);

        // The dots are created before the hero mark, which therefore lies on top of them.
        return panel.Node.Add(new GuardMap
        {
            mapImage = scope.Area("Enemies").Stretched().Node.Add(new Dots(GuardMap.maxEnemies) { Color = Theme.Health, Diameter = 5 }),
            heroPos = AddHeroMark(scope).Rect,
        });
    }

    /// <summary>Solid, or the bright signs of the street would read as points of the map.</summary>
    private static Image AddCornerPanel(Canvas canvas) => canvas.Panel(Theme.SolidPanel).Named("Map").Sized(CornerSize, CornerSize)
        .At(Anchor.TopRight, -HudScreen.Margin, -HudScreen.Top - Scores.Height - Theme.Gap);

    private static MapTips AsMap(Image panel, float mapWidth, bool autoRefresh)
    {
        AddGrid(panel);
        var points = panel.Area("Points");
        AddHeroMark(panel);

        // Read once while the panel is built, so the gameplay mode must be set by then; a later
        // change would leave the old tower icon.
        var hasNests = GamePlayInstance.gameplayMode == GamePlayInstance.GameplayMode.BroodWar;
        return panel.Node.Add(new MapTips
        {
            mapWidth = mapWidth,
            autoRefresh = autoRefresh,
            pointRoot = points.Node,
            pointTemplate = Point,
            towerSp = new Sprite(hasNests ? GoalMarks.NestIcon : GoalMarks.TowerIcon),
            finalSp = new Sprite(GoalMarks.FinalIcon),
            shopSp = new Sprite(GoalMarks.ShopIcon),
            keySp = new Sprite(GoalMarks.KeyIcon),
        });
    }

    private static void AddGrid(Image panel)
    {
        var size = panel.Rect.OwnSize;
        foreach (var x in LinesAcross(size.X))
            panel.Shape(GridLine, radius: 0).Sized(Theme.EdgeWidth, size.Y).At(Anchor.Center, x);
        foreach (var y in LinesAcross(size.Y))
            panel.Shape(GridLine, radius: 0).Sized(size.X, Theme.EdgeWidth).At(Anchor.Center, y: y);
    }

    private static IEnumerable<float> LinesAcross(float length)
    {
        // The cast drops the fraction, so no line falls outside the panel. For 220, 110 / 44 = 2.5
        // gives 2 a side, and five lines at -88, -44, 0, 44 and 88.
        var eachSide = (int)(length / 2 / GridStep);
        return Enumerable.Range(-eachSide, 2 * eachSide + 1).Select(line => line * GridStep);
    }

    private static Image AddHeroMark(UiElement map) =>
        map.Shape(Color.White, Image.Round).Sized(11, 11).With(mark => mark.Glow = (10, 0.6f));
}
