namespace Quorvane.Game.Services;

/// <summary>The kinds of ad.</summary>
public enum AdsType
{
    InterstitialAd,
    RewardedAd,
    Banner,
}
