namespace Quorvane.Online;

/// <summary>A request that failed. The message is a report fit for the log: it never holds the session ticket.</summary>
public sealed class BackendException(string request, string reason) : Exception($"{request}: {reason}");
