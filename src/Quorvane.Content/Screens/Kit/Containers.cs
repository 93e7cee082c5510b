using Quorvane.Engine.Graphics;
using Quorvane.Engine.Scenes;
using Quorvane.Engine.Ui;

namespace Quorvane.Content.Screens;

/// <summary>Builds what holds other widgets. A row, column or grid fits its content in each direction that is given no size.</summary>
public static class Containers
{
    private const float ScrollBarWidth = 6;

    /// <summary>Keeps the focus ring of a scrolled control inside the mask, and clear of the scroll bar.</summary>
    private const float ScrollMargin = 10;

    extension(Node node)
    {
        /// <summary>Makes the node the root of a screen.</summary>
        public Canvas AddCanvas(int sortOrder = 0) => node.Add(new Canvas { SortOrder = sortOrder }).Stretched();

        /// <summary>A child that shows its widgets at this place in the world, this high above the node.</summary>
        public WorldCanvas AddWorldCanvas(float height = 0) => node.AddChild("WorldCanvas", Vector3.UnitY * height).Add(new WorldCanvas());

        /// <summary>Makes a template's root a widget, to be put under a canvas later.</summary>
        public UiRect AsWidget() => node.Get<UiRect>() ?? node.Add(new UiRect());
    }

    extension(ScrollView view)
    {
        /// <summary>Softens each end of the view into this colour while more of the list lies beyond it.</summary>
        public ScrollView FadingEnds(Color into, float depth = 60)
        {
            foreach (var atStart in (bool[])[true, false])
            {
                var fade = view.Shape(atStart ? into : into.WithAlpha(0), radius: 0).Named(atStart ? "StartFade" : "EndFade");
                var (rect, horizontal) = (fade.Rect, view.Axis == Axis.Horizontal);
                rect.Stretch();
                var edge = horizontal ? (atStart ? Anchor.Left : Anchor.Right) : (atStart ? Anchor.Top : Anchor.Bottom);
                (rect.AnchorMin, rect.AnchorMax, rect.Pivot) = horizontal
                    ? (edge with { Y = 0 }, edge with { Y = 1 }, edge)
                    : (edge with { X = 0 }, edge with { X = 1 }, edge);
                rect.OwnSize = horizontal ? new Vector2(depth, 0) : new Vector2(0, depth);
                var way = horizontal ? GradientDirection.Right : GradientDirection.Down;
                fade.Gradient = atStart ? new Gradient(into.WithAlpha(0), way, Start: 0.3f) : new Gradient(into, way, End: 0.7f);
                fade.Node.Add(new ScrollFade(view, atStart));
            }

            return view;
        }
    }

    extension(UiElement parent)
    {
        /// <summary>An empty rectangle.</summary>
        public UiRect Area(string name = "Area") => parent.Node.AddChild(name).AsWidget();

        public UiRect Row(float gap = Theme.Gap, Vector2? align = null) =>
            parent.Area("Row").AsRow(gap, align: align ?? AlignmentIn(parent));

        public UiRect Column(float gap = Theme.Gap, Vector2? align = null) =>
            parent.Area("Column").AsColumn(gap, align: align ?? AlignmentIn(parent) with { Y = 1 });

        /// <summary>With a cell width of 0 the columns share the grid's width.</summary>
        public UiRect Grid(int columns, float cellWidth, float cellHeight, float gap = Theme.Gap)
        {
            var cell = new Vector2(cellWidth, cellHeight);
            var grid = new GridLayout { Columns = columns, Cell = cell, Gap = gap, Alignment = AlignmentIn(parent) with { Y = 1 } };
            return parent.Area("Grid").LaidOutBy(grid);
        }

        /// <summary>In a row or column, pushes what follows to the far end.</summary>
        public UiRect Spacer() => parent.Area("Spacer").Flex();

        /// <summary>A list that scrolls. Give it a size, and add the items to its <see cref="ScrollView.Content"/>.</summary>
        public ScrollView Scroller(Axis axis = Axis.Vertical, float gap = Theme.Gap)
        {
            var view = parent.Area("Scroller").Node.Add(new Mask());
            var content = view.Area("Content");
            var track = view.Area("Track").Stretched();
            var thumb = track.Shape(Theme.Quiet.WithAlpha(0.5f), Image.Round).Named("Thumb").Rect;
            if (axis == Axis.Vertical)
            {
                content.Across(Anchor.Top, height: 0).AsColumn(gap, ScrollMargin, Anchor.TopLeft).FitsHeight = true;
                content.Node.Require<LayoutGroup>().Padding += new Vector2(ScrollBarWidth, 0);
                thumb.At(Anchor.Right).Wide(ScrollBarWidth);
            }
            else
            {
                content.At(Anchor.Left).AsRow(gap, ScrollMargin, ScrollMargin);
                track.Inset(left: ScrollMargin + gap / 2, right: ScrollMargin + gap / 2);
                thumb.At(Anchor.Bottom).High(ScrollBarWidth);
            }

            return view.Node.Add(new ScrollView { Content = content, Axis = axis, Thumb = thumb });
        }

        /// <summary>Something to fade the widget and all in it by.</summary>
        public CanvasGroup Group() => parent.Node.Get<CanvasGroup>() ?? parent.Node.Add(new CanvasGroup());
    }

    extension<T>(T widget) where T : UiElement
    {
        /// <summary>Lines up what is added to the widget from now on.</summary>
        public T AsRow(float gap = Theme.Gap, float paddingX = 0, float paddingY = 0, Vector2? align = null) =>
            widget.LaidOutBy(new RowLayout { Gap = gap, Padding = new Vector2(paddingX, paddingY), Alignment = align ?? Anchor.Center });

        /// <summary>Stacks what is added to the widget from now on. Texts, rows and grids in it take over its alignment.</summary>
        /// <param name="stretch">Whether buttons and other things that fit their content are widened to the column.</param>
        public T AsColumn(float gap = Theme.Gap, float padding = 0, Vector2? align = null, bool stretch = true) =>
            widget.LaidOutBy(
                new ColumnLayout { Gap = gap, Padding = new Vector2(padding), Alignment = align ?? Anchor.Top, Stretches = stretch });

        private T LaidOutBy(LayoutGroup layout)
        {
            widget.Node.Add(layout);
            var rect = widget.Rect;
            rect.FitsWidth = rect.OwnSize.X == 0 && rect.AnchorMin.X == rect.AnchorMax.X;
            rect.FitsHeight = rect.OwnSize.Y == 0 && rect.AnchorMin.Y == rect.AnchorMax.Y;
            return widget;
        }
    }

    /// <summary>A new child is aligned to the same side as its parent's row or column.</summary>
    internal static Vector2 AlignmentIn(UiElement parent) => Anchor.Center with { X = parent.Node.Get<LayoutGroup>()?.Alignment.X ?? 0.5f };
}
