using Quorvane.Engine.Ui;

namespace Quorvane.Content.Screens;

/// <summary>Says where a widget goes and how large it is. Each call returns the widget, so that they chain.</summary>
public static class Placing
{
    extension<T>(T widget) where T : UiElement
    {
        /// <summary>
        /// Pins a point of the widget to the same point of its parent, then moves it right by x and up by y.
        /// A row, column or grid leaves a pinned child alone.
        /// </summary>
        public T At(Vector2 anchor, float x = 0, float y = 0, Vector2? pivot = null)
        {
            var rect = widget.Rect;
            (rect.AnchorMin, rect.AnchorMax, rect.Pivot, rect.IgnoresLayout) = (anchor, anchor, pivot ?? anchor, true);
            rect.AnchoredPosition = new Vector2(x, y);
            return widget;
        }

        /// <summary>Covers the parent, less a margin on every side.</summary>
        public T Stretched(float margin = 0)
        {
            widget.Rect.Stretch(margin);
            return widget;
        }

        /// <summary>Covers the parent, less these margins.</summary>
        public T Inset(float left = 0, float top = 0, float right = 0, float bottom = 0)
        {
            widget.Rect.Stretch();
            widget.Rect.OwnSize = -new Vector2(left + right, top + bottom);
            widget.Rect.AnchoredPosition = new Vector2(left - right, bottom - top) / 2;
            return widget;
        }

        /// <summary>Runs the parent's whole width, at its top, centre or bottom.</summary>
        public T Across(Vector2 anchor, float height, float y = 0, float margin = 0)
        {
            var rect = widget.Rect;
            rect.Stretch(margin);
            (rect.AnchorMin, rect.AnchorMax, rect.Pivot) = (anchor with { X = 0 }, anchor with { X = 1 }, anchor with { X = 0.5f });
            rect.AnchoredPosition = new Vector2(0, y);
            return widget.High(height);
        }

        public T Sized(float width, float height) => widget.Wide(width).High(height);

        public T Wide(float width)
        {
            (widget.Rect.OwnSize, widget.Rect.FitsWidth) = (widget.Rect.OwnSize with { X = width }, false);
            return widget;
        }

        public T High(float height)
        {
            (widget.Rect.OwnSize, widget.Rect.FitsHeight) = (widget.Rect.OwnSize with { Y = height }, false);
            return widget;
        }

        /// <summary>Lets the width follow the content, but not below this.</summary>
        public T WideAtLeast(float width)
        {
            (widget.Rect.MinWidth, widget.Rect.FitsWidth) = (width, true);
            return widget;
        }

        /// <summary>In a row or column, takes a share of the room that is left over.</summary>
        public T Flex(float share = 1)
        {
            widget.Rect.Flex = share;
            return widget;
        }

        public T Named(string name)
        {
            widget.Node.Name = name;
            return widget;
        }

        /// <summary>Starts switched off.</summary>
        public T Hidden()
        {
            widget.Node.Active = false;
            return widget;
        }

        /// <summary>Sets what no builder asks for, without breaking the chain.</summary>
        public T With(Action<T> adjust)
        {
            adjust(widget);
            return widget;
        }
    }
}
