using Quorvane.Game.Run;

namespace Quorvane.Game.Services;

/// <summary>The settings of the build: appsettings.json beside the program, overridden by QUORVANE_ variables.</summary>
public sealed record AppSettings
{
    /// <summary>Set by whatever starts the game, before the first scene loads.</summary>
    [ProcessWide("The program reads its settings as it starts.")]
    public static AppSettings current { get; set; } = new();

    /// <summary>Where the player's files go; empty for the usual place. The rules ask <c>Application.DataFolder</c>.</summary>
    public string dataFolder { get; init; } = "";

    public SaveSettings save { get; init; } = new();

    public BackendSettings backend { get; init; } = new();

    public MailSettings mail { get; init; } = new();

    public AdsSettings ads { get; init; } = new();

    public AboutSettings about { get; init; } = new();

    /// <summary>Whether F2 posts a made-up time to the leaderboards.</summary>
    public bool developerKeys { get; init; }
}
