using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Quorvane.Desktop.Hosting;

/// <summary>
/// Wine, which runs the Windows build on Linux and macOS. The runtime keeps the code that it makes mapped twice, writable
/// in one view and runnable in the other; Wine 8 holds that up until the runtime frees such code, which it does whenever
/// the collector lets go of a method that reflection emitted. The process then ends with "Internal CLR error". Under Wine
/// the program therefore starts itself again with that protection off. The setting is read only as the runtime starts,
/// so nothing that the process could do to itself would be soon enough.
/// </summary>
internal static class Wine
{
    private const string WriteXorExecute = "DOTNET_EnableWriteXorExecute";

    /// <summary>Whether this is the Windows build under Wine, with nobody having chosen the protection's setting.</summary>
    public static bool NeedsRestart =>
        OperatingSystem.IsWindows()
        && Environment.GetEnvironmentVariable(WriteXorExecute) is null
        && NativeLibrary.TryLoad("ntdll.dll", out var ntdll)
        && NativeLibrary.TryGetExport(ntdll, "wine_get_version", out _);

    /// <summary>Runs the game again, in the same console, and waits for it.</summary>
    /// <returns>The game's exit code.</returns>
    public static int Restart(string[] arguments)
    {
        var start = new ProcessStartInfo(Environment.ProcessPath!, arguments) { UseShellExecute = false };
        start.Environment[WriteXorExecute] = "0";
        using var game = Process.Start(start)!;
        game.WaitForExit();
        return game.ExitCode;
    }
}
