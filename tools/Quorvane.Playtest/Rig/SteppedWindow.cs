using Quorvane.Desktop.Hosting;
using Quorvane.Desktop.Rendering;
using static SDL.SDL3;

namespace Quorvane.Playtest;

/// <summary>
/// The game in a real window, whose frames its owner steps, so that a slow machine changes nothing. A software renderer
/// would take minutes to draw them all, so only every <see cref="FramesPerPicture"/>th is drawn and shown.
/// </summary>
public sealed class SteppedWindow : IDisposable
{
    public const float FrameSeconds = 1 / 60f;

    public const int FramesPerPicture = 120;

    private int _frames;

    /// <summary>Opens on the display that DISPLAY names, without sound.</summary>
    public SteppedWindow(WindowOptions options, string dataFolder, RenderQuality? quality = null)
    {
        SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");
        SDL_SetHint(SDL_HINT_AUDIO_DRIVER, "none");
        Host = new DesktopHost(options, dataFolder, quality);
    }

    public DesktopHost Host { get; }

    /// <summary>Runs a frame, which is drawn and shown if its turn has come.</summary>
    public void Frame(float seconds = FrameSeconds) => Frame(seconds, draws: ++_frames % FramesPerPicture == 0);

    public void Frame(float seconds, bool draws)
    {
        Host.Renderer.IsSuspended = !draws;

        // The time between two drawn frames is the stepper's, not the machine's, so it must not cost the world its detail.
        Host.Renderer.Detail.ForgetSlowFrames();
        Host.World.Frame(seconds);
        if (draws)
            Host.Window.Present();
    }

    public void Dispose() => Host.Dispose();
}
