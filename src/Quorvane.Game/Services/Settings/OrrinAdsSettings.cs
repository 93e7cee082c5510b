/*
 * Holds one identifier for each pairing of Android or iOS with a game, an ad unit, a rewarded unit
 * or a banner; each starts empty, while test mode starts on.
 */
namespace Quorvane.Game.Services;

/// <summary>The game and placement identifiers of the second ad network.</summary>
public sealed record OrrinAdsSettings
{
    public bool testMode { get; init; } = true;

    public string androidGameId { get; init; } = "";

    public string iOSGameId { get; init; } = "";

    public string androidAdUnitId { get; init; } = "";

    public string iOsAdUnitId { get; init; } = "";

    public string androidRewardedUnitId { get; init; } = "";

    public string iOSRewardedId { get; init; } = "";

    public string androidBannerId { get; init; } = "";

    public string iOSBannerId { get; init; } = "";
}
