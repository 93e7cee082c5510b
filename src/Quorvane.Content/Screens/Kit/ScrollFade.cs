using Quorvane.Engine.Maths;
using Quorvane.Engine.Scenes;
using Quorvane.Engine.Ui;

namespace Quorvane.Content.Screens;

/// <summary>
/// A soft edge at one end of a scrolling list, shown while more of the list lies beyond that end, so that a cut item
/// reads as one that scrolls into view.
/// </summary>
public sealed class ScrollFade(ScrollView view, bool atStart) : UiElement
{
    private const float ChangePerSecond = 8;

    /// <summary>How far, in pixels, the list must reach past the edge before the fade shows.</summary>
    private const float Slack = 1;

    private float _shown = -1;

    /// <summary>Whether more of the list lies beyond this end of the view.</summary>
    public bool MoreBeyond
    {
        get
        {
            // Later items lie to the right of a row and below a column; screen pixels count upwards.
            var later = view.Axis == Axis.Horizontal ? Vector2.UnitX : -Vector2.UnitY;
            var way = atStart ? -later : later;
            return Reach(view.Content.ScreenBounds, way) > Reach(view.Rect.ScreenBounds, way) + Slack;
        }
    }

    private static float Reach(Box box, Vector2 way) => Math.Max(Vector2.Dot(box.Min, way), Vector2.Dot(box.Max, way));

    protected override void Prepare(ref Placement placement)
    {
        var target = MoreBeyond ? 1 : 0;
        _shown = _shown < 0 ? target : Scalars.MoveToward(_shown, target, ChangePerSecond * Time.RealDelta);
        placement.Opacity *= _shown;
    }
}
