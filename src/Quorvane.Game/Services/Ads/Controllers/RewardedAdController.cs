/*
 * Supplies the unit id and the show step, and passes the network's reward signal on to the caller.
 */
using Quorvane.Engine.Diagnostics;

namespace Quorvane.Game.Services;

/// <summary>The ad that a player watches for a reward.</summary>
public sealed class RewardedAdController(IAdNetwork network) : FullScreenAdController(network, AdsType.RewardedAd, "Rewarded")
{
    protected override string adUnitId => settings.rewardedUnitId;

    protected override void show(Ad ad, Action? reward)
    {
        Log.Info("Showing rewarded ad.");
        // Subscribed before the ad is shown, so that the signal finds its handler. A null callback
        // leaves only the log line.
        ad.rewarded += (amount, type) =>
        {
            reward?.Invoke();
            Log.Info($"Rewarded ad granted a reward: {amount} {type}");
        };
        ad.show();
    }
}
