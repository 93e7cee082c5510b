using Quorvane.Desktop.Rendering;
using Quorvane.Engine.Graphics;
using Quorvane.Engine.Platforms;
using Quorvane.Engine.Scenes;

namespace Quorvane.Desktop.Hosting;

/// <summary>A world in a window. The game lets it <see cref="Run"/>; tools <see cref="Step"/> it by hand.</summary>
public sealed class DesktopHost : IDisposable
{
    /// <exception cref="StartupException">There is no display, or no OpenGL 3.3.</exception>
    public DesktopHost(WindowOptions options, string dataFolder, RenderQuality? quality = null)
    {
        BrushSheet.Preload();
        Icon.Preload();
        SystemFonts.Preload();
        Window = GameWindow.Open(options);
        Platform = new DesktopPlatform(Window, dataFolder, silent: options.Hidden);
        World = new World(Platform);
        World.Renderer = Renderer = new FrameRenderer(Window.Gl, World, quality ?? RenderQuality.Suiting(Window.Gl));
        World.Scenes.Loaded += () => Mesh.BuildAhead(World.Roots).Wait();
    }

    public GameWindow Window { get; }

    public DesktopPlatform Platform { get; }

    public World World { get; }

    public FrameRenderer Renderer { get; }

    /// <summary>Runs frames in real time until the game or the player asks to quit, then gives the closing notice.</summary>
    public void Run()
    {
        World.Scenes.Loaded += ReleaseMemory;
        var pacer = new FramePacer();
        try
        {
            while (!Platform.QuitRequested)
            {
                Step(pacer.WaitForFrame());

                // Some systems slow a window down while nobody sees it, which says nothing about the machine.
                if (Window.IsOutOfSight)
                    Renderer.Detail.ForgetSlowFrames();
            }
        }
        finally
        {
            Application.Close();
        }
    }

    /// <summary>Runs, draws and shows one frame, without waiting.</summary>
    public void Step(float seconds = 1f / FramePacer.FramesPerSecond)
    {
        World.Frame(seconds);
        Window.Present();
    }

    public void Dispose()
    {
        World.Dispose();
        Renderer.Dispose();
        Platform.Dispose();
        Window.Dispose();
    }

    /// <summary>
    /// Frames allocate so little that what a scene leaves behind might not be collected until the middle of the next run.
    /// Between two scenes the pause goes unnoticed.
    /// </summary>
    private static void ReleaseMemory() => GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
}
