using System.Runtime.CompilerServices;
using Quorvane.Engine.Diagnostics;
using Quorvane.Engine.Graphics;
using Quorvane.Engine.Maths;
using Quorvane.Engine.Scenes;

namespace Quorvane.Engine.Ui;

/// <summary>
/// Walks the canvases once a frame, laying them out and filling the draw list, the pointer's targets and the shown boxes
/// of the canvases that keep them. Nothing is remembered between walks but the text layouts, so no change ever has to be
/// announced.
/// </summary>
internal sealed class Composer(UiDrawList drawList, HitList hits)
{
    /// <summary>How far off screen, in canvas units, a world canvas may still reach into view.</summary>
    private const float WorldCanvasReach = 300;

    private readonly List<Canvas> _canvases = [];
    private readonly List<WorldCanvas> _worldCanvases = [];
    private readonly Queue<(Node Node, Placement Placement, Keeping Keeping)> _overlays = [];

    /// <summary>Where the canvas being walked keeps its shown boxes, if it does.</summary>
    private List<Box>? _shownBoxes;

    public void Add(Canvas canvas) => _canvases.Insert(_canvases.FindLastIndex(other => other.SortOrder <= canvas.SortOrder) + 1, canvas);

    public void Remove(Canvas canvas) => _canvases.Remove(canvas);

    public void Add(WorldCanvas canvas) => _worldCanvases.Add(canvas);

    public void Remove(WorldCanvas canvas) => _worldCanvases.Remove(canvas);

    public void Compose()
    {
        drawList.Clear();
        hits.Clear();
        try
        {
            ComposeCanvases();
        }
        catch (Exception exception)
        {
            _overlays.Clear();
            Log.Exception(exception);
        }
    }

    private void ComposeCanvases()
    {
        _shownBoxes = null;
        var screen = new Placement { Clip = new Box(Vector2.Zero, Canvas.ScreenSize), Opacity = 1 };
        if (Camera.Main is { } camera)
            ComposeWorldCanvases(camera.View, screen);

        screen.Transform = Matrix3x2.CreateScale(Canvas.Scale) with { Translation = screen.Clip.Center };
        screen.Bounds = Canvas.Area;
        screen.TakesPointer = true;
        foreach (var canvas in _canvases)
        {
            canvas.FitToScreen();
            _shownBoxes = canvas.RestartShownBoxes();
            ComposeBranch(canvas.Node, screen, new Keeping(screen.Transform, default));
            while (_overlays.TryDequeue(out var overlay))
                ComposeBranch(overlay.Node, overlay.Placement with { Clip = screen.Clip }, overlay.Keeping);
        }

        _shownBoxes = null;
    }

    private void ComposeWorldCanvases(in CameraView view, Placement placement)
    {
        var scale = Canvas.Scale;
        var reach = placement.Clip.Grown(new Vector2(WorldCanvasReach * scale));
        foreach (var canvas in _worldCanvases)
        {
            var point = view.WorldToScreen(canvas.Node.DrawPosition);
            if (point.Z <= 0 || !reach.Contains(point.AsVector2()))
                continue;

            placement.Transform = Matrix3x2.CreateScale(canvas.Node.Scale.AsVector2() * scale) with { Translation = point.AsVector2() };
            placement.Bounds = canvas.Rect.BoundsWithin(Vector2.Zero);
            ComposeBranch(canvas.Node, placement, default);
        }
    }

    private void ComposeBranch(Node node, Placement placement, Keeping keeping)
    {
        foreach (var component in node.Components)
        {
            if (component is UiElement { Enabled: true } element)
                element.Prepare(ref placement);
        }

        var shown = false;
        foreach (var component in node.Components)
        {
            if (component is Graphic { Enabled: true } graphic)
            {
                shown = true;
                if (placement.Opacity > 0)
                    graphic.Paint(placement, drawList);
            }
            else if (component is PointerArea { Enabled: true } area && placement.TakesPointer)
            {
                hits.Add(area, placement);
            }
        }

        if (shown && _shownBoxes is not null)
            keeping = KeepShownBox(placement, keeping);

        foreach (var child in node.Children)
        {
            if (child.Active)
                ComposeChild(child, placement, keeping);
        }
    }

    private void ComposeChild(Node node, Placement placement, Keeping keeping)
    {
        UiRect? rect = null;
        var isOverlay = false;
        foreach (var component in node.Components)
        {
            if (component is Canvas or WorldCanvas)
                return;
            isOverlay |= component is Overlay;
            rect ??= (component as UiElement)?.Rect;
        }

        // A node without a rectangle only groups its children, which see the rectangle above it.
        if (rect is not null)
            placement.Bounds = rect.Place(placement.Bounds);
        var local = LocalTransform(node);
        placement.Transform = local * placement.Transform;
        if (_shownBoxes is not null)
            keeping = keeping.Under(local);

        if (isOverlay)
            _overlays.Enqueue((node, placement, keeping));
        else
            ComposeBranch(node, placement, keeping);
    }

    /// <summary>
    /// Keeps the box of a graphic where the layout puts it, before any motion, and cut to the masks above it. Within a
    /// graphic above, it adds nothing; otherwise the branch below lies within it.
    /// </summary>
    /// <remarks>
    /// Compiled in full at its first call. A build that is not compiled ahead of time runs the walk unoptimised for its
    /// first seconds, and these few sums would then cost about a tenth of it.
    /// </remarks>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private Keeping KeepShownBox(in Placement placement, in Keeping keeping)
    {
        var box = placement.Bounds.Transformed(keeping.LaidOut).Intersect(placement.Clip);
        if (box.Size is not { X: > 0, Y: > 0 } || keeping.Within.Encloses(box))
            return keeping;
        _shownBoxes!.Add(box);
        return keeping with { Within = box };
    }

    private static Matrix3x2 LocalTransform(Node node)
    {
        var (rotation, scale) = (node.LocalRotation, node.LocalScale);
        var (right, up) = rotation.IsIdentity
            ? (Vector3.UnitX, Vector3.UnitY)
            : (rotation.Rotate(Vector3.UnitX), rotation.Rotate(Vector3.UnitY));
        return Matrix3x2.Create(right.AsVector2() * scale.X, up.AsVector2() * scale.Y, node.LocalPosition.AsVector2());
    }

    /// <summary>
    /// What a walk carries for a canvas that keeps its shown boxes: the transform as the layout leaves it, before anything
    /// moves how the branch is shown, and the box of the nearest graphic above, within which a graphic adds no box.
    /// </summary>
    private readonly record struct Keeping(Matrix3x2 LaidOut, Box Within)
    {
        /// <summary>What a child's branch is kept by, the child's own transform taken as laid out.</summary>
        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        public Keeping Under(in Matrix3x2 local) => this with { LaidOut = local * LaidOut };
    }
}
