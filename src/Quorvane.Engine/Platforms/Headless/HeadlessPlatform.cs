using Quorvane.Engine.Audio;
using Quorvane.Engine.Input;
using Quorvane.Engine.Scenes;

namespace Quorvane.Engine.Platforms;

/// <summary>
/// A platform with no window, for tests and bots: its clock moves only with the frames that are stepped, its devices
/// do what they are told, and it remembers what was asked of it.
/// </summary>
public sealed class HeadlessPlatform : IPlatform
{
    public static readonly DateTime StartTime = new(2030, 1, 1, 12, 0, 0);

    public HeadlessScreen Screen { get; } = new();

    IScreen IPlatform.Screen => Screen;

    public InputDevices Devices { get; } = new();

    public RecordedAudio Audio { get; } = new();

    IAudioOutput IPlatform.Audio => Audio;

    public SystemLanguage SystemLanguage { get; set; } = SystemLanguage.English;

    /// <summary>Unless set, a folder of its own among the temporary files, never the player's.</summary>
    public string DataFolder { get; init; } = Path.Combine(Path.GetTempPath(), $"headless-{Guid.NewGuid():N}");

    /// <summary>Follows the frames that ran, and what has passed while the player looked away.</summary>
    public DateTime CalendarTime => StartTime.AddSeconds(Time.RealNow) + TimeAway;

    /// <summary>
    /// How long the player has been away in all. A real calendar goes on while the world stands still, so whoever
    /// turns <see cref="HasFocus"/> off adds the time that the player stays away.
    /// </summary>
    public TimeSpan TimeAway { get; set; }

    /// <summary>Set to false for the player to look away, and back to true for the player to come back.</summary>
    public bool HasFocus { get; set; } = true;

    public List<Uri> OpenedLinks { get; } = [];

    public bool QuitRequested { get; private set; }

    public void PollDevices()
    {
        // Whoever drives this platform reports to the devices directly.
    }

    public void OpenLink(Uri address) => OpenedLinks.Add(address);

    public void Quit() => QuitRequested = true;
}
