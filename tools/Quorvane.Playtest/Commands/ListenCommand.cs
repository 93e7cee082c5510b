/*
 * Plays a listening session in a window whose renderer is suspended, while SDL writes the sound to
 * a file. The session is given the same path that SDL writes to, and its verdict becomes the exit
 * code.
 */
using System.CommandLine;
using Quorvane.Desktop.Hosting;
using static SDL.SDL3;

namespace Quorvane.Playtest;

/// <summary>Holds a <see cref="ListeningSession"/> with SDL's disk audio driver for a sound card.</summary>
internal sealed class ListenCommand : Command
{
    public ListenCommand() : base("listen", "Record the game's sound from the menu to the late scene, and check its levels.")
    {
        var file = new Argument<FileInfo>("FILE") { Description = "Where the recording goes: raw 32-bit floats, stereo, 44.1 kHz." };
        Add(file);
        SetAction(arguments => Run(arguments.GetRequiredValue(file).FullName));
    }

    private static int Run(string file)
    {
        // SDL picks its audio driver when its audio starts, so both hints have to be set before
        // the sandbox opens.
        SDL_SetHint(SDL_HINT_AUDIO_DRIVER, "disk");
        SDL_SetHint(SDL_HINT_AUDIO_DISK_OUTPUT_FILE, file);

        using var display = OffscreenDisplay.StartIfNeeded();
        using var sandbox = Sandbox.InWindow(new WindowOptions { FixedSize = true });
        sandbox.Host.Renderer.IsSuspended = true;

        var session = new ListeningSession(sandbox.Game, file);
        session.Run();
        return session.AllIsWell ? 0 : 1;
    }
}
