using Quorvane.Engine.Graphics;
using Quorvane.Engine.Ui;

namespace Quorvane.Content.Screens;

/// <summary>
/// Builds texts as children of a widget. Each takes a localisation key, or none if the game fills it in. A text is as
/// large as its words until it is given a size; then it wraps, and shrinks if it must.
/// </summary>
public static class Texts
{
    extension(UiElement parent)
    {
        /// <summary>Running text, such as a description.</summary>
        public Label Paragraph(string? key = null, float size = Theme.TextSize, Color? color = null)
        {
            var rect = parent.Area(key ?? "Label");
            rect.FitsWidth = rect.FitsHeight = true;
            var alignment = Containers.AlignmentIn(parent);
            return rect.Node.Add(new Label { Key = key, FontSize = size, Color = color ?? Theme.BodyText, Alignment = alignment });
        }

        /// <summary>One bold line: a name, a figure, the words on a button.</summary>
        public Label Label(string? key = null, float size = Theme.TextSize, Color? color = null) =>
            parent.Paragraph(key, size, color ?? Theme.Text).With(label => (label.Bold, label.Wraps) = (true, false));

        /// <summary>The name of a screen, in large spaced capitals.</summary>
        public Label Title(string? key = null, Color? color = null) => parent.Label(key, Theme.TitleSize, color).InCapitals(0.06f);

        /// <summary>The name of a card, a hero or a dialogue.</summary>
        public Label Heading(string? key = null, Color? color = null) => parent.Label(key, Theme.HeadingSize, color);

        /// <summary>The quiet capitals over a section of a panel.</summary>
        public Label Caption(string? key = null) => parent.Label(key, 24, Theme.Quiet).InCapitals(0.14f);

        /// <summary>An icon with a figure beside it. It returns the figure; the pair is its <c>Holder</c>.</summary>
        public Label Stat(string icon, Color iconColor, float size = 32, Color? color = null)
        {
            var row = parent.Row(gap: size / 4).Named(icon);
            row.Icon(icon, size * 1.1f, iconColor);
            return row.Label(size: size, color: color).Showing("0");
        }

        /// <summary>A coin with a gold figure beside it.</summary>
        public Label Price(float size = 32) => parent.Stat(Theme.CoinIcon, Theme.Gold, size, Theme.Gold);

        /// <summary>A key cap such as "Esc" or "A", and what the key does.</summary>
        public UiRect KeyHint(string keyName, string? actionKey = null)
        {
            var row = parent.Row(gap: 10).Named("KeyHint");
            var cap = row.Shape(Theme.Face, radius: 7).High(36).AsRow(paddingX: 10).WideAtLeast(36);
            cap.Border = (Theme.EdgeWidth, Theme.Quiet.WithAlpha(0.6f));
            cap.Label(size: Theme.SmallSize).Showing(keyName);
            if (actionKey is not null)
                row.Paragraph(actionKey, 24, Theme.Quiet);
            return row;
        }

        /// <summary>
        /// What floats over something usable: its icon and the key. It returns the key's text; the pill, its <c>Holder</c>, starts
        /// hidden.
        /// </summary>
        public Label KeyPill(string icon, float gap = 8)
        {
            var pill = parent.Shape(Theme.Panel, Image.Round).High(50).AsRow(gap, paddingX: 16).Hidden();
            pill.Border = (Theme.EdgeWidth, Theme.Amber);
            pill.Icon(icon, 32, Theme.Amber);
            return pill.Label().With(label => label.Plain = true);
        }

        /// <summary>A bright tab that hangs from the parent's top edge. It returns the text; the tab is its <c>Holder</c>.</summary>
        public Label Tab(string? key, Color color)
        {
            var tab = parent.Shape(color).Named("Tab").At(Anchor.Top).High(42).AsRow(paddingX: 28);
            tab.TopRadius = 0;
            return tab.Label(key, 24, Theme.Ink).InCapitals(0);
        }
    }

    extension(Label label)
    {
        /// <summary>The rectangle that holds the label, for placing a price or a tab as a whole.</summary>
        public UiRect Holder => label.Node.Parent!.Require<UiRect>();

        /// <summary>Gives the label a text that is the same in every language.</summary>
        public Label Showing(string text) => label.With(_ => label.Text = text);

        public Label Aligned(Vector2 anchor) => label.With(_ => label.Alignment = anchor);

        public Label InCapitals(float tracking) => label.With(_ => (label.Capitals, label.Tracking) = (true, tracking));

        /// <summary>Adds a dark rim, for text that stands on the world.</summary>
        public Label Outlined() => label.With(_ => label.Outline = Theme.Well.WithAlpha(0.85f));
    }
}
