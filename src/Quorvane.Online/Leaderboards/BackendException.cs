namespace Quorvane.Online;

/// <summary>A request that failed. The message is a report fit for the log: it never holds the session ticket.</summary>
/// <param name="request">The request's name.</param>
/// <param name="reason">What went wrong.</param>
/// <param name="error">The service's own name for the fault, when it gave one.</param>
public class BackendException(string request, string reason, string? error = null) : Exception($"{request}: {reason}")
{
    public string? Error { get; } = error;
}
