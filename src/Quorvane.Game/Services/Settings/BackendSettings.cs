namespace Quorvane.Game.Services;

/// <summary>The leaderboard service. With no title and no address, the leaderboards stay on this computer.</summary>
public sealed record BackendSettings
{
    public string titleId { get; init; } = "";

    public string baseUrl { get; init; } = "";

    /// <summary>The custom ID that the game logs in with. When empty, each player gets a random one.</summary>
    public string loginId { get; init; } = "";
}
