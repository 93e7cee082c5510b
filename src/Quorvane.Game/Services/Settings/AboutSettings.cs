namespace Quorvane.Game.Services;

/// <summary>The web pages that the about panel links to; empty when there is none.</summary>
public sealed record AboutSettings
{
    public string videoChannelUrl { get; init; } = "";

    public string socialProfileUrl { get; init; } = "";
}
