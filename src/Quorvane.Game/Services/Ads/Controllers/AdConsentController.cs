using Quorvane.Engine.Diagnostics;

namespace Quorvane.Game.Services;

/// <summary>Finds out whether the player allows ads to be requested.</summary>
public sealed class AdConsentController(IAdNetwork network)
{
    public bool canRequestAds => network.canRequestAds;

    /// <summary>Calls back when the player has answered or the question has failed.</summary>
    public void gatherConsent(Action done)
    {
        Log.Info("Gathering consent.");
        network.gatherConsent(error =>
        {
            if (error is null)
                Log.Info($"Consent status updated: {network.consentStatus}");
            else
                Log.Error($"Failed to gather consent with error: {error}");
            done();
        });
    }
}
