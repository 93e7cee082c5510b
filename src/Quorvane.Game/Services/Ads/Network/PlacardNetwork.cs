using System.Globalization;
using System.Text;
using Quorvane.Engine.Diagnostics;
using Quorvane.Engine.Platforms;
using Quorvane.Engine.Scenes;
using Quorvane.Game.Run;

namespace Quorvane.Game.Services;

/// <summary>
/// The desktop's ad network: in place of ads it shows the game's own tips. It sends nothing anywhere, so it needs no
/// consent. Its placards are its children, and outlive a scene load with it. Like a real network, it fills a rewarded ad
/// again only a while after one has paid, and it remembers that while across starts of the game.
/// </summary>
public sealed class PlacardNetwork : Component, IAdNetwork
{
    /// <summary>The wait after a rewarded placard has paid, before the next one is filled. docs/balance.md says why.</summary>
    public static readonly TimeSpan rewardedRefill = TimeSpan.FromMinutes(10);

    private const string refillFileName = "RewardedAdRefill";

    private int _tipsShown;

    /// <summary>The calendar time from which the next rewarded placard is filled.</summary>
    private DateTime _rewardedFilledAt;

    private static DateTime now => Application.CalendarTime;

    private static string refillPath => Path.Combine(Application.DataFolder, refillFileName);

    /// <summary>The placard for each kind of ad.</summary>
    public required IReadOnlyDictionary<AdsType, Template<Placard>> placards { get; init; }

    public required IReadOnlyList<Placard.Tip> tips { get; init; }

    public bool canRequestAds => true;

    public string consentStatus => "NotRequired";

    public void gatherConsent(Action<string?> done) => done(null);

    public void initialize(Action<IReadOnlyDictionary<string, string>?> done) =>
        done(new Dictionary<string, string> { [nameof(PlacardNetwork)] = "Ready" });

    public void load(AdsType type, string unitId, Action<Ad?, string?> done)
    {
        if (untilFilled(type) is null)
            done(new PlacardAd(this, type), null);
        else
            After(Wait.Until(() => untilFilled(type) is null), () => done(new PlacardAd(this, type), null));
    }

    public TimeSpan? untilFilled(AdsType type) =>
        type == AdsType.RewardedAd && now < _rewardedFilledAt ? _rewardedFilledAt - now : null;

    protected override void OnCreate()
    {
        // The tips take turns, from another one at each start of the game.
        _tipsShown = now.Second;
        _rewardedFilledAt = readRefill();
    }

    /// <summary>A clock that was put back cannot make the wait longer than it is.</summary>
    private static DateTime readRefill()
    {
        try
        {
            if (File.Exists(refillPath)
                && DateTime.TryParse(File.ReadAllText(refillPath), CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind, out var at))
                return at < now + rewardedRefill ? at : now + rewardedRefill;
        }
        catch (Exception failure) when (SafeFile.isDiskFailure(failure))
        {
            Log.Warning($"The wait for the next rewarded ad cannot be read. {failure.Message}");
        }

        return DateTime.MinValue;
    }

    private void startRefill()
    {
        _rewardedFilledAt = now + rewardedRefill;
        try
        {
            SafeFile.replace(refillPath, Encoding.UTF8.GetBytes(_rewardedFilledAt.ToString("o", CultureInfo.InvariantCulture)));
        }
        catch (Exception failure) when (SafeFile.isDiskFailure(failure))
        {
            Log.Warning($"The wait for the next rewarded ad cannot be kept, so it lasts until the game is closed. {failure.Message}");
        }
    }

    private Placard putUp(AdsType type)
    {
        var placard = placards[type].Create(Node);
        placard.showTip(tips[_tipsShown++ % tips.Count]);
        return placard;
    }

    private sealed class PlacardAd(PlacardNetwork network, AdsType type) : Ad
    {
        private Placard? _placard;
        private bool _isSpent;

        public override bool canShow => !_isSpent;

        public override string responseInfo => $"{type} placard";

        public override void show()
        {
            hide();
            _isSpent = type != AdsType.Banner;
            _placard = network.putUp(type);
            _placard.watched += () =>
            {
                network.startRefill();
                raiseRewarded(1, "Reward");
            };
            _placard.dismissed += () =>
            {
                hide();
                raiseClosed();
            };
            raiseOpened();
        }

        public override void hide()
        {
            // Switched off as well, for it would hold the input until the end of the frame.
            _placard?.Node.Active = false;
            _placard?.Node.Destroy();
            _placard = null;
        }

        public override void destroy()
        {
            hide();
            _isSpent = true;
        }
    }
}
