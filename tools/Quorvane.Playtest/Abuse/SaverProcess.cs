using System.Diagnostics;
using System.Globalization;

namespace Quorvane.Playtest;

/// <summary>A process that does nothing but save, and what it has said: each sum of gold once it is saved, and its complaints.</summary>
internal sealed class SaverProcess : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    private readonly Process _process;
    private readonly List<int> _sums = [];
    private readonly List<string> _complaints = [];
    private readonly ManualResetEventSlim _spoken = new();

    private SaverProcess(string folder)
    {
        var start = new ProcessStartInfo("dotnet", [typeof(SaverProcess).Assembly.Location, "abuse", KilledSaver.CommandName, folder])
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        _process = new Process { StartInfo = start };
        _process.OutputDataReceived += (_, line) => HeardSum(line.Data);
        _process.ErrorDataReceived += (_, line) => HeardComplaint(line.Data);
        _process.Exited += (_, _) => _spoken.Set();
        _process.EnableRaisingEvents = true;
        _process.Start();
        _process.BeginOutputReadLine();
        _process.BeginErrorReadLine();
    }

    /// <summary>The sums that it reported as saved. Complete once it has ended.</summary>
    public IReadOnlyList<int> Sums => _sums;

    /// <summary>The lines on its standard error. Complete once it has ended.</summary>
    public IReadOnlyList<string> Complaints => _complaints;

    public int ExitCode => _process.ExitCode;

    public bool HasEnded => _process.HasExited;

    public bool HasSaved
    {
        get
        {
            lock (_sums)
                return _sums.Count > 0;
        }
    }

    public static SaverProcess Start(string folder) => new(folder);

    /// <summary>Waits until it has reported a sum, or has ended.</summary>
    /// <returns>Whether it saves.</returns>
    public bool WaitUntilSavingOrEnded()
    {
        if (!_spoken.Wait(Patience))
            throw new TimeoutException("The saver neither saved nor ended.");
        return HasSaved;
    }

    /// <summary>Kills it, and waits until all that it said has been read.</summary>
    public void Kill()
    {
        _process.Kill();
        End();
    }

    /// <summary>Waits for it to end of itself, and for all that it said.</summary>
    public void End()
    {
        if (!_process.WaitForExit(Patience))
            throw new TimeoutException("The saver did not end.");
        _process.WaitForExit();
    }

    public void Dispose()
    {
        if (!_process.HasExited)
            _process.Kill();
        _process.Dispose();
        _spoken.Dispose();
    }

    private void HeardSum(string? line)
    {
        if (line is null)
            return;

        lock (_sums)
            _sums.Add(int.Parse(line, CultureInfo.InvariantCulture));
        _spoken.Set();
    }

    private void HeardComplaint(string? line)
    {
        if (line is null)
            return;

        lock (_complaints)
            _complaints.Add(line);
    }
}
