using Quorvane.Desktop.Hosting;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Quorvane.Tests.Desktop;

/// <summary>
/// Gives each test the game in a real window on a desktop of its own, on a new save, and fails it on any error, OpenGL's too.
/// The test steps the frames, so a slow machine changes nothing.
/// </summary>
public abstract class WindowTest : IDisposable
{
    private const float FrameSeconds = Sandbox.FrameSeconds;

    private readonly ErrorWatch _errors = new();
    private readonly Sandbox _sandbox;
    private readonly SteppedWindow _window;

    protected WindowTest()
    {
        SDL_setenv_unsafe("DISPLAY", Display.Name, overwrite: 1);
        SteppedWindow.OnXWithoutSound();
        _sandbox = Sandbox.InWindow(new WindowOptions());
        _window = new SteppedWindow(Host);
        Game = _sandbox.Game;
        new RunSetup().Apply();
    }

    protected static GamePlayInstance Run => GamePlayInstance.instance!;

    protected DesktopHost Host => _sandbox.Host;

    protected GameRig Game { get; }

    private protected VirtualDisplay Display { get; } = new(withWindowManager: true);

    public void Dispose()
    {
        if (Host.Window.Gl.GetError() is var refused and not GLEnum.NoError)
            Log.Error($"OpenGL refused a call: {refused}.");

        _sandbox.Dispose();
        Display.Dispose();
        GC.SuppressFinalize(this);
        _errors.Dispose();
    }

    protected void Seconds(float seconds)
    {
        for (var left = seconds; left > 0; left -= FrameSeconds)
            Frame();
    }

    protected void PlayUntil(Func<bool> happened, float withinSeconds = 30)
    {
        for (var left = withinSeconds; !happened() && left > 0; left -= FrameSeconds)
            Frame();
        Assert.True(happened(), $"It did not happen within {withinSeconds} s.");
    }

    /// <summary>Waits for news from the desktop, which takes its own time. The game's time stands still meanwhile.</summary>
    protected void WaitUntil(Func<bool> happened) => Assert.True(Waited(happened, ChildProcess.Patience));

    /// <summary>
    /// Waits as <see cref="WaitUntil"/> does, and tells whether the news came in time, for a test that then says what came
    /// instead.
    /// </summary>
    protected bool Waited(Func<bool> happened, TimeSpan patience) => SpinWait.SpinUntil(() =>
    {
        Frame(seconds: 0, draws: false);
        return happened();
    }, patience);

    /// <summary>Shows the window, and waits until the desktop has given it the screen and the focus.</summary>
    protected unsafe void ShowWindow()
    {
        Frame(FrameSeconds, draws: true);
        WaitUntil(() => SDL_GetKeyboardFocus() is not null && Screen.Size == VirtualDisplay.Size);
    }

    protected void Frame(float seconds, bool draws) => _window.Frame(seconds, draws);

    private void Frame() => _window.Frame();
}
