namespace Quorvane.Tests.Desktop;

/// <summary>An X display of the test's own, whose keys it can press and whose picture it can read.</summary>
internal sealed class VirtualDisplay : IDisposable
{
    private const int Width = 1280;
    private const int Height = 720;
    private const int BytesPerPixel = 4;
    private const byte Dark = 50;

    private static readonly TimeSpan Glance = TimeSpan.FromSeconds(0.1);

    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory();
    private readonly ChildProcess _server;
    private readonly ChildProcess? _windowManager;

    /// <param name="withWindowManager">Without one there is no full screen, no minimising and no closing of a window.</param>
    public VirtualDisplay(bool withWindowManager = false)
    {
        _server = new ChildProcess(
            "Xvfb", ["-displayfd", "1", "-noreset", "-screen", "0", $"{Width}x{Height}x24", "-fbdir", _folder.FullName]);
        Name = $":{_server.ReadLine()}";
        if (!withWindowManager)
            return;

        // With the packaged key bindings, whatever the user's are. It runs the command once it is ready.
        _windowManager = new ChildProcess(
            "openbox", ["--sm-disable", "--startup", "echo ready"], Variable, $"XDG_CONFIG_HOME={_folder.FullName}");
        while (_windowManager.ReadLine() is not ("ready" or null))
            continue;
    }

    public static Vector2Int Size => new(Width, Height);

    public string Name { get; }

    /// <summary>The environment variable that puts a program on this display.</summary>
    public string Variable => $"DISPLAY={Name}";

    /// <summary>Runs an xdotool command, such as "key Return", and returns what it prints.</summary>
    public string Send(string command)
    {
        using var tool = new ChildProcess("xdotool", command.Split(' '), Variable);
        var (exitCode, output, errors) = tool.Finish();
        Assert.True(exitCode == 0, errors);
        return output.Trim();
    }

    /// <summary>Takes screenshots until the share of lit pixels, from 0 to 1, is what is expected of the program.</summary>
    public void WaitFor(ChildProcess program, string what, Func<float, bool> isExpected)
    {
        for (var waited = TimeSpan.Zero; !isExpected(LitShare()); waited += Glance)
        {
            if (program.HasExited)
                Assert.Fail($"The program ended while the test waited for {what}. {program.Finish().Errors}");
            Assert.True(waited < ChildProcess.Patience, $"The test waited in vain for {what}; {LitShare():P0} of the picture is lit.");
            Thread.Sleep(Glance);
        }
    }

    public void Dispose()
    {
        _windowManager?.Dispose();
        _server.Terminate();
        _server.Finish();
        _server.Dispose();
        _folder.Delete(recursive: true);
    }

    private float LitShare()
    {
        // The server keeps its screen in a file: a header, then the pixels as blue, green, red and a spare byte.
        var file = File.ReadAllBytes(Path.Combine(_folder.FullName, "Xvfb_screen0"));
        var lit = 0;
        for (var at = file.Length - Width * Height * BytesPerPixel; at < file.Length; at += BytesPerPixel)
        {
            if (file.AsSpan(at, 3).ContainsAnyExceptInRange(byte.MinValue, Dark))
                lit++;
        }

        return lit / (float)(Width * Height);
    }
}
