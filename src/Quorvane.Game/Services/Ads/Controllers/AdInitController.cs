using Quorvane.Engine.Diagnostics;

namespace Quorvane.Game.Services;

/// <summary>Starts the ad network, once, as soon as consent allows it.</summary>
public sealed class AdInitController(IAdNetwork network)
{
    /// <summary>None before the start and after a failed one; false while it is under way.</summary>
    public bool? isInitialized { get; private set; }

    public void OnInit(AdConsentController consent)
    {
        // Consent from an earlier sitting counts at once, but is asked for again all the same.
        initializeIfAllowed();
        consent.gatherConsent(initializeIfAllowed);

        void initializeIfAllowed()
        {
            if (consent.canRequestAds && isInitialized is null)
                initialize();
        }
    }

    private void initialize()
    {
        isInitialized = false;
        Log.Info("Ads are initializing.");
        network.initialize(onInitializeEnded);
    }

    private void onInitializeEnded(IReadOnlyDictionary<string, string>? adapters)
    {
        if (adapters is null)
        {
            Log.Error("Ads initialization failed.");
            isInitialized = null;
            return;
        }

        foreach (var (name, state) in adapters)
            Log.Info($"Adapter {name} is {state}");
        Log.Info("Ads initialization complete.");
        isInitialized = true;
    }
}
