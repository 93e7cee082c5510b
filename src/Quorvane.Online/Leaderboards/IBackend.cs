namespace Quorvane.Online;

/// <summary>The four requests of the leaderboard service. None blocks its caller; each fails with <see cref="BackendException"/>.</summary>
public interface IBackend : IDisposable
{
    /// <summary>Logs in, creating the account when it is missing, and returns the player's id.</summary>
    Task<string> LoginWithCustomID(string customId);

    /// <summary>Ranks the player under a name. A name that the service will not take fails with <see cref="NameRefusedException"/>.</summary>
    Task UpdateUserTitleDisplayName(string displayName);

    /// <summary>A page of one statistic, highest value first.</summary>
    Task<IReadOnlyList<LeaderboardEntry>> GetLeaderboard(string statisticName, int startPosition, int maxResultsCount);

    Task UpdatePlayerStatistics(string statisticName, int value);
}
