using Quorvane.Engine.Diagnostics;
using Quorvane.Engine.Platforms;
using Quorvane.Game.Run;
using Quorvane.Online;

namespace Quorvane.Game.Services;

/// <summary>Decides from the settings which back-end the game talks to, and under which id.</summary>
public static class Backends
{
    private const string leaderboardsFileName = "leaderboards.json";
    private const string loginIdFileName = "LoginId";

    private static BackendSettings settings => AppSettings.current.backend;

    /// <exception cref="ArgumentException">A setting is wrong. The message names it.</exception>
    public static IBackend open() => settings is { titleId: "", baseUrl: "" }
        ? new LocalBackend(Path.Combine(Application.DataFolder, leaderboardsFileName), SafeFile.replace, SafeFile.setAside, TimeProvider.System)
        : new HttpBackend(settings.titleId, settings.baseUrl);

    /// <summary>The id of the settings. With none, each player gets one of their own, made once and kept.</summary>
    public static string getLoginId()
    {
        if (settings.loginId.Length > 0)
            return settings.loginId;

        var path = Path.Combine(Application.DataFolder, loginIdFileName);
        var fresh = Guid.NewGuid();
        try
        {
            if (File.Exists(path) && Guid.TryParse(File.ReadAllText(path), out var kept))
                return kept.ToString();
            SafeFile.replace(path, System.Text.Encoding.UTF8.GetBytes(fresh.ToString()));
        }
        catch (Exception failure) when (SafeFile.isDiskFailure(failure))
        {
            Log.Warning($"The login id cannot be kept, so this one lasts until the game is closed. {failure.Message}");
        }

        return fresh.ToString();
    }
}
