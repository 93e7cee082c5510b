namespace Quorvane.Game.Hud;

/// <summary>
/// A mark with the distance to a goal. It hovers over the goal while that is in view, and otherwise clings to the edge
/// of the arrow area and points at it.
/// </summary>
public sealed class DestArrowGUI : UiElement
{
    /// <summary>Keeps the mark from covering what it marks.</summary>
    private const float hoverHeight = 4;

    // A goal that the hero stands before is plain to see, and a tall one would still lie under its mark, so that fades.
    private const float fadedAlpha = 0.2f;
    private const float fadedDistance = 14;
    private const float solidDistance = 22;

    /// <summary>From the middle of a cell to the middle of its lot, where its goal stands.</summary>
    private static readonly Vector3 s_lotOffset = new(6, 0, 6);

    [ProcessWide("A cache of texts that hold in every run.")]
    private static readonly Dictionary<int, string> s_distTexts = [];

    private Vector3 _worldPos;
    private Sprite _ownIcon;

    public required CanvasGroup cg { get; init; }

    /// <summary>Turned so that its x axis points at the goal.</summary>
    public required Node arrowTrans { get; init; }

    public required Label distText { get; init; }
    public required Image iconImage { get; init; }

    protected override FrameOrder Order => FrameOrder.Marker;

    private static GamePlayInstance run => GamePlayInstance.current;

    /// <summary>Where the line from the centre to a point outside the area leaves it.</summary>
    public static Vector2 intersection(Vector2 centre, Vector2 point, Box area)
    {
        var way = point - centre;
        var room = Vector2.Abs(Vector2.Clamp(point, area.Min, area.Max) - centre);
        return centre + way * Math.Min(shareWithin(room.X, way.X), shareWithin(room.Y, way.Y));

        static float shareWithin(float room, float way) => way == 0 ? 1 : room / Math.Abs(way);
    }

    public void setPos(Vector3 pos)
    {
        _worldPos = pos;
        place();
    }

    public void setPos(Vector2Int cell) => setPos(MapGrid.positionOf(cell) + s_lotOffset);

    public void setImage(Sprite sp) => iconImage.Sprite = sp;

    protected override void OnCreate() => _ownIcon = iconImage.Sprite;

    protected override void OnReuse() => setImage(_ownIcon);

    protected override void OnFrame() => place();

    private static string getDistText(int metres) =>
        s_distTexts.TryGetValue(metres, out var text) ? text : s_distTexts[metres] = $"{metres} m";

    private void place()
    {
        var camera = run.curCamera;
        var projected = camera.WorldToScreen(_worldPos + Vector3.UnitY * hoverHeight);

        // Perspective mirrors what lies behind the camera through the centre of the screen.
        var point = projected.Z < 0 && !camera.Orthographic ? Screen.Size - projected.AsVector2() : projected.AsVector2();

        var area = run.destArrowRectUI.ScreenBounds;
        arrowTrans.Active = !area.Contains(point);
        if (arrowTrans.Active)
        {
            var centre = Screen.Size / 2;
            arrowTrans.LocalEuler = Vector3.UnitZ * float.RadiansToDegrees(MathF.Atan2(point.Y - centre.Y, point.X - centre.X));
            point = intersection(centre, point, area);
        }

        Node.Position = new Vector3(point, 0);
        keepDistanceClear(arrowPointsDown: point.Y < area.Min.Y + 1);

        var distance = Vector3.Distance(run.getHeroPos(), _worldPos);
        distText.Text = getDistText((int)MathF.Round(distance));
        cg.Alpha = Scalars.Lerp(fadedAlpha, 1, Scalars.InverseLerp(fadedDistance, solidDistance, distance));
    }

    private void keepDistanceClear(bool arrowPointsDown)
    {
        var reach = Math.Abs(distText.Rect.AnchoredPosition.Y);
        distText.Rect.AnchoredPosition = new Vector2(0, arrowPointsDown ? reach : -reach);
    }
}
