/*
 * Runs the game with SDL's disk audio driver, which writes what would be played to a file, and
 * waits until that file holds a byte other than zero.
 */
namespace Quorvane.Tests.Desktop;

public class SpeakersTests
{
    [LinuxFact]
    public void The_real_program_sends_its_music_to_the_sound_device()
    {
        using var data = new ScratchFolder();
        using var display = new VirtualDisplay();
        var recording = Path.Combine(data.Path, "heard.raw");
        using var game = ChildProcess.Game(
            [], display.Variable, $"QUORVANE_DataFolder={data.Path}", "SDL_AUDIO_DRIVER=disk", $"SDL_AUDIO_DISK_OUTPUT_FILE={recording}");

        SpinWait.SpinUntil(() => game.HasExited || HasSound(recording), ChildProcess.Patience);
        game.Terminate();

        Assert.Equal(0, game.Finish().ExitCode);
        Assert.True(HasSound(recording));
    }

    /// <summary>
    /// A missing, empty or all-zero file counts as no sound.
    /// </summary>
    private static bool HasSound(string recording) => File.Exists(recording) && File.ReadAllBytes(recording).Any(value => value != 0);
}
