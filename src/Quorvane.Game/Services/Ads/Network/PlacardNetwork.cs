namespace Quorvane.Game.Services;

/// <summary>
/// The desktop's ad network: in place of ads it shows the game's own tips. It sends nothing anywhere, so it needs no
/// consent. Its placards are its children, and outlive a scene load with it.
/// </summary>
public sealed class PlacardNetwork : Component, IAdNetwork
{
    private int _tipsShown;

    /// <summary>The placard for each kind of ad.</summary>
    public required IReadOnlyDictionary<AdsType, Template<Placard>> placards { get; init; }

    public required IReadOnlyList<Placard.Tip> tips { get; init; }

    public bool canRequestAds => true;

    public string consentStatus => "NotRequired";

    public void gatherConsent(Action<string?> done) => done(null);

    public void initialize(Action<IReadOnlyDictionary<string, string>?> done) =>
        done(new Dictionary<string, string> { [nameof(PlacardNetwork)] = "Ready" });

    public void load(AdsType type, string unitId, Action<Ad?, string?> done) => done(new PlacardAd(this, type), null);

    // The tips take turns, from another one at each start of the game.
    protected override void OnCreate() => _tipsShown = Application.CalendarTime.Second;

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
            _placard.watched += () => raiseRewarded(1, "Reward");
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
