using Quorvane.Engine.Graphics;
using Quorvane.Engine.Maths;
using Quorvane.Engine.Platforms;
using Quorvane.Engine.Scenes;
using Quorvane.Engine.Ui;
using Quorvane.Game.Map;
using Quorvane.Game.Run;

namespace Quorvane.Screens.Hud;

/// <summary>
/// A mark with the distance to a goal. It hovers over the goal while that is in view and nothing else of the HUD is
/// drawn there; otherwise it points at the goal from as far out toward it as the arrow area leaves room.
/// </summary>
public sealed class DestArrowGUI : UiElement, IObjectiveMark
{
    /// <summary>Keeps the mark from covering what it marks.</summary>
    public const float hoverHeight = 4;

    // A goal that the hero stands before is plain to see, and a tall one would still lie under its mark, so that fades.
    private const float fadedAlpha = 0.2f;
    private const float fadedDistance = 14;
    private const float solidDistance = 22;

    /// <summary>An arrow that points down by more than this share of its length has its distance above the mark.</summary>
    private const float arrowDownSine = 0.5f;

    /// <summary>From the middle of a cell to the middle of its lot, where its goal stands.</summary>
    private static readonly Vector3 s_lotOffset = new(6, 0, 6);

    [ProcessWide("A cache of texts that hold in every run.")]
    private static readonly Dictionary<int, string> s_distTexts = [];

    private Vector3 _worldPos;
    private Sprite _ownIcon;

    /// <summary>How far the distance stands from the middle of the mark, below it or above.</summary>
    private float _distReach;

    private bool _distAbove;

    public required CanvasGroup cg { get; init; }

    /// <summary>Turned so that its x axis points at the goal.</summary>
    public required Node arrowTrans { get; init; }

    /// <summary>What the arrow draws: its point, without the room around it.</summary>
    public required UiRect arrowTip { get; init; }

    public required Label distText { get; init; }
    public required Image iconImage { get; init; }

    protected override FrameOrder Order => FrameOrder.Marker;

    private static GamePlayInstance run => GamePlayInstance.instance!;

    public void setPos(Vector3 pos)
    {
        _worldPos = pos;
        place();
    }

    public void setPos(Vector2Int cell) => setPos(MapGrid.positionOf(cell) + s_lotOffset);

    public void setImage(Sprite sp) => iconImage.Sprite = sp;

    protected override void OnCreate()
    {
        _ownIcon = iconImage.Sprite;
        _distReach = Math.Abs(distText.Rect.AnchoredPosition.Y);
    }

    protected override void OnReuse() => setImage(_ownIcon);

    protected override void OnFrame() => place();

    private static string getDistText(int metres) =>
        s_distTexts.TryGetValue(metres, out var text) ? text : s_distTexts[metres] = $"{metres} m";

    private void place()
    {
        var camera = run.curCamera;
        var projected = camera.WorldToScreen(_worldPos + Vector3.UnitY * hoverHeight);

        // Perspective mirrors what lies behind the camera through the centre of the screen.
        var goal = projected.Z < 0 && !camera.Orthographic ? Screen.Size - projected.AsVector2() : projected.AsVector2();

        var distance = Vector3.Distance(run.getHeroPos(), _worldPos);
        distText.Text = getDistText((int)MathF.Round(distance));
        cg.Alpha = Scalars.Lerp(fadedAlpha, 1, Scalars.InverseLerp(fadedDistance, solidDistance, distance));

        // On the goal where it has room there; otherwise as far out toward it as the room allows, and pointing at it.
        var area = Node.GetInParents<DestArrowArea>()!;
        var centre = Screen.Size / 2;
        var (point, way) = (goal, goal - centre);
        var points = !area.holds(goal) || !fitsOn(goal, area);
        if (points)
        {
            arrowTrans.LocalEuler = Vector3.UnitZ * float.RadiansToDegrees(MathF.Atan2(way.Y, way.X));

            // Under a mark whose arrow points down, the distance would stand in the arrow's way.
            putDistance(above: way.Y < -arrowDownSine * way.Length());
            var drawn = Rect.ScreenBounds.Union(distText.Rect.ScreenBounds).Union(arrowTip.ScreenBounds);
            point = centre + way * area.reach(centre, way, around(drawn));
        }

        arrowTrans.Active = points;
        Node.Position = new Vector3(point, 0);
    }

    /// <summary>Whether the mark, without its arrow and with the distance below it, has room on its goal.</summary>
    private bool fitsOn(Vector2 goal, DestArrowArea area)
    {
        putDistance(above: false);
        return area.fits(goal, around(Rect.ScreenBounds.Union(distText.Rect.ScreenBounds)));
    }

    private void putDistance(bool above)
    {
        if (above == _distAbove)
            return;
        _distAbove = above;
        distText.Rect.AnchoredPosition = new Vector2(0, above ? _distReach : -_distReach);
    }

    /// <summary>Boxes on the screen, seen from the point where the mark stands.</summary>
    private Box around(Box drawn)
    {
        var at = Node.Position.AsVector2();
        return new Box(drawn.Min - at, drawn.Max - at);
    }
}
