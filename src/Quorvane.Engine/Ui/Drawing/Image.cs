using Quorvane.Engine.Graphics;

namespace Quorvane.Engine.Ui;

/// <summary>A rounded box, or a sprite that is tinted by the colour and keeps its proportions inside the rectangle.</summary>
public sealed class Image : Graphic
{
    /// <summary>A radius that turns a square into a circle and an oblong into a pill.</summary>
    public const float Round = 10_000;

    private bool _showsSprite;

    /// <summary>Once an image has been given a sprite it never shows a box again: an empty sprite shows nothing.</summary>
    public Sprite Sprite
    {
        get;
        set => (field, _showsSprite) = (value, true);
    }

    /// <summary>Rounds the corners of a box or of a rendered picture.</summary>
    public float Radius { get; set; }

    /// <summary>The radius of the two upper corners, where it differs.</summary>
    public float? TopRadius { get; set; }

    /// <summary>Above zero, only a line of this width is drawn along the inside of the box's edge.</summary>
    public float Stroke { get; set; }

    /// <summary>An edge in a colour of its own around a filled box.</summary>
    public (float Width, Color Color) Border { get; set; }

    public Gradient? Gradient { get; set; }

    /// <summary>A halo around the box in its colour: how far it reaches, and how opaque it starts.</summary>
    public (float Width, float Strength) Glow { get; set; }

    /// <summary>How much of the image shows, from 0 to 1.</summary>
    public float Fill { get; set; } = 1;

    public FillMode FillMode { get; set; }

    protected internal override void Paint(in Placement placement, UiDrawList drawList)
    {
        if (!(Fill > 0) || (_showsSprite && Sprite.IsEmpty))
            return;

        var draw = new UiDraw(placement, Color)
        {
            Sprite = Sprite,
            TopRadius = TopRadius ?? Radius,
            BottomRadius = Radius,
            Fill = Fill,
            FillMode = FillMode,
        };

        if (Glow.Strength > 0)
            drawList.Add(draw with { Sprite = default, Glow = Glow.Width, Color = Color.WithAlpha(Color.A * Glow.Strength) });

        drawList.Add(Stroke > 0
            ? draw with { Color = Color.Clear, EdgeWidth = Stroke, EdgeColor = Color }
            : draw with { Gradient = Gradient, EdgeWidth = Border.Width, EdgeColor = Border.Color });
    }
}
