using Quorvane.Engine.Diagnostics;

namespace Quorvane.Engine.Platforms;

/// <summary>The running program, as a game sees it.</summary>
public static class Application
{
    /// <summary>Raised once as the program ends, however that was asked for, while the scene still stands.</summary>
    public static event Action? Closing;

    /// <summary>Raised at the first frame after the world stood still because the player had looked away.</summary>
    public static event Action? FocusReturned;

    public static IPlatform Platform { get; private set; } = new HeadlessPlatform();

    /// <summary>Three numbers, such as "1.0.0".</summary>
    public static string Version { get; } = typeof(Application).Assembly.GetName().Version!.ToString(3);

    public static SystemLanguage SystemLanguage => Platform.SystemLanguage;

    /// <inheritdoc cref="IPlatform.DataFolder"/>
    public static string DataFolder => Platform.DataFolder;

    /// <inheritdoc cref="IPlatform.CalendarTime"/>
    public static DateTime CalendarTime => Platform.CalendarTime;

    /// <inheritdoc cref="IPlatform.Quit"/>
    public static void Quit() => Platform.Quit();

    public static bool IsWebAddress(string text) => Uri.TryCreate(text, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https";

    /// <summary>Shows a web page in the player's browser. Anything else is refused, for the system would run it.</summary>
    public static void OpenLink(string address)
    {
        if (IsWebAddress(address))
            Platform.OpenLink(new Uri(address));
        else
            Log.Warning($"\"{address}\" is not a web address, so it was not opened.");
    }

    /// <summary>Gives the closing notice. For whatever runs the loop, after the last frame.</summary>
    public static void Close()
    {
        var listeners = Closing;
        Closing = null;
        Log.GuardEach(listeners);
    }

    internal static void ReturnFocus() => Log.GuardEach(FocusReturned);

    internal static void Start(IPlatform platform)
    {
        Platform = platform;
        Closing = null;
        FocusReturned = null;
    }
}
