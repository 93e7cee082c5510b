using Quorvane.Engine.Graphics;
using Quorvane.Engine.Scenes;
using Quorvane.Engine.Text;

namespace Quorvane.Engine.Ui;

/// <summary>A text that wraps, shrinks to fit its rectangle and reads size, color and b tags.</summary>
public sealed class Label : Graphic, IContent
{
    /// <summary>How far a text may shrink in order to fit.</summary>
    private const float MinScale = 0.5f;

    private const float OutlineSpread = 0.07f;
    private const float OutlineDrop = 0.035f;

    private readonly TextLayout _layout = new();
    private string _text = "";
    private string? _key;
    private string? _keyLanguage;
    private (string? Text, TextStyle Style) _laidOut;

    /// <summary>What the label shows. Setting it drops the <see cref="Key"/>.</summary>
    public string Text
    {
        get
        {
            if (_key is not null && _keyLanguage != Localization.Language)
                (_text, _keyLanguage) = (Localization.Get(_key), Localization.Language);
            return _text;
        }
        set => (_text, _key) = (value, null);
    }

    /// <summary>The localisation key of the text, which then follows the language by itself.</summary>
    public string? Key
    {
        get => _key;
        set => (_key, _keyLanguage) = (value, null);
    }

    public float FontSize { get; set; } = 28;

    public bool Bold { get; set; }

    /// <summary>Extra room between characters, as a share of the font size.</summary>
    public float Tracking { get; set; }

    public bool Capitals { get; set; }

    /// <summary>Shows tags as they stand. Any text that came from a player or the network needs it.</summary>
    public bool Plain { get; set; }

    /// <summary>Where the text sits in the rectangle; see <see cref="Anchor"/>.</summary>
    public Vector2 Alignment { get; set; } = Anchor.Center;

    public bool Wraps { get; set; } = true;

    /// <summary>The colour of a rim that keeps the text readable over the world; clear for none.</summary>
    public Color Outline { get; set; }

    /// <summary>Whether the text, as last shown, did not fit its rectangle even when shrunk.</summary>
    public bool IsClipped => _layout.Overflows;

    /// <summary>The font size as last shown, after shrinking.</summary>
    public float ShownFontSize => FontSize * _layout.Scale;

    public float PreferredWidth => Layout.NaturalSize.X;

    internal TextLayout Layout
    {
        get
        {
            var wanted = (Text, Style: new TextStyle(FontSize, Bold, Tracking, Plain, Capitals));
            if (_laidOut != wanted)
            {
                _layout.SetText(wanted.Text, wanted.Style, World.Current.Ui.Fonts);
                _laidOut = wanted;
            }

            return _layout;
        }
    }

    public float PreferredHeight(float width) => Wraps ? Layout.HeightAt(width) : Layout.NaturalSize.Y;

    protected internal override void Paint(in Placement placement, UiDrawList drawList)
    {
        var layout = Layout;
        layout.Arrange(new TextFrame(placement.Bounds.Size, Alignment, Wraps, MinScale));
        if (Outline.A > 0)
        {
            var rim = new UiDraw(placement, Outline.WithAlpha(Outline.A * Color.A)) { Text = layout, Spread = OutlineSpread };
            rim.Placement.Transform.Translation -= placement.Transform.Y * (OutlineDrop * ShownFontSize);
            drawList.Add(rim);
        }

        drawList.Add(new UiDraw(placement, Color) { Text = layout });
    }
}
