using Quorvane.Engine.Scenes;
using Quorvane.Engine.Ui;

namespace Quorvane.Screens.Hud;

/// <summary>
/// Where the marks of goals under it may lie: within the arrow area, and clear of everything else that the HUD draws
/// there, from the clock and its banners to the buttons in the corners. What is drawn is as each layout pass leaves it,
/// so a banner or a button that comes up takes its room from the next frame on.
/// </summary>
public sealed class DestArrowArea : Component
{
    /// <summary>Each cover that a mark steps back from is met once, so more steps than covers mean it is boxed in.</summary>
    private const int mostSteps = 256;

    /// <summary>How far, in pixels, a mark stands off what it steps back from.</summary>
    private const float clearance = 1;

    private Box _bounds;
    private long _boundsIn = -1;

    /// <summary>The part of the screen that marks stay within.</summary>
    public required UiRect rect { get; init; }

    /// <summary>The canvases whose drawings a mark keeps clear of. The marks lie on a canvas of their own.</summary>
    public required Canvas[] covering { get; init; }

    protected override void OnCreate()
    {
        foreach (var canvas in covering)
            canvas.KeepsShownBoxes = true;
    }

    /// <summary>Whether a point lies in the area at all, as the point of a mark that fits there must.</summary>
    public bool holds(Vector2 point) => bounds().Contains(point);

    /// <summary>Whether a mark whose boxes reach this far around its point lies wholly inside the area and on nothing.</summary>
    /// <param name="footprint">What the mark draws, around its own point.</param>
    public bool fits(Vector2 point, in Box footprint) => reach(point, Vector2.Zero, footprint) == 1;

    /// <summary>
    /// How much of the way from <paramref name="start"/> a mark can go and still fit: the share of the way at which it
    /// stands furthest out. Where the end does not fit, the mark steps back toward the start until it does, from each
    /// cover that it meets to where that cover begins. A start that does not fit gives 0.
    /// </summary>
    public float reach(Vector2 start, Vector2 way, in Box footprint)
    {
        var bounds = this.bounds();
        var room = new Box(bounds.Min - footprint.Min, bounds.Max - footprint.Max);
        var share = Math.Min(shareWithin(start.X, way.X, room.Min.X, room.Max.X), shareWithin(start.Y, way.Y, room.Min.Y, room.Max.Y));
        if (share < 0)
            return 0;

        for (var step = 0; step < mostSteps; step++)
        {
            var point = start + way * share;
            var steppedBack = false;
            foreach (var canvas in covering)
            {
                foreach (var cover in canvas.ShownBoxes)
                {
                    // Where the mark's point may not be: anywhere its boxes would overlap the cover's.
                    var banned = new Box(cover.Min - footprint.Max, cover.Max - footprint.Min);
                    if (!within(point, banned))
                        continue;

                    share = entering(start, way, banned) - clearance / Math.Max(way.Length(), clearance);
                    if (share <= 0 || way == Vector2.Zero)
                        return 0;
                    (point, steppedBack) = (start + way * share, true);
                }
            }

            if (!steppedBack)
                return share;
        }

        return 0;
    }

    /// <summary>The area on the screen. Every mark asks, and it changes only with the window, so it is found once a frame.</summary>
    private Box bounds()
    {
        if (_boundsIn != Time.FrameCount)
            (_bounds, _boundsIn) = (rect.ScreenBounds, Time.FrameCount);
        return _bounds;
    }

    /// <summary>Strictly inside: a mark that only touches a cover lies beside it.</summary>
    private static bool within(Vector2 point, in Box box) =>
        point.X > box.Min.X && point.X < box.Max.X && point.Y > box.Min.Y && point.Y < box.Max.Y;

    /// <summary>The share of the way, up to the whole, that keeps one coordinate between its bounds; below 0 when it starts outside.</summary>
    private static float shareWithin(float start, float way, float min, float max)
    {
        if (start < min || start > max)
            return -1;
        if (way > 0)
            return Math.Min(1, (max - start) / way);
        return way < 0 ? Math.Min(1, (min - start) / way) : 1;
    }

    /// <summary>The share of the way at which the line from the start enters the box.</summary>
    private static float entering(Vector2 start, Vector2 way, in Box box)
    {
        var enter = float.NegativeInfinity;
        if (way.X != 0)
            enter = Math.Max(enter, ((way.X > 0 ? box.Min.X : box.Max.X) - start.X) / way.X);
        if (way.Y != 0)
            enter = Math.Max(enter, ((way.Y > 0 ? box.Min.Y : box.Max.Y) - start.Y) / way.Y);
        return enter;
    }
}
