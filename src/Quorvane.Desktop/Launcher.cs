using System.Runtime.InteropServices;
using Quorvane.Content;
using Quorvane.Content.Data;
using Quorvane.Desktop.Hosting;
using Quorvane.Engine.Diagnostics;
using Quorvane.Engine.Platforms;
using Quorvane.Game.Run;
using Quorvane.Game.Services;
using SDL;

namespace Quorvane.Desktop;

/// <summary>Takes the program from its settings to a running game, or to one line that says why not.</summary>
internal static class Launcher
{
    private const string LogFileName = "Quorvane.log";

    /// <returns>The program's exit code.</returns>
    public static int Play(string scene)
    {
        try
        {
            AppSettings.current = SettingsLoader.Load();
            var dataFolder = AppSettings.current.dataFolder;

            // Before the log: a second copy on the folder goes without touching a file.
            using var folderLock = DataFolderLock.take(dataFolder);
            if (folderLock is null)
            {
                Explain(DataFolderLock.alreadyRunning(dataFolder));
                return 1;
            }

            using var logFile = new LogFile(Path.Combine(dataFolder, LogFileName));
            Log.Written += ShowFailure;
            return RunLoggingCrash(scene);
        }
        catch (Exception exception) when (exception is StartupException or ConfigException)
        {
            Explain($"Quorvane cannot start: {exception.Message}");
            return 1;
        }
    }

    private static int RunLoggingCrash(string scene)
    {
        try
        {
            Run(scene);
            return 0;
        }
        catch (Exception exception) when (exception is not (StartupException or ConfigException))
        {
            Log.Exception(exception);
            return 1;
        }
    }

    private static void Run(string scene)
    {
        GameContent.Preload();
        using var host = new DesktopHost(new WindowOptions(), AppSettings.current.dataFolder);
        GameContent.Install(host.World);
        var scenes = host.World.Scenes;
        if (!scenes.Names.Contains(scene))
            throw new StartupException($"there is no scene \"{scene}\". Choose from: {string.Join(", ", scenes.Names)}.");

        // Ctrl+C, a closed terminal and a shutdown end the game as its window's button does, so that the save is written.
        using var interrupt = QuitOn(PosixSignal.SIGINT, host);
        using var hangUp = QuitOn(PosixSignal.SIGHUP, host);
        using var terminate = QuitOn(PosixSignal.SIGTERM, host);

        Log.Info($"Quorvane {Application.Version} starts in {scene}.");
        scenes.LoadNow(scene);
        host.Run();
    }

    private static PosixSignalRegistration QuitOn(PosixSignal signal, DesktopHost host) => PosixSignalRegistration.Create(signal, context =>
    {
        // A second request is let through, in case the game hangs.
        context.Cancel = !host.Platform.QuitRequested;
        host.Platform.Quit();
    });

    private static unsafe void Explain(string failure)
    {
        Console.Error.WriteLine(failure);

        // Started by a double click on Windows, the program takes its console with it before anyone can read that.
        if (OperatingSystem.IsWindows() && !Console.IsErrorRedirected)
            SDL3.SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, "Quorvane", failure, window: null);
    }

    private static void ShowFailure(LogEntry entry)
    {
        if (entry.Type is LogType.Error or LogType.Exception)
            Console.Error.WriteLine(entry);
    }
}
