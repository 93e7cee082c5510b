/*
 * Keeps up to one loaded ad of each kind and shows it on request. Creation starts the network;
 * once that succeeds, the unit ids are set and the interstitial and rewarded ads are loaded, while
 * a banner waits for LoadBanner, ShowBannerAd or HideBannerAd. A full-screen ad that closes is
 * replaced by a new load under the same id. The dictionary of loaded ads steers all of this: an
 * entry means ready to show, and also blocks another load of that kind.
 */
using Quorvane.Engine.Diagnostics;
using Quorvane.Engine.Scenes;
using Quorvane.Game.Run;

namespace Quorvane.Game.Services;

/// <summary>The second ad network, which stands ready beside the first. No screen uses it at present.</summary>
public sealed class OrrinAdsManager(IAdNetwork network) : Component
{
    private readonly Dictionary<AdsType, Ad> _loaded = [];
    private string _adInterstitialId = "";
    private string _adRewardedId = "";
    private string _adBannerId = "";
    /// <summary>
    /// Replaced at each ShowRewardedAd call, even one that finds no ad, and invoked from
    /// onRewardEarned.
    /// </summary>
    private Action<bool>? RewardedAdClose;

    [ProcessWide("The ads are set up once, as the program starts.")]
    public static OrrinAdsManager Ins { get => field ?? throw new InvalidOperationException("The game has not started."); private set; }

    private static OrrinAdsSettings settings => AppSettings.current.ads.orrin;

    private static string _gameId => settings.androidGameId;

    public void InitAdUnit()
    {
        // The id must be set before the load, which passes it to the network and captures it for
        // later reloads.
        _adInterstitialId = OperatingSystem.IsIOS() ? settings.iOsAdUnitId : settings.androidAdUnitId;
        LoadInterstitialAd();
    }

    public void InitRewardAD()
    {
        _adRewardedId = settings.androidRewardedUnitId;
        LoadRewardedAd();
    }

    public void InitBanner() => _adBannerId = settings.androidBannerId;

    public void LoadInterstitialAd() => load(AdsType.InterstitialAd, _adInterstitialId, "Loading Ads 加载插屏广告ID: ");

    public void LoadRewardedAd() => load(AdsType.RewardedAd, _adRewardedId, "Loading Ad: ");

    public void ShowInterstitialAd()
    {
        if (!_loaded.TryGetValue(AdsType.InterstitialAd, out var ad))
        {
            // With nothing loaded, this call only starts a load; showing the ad takes another
            // call.
            LoadInterstitialAd();
            return;
        }

        Log.Info("Showing Ads 显示广告ID: " + _adInterstitialId);
        ad.show();
    }

    /// <summary>The callback comes, with true, only if the ad is watched to its end.</summary>
    public void ShowRewardedAd(Action<bool>? onClose)
    {
        RewardedAdClose = onClose;
        if (_loaded.TryGetValue(AdsType.RewardedAd, out var ad))
            ad.show();
        else
            onShowFailed(AdsType.RewardedAd, _adRewardedId, "NOT_READY - no ad is loaded");
    }

    public void LoadBanner()
    {
        if (!_loaded.ContainsKey(AdsType.Banner))
            network.load(AdsType.Banner, _adBannerId, onBannerLoadEnded);
    }

    public void ShowBannerAd()
    {
        // A banner that is not loaded yet is requested but not shown when it arrives.
        if (_loaded.TryGetValue(AdsType.Banner, out var banner))
            banner.show();
        else
            LoadBanner();
    }

    public void HideBannerAd()
    {
        // The entry goes first, because LoadBanner does nothing while one is there. The hidden
        // banner is destroyed, so the next show uses a fresh one.
        if (!_loaded.Remove(AdsType.Banner, out var banner))
            return;

        banner.destroy();
        LoadBanner();
    }

    protected override void OnCreate()
    {
        // Set before the network starts, whose callback may come within the call.
        Ins = this;
        InitializeAds();
    }

    private void InitializeAds() => network.initialize(adapters =>
    {
        if (adapters is null)
        {
            Log.Info($"Orrin Ads 广告初始化失败: INTERNAL_ERROR - game {_gameId} was not accepted");
            return;
        }

        Log.Info("Orrin Ads 广告初始化完成.");
        InitAdUnit();
        InitRewardAD();
        InitBanner();
    });

    private void load(AdsType type, string placement, string logLine)
    {
        if (_loaded.ContainsKey(type))
            return;

        Log.Info(logLine + placement);
        network.load(type, placement, (ad, error) =>
        {
            if (ad is null)
            {
                Log.Info($"Error Ads 加载广告失败 Unit: {placement} - {error}");
                return;
            }

            Log.Info("Showing Ads 加载广告完成ID: " + placement);
            _loaded[type] = ad;
            // One flag per loaded ad, captured by its handlers. The reward signal only sets it and
            // the close pays out: rewarded then closed calls back with true, closed alone calls
            // nothing.
            var wasWatched = false;
            ad.rewarded += (_, _) => wasWatched = true;
            ad.failedToOpen += reason => onShowFailed(type, placement, reason);
            ad.closed += () =>
            {
                if (wasWatched)
                    onRewardEarned();
                // Removed before the reload, which would otherwise return at its first check.
                _loaded.Remove(type);
                load(type, placement, logLine);
            };
        });
    }

    private void onRewardEarned()
    {
        Log.Info("Orrin Ads 激励视频播放完成");
        RewardedAdClose?.Invoke(true);
    }

    private void onShowFailed(AdsType type, string placement, string reason)
    {
        Log.Info($"Error Ads 展示广告失败 Unit {placement}: {reason}");
        // Drops the ad that could not be shown, so that the next load of this kind is let through.
        // No load starts here.
        _loaded.Remove(type);
    }

    private void onBannerLoadEnded(Ad? banner, string? error)
    {
        if (banner is not null)
            _loaded[AdsType.Banner] = banner;
        Log.Info(banner is null ? "Banner Ads 加载失败 Error: " + error : "Banner Ads 加载完成");
    }
}
