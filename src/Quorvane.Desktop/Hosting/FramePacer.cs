using static SDL.SDL3;

namespace Quorvane.Desktop.Hosting;

/// <summary>Holds the loop to 60 frames a second on any display, because several of the game's rules count frames.</summary>
internal sealed class FramePacer
{
    public const int FramesPerSecond = 60;

    private const ulong NanosecondsPerSecond = 1_000_000_000;
    private const ulong Period = NanosecondsPerSecond / FramesPerSecond;

    private ulong _lastStart = SDL_GetTicksNS();
    private ulong _due;

    /// <summary>Sleeps until the next frame is due, and gives the seconds since the last one began.</summary>
    public float WaitForFrame()
    {
        var now = SDL_GetTicksNS();
        if (now < _due)
        {
            SDL_DelayPrecise(_due - now);
            now = SDL_GetTicksNS();
        }

        // Counting from the deadline keeps small delays from adding up; after a hitch there is no burst to catch up.
        _due = Math.Max(_due + Period, now);

        var seconds = (now - _lastStart) / (float)NanosecondsPerSecond;
        _lastStart = now;
        return seconds;
    }
}
