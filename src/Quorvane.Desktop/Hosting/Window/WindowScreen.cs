using Quorvane.Engine.Maths;
using Quorvane.Engine.Platforms;
using SDL;
using static SDL.SDL3;

namespace Quorvane.Desktop.Hosting;

/// <summary>Turns the game's wishes for full screen and resolution into a window size or a display mode.</summary>
internal sealed unsafe class WindowScreen(GameWindow window) : IScreen
{
    /// <summary>What desktop systems take a display at 100 % scale to have.</summary>
    private const float UnscaledDpi = 96;

    /// <summary>The most of the desktop that a window takes, so that its title bar stays within reach.</summary>
    private const float LargestShare = 0.9f;

    private Vector2Int _wanted = window.Options.Size;
    private bool _resolutionChosen;
    private bool _fullScreen;
    private bool _wishesChanged;

    public Vector2Int Size => window.Size;

    public Vector2Int DisplayResolution
    {
        get
        {
            var mode = SDL_GetDesktopDisplayMode(Display);
            return mode is null ? Size : PixelsOf(mode);
        }
    }

    public float Dpi => UnscaledDpi * SDL_GetWindowDisplayScale(window.Handle);

    public bool FullScreen
    {
        get => _fullScreen;
        set
        {
            _wishesChanged |= value != _fullScreen;
            _fullScreen = value;
        }
    }

    public bool PointerVisible
    {
        get => SDL_CursorVisible();
        set => _ = value ? SDL_ShowCursor() : SDL_HideCursor();
    }

    private SDL_DisplayID Display => SDL_GetDisplayForWindow(window.Handle);

    public void SetResolution(Vector2Int resolution)
    {
        if (resolution.X <= 0 || resolution.Y <= 0)
            return;

        _wanted = resolution;
        _resolutionChosen = true;
        _wishesChanged = true;
    }

    /// <summary>Between frames, so that the size holds for a whole frame and several wishes make one change.</summary>
    public void ApplyWishes()
    {
        if (!_wishesChanged || window.Options.FixedSize)
            return;

        _wishesChanged = false;
        if (_fullScreen)
            FillDisplay();
        else
            FitWindow();
    }

    private static Vector2Int PixelsOf(SDL_DisplayMode* mode) =>
        new((int)(mode->w * mode->pixel_density), (int)(mode->h * mode->pixel_density));

    private void FillDisplay()
    {
        // At the desktop's own resolution, or one that the display lacks, the window covers it without a mode switch.
        // Dense modes are left out: they are measured in larger units, and would give four times the pixels asked for.
        SDL_DisplayMode mode;
        var switchesMode = _resolutionChosen
            && _wanted != DisplayResolution
            && SDL_GetClosestFullscreenDisplayMode(Display, _wanted.X, _wanted.Y, 0, include_high_density_modes: false, &mode)
            && PixelsOf(&mode) != DisplayResolution;
        SDL_SetWindowFullscreenMode(window.Handle, switchesMode ? &mode : null);
        SDL_SetWindowFullscreen(window.Handle, true);
    }

    private void FitWindow()
    {
        // A size is ignored until the window has really left full screen.
        SDL_SetWindowFullscreen(window.Handle, false);
        SDL_SyncWindow(window.Handle);

        var size = (Vector2)_wanted / window.Density;
        SDL_Rect desktop;
        if (SDL_GetDisplayUsableBounds(Display, &desktop))
            size *= MathF.Min(1, LargestShare * MathF.Min(desktop.w / size.X, desktop.h / size.Y));

        var centre = SDL_WINDOWPOS_CENTERED_DISPLAY(Display);
        SDL_SetWindowSize(window.Handle, (int)size.X, (int)size.Y);
        SDL_SetWindowPosition(window.Handle, centre, centre);
    }
}
