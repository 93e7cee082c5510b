using Quorvane.Desktop.Hosting;
using Quorvane.Desktop.Rendering;

namespace Quorvane.Playtest;

/// <summary>
/// A world of its own for the real game, on a data folder that no player owns: without a window, or in one. The game's
/// services start when <see cref="Game"/> is first asked for, so that a save can be laid in the folder before. Ending the
/// sandbox ends the game, then the world and its window, then the folder.
/// </summary>
public sealed class Sandbox : IDisposable
{
    /// <summary>A frame as long as one of the real program's.</summary>
    public const float FrameSeconds = 1f / 60;

    private readonly ScratchFolder? _scratch;
    private readonly DesktopHost? _host;
    private GameRig? _game;

    private Sandbox(string? dataFolder, Func<string, DesktopHost>? openWindow, IRenderer? renderer)
    {
        _scratch = dataFolder is null ? new ScratchFolder() : null;
        DataFolder = dataFolder ?? _scratch!.Path;
        try
        {
            _host = openWindow?.Invoke(DataFolder);
            World = _host?.World ?? new World(new HeadlessPlatform { DataFolder = DataFolder }) { Renderer = renderer };
        }
        catch
        {
            // A window can be refused: no display, or no OpenGL 3.3.
            _scratch?.Dispose();
            throw;
        }
    }

    public World World { get; }

    public string DataFolder { get; }

    public DesktopHost Host => _host ?? throw new InvalidOperationException("This sandbox has no window.");

    public GameRig Game => _game ??= new GameRig(World);

    /// <summary>A world on a <see cref="HeadlessPlatform"/>, whose clock moves only with the frames that are stepped.</summary>
    /// <param name="fillsDrawLists">Whether each frame fills a draw list, which is all of a window's work but the GPU's.</param>
    /// <param name="dataFolder">A folder that is someone else's, and is left as it is. Without one, a throw-away one.</param>
    public static Sandbox Headless(bool fillsDrawLists = false, string? dataFolder = null) =>
        new(dataFolder, openWindow: null, fillsDrawLists ? new DrawListRenderer() : null);

    /// <summary>A world in a window, on a throw-away folder. Its renderer draws until it is suspended.</summary>
    public static Sandbox InWindow(WindowOptions window, RenderQuality? quality = null) =>
        new(dataFolder: null, folder => new DesktopHost(window, folder, quality), renderer: null);

    public void Dispose()
    {
        _game?.Dispose();
        if (_host is null)
            World.Dispose();
        else
            _host.Dispose();
        _scratch?.Dispose();
    }
}
