using Quorvane.Engine.Maths;

namespace Quorvane.Desktop.Hosting;

/// <summary>How a <see cref="GameWindow"/> opens.</summary>
public sealed record WindowOptions
{
    public Vector2Int Size { get; init; } = new(1280, 720);

    /// <summary>The window is drawn in, but never shown, and the game makes no sound.</summary>
    public bool Hidden { get; init; }

    /// <summary>
    /// For pictures and measurements: the window keeps exactly <see cref="Size"/> pixels whatever the game asks for, and
    /// never waits for the display.
    /// </summary>
    public bool FixedSize { get; init; }
}
