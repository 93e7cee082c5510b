using Quorvane.Engine.Graphics;

namespace Quorvane.Engine.Text;

/// <summary>One character of a text, with the look its tags gave it.</summary>
public struct Glyph
{
    public int CodePoint;
    public float Size;
    public bool Bold;

    /// <summary>The colour of the enclosing tag, or null for the label's own.</summary>
    public Color? Color;

    /// <summary>How far the character moves the pen, before any shrinking.</summary>
    public float Advance;

    /// <summary>Where the character sits on its baseline, from the top left corner of the text's box, y up.</summary>
    public Vector2 Pen;
}
