using System.Diagnostics;

namespace Quorvane.Tests.Desktop;

/// <summary>A program started by a test. It sees no display but the one it is given, and never outlives the test.</summary>
internal sealed class ChildProcess : IDisposable
{
    /// <summary>Only there to turn a hang into a failure.</summary>
    public static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    private readonly Process _process;
    private readonly Task<string> _errors;

    public ChildProcess(string program, string[] arguments, params string[] variables)
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var name in (string[])["DISPLAY", "WAYLAND_DISPLAY", "XDG_RUNTIME_DIR"])
            start.Environment.Remove(name);
        foreach (var pair in variables.Select(variable => variable.Split('=', 2)))
            start.Environment[pair[0]] = pair[1];

        _process = Process.Start(start)!;
        _errors = _process.StandardError.ReadToEndAsync();
    }

    public int Id => _process.Id;

    public bool HasExited => _process.HasExited;

    public static string GamePath => Path.Combine(AppContext.BaseDirectory, "Quorvane.dll");

    public static ChildProcess Game(string[] arguments, params string[] variables) => new("dotnet", [GamePath, .. arguments], variables);

    /// <summary>The game, bound by file permissions even where the tests run as root.</summary>
    public static ChildProcess UnprivilegedGame(string[] arguments, params string[] variables) => Environment.IsPrivilegedProcess
        ? new("setpriv", ["--bounding-set=-dac_override", "--inh-caps=-dac_override", "dotnet", GamePath, .. arguments], variables)
        : Game(arguments, variables);

    public string? ReadLine() => _process.StandardOutput.ReadLine();

    public (int ExitCode, string Output, string Errors) Finish()
    {
        var output = _process.StandardOutput.ReadToEndAsync();
        Assert.True(_process.WaitForExit(Patience), $"{_process.StartInfo.FileName} did not end.");
        return (_process.ExitCode, output.Result, _errors.Result);
    }

    /// <summary>Asks the program to end, as a shutdown does, which lets it clear up after itself.</summary>
    public void Terminate()
    {
        using var kill = Process.Start("sh", ["-c", $"kill {Id}"]);
        kill.WaitForExit();
    }

    public void Dispose()
    {
        _process.Kill();
        _process.WaitForExit();
        _process.Dispose();
    }
}
