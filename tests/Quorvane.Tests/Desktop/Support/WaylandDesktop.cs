namespace Quorvane.Tests.Desktop;

/// <summary>
/// A Wayland desktop of the test's own: Weston in a window that fills a <see cref="VirtualDisplay"/>. The keys and the
/// mouse sent to that display go to the program that Weston shows, and its picture is the display's.
/// </summary>
internal sealed class WaylandDesktop : IDisposable
{
    private const string Socket = "wayland-0";

    private readonly ScratchFolder _runtimeFolder = new();
    private readonly ChildProcess _compositor;

    public WaylandDesktop()
    {
        // The kiosk shell gives the one window the whole output, without the desktop's panel around it.
        _compositor = new ChildProcess(
            "weston",
            ["--backend=x11-backend.so", "--shell=kiosk-shell.so", "--no-config", $"--socket={Socket}",
             $"--width={VirtualDisplay.Size.X}", $"--height={VirtualDisplay.Size.Y}"],
            Display.Variable, $"XDG_RUNTIME_DIR={_runtimeFolder.Path}");
        var socket = Path.Combine(_runtimeFolder.Path, Socket);
        if (SpinWait.SpinUntil(() => File.Exists(socket) || _compositor.HasExited, ChildProcess.Patience) && !_compositor.HasExited)
            return;

        var errors = _compositor.HasExited ? _compositor.Finish().Errors : "";
        Dispose();
        Assert.Fail($"Weston did not start. {errors}");
    }

    public VirtualDisplay Display { get; } = new();

    /// <summary>The environment variables that put a program on this desktop.</summary>
    public string[] Variables => [$"WAYLAND_DISPLAY={Socket}", $"XDG_RUNTIME_DIR={_runtimeFolder.Path}"];

    public void Dispose()
    {
        _compositor.Terminate();
        _compositor.Finish();
        _compositor.Dispose();
        Display.Dispose();
        _runtimeFolder.Dispose();
    }
}
