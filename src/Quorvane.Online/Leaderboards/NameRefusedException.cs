namespace Quorvane.Online;

/// <summary>The service will not rank a player under the name asked for: it is too short or too long, unfit, or taken.</summary>
/// <param name="reason">The refusal as the service gave it.</param>
/// <param name="error">The service's name for it.</param>
/// <param name="isTaken">Whether another player has the name already.</param>
public sealed class NameRefusedException(string reason, string error, bool isTaken)
    : BackendException(nameof(IBackend.UpdateUserTitleDisplayName), reason, error)
{
    public bool IsTaken { get; } = isTaken;
}
