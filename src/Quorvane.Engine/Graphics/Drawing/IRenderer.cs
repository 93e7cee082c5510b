using Quorvane.Engine.Maths;

namespace Quorvane.Engine.Graphics;

/// <summary>What turns a world into pixels. A headless world has none.</summary>
public interface IRenderer
{
    /// <summary>Draws the main camera's view, and the interface over it.</summary>
    void DrawFrame();

    /// <summary>Draws a camera's view without the interface, off screen, and encodes it as PNG.</summary>
    byte[] Photograph(Camera camera, Vector2Int size);
}
