using System.Diagnostics;
using Quorvane.Desktop.Hosting;

namespace Quorvane.Playtest;

/// <summary>Starts the real program for the first time, as a player would, and watches its log.</summary>
internal static class ProgramStart
{
    private const int PollMilliseconds = 5;

    /// <summary>From the start of the process until its window shows the first picture.</summary>
    public static long MillisecondsToTitle()
    {
        using var data = new ScratchFolder();
        var start = new ProcessStartInfo("dotnet", [Path.Combine(AppContext.BaseDirectory, "Quorvane.dll")]);
        start.Environment["QUORVANE_DataFolder"] = data.Path;

        // The sounds are made and mixed, as on a machine with speakers.
        start.Environment["SDL_AUDIO_DRIVER"] = "dummy";

        var clock = Stopwatch.StartNew();
        using var program = Process.Start(start)!;
        while (!Directory.GetFiles(data.Path, "*.log").Any(ShowsFirstPicture))
        {
            if (program.WaitForExit(PollMilliseconds))
                throw new InvalidOperationException("The program ended before it showed a picture.");
        }

        clock.Stop();
        program.Kill();
        program.WaitForExit();
        return clock.ElapsedMilliseconds;
    }

    private static bool ShowsFirstPicture(string logFile)
    {
        using var log = new StreamReader(new FileStream(logFile, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        return log.ReadToEnd().Contains(GameWindow.FirstPictureNote);
    }
}
