using Quorvane.Engine.Audio;
using Quorvane.Engine.Input;

namespace Quorvane.Engine.Platforms;

/// <summary>
/// What the engine needs from the machine it runs on. Games reach it through <see cref="Application"/> and <see cref="Screen"/>.
/// </summary>
public interface IPlatform
{
    IScreen Screen { get; }

    InputDevices Devices { get; }

    IAudioOutput Audio { get; }

    SystemLanguage SystemLanguage { get; }

    /// <summary>The folder for the player's files. It need not exist yet, and may not be writable.</summary>
    string DataFolder { get; }

    /// <summary>The local date and time.</summary>
    DateTime CalendarTime { get; }

    /// <summary>
    /// Whether the game is in front of the player, as of the last <see cref="PollDevices"/>. While it is not, the world
    /// stands still.
    /// </summary>
    bool HasFocus { get; }

    /// <summary>Passes on to <see cref="Devices"/> what has happened since the last call.</summary>
    void PollDevices();

    /// <summary>Shows a web page in the player's browser.</summary>
    void OpenLink(Uri address);

    /// <summary>Asks the loop to end after this frame.</summary>
    void Quit();
}
