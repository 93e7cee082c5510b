using Quorvane.Engine.Graphics;
using Quorvane.Engine.Ui;

namespace Quorvane.Content.Screens;

/// <summary>
/// Builds controls as children of a widget. All light up when hovered, show a white ring when focused and fade when not
/// interactable. A button is a row, so a price or another icon can be added to it.
/// </summary>
public static class Buttons
{
    extension(UiElement parent)
    {
        public Button Button(string? key, string? icon = null, Color? iconColor = null)
        {
            var button = parent.Tile().Named(key ?? "Button").High(Theme.ButtonHeight).AsRow(gap: 10, paddingX: 26);
            if (icon is not null)
                button.Icon(icon, 30, iconColor ?? Theme.Text);
            button.Label(key);
            return button;
        }

        /// <summary>The one main action of a screen. It turns grey while it cannot be pressed.</summary>
        public Button AmberButton(string? key, float size = 38)
        {
            var face = parent.Shape(Theme.Amber.Shaded(1.06f)).Named(key ?? "Button").High(Theme.AmberButtonHeight);
            face.Gradient = new Gradient(Theme.Amber.Shaded(0.95f));
            var words = face.AsRow(paddingX: 40).WideAtLeast(300).Label(key, size, Theme.Ink);
            words.InCapitals(0.06f);
            var button = face.Clickable();
            face.Node.Add(new GreyWhileOff(button, face, words));
            return button;
        }

        public Button IconButton(string icon, float size = Theme.ButtonHeight)
        {
            var button = parent.Tile().Named(icon).Sized(size, size);
            button.Icon(icon, size * 0.6f, Theme.Text);
            return button;
        }

        /// <summary>An empty button, for a choice in a grid or a row of a list.</summary>
        public Button Tile(Color? color = null) => parent.Area("Tile").AsTile(color);

        /// <summary>Makes the widget itself a tile, as the root of a template may need.</summary>
        public Button AsTile(Color? color = null) =>
            parent.Node.Add(new Image { Color = color ?? Theme.Face, Radius = Theme.Radius, Border = Theme.Border }).Clickable();

        /// <summary>Makes any widget a button. Its highlight and ring follow the corners of its image.</summary>
        public Button Clickable() => parent.Control(new Button());

        public Slider Slider(float width)
        {
            var slider = parent.Area("Slider").Sized(width, 44);
            var track = slider.Shape(Theme.Well, Image.Round).Across(Anchor.Center, height: 14);
            track.Border = Theme.Border;
            var fill = track.Shape(Theme.Objective, Image.Round).Stretched();
            var handle = slider.Shape(Theme.Text, Image.Round).Named("Handle").Sized(30, 30);
            return slider.Node.Add(new Slider { Bar = fill, Handle = handle.Rect })
                .With(control => handle.Node.Add(new ControlLook(control)));
        }

        /// <summary>A text with a switch behind it.</summary>
        public Toggle Toggle(string? key)
        {
            var row = parent.Area(key ?? "Toggle").High(Theme.ButtonHeight).AsRow(gap: 20, paddingX: 16, align: Anchor.Left);
            row.Label(key).Flex();
            var (on, off) = (row.Switch(on: true).Hidden(), row.Switch(on: false));
            var toggle = row.Control(new Toggle());
            toggle.Changed += isOn => (on.Node.Active, off.Node.Active) = (isOn, !isOn);
            return toggle;
        }

        public TextField TextField(string? placeholderKey, float width)
        {
            var box = parent.Shape(Theme.Well).Named("TextField").Sized(width, 68).AsRow(gap: 2, paddingX: 20, align: Anchor.Left);
            box.Border = Theme.Border;
            var display = box.Label(size: 32).With(label => label.Plain = true);
            return box.Control(new TextField
            {
                Display = display,
                Caret = box.Shape(Theme.Amber, radius: 0).Named("Caret").Sized(3, 38),
                Placeholder = box.Paragraph(placeholderKey, color: Theme.Quiet).Node,
                Selection = display.Shape(Theme.Amber.WithAlpha(0.35f), radius: 0).Named("Selection").Stretched().Hidden().Node,
            });
        }

        private T Control<T>(T control) where T : Selectable
        {
            parent.Node.Add(new ControlLook(control));
            return parent.Node.Add(control);
        }
    }

    extension(Selectable control)
    {
        /// <summary>The words on the control, for a game that changes them.</summary>
        public Label Words => control.Node.GetInChildren<Label>()!;
    }

    extension(Button button)
    {
        public Button OnClick(Action action) => button.With(_ => button.Clicked += action);

        /// <summary>Shows the focus ring for good, on a button that the keys press wherever the focus is.</summary>
        public Button Ringed() => button.With(_ => button.Node.Get<ControlLook>()!.AlwaysRinged = true);
    }
}
