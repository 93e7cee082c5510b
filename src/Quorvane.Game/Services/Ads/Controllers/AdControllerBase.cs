using Quorvane.Engine.Diagnostics;
using Quorvane.Engine.Scenes;

namespace Quorvane.Game.Services;

/// <summary>Loads and shows the ads of one kind.</summary>
/// <param name="logName">What the log calls them.</param>
public abstract class AdControllerBase(string logName)
{
    /// <summary>Whether an ad is loaded and has not been asked for yet.</summary>
    public bool AdLoadedStatus { get; protected set; }

    protected static AdsSettings settings => AppSettings.current.ads;

    protected string name => logName;

    public abstract void LoadAd();

    public abstract IEnumerator<Wait> ShowAd(Action? reward, Action? close);

    protected void logEventsOf(Ad ad)
    {
        ad.paid += (value, currency) => Log.Info(FormattableString.Invariant($"{name} paid {value} {currency}."));
        ad.impressionRecorded += () => Log.Info($"{name} recorded an impression.");
        ad.clicked += () => Log.Info($"{name} was clicked.");
        ad.opened += () => Log.Info($"{name} full screen content opened.");
        ad.closed += () => Log.Info($"{name} full screen content closed.");
        ad.failedToOpen += error => Log.Error($"{name} failed to open full screen content with error : {error}");
    }

    protected void logLoadFailure(string? error) => Log.Error($"{name} failed to load an ad with error : {error}");
}
