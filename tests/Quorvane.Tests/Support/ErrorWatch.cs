using System.Collections.Concurrent;

namespace Quorvane.Tests.Support;

/// <summary>Listens to the log, and fails the test when it is disposed with errors that nobody has taken.</summary>
public sealed class ErrorWatch : IDisposable
{
    private readonly ConcurrentQueue<LogEntry> _errors = new();

    public ErrorWatch() => Log.Written += Record;

    public LogEntry[] Take()
    {
        LogEntry[] errors = [.. _errors];
        _errors.Clear();
        return errors;
    }

    public void Dispose()
    {
        Log.Written -= Record;
        Assert.True(_errors.IsEmpty, string.Join('\n', _errors.Take(3)));
    }

    private void Record(LogEntry entry)
    {
        if (entry.Type is LogType.Error or LogType.Exception)
            _errors.Enqueue(entry);
    }
}
