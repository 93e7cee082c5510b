namespace Quorvane.Game.Services;

/// <summary>The identifiers under which the two ad networks know the game.</summary>
public sealed record AdsSettings
{
    public string interstitialUnitId { get; init; } = "";

    public string rewardedUnitId { get; init; } = "";

    public string bannerUnitId { get; init; } = "";

    public OrrinAdsSettings orrin { get; init; } = new();
}
