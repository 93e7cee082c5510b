using Quorvane.Engine.Graphics;
using Quorvane.Engine.Ui;

namespace Quorvane.Content.Screens;

/// <summary>Builds panels, frames, icons and bars as children of a widget.</summary>
public static class Shapes
{
    extension(UiElement parent)
    {
        /// <summary>A box in one colour; <see cref="Image.Round"/> makes it a circle or a pill.</summary>
        public Image Shape(Color color, float radius = Theme.Radius) =>
            parent.Area("Shape").Node.Add(new Image { Color = color, Radius = radius });

        /// <summary>A dark box with a thin light edge, which keeps the pointer from what lies beneath.</summary>
        public Image Panel(Color? color = null) => parent.Area("Panel").AsPanel(color);

        /// <summary>Gives the widget itself the look of a panel, as the root of a template may need.</summary>
        public Image AsPanel(Color? color = null)
        {
            parent.Node.Add(new PointerArea());
            return parent.Node.Add(new Image { Color = color ?? Theme.Panel, Radius = Theme.Radius, Border = Theme.Border });
        }

        /// <summary>Dims and shields the whole screen, wherever its parent stands, and fades in when shown.</summary>
        public Image Backdrop()
        {
            var backdrop = parent.Shape(Theme.Dim, radius: 0).Named("Backdrop").At(Anchor.Center);
            backdrop.Node.Add(new WholeScreen());
            backdrop.Node.Add(new PointerArea());
            return backdrop.FadeIn();
        }

        /// <summary>A line around the inside of the parent's edge, such as the amber mark of what is chosen.</summary>
        public Image Frame(Color color, float width = 4) =>
            parent.Shape(color, parent.Node.Get<Image>()?.Radius ?? Theme.Radius).Named("Frame")
                .Stretched().With(frame => frame.Stroke = width);

        /// <summary>A line across a column.</summary>
        public Image Divider() => parent.Shape(Theme.Edge, radius: 0).Named("Divider").High(Theme.EdgeWidth);

        /// <summary>An icon or a rendered picture by name; with none, it is empty until the game gives it a sprite.</summary>
        public Image Icon(string? name, float size, Color? color = null) =>
            parent.Area("Icon").Sized(size, size).Node.Add(new Image { Sprite = new Sprite(name), Color = color ?? Color.White });

        /// <summary>The padlock in the corner of a locked tile.</summary>
        public Image Padlock() => parent.Icon(Theme.LockIcon, 28, Theme.BodyText).Named("Padlock").At(Anchor.BottomRight, -6, 6);

        /// <summary>A bar for health, experience or progress.</summary>
        public Slider Bar(Color color, float width, float height, float radius = 4)
        {
            var track = parent.Shape(Theme.Well.WithAlpha(0.85f), radius).Named("Bar").Sized(width, height);
            var fill = track.Shape(color, radius).Named("Fill").Stretched();
            fill.Gradient = new Gradient(color.Shaded(0.8f));
            return track.Node.Add(new Slider { Bar = fill, Interactable = false });
        }

        /// <summary>One of the two pictures of an on-off switch.</summary>
        public Image Switch(bool on)
        {
            var track = parent.Shape(on ? Theme.Good.Shaded(0.75f) : Theme.Well, Image.Round).Named(on ? "On" : "Off").Sized(68, 36);
            track.Border = Theme.Border;
            track.Shape(on ? Color.White : Theme.Quiet, Image.Round).Sized(26, 26).At(on ? Anchor.Right : Anchor.Left, on ? -5 : 5);
            return track;
        }
    }
}
