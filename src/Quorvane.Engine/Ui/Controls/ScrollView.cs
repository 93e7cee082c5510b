using Quorvane.Engine.Maths;
using Quorvane.Engine.Scenes;

namespace Quorvane.Engine.Ui;

/// <summary>
/// A window on a longer rectangle, moved by the wheel or by dragging. Code scrolls it by setting the content's anchored
/// position, which is left alone until the player scrolls again. It wants a <see cref="Mask"/> beside it.
/// </summary>
public sealed class ScrollView : PointerArea, IDraggable
{
    private const float WheelStep = 110;
    private const float RevealMargin = 10;

    /// <summary>The share of the way left that a glide covers per second.</summary>
    private const float GlideRate = 14;

    private float _glide;

    /// <summary>What is scrolled. It is anchored at the top, or at the left, of the view.</summary>
    public required UiRect Content { get; init; }

    public Axis Axis { get; init; } = Axis.Vertical;

    /// <summary>A rectangle whose anchors show which part of the content is in view. It is hidden when all is.</summary>
    public UiRect? Thumb { get; init; }

    /// <summary>How far the content has been scrolled from its start, in canvas units.</summary>
    public float Offset
    {
        get => Vector2.Dot(Content.AnchoredPosition, Forward);
        set => Content.AnchoredPosition += Forward * (value - Offset);
    }

    float IDraggable.Slack => 14;

    /// <summary>The way the content moves when later parts of it come into view.</summary>
    private Vector2 Forward => Axis == Axis.Vertical ? Vector2.UnitY : -Vector2.UnitX;

    private float Overhang => Math.Max((Content.Size - Rect.Size)[(int)Axis], 0);

    /// <summary>Scrolls just far enough to bring something in the content into view, with a margin for its focus ring.</summary>
    public void Reveal(UiRect item)
    {
        var (view, shown) = (Rect.ScreenBounds, item.ScreenBounds);
        var pixelsPerUnit = view.Size.X / Rect.Size.X;
        shown = shown.Grown(new Vector2(RevealMargin * pixelsPerUnit));
        var push = Vector2.Max(view.Min - shown.Min, Vector2.Zero) + Vector2.Min(view.Max - shown.Max, Vector2.Zero);
        _glide = 0;
        ScrollBy(Vector2.Dot(push, Forward) / pixelsPerUnit);
    }

    void IDraggable.Drag(Vector2 from, Vector2 to)
    {
        _glide = 0;
        ScrollBy(Vector2.Dot(Placement.ToLocal(to) - Placement.ToLocal(from), Forward));
    }

    internal void TurnWheel(float notchesUp) => _glide -= notchesUp * WheelStep;

    protected override void OnFrame()
    {
        if (Math.Abs(_glide) < 0.1f)
            return;

        var distance = _glide * Scalars.Clamp01(GlideRate * Time.RealDelta);
        _glide -= distance;
        ScrollBy(distance);
    }

    protected internal override void Prepare(ref Placement placement)
    {
        if (Thumb is null)
            return;

        var (overhang, length) = (Overhang, Content.Size[(int)Axis]);
        Thumb.Node.Active = overhang > 0;
        if (overhang == 0)
            return;

        var start = Math.Clamp(Offset, 0, overhang) / length;
        var end = start + 1 - overhang / length;
        (Thumb.AnchorMin, Thumb.AnchorMax) = Axis == Axis.Vertical
            ? (Thumb.AnchorMin with { Y = 1 - end }, Thumb.AnchorMax with { Y = 1 - start })
            : (Thumb.AnchorMin with { X = start }, Thumb.AnchorMax with { X = end });
    }

    // Code may have put the content a little past an end; the player can bring it back but not take it further.
    private void ScrollBy(float distance) => Offset = Math.Clamp(Offset + distance, Math.Min(Offset, 0), Math.Max(Offset, Overhang));
}
