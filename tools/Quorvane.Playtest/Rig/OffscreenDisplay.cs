using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Quorvane.Playtest;

/// <summary>An Xvfb server for a tool that must draw on a machine without a display.</summary>
public sealed partial class OffscreenDisplay : IDisposable
{
    private const int Terminate = 15;

    private readonly Process _server;

    private OffscreenDisplay()
    {
        var start = new ProcessStartInfo("Xvfb", "-displayfd 1 -noreset -screen 0 1920x1080x24") { RedirectStandardOutput = true, RedirectStandardError = true };
        _server = Process.Start(start) ?? throw new InvalidOperationException("Xvfb did not start.");

        // It complains of every display number that it finds taken.
        _server.BeginErrorReadLine();

        // Native code does not see what .NET's own setter writes, and a child process sees nothing else.
        var display = $":{_server.StandardOutput.ReadLine()}";
        SetNativeVariable("DISPLAY", display, overwrite: 1);
        Environment.SetEnvironmentVariable("DISPLAY", display);
    }

    public static OffscreenDisplay? StartIfNeeded() =>
        OperatingSystem.IsLinux() && IsUnset("DISPLAY") && IsUnset("WAYLAND_DISPLAY") ? new OffscreenDisplay() : null;

    public void Dispose()
    {
        // Asked rather than killed, so that it removes its socket.
        Signal(_server.Id, Terminate);
        _server.WaitForExit();
        _server.Dispose();
    }

    private static bool IsUnset(string variable) => string.IsNullOrEmpty(Environment.GetEnvironmentVariable(variable));

    [LibraryImport("libc", EntryPoint = "setenv", StringMarshalling = StringMarshalling.Utf8)]
    private static partial void SetNativeVariable(string name, string value, int overwrite);

    [LibraryImport("libc", EntryPoint = "kill")]
    private static partial void Signal(int process, int signal);
}
