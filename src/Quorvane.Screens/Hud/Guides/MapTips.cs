/*
 * Draws the run's goals as points placed relative to the hero's grid cell. createInfo hides the
 * points of the last drawing, then passes towers, the final goal, shops and chest destinations to
 * addPoint, which skips what lies off the map and takes up the hidden points in order. With
 * autoRefresh the routine begun in OnStart repeats this; without it, a drawing is made only when
 * createInfo is called.
 */
using Quorvane.Engine.Graphics;
using Quorvane.Engine.Maths;
using Quorvane.Engine.Scenes;
using Quorvane.Engine.Ui;
using Quorvane.Game.Map;
using Quorvane.Game.Run;
using static Quorvane.Game.Run.GamePlayInstance;

namespace Quorvane.Screens.Hud;

/// <summary>A small map of the goals around the hero's cell. GuardBase has no use for it.</summary>
public sealed class MapTips : UiElement, IPauseMap
{
    private const float refreshSeconds = 1;
    private const float keyScale = 0.8f;

    private static readonly Color s_doneColor = Color.Hex("#DCFF84");
    private static readonly Color s_pendingColor = Color.Hex("#FF7253");
    private static readonly Color s_shopColor = Color.Hex("#AADAFF");
    private static readonly Color s_keyColor = Color.Hex("#FFF1B3");

    /// <summary>Every point made so far. A new drawing uses them again.</summary>
    private readonly List<Image> _points = [];

    /// <summary>
    /// Both the number of points in use and the index of the next free one in _points, so it must
    /// return to 0 before each drawing.
    /// </summary>
    private int _pointsShown;

    /// <summary>The distance in the world that the map's width stands for.</summary>
    public float mapWidth { get; init; } = 1000;

    public required Node pointRoot { get; init; }
    public required Template<Image> pointTemplate { get; init; }
    public required Sprite towerSp { get; init; }
    public required Sprite finalSp { get; init; }
    public required Sprite shopSp { get; init; }
    public required Sprite keySp { get; init; }

    /// <summary>Whether the last drawing marked nothing.</summary>
    public bool isEmpty => _pointsShown == 0;

    /// <summary>Whether it redraws itself once a second.</summary>
    public bool autoRefresh { get; init; }

    private static MapGridCreator map => instance!.mapCreator;

    public void createInfo()
    {
        _pointsShown = 0;
        foreach (var point in _points)
            point.Node.Active = false;

        // A marked tower that isDestPos no longer reports gets the done colour; one that it does
        // report is still pending.
        foreach (var tower in map.towerMarkSet)
            addPoint(MapGrid.positionOf(tower), towerSp, getPointColor(enablePoint: !map.isDestPos(tower)));
        if (map.finalDestPos is { } finalDest)
            addPoint(MapGrid.positionOf(finalDest), finalSp, s_pendingColor);
        foreach (var shop in MapShop.s_mapShopPosSet)
            addPoint(shop.OnGround, shopSp, s_shopColor);
        foreach (var destination in map.moveChestPos)
            addPoint(MapGrid.positionOf(destination), keySp, s_keyColor, keyScale);
    }

    protected override void OnStart()
    {
        if (gameplayMode == GameplayMode.GuardBase)
            Node.Active = false;
        else if (autoRefresh)
            StartRoutine(autoRefreshIE());
    }

    private static Color getPointColor(bool enablePoint) => enablePoint ? s_doneColor : s_pendingColor;

    /// <summary>Marks a place in the world, if it lies within the map.</summary>
    private void addPoint(Vector3 worldPos, Sprite sprite, Color color, float scale = 1)
    {
        var size = Rect.Size;
        // The width sets the scale for both axes. On a map 200 wide with mapWidth 1000, a goal 400
        // away along X lands 80 from the centre.
        var mapPos = (worldPos - MapGrid.positionOf(map.curGridPos)).XZ * (size.X / mapWidth);
        // Positions count from the centre, so half the size is the limit, and a point exactly on
        // the edge is left out.
        if (size.X <= 2 * Math.Abs(mapPos.X) || size.Y <= 2 * Math.Abs(mapPos.Y))
            return;

        if (_pointsShown == _points.Count)
            _points.Add(pointTemplate.Create(pointRoot));

        var point = _points[_pointsShown++];
        (point.Sprite, point.Color, point.Rect.AnchoredPosition) = (sprite, color, mapPos);
        // Set on each use, since a reused point may still have the smaller scale of a key.
        point.Node.SetUniformScale(scale);
        point.Node.Active = true;
    }

    private IEnumerator<Wait> autoRefreshIE()
    {
        while (!instance!.gameIsOver)
        {
            // The wait comes first, so the routine's own first drawing appears a second after it
            // starts.
            yield return Wait.Seconds(refreshSeconds);
            createInfo();
        }
    }
}
