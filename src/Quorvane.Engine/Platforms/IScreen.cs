using Quorvane.Engine.Maths;

namespace Quorvane.Engine.Platforms;

/// <summary>The surface that the game is drawn on.</summary>
public interface IScreen
{
    /// <summary>The size of the picture.</summary>
    Vector2Int Size { get; }

    /// <summary>The size of the display that shows the picture.</summary>
    Vector2Int DisplayResolution { get; }

    /// <summary>Pixels to the inch, or 0 when unknown.</summary>
    float Dpi { get; }

    bool FullScreen { get; set; }

    bool PointerVisible { get; set; }

    /// <summary>Asks for a picture of this size, in a window or in full screen as it is now. The nearest that fits is given.</summary>
    void SetResolution(Vector2Int resolution);
}
