namespace Quorvane.Engine.Text;

/// <summary>The look of a text outside of any tags.</summary>
/// <param name="Size">The font size in canvas units.</param>
/// <param name="Bold">Whether the bold face is used.</param>
/// <param name="Tracking">Extra room after each character, as a share of the font size.</param>
/// <param name="Plain">Whether tags are shown as they stand instead of being read.</param>
/// <param name="Capitals">Whether all letters are shown as capitals.</param>
public readonly record struct TextStyle(float Size, bool Bold = false, float Tracking = 0, bool Plain = false, bool Capitals = false);
