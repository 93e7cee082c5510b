using Quorvane.Engine.Scenes;
using Quorvane.Game.Run;

namespace Quorvane.Game.Services;

/// <summary>The one way in which the game shows an ad. It keeps one of each full-screen kind loaded.</summary>
public sealed class AdsMgr(IAdNetwork network) : Component
{
    private readonly RewardedAdController _rewardedAdController = new(network);
    private readonly InterstitialAdController _interstitialAdController = new(network);
    private bool _loadAds;

    [ProcessWide("The ads are set up once, as the program starts.")]
    public static AdsMgr instance { get => field ?? throw new InvalidOperationException("The game has not started."); private set; }

    public BannerViewController bannerAdController { get; } = new(network);

    public AdConsentController consentController { get; } = new(network);

    public AdInitController initController { get; } = new(network);

    public void PreLoadAds(AdsType type) => controllerOf(type)?.LoadAd();

    /// <summary>Whether an ad of the kind is loaded and has not been asked for yet.</summary>
    public bool isReady(AdsType type) => controllerOf(type)?.AdLoadedStatus == true;

    /// <summary>How long until the network fills the kind again, when it is holding one back and says so.</summary>
    public TimeSpan? untilFilled(AdsType type) => network.untilFilled(type);

    /// <summary>An ad that is not ready in time is skipped, and then neither callback comes.</summary>
    public void ShowAds(AdsType type, Action? RewardCallback = null, Action? CloseAdCallback = null)
    {
        if (controllerOf(type) is { } controller)
            StartRoutine(controller.ShowAd(RewardCallback, CloseAdCallback));
    }

    public void HideAds(AdsType type)
    {
        if (type == AdsType.Banner)
            bannerAdController.HideAd();
    }

    protected override void OnCreate()
    {
        instance = this;
        initController.OnInit(consentController);
    }

    protected override void OnStart() => PreloadAds();

    private void PreloadAds()
    {
        if (_loadAds)
            return;

        _loadAds = true;
        After(Wait.Until(() => initController.isInitialized == true), () =>
        {
            PreLoadAds(AdsType.RewardedAd);
            PreLoadAds(AdsType.InterstitialAd);
        });
    }

    private AdControllerBase? controllerOf(AdsType type) => type switch
    {
        AdsType.InterstitialAd => _interstitialAdController,
        AdsType.RewardedAd => _rewardedAdController,
        AdsType.Banner => bannerAdController,
        _ => null,
    };
}
