using Quorvane.Engine.Audio;
using Quorvane.Engine.Diagnostics;
using Quorvane.Engine.Input;
using Quorvane.Engine.Platforms;
using SDL;
using static SDL.SDL3;

namespace Quorvane.Desktop.Hosting;

/// <summary>The engine's platform on Linux, Windows and macOS, by way of SDL.</summary>
public sealed class DesktopPlatform : IPlatform, IDisposable
{
    private readonly GameWindow _window;
    private readonly WindowScreen _screen;
    private readonly WindowFeed _windowFeed;
    private readonly GamepadFeed _gamepadFeed;
    private readonly Speakers? _speakers;
    private volatile bool _quitRequested;
    private bool _hadFocus;

    public DesktopPlatform(GameWindow window, string dataFolder, bool silent)
    {
        _window = window;
        _screen = new WindowScreen(window);
        _windowFeed = new WindowFeed(window, Devices);
        _gamepadFeed = new GamepadFeed(Devices.Gamepad);
        _speakers = silent ? null : Speakers.Open();
        Audio = _speakers is null ? new RecordedAudio() : _speakers.Mixer;
        DataFolder = dataFolder;
    }

    public IScreen Screen => _screen;

    public InputDevices Devices { get; } = new();

    public IAudioOutput Audio { get; }

    public SystemLanguage SystemLanguage { get; } = SystemLocale.Read();

    public string DataFolder { get; }

    public DateTime CalendarTime => DateTime.Now;

    /// <summary>
    /// False while the window is minimised, or has given the keyboard to another after it had it. One that never had it
    /// counts as in front, for a desktop without a window manager hands out none.
    /// </summary>
    public bool HasFocus { get; private set; } = true;

    public bool QuitRequested => _quitRequested;

    public unsafe void PollDevices()
    {
        _screen.ApplyWishes();
        _windowFeed.FollowTextEntry();
        SDL_PumpEvents();

        // SDL makes up releases for what was held when the focus went, ahead of the news itself. Letting go first keeps
        // them from being taken for the player's own.
        if (SDL_HasEvent(SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST))
            Devices.LoseFocus();

        SDL_Event happened;
        while (SDL_PollEvent(&happened))
        {
            Handle(happened);
            _windowFeed.Handle(happened);
            _gamepadFeed.Handle(happened);
        }

        var flags = SDL_GetWindowFlags(_window.Handle);
        var holdsKeys = (flags & SDL_WindowFlags.SDL_WINDOW_INPUT_FOCUS) != 0;
        _hadFocus |= holdsKeys;
        HasFocus = (flags & SDL_WindowFlags.SDL_WINDOW_MINIMIZED) == 0 && (holdsKeys || !_hadFocus);
    }

    public void OpenLink(Uri address)
    {
        if (!SDL_OpenURL(address.AbsoluteUri))
            Log.Warning($"{address} could not be opened: {SDL_GetError()}");
    }

    /// <summary>Safe from any thread.</summary>
    public void Quit() => _quitRequested = true;

    public void Dispose()
    {
        _speakers?.Dispose();
        _gamepadFeed.Dispose();
    }

    private void Handle(in SDL_Event happened)
    {
        switch (happened.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
                Quit();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED or SDL_EventType.SDL_EVENT_WINDOW_RESIZED:
                _window.ReadSize();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_DISPLAY_CHANGED or SDL_EventType.SDL_EVENT_DISPLAY_CURRENT_MODE_CHANGED:
                _window.ChooseVerticalSync();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                Devices.LoseFocus();
                break;
        }
    }
}
