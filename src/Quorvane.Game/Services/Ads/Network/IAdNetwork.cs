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

    /// <summary>Reports an ad or an error.</summary>
    void load(AdsType type, string unitId, Action<Ad?, string?> done);
}
