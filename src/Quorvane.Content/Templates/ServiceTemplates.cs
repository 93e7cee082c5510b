/*
 * Holds templates that put the advertising, error log and backend components on nodes.
 */
using Quorvane.Content.Screens;
using Quorvane.Engine.Scenes;
using Quorvane.Game.Services;
using Quorvane.Online;

namespace Quorvane.Content.Templates;

/// <summary>The services that face the world outside the game.</summary>
internal static class ServiceTemplates
{
    public static readonly Template<AdsMgr> Ads = new("Ads", node =>
    {
        // Both components below get this same network object, so it has to be made before either
        // of them.
        var network = node.Add(Placards.Network());
        node.Add(new OrrinAdsManager(network));
        return node.Add(new AdsMgr(network));
    });

    public static readonly Template<LogDebug> ErrorLog = new("ErrorLog", node => node.Add(new LogDebug()));

    /// <summary>
    /// Every call makes a new template, bound to the backend it was given.
    /// </summary>
    public static Template<FacepunchSteamworksInstance> ClientOf(IBackend backend) =>
        new("Backend", node => node.Add(new FacepunchSteamworksInstance { backend = backend }));
}
