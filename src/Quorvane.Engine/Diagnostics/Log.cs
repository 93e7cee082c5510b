namespace Quorvane.Engine.Diagnostics;

/// <summary>The process's log. It stores nothing itself: files, consoles and tests listen to <see cref="Written"/>.</summary>
public static class Log
{
    /// <summary>Raised on the thread that wrote the line.</summary>
    public static event Action<LogEntry>? Written;

    public static void Info(string message) => Written?.Invoke(new LogEntry(LogType.Log, message));

    public static void Warning(string message) => Written?.Invoke(new LogEntry(LogType.Warning, message));

    public static void Error(string message) => Written?.Invoke(new LogEntry(LogType.Error, message));

    public static void Exception(Exception exception)
    {
        // Wrappers, such as that of a failed static constructor, hide the place that matters.
        var cause = exception.GetBaseException();
        Written?.Invoke(new LogEntry(LogType.Exception, $"{cause.GetType().Name}: {cause.Message}", cause.StackTrace ?? ""));
    }

    /// <summary>Raises an event so that a listener that throws does not keep it from the rest.</summary>
    public static void GuardEach(Action? listeners)
    {
        foreach (var listener in Delegate.EnumerateInvocationList(listeners))
            Guard(listener);
    }

    /// <summary>Calls into game code, logging what it throws so that the frame goes on.</summary>
    public static void Guard(Action? action)
    {
        try
        {
            action?.Invoke();
        }
        catch (Exception exception)
        {
            Exception(exception);
        }
    }
}
