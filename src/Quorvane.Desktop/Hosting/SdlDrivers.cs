using static SDL.SDL3;

namespace Quorvane.Desktop.Hosting;

/// <summary>
/// SDL tries Wayland before X11, and PipeWire before PulseAudio and ALSA. Where the environment gives one of the first two no
/// way to connect, its library complains on the terminal before SDL goes on to the next, so it is not tried there at all,
/// unless the player names the drivers.
/// </summary>
internal static class SdlDrivers
{
    // Those that SDL tries only when they are named: they show or play nothing, or into a file.
    private static readonly string[] OnlyWhenNamed = ["offscreen", "dummy", "evdev", "disk"];

    public static void PassOverUnreachableWayland()
    {
        // The library's own rules: a socket handed down, a display named by its full path, or one in the runtime folder.
        if (Environment.GetEnvironmentVariable("WAYLAND_SOCKET") is null && !IsFullPath("WAYLAND_DISPLAY") && !IsFullPath("XDG_RUNTIME_DIR"))
            PassOver(SDL_HINT_VIDEO_DRIVER, "wayland", Enumerable.Range(0, SDL_GetNumVideoDrivers()).Select(SDL_GetVideoDriver));
    }

    public static void PassOverUnreachablePipeWire()
    {
        // Its server's socket, by the names that the library looks under.
        var socket = Environment.GetEnvironmentVariable("PIPEWIRE_REMOTE") ?? "pipewire-0";
        string?[] folders = [Environment.GetEnvironmentVariable("PIPEWIRE_RUNTIME_DIR"), Environment.GetEnvironmentVariable("XDG_RUNTIME_DIR"), "/run/pipewire"];
        if (!folders.Any(folder => folder is not null && File.Exists(Path.Combine(folder, socket))))
            PassOver(SDL_HINT_AUDIO_DRIVER, "pipewire", Enumerable.Range(0, SDL_GetNumAudioDrivers()).Select(SDL_GetAudioDriver));
    }

    private static bool IsFullPath(string variable) => Environment.GetEnvironmentVariable(variable)?.StartsWith('/') == true;

    /// <summary>Leaves one driver out of those that SDL tries in turn, if it has that driver and no driver has been named.</summary>
    private static void PassOver(ReadOnlySpan<byte> hint, string driver, IEnumerable<string?> drivers)
    {
        var known = drivers.ToArray();
        if (SDL_GetHint(hint) is null && known.Contains(driver))
            SDL_SetHint(hint, string.Join(',', known.Where(name => name != driver && !OnlyWhenNamed.Contains(name))));
    }
}
