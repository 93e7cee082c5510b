using Quorvane.Engine.Graphics;
using Quorvane.Engine.Text;

namespace Quorvane.Engine.Ui;

/// <summary>One entry of the interface's draw list: a text if it has one, else a sprite if it has one, else a rounded box.</summary>
public struct UiDraw(in Placement placement, Color color)
{
    public Placement Placement = placement;
    public Color Color = color;
    public Gradient? Gradient;

    public TextLayout? Text;
    public Sprite Sprite;

    /// <summary>How far the letters of a text are thickened, as a share of their size.</summary>
    public float Spread;

    public float TopRadius;
    public float BottomRadius;

    /// <summary>The width of the band inside a box's edge that has <see cref="EdgeColor"/>.</summary>
    public float EdgeWidth;

    public Color EdgeColor;

    /// <summary>Above zero, the entry is not the box but a halo of this width around it.</summary>
    public float Glow;

    public float Fill = 1;
    public FillMode FillMode;
}
