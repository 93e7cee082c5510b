namespace Quorvane.Game.Services;

/// <summary>What the game needs of an ad network. Every callback comes on the main thread.</summary>
public interface IAdNetwork
{
    bool canRequestAds { get; }

    string consentStatus { get; }

    /// <summary>Asks the player where the law requires it, then reports an error or none.</summary>
    void gatherConsent(Action<string?> done);

    /// <summary>Reports the state of each of the network's adapters by name, or none if it failed.</summary>
    void initialize(Action<IReadOnlyDictionary<string, string>?> done);

    /// <summary>Reports an ad or an error. A network that has none to fill yet may answer only later.</summary>
    void load(AdsType type, string unitId, Action<Ad?, string?> done);

    /// <summary>How long until the network fills an ad of the kind again, when it is holding one back and says so.</summary>
    TimeSpan? untilFilled(AdsType type) => null;
}
