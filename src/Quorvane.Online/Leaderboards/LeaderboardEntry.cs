namespace Quorvane.Online;

/// <summary>One row of a leaderboard. Its texts come from other players and can hold anything.</summary>
/// <param name="Position">The rank, counted from 0.</param>
public sealed record LeaderboardEntry(string PlayFabId, int StatValue, int Position, string? DisplayName = null);
