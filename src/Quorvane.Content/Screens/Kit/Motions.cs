using Quorvane.Engine.Animation;
using Quorvane.Engine.Ui;

namespace Quorvane.Content.Screens;

/// <summary>The few ways in which widgets move.</summary>
public static class Motions
{
    private static readonly Vector2 Rise = new(0, -28);
    private static readonly Curve Spring = Curve.Smooth((0, 0.6f), (0.1f, 1.15f), (0.2f, 1));

    /// <summary>From 0 to 1, fast at first and settling gently.</summary>
    public static Curve EaseOut(float seconds = Theme.EaseSeconds, float delay = 0) => Curve.Linear(
        (delay, 0), (delay + seconds * 0.2f, 0.49f), (delay + seconds * 0.4f, 0.78f), (delay + seconds * 0.7f, 0.97f),
        (delay + seconds, 1));

    extension<T>(T widget) where T : UiElement
    {
        /// <summary>Fades and slides the widget into place each time it is shown. A delay staggers a row of them.</summary>
        public T EaseIn(float delay = 0, Vector2? from = null)
        {
            widget.Node.Add(new ClipPlayer(widget.SlideClip(from ?? Rise, EaseOut(delay: delay))) { PlaysOnEnable = true });
            return widget;
        }

        public T FadeIn() => widget.EaseIn(from: Vector2.Zero);

        /// <summary>Lets the widget spring to its size each time it is shown.</summary>
        public T PopIn()
        {
            widget.Node.Add(new ClipPlayer(widget.ScaleClip(Spring)) { PlaysOnEnable = true });
            return widget;
        }

        /// <summary>A clip in which the widget is faded out and moved away where the curve is 0, and in its place where it is 1.</summary>
        public UiClip SlideClip(Vector2 away, Curve presence)
        {
            var motion = widget.Node.Add(new UiMotion());
            return new UiClip().Track(presence, share => (motion.Offset, motion.Opacity) = (away * (1 - share), share));
        }

        /// <summary>A clip in which the widget's size follows the curve.</summary>
        public UiClip ScaleClip(Curve scale)
        {
            var motion = widget.Node.Add(new UiMotion());
            return new UiClip().Track(scale, value => motion.Scale = value);
        }

        /// <summary>Makes the widget swell and shrink for as long as it is shown, to draw the eye.</summary>
        public T Pulsing(float scale = 1.06f, float seconds = 1.2f)
        {
            var clip = widget.ScaleClip(Curve.Smooth((0, 1), (seconds / 2, scale), (seconds, 1)));
            widget.Node.Add(new ClipPlayer(clip) { PlaysOnEnable = true, Loops = true });
            return widget;
        }
    }
}
