/*
 * Requests a single banner and keeps it, so that showing and hiding act on the same ad without
 * another load. LoadAd starts the request and onLoadEnded stores the ad; until then ShowAd and
 * HideAd do nothing.
 */
using Quorvane.Engine.Diagnostics;
using Quorvane.Engine.Scenes;

namespace Quorvane.Game.Services;

/// <summary>The small ad at the bottom of the screen. It is loaded once, and then shown and hidden at will.</summary>
public sealed class BannerViewController(IAdNetwork network) : AdControllerBase("Banner view")
{
    private bool _isRequested;
    private Ad? _bannerView;

    public override void LoadAd()
    {
        if (_isRequested)
            return;

        // Set before the request, not in its callback, so that a second call while the answer is
        // pending asks for nothing.
        _isRequested = true;
        Log.Info("Creating banner view.");
        Log.Info("Banner view created.");
        Log.Info("Loading banner ad.");
        network.load(AdsType.Banner, settings.bannerUnitId, onLoadEnded);
    }

    /// <summary>
    /// An iterator: nothing here runs until the caller steps it. Neither callback is used.
    /// </summary>
    public override IEnumerator<Wait> ShowAd(Action? reward, Action? close)
    {
        if (_bannerView is null)
            yield break;

        Log.Info("Showing banner view.");
        _bannerView.show();
    }

    public void HideAd()
    {
        if (_bannerView is null)
            return;

        Log.Info("Hiding banner view.");
        _bannerView.hide();
    }

    private void onLoadEnded(Ad? ad, string? error)
    {
        if (ad is null)
        {
            logLoadFailure(error);
            return;
        }

        Log.Info($"{name} loaded an ad with response : {ad.responseInfo}");
        _bannerView = ad;
        logEventsOf(ad);
        AdLoadedStatus = true;
    }
}
