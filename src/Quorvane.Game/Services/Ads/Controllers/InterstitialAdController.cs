/*
 * Supplies the unit id, the show step and a log line to the base class, which does the loading,
 * the waiting and the reload after a close.
 */
using Quorvane.Engine.Diagnostics;

namespace Quorvane.Game.Services;

/// <summary>The ad between a run and the menu.</summary>
public sealed class InterstitialAdController(IAdNetwork network) : FullScreenAdController(network, AdsType.InterstitialAd, "Interstitial")
{
    protected override string adUnitId => settings.interstitialUnitId;

    protected override void show(Ad ad, Action? reward)
    {
        Log.Info("显示插页广告");
        ad.show();
    }

    protected override void keep(Ad ad)
    {
        base.keep(ad);
        Log.Info("预加载插页广告完成");
    }
}
