using Quorvane.Desktop.Hosting;
using static SDL.SDL3;

namespace Quorvane.Playtest;

/// <summary>
/// Steps the frames of the game in a real window, so that a slow machine changes nothing. A software renderer would take
/// minutes to draw them all, so only every <see cref="FramesPerPicture"/>th is drawn and shown.
/// </summary>
public sealed class SteppedWindow(DesktopHost host)
{
    public const int FramesPerPicture = 120;

    private int _frames;

    /// <summary>Makes the next window open on the X display that DISPLAY names, and the game play without sound.</summary>
    public static void OnXWithoutSound()
    {
        SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");
        SDL_SetHint(SDL_HINT_AUDIO_DRIVER, "none");
    }

    /// <summary>Runs a frame, which is drawn and shown if its turn has come.</summary>
    public void Frame(float seconds = Sandbox.FrameSeconds) => Frame(seconds, draws: ++_frames % FramesPerPicture == 0);

    public void Frame(float seconds, bool draws)
    {
        host.Renderer.IsSuspended = !draws;

        // The time between two drawn frames is the stepper's, not the machine's, so it must not cost the world its detail.
        host.Renderer.Detail.ForgetSlowFrames();
        host.World.Frame(seconds);
        if (draws)
            host.Window.Present();
    }
}
