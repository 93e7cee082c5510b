using System.Diagnostics;
using System.Text;

namespace Quorvane.Tests.Desktop;

/// <summary>An X display of the test's own, whose keys it can press and whose picture and words it can read.</summary>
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

        // The first key that xdotool presses comes from another keyboard than the server's own, and the server tells every
        // program that the keymap changed. Openbox then lets go of all its key bindings and takes them back one by one, a
        // round trip each, so that on a busy machine the F4 of alt+F4 can fall in between and reach the window instead.
        // Pressed now, while no one listens, that first key leaves the keyboard as it is for the rest of the test.
        Send("key Shift_L");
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
        var (exitCode, output, errors) = Run(command);
        Assert.True(exitCode == 0, errors);
        return output.Trim();
    }

    /// <summary>
    /// Waits until the window manager holds the program's window as the active one, the one that its own keys act on.
    /// A window in sight may not have it yet.
    /// </summary>
    public void WaitForFocus(ChildProcess program) => WaitFor(
        program,
        "its window to become the active one",
        () => ActiveWindowOwner() == program.Id,
        () => ActiveWindowOwner() is { } owner ? $"the active one is process {owner}'s" : "none is active");

    /// <summary>Takes screenshots until the share of lit pixels, from 0 to 1, is what is expected of the program.</summary>
    public void WaitFor(ChildProcess program, string what, Func<float, bool> isExpected) =>
        WaitFor(program, what, () => isExpected(LitShare()), () => $"{LitShare():P0} of the picture is lit");

    /// <summary>Reads the screen as a person would until it shows each of the words and none of those gone, whatever their case.</summary>
    /// <returns>The middle of each word on the screen.</returns>
    public IReadOnlyDictionary<string, Vector2Int> WaitForWords(ChildProcess program, string[] shown, params string[] gone)
    {
        var read = new Dictionary<string, Vector2Int>(StringComparer.OrdinalIgnoreCase);
        WaitFor(program, $"\"{string.Join(' ', shown)}\" without \"{string.Join(' ', gone)}\"", () =>
        {
            read = ReadWords();
            return shown.All(read.ContainsKey) && !gone.Any(read.ContainsKey);
        }, () => $"the screen reads \"{string.Join(' ', read.Keys)}\"");
        return read;
    }

    public void Dispose()
    {
        _windowManager?.Dispose();
        _server.Terminate();
        _server.Finish();
        _server.Dispose();
        _folder.Delete(recursive: true);
    }

    private void WaitFor(ChildProcess program, string what, Func<bool> isExpected, Func<string> seen)
    {
        for (var waited = Stopwatch.StartNew(); !isExpected();)
        {
            if (program.HasExited)
                Assert.Fail($"The program ended while the test waited for {what}. {program.Finish().Errors}");
            Assert.True(waited.Elapsed < ChildProcess.Patience, $"The test waited in vain for {what}; {seen()}.");
            Thread.Sleep(Glance);
        }
    }

    private (int ExitCode, string Output, string Errors) Run(string command)
    {
        using var tool = new ChildProcess("xdotool", command.Split(' '), Variable);
        return tool.Finish();
    }

    /// <summary>The process whose window the window manager holds as the active one, if any.</summary>
    private int? ActiveWindowOwner() =>
        Run("getactivewindow getwindowpid") is (0, var output, _) && int.TryParse(output, out var owner) ? owner : null;

    private float LitShare()
    {
        var pixels = ReadPixels();
        var lit = 0;
        for (var at = 0; at < pixels.Length; at += BytesPerPixel)
        {
            if (pixels.AsSpan(at, 3).ContainsAnyExceptInRange(byte.MinValue, Dark))
                lit++;
        }

        return lit / (float)(Width * Height);
    }

    /// <summary>The screen's pixels, row by row from the top, as blue, green, red and a spare byte.</summary>
    private byte[] ReadPixels()
    {
        // The server keeps its screen in a file: a header, then the pixels.
        var file = File.ReadAllBytes(Path.Combine(_folder.FullName, "Xvfb_screen0"));
        return file[^(Width * Height * BytesPerPixel)..];
    }

    /// <summary>The words that OCR reads on the screen, each at its middle.</summary>
    private Dictionary<string, Vector2Int> ReadWords()
    {
        // A binary PPM, which the OCR reads as it stands: a header, then red, green and blue.
        var pixels = ReadPixels();
        var picture = new byte[Width * Height * 3];
        for (var (from, to) = (0, 0); to < picture.Length; from += BytesPerPixel, to += 3)
            (picture[to], picture[to + 1], picture[to + 2]) = (pixels[from + 2], pixels[from + 1], pixels[from]);
        var path = Path.Combine(_folder.FullName, "screen.ppm");
        File.WriteAllBytes(path, [.. Encoding.ASCII.GetBytes($"P6 {Width} {Height} 255\n"), .. picture]);

        // One row for each word: level, four numbers of its place in the page, left, top, width, height, confidence, text.
        // On threads of its own, it slows to a crawl while other tests keep every core busy.
        using var ocr = new ChildProcess("tesseract", [path, "stdout", "tsv"], "OMP_THREAD_LIMIT=1");
        var (exitCode, table, errors) = ocr.Finish();
        Assert.True(exitCode == 0, errors);
        var words = new Dictionary<string, Vector2Int>(StringComparer.OrdinalIgnoreCase);
        foreach (var row in table.Split('\n').Skip(1).Select(line => line.Split('\t')).Where(row => row.Length == 12))
        {
            var text = row[11].Trim().Trim(['.', ',', ':', '!', '?', '"']);
            var (left, top, width, height) = (int.Parse(row[6]), int.Parse(row[7]), int.Parse(row[8]), int.Parse(row[9]));
            if (text.Length > 0)
                words.TryAdd(text, new Vector2Int(left + width / 2, top + height / 2));
        }

        return words;
    }
}
