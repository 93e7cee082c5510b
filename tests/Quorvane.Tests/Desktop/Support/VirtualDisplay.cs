using System.Buffers.Binary;

namespace Quorvane.Tests.Desktop;

/// <summary>An X display of the test's own, whose keys it can press and whose picture it can read.</summary>
internal sealed class VirtualDisplay : IDisposable
{
    public const int Width = 1280;
    public const int Height = 720;

    private const int BytesPerPixel = 4;

    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory();
    private readonly ChildProcess _server;

    public VirtualDisplay()
    {
        _server = new ChildProcess("Xvfb", ["-displayfd", "1", "-noreset", "-screen", "0", $"{Width}x{Height}x24", "-fbdir", _folder.FullName]);
        Variable = $"DISPLAY=:{_server.ReadLine()}";
    }

    /// <summary>The environment variable that puts a program on this display.</summary>
    public string Variable { get; }

    /// <summary>Runs an xdotool command, such as "key Return".</summary>
    public void Send(string command)
    {
        using var tool = new ChildProcess("xdotool", command.Split(' '), Variable);
        Assert.Equal(0, tool.Finish().ExitCode);
    }

    public Screenshot Capture()
    {
        // The server keeps its screen in a file: a header, then the pixels.
        var file = File.ReadAllBytes(Path.Combine(_folder.FullName, "Xvfb_screen0"));
        var start = file.Length - Width * Height * BytesPerPixel;
        return new Screenshot([.. Enumerable.Range(0, Width * Height).Select(pixel =>
            BinaryPrimitives.ReadInt32LittleEndian(file.AsSpan(start + pixel * BytesPerPixel)) & 0xFFFFFF)]);
    }

    public void Dispose()
    {
        _server.Terminate();
        _server.Finish();
        _server.Dispose();
        _folder.Delete(recursive: true);
    }
}
