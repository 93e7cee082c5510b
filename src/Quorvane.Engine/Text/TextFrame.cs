namespace Quorvane.Engine.Text;

/// <summary>The box that a text is set into.</summary>
/// <param name="Size">Its width and height in canvas units.</param>
/// <param name="Alignment">Where the text sits in it, from (0, 0) at the bottom left to (1, 1) at the top right.</param>
/// <param name="Wraps">Whether long lines are broken.</param>
/// <param name="MinScale">How far the text may shrink in order to fit; 1 forbids it.</param>
public readonly record struct TextFrame(Vector2 Size, Vector2 Alignment, bool Wraps = true, float MinScale = 1);
