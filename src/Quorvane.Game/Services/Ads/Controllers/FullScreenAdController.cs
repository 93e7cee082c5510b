using Quorvane.Engine.Diagnostics;
using Quorvane.Engine.Scenes;

namespace Quorvane.Game.Services;

/// <summary>Keeps one full-screen ad loaded, and loads the next whenever one has been closed.</summary>
/// <param name="network">Where the ads come from.</param>
/// <param name="type">Their kind.</param>
/// <param name="kindName">The kind as the log calls it.</param>
public abstract class FullScreenAdController(IAdNetwork network, AdsType type, string kindName) : AdControllerBase($"{kindName} ad")
{
    /// <summary>How long the player is kept waiting for an ad that is still loading.</summary>
    private const float loadPatience = 0.5f;

    private Ad? _ad;
    private Action? _closeAdCallback;

    protected abstract string adUnitId { get; }

    public override void LoadAd()
    {
        _ad?.destroy();
        _ad = null;
        Log.Info($"Loading {name.ToLowerInvariant()}.");
        network.load(type, adUnitId, onLoadEnded);
    }

    public override IEnumerator<Wait> ShowAd(Action? reward, Action? close)
    {
        _closeAdCallback = null;
        if (_ad is not { canShow: true })
            LoadAd();
        for (var waited = 0f; _ad is not { canShow: true } && waited < loadPatience; waited += Time.Delta)
            yield return Wait.Frame;

        _closeAdCallback = close;
        if (_ad is { canShow: true })
            show(_ad, reward);
        else
            Log.Error($"{name} is not ready yet.");
        AdLoadedStatus = false;
    }

    protected abstract void show(Ad ad, Action? reward);

    protected virtual void keep(Ad ad)
    {
        Log.Info($"{name} loaded with response : {ad.responseInfo}");
        _ad = ad;
        logEventsOf(ad);
        ad.closed += onClosed;
        AdLoadedStatus = true;
    }

    private void onLoadEnded(Ad? ad, string? error)
    {
        if (error is not null)
            logLoadFailure(error);
        else if (ad is null)
            Log.Error($"Unexpected error: {kindName} load event fired with null ad and null error.");
        else
            keep(ad);
    }

    private void onClosed()
    {
        _closeAdCallback?.Invoke();
        LoadAd();
    }
}
