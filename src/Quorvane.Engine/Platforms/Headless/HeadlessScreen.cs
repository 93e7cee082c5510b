/*
 * Holds screen settings as independent in-memory values, so changing one never alters another.
 */
using Quorvane.Engine.Maths;

namespace Quorvane.Engine.Platforms;

/// <summary>A screen that shows nothing and grants every wish.</summary>
public sealed class HeadlessScreen : IScreen
{
    public Vector2Int Size { get; private set; } = new(1920, 1080);

    public Vector2Int DisplayResolution { get; set; } = new(1920, 1080);

    /// <summary>
    /// Stays 0, meaning unknown, until set.
    /// </summary>
    public float Dpi { get; set; }

    public bool FullScreen { get; set; }

    public bool PointerVisible { get; set; } = true;

    /// <summary>
    /// Applied at once and not fitted to DisplayResolution, so Size returns exactly what was asked.
    /// </summary>
    public void SetResolution(Vector2Int resolution) => Size = resolution;
}
