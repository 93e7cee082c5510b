using Quorvane.Engine.Diagnostics;
using Quorvane.Engine.Maths;
using Quorvane.Engine.Platforms;
using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Quorvane.Desktop.Hosting;

/// <summary>The window and its OpenGL 3.3 context. It stays out of sight until it has a first picture to show.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    /// <summary>How the log's line begins when the window has come into sight.</summary>
    public const string FirstPictureNote = "The first picture is drawn by";

    private const string Title = "Quorvane";
    private static readonly Vector2Int SmallestSize = new(640, 360);

    private readonly SDL_GLContextState* _context;
    private bool _awaitsFirstPicture;

    private GameWindow(WindowOptions options, SDL_Window* handle, SDL_GLContextState* context)
    {
        Options = options;
        Handle = handle;
        _context = context;
        _awaitsFirstPicture = !options.Hidden;
        Gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
        ReadSize();
    }

    public WindowOptions Options { get; }

    public GL Gl { get; }

    /// <summary>In pixels, of which a dense display has several to each of the window's own units.</summary>
    public Vector2Int Size { get; private set; }

    internal SDL_Window* Handle { get; }

    internal bool IsOutOfSight =>
        (SDL_GetWindowFlags(Handle) & (SDL_WindowFlags.SDL_WINDOW_MINIMIZED | SDL_WindowFlags.SDL_WINDOW_OCCLUDED)) != 0;

    /// <summary>Pixels to one of the units in which the system measures the window and the mouse.</summary>
    internal float Density { get; private set; }

    /// <exception cref="StartupException">There is no display, or no OpenGL 3.3.</exception>
    public static GameWindow Open(WindowOptions options)
    {
        StartVideo();
        RequestOpenGl();

        var flags = SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_HIDDEN;
        if (!options.FixedSize)
            flags |= SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;

        var handle = SDL_CreateWindow(Title, options.Size.X, options.Size.Y, flags);
        var context = handle is null ? null : SDL_GL_CreateContext(handle);
        if (context is null)
            throw Failure($"it needs OpenGL 3.3, which the graphics driver does not offer ({SDL_GetError()}).");

        if (!options.FixedSize)
            SDL_SetWindowMinimumSize(handle, SmallestSize.X, SmallestSize.Y);
        if (SDL_GetCurrentVideoDriver() == "x11")
            XClickCopies.Ignore(SDL_GetPointerProperty(SDL_GetWindowProperties(handle), SDL_PROP_WINDOW_X11_DISPLAY_POINTER, 0));

        var window = new GameWindow(options, handle, context);
        window.ChooseVerticalSync();
        return window;
    }

    /// <summary>Shows what has been drawn.</summary>
    public void Present()
    {
        if (_awaitsFirstPicture)
            ShowFirstPicture();
        else
            SDL_GL_SwapWindow(Handle);
    }

    public void Dispose()
    {
        Gl.Dispose();
        SDL_GL_DestroyContext(_context);
        SDL_DestroyWindow(Handle);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    internal void ReadSize()
    {
        int width, height;
        SDL_GetWindowSizeInPixels(Handle, &width, &height);
        Size = new Vector2Int(Math.Max(width, 1), Math.Max(height, 1));
        Density = SDL_GetWindowPixelDensity(Handle) is > 0 and var density ? density : 1;
    }

    /// <summary>Waits for the display against tearing, unless it is too slow to keep the game's pace.</summary>
    internal void ChooseVerticalSync()
    {
        var mode = SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(Handle));
        var keepsPace = mode is not null && mode->refresh_rate >= FramePacer.FramesPerSecond - 1;
        SDL_GL_SetSwapInterval(keepsPace && !Options.FixedSize ? 1 : 0);
    }

    private void ShowFirstPicture()
    {
        _awaitsFirstPicture = false;
        WindowIcon.Apply(Handle);
        SDL_ShowWindow(Handle);
        SDL_GL_SwapWindow(Handle);
        Log.Info($"{FirstPictureNote} {Gl.GetStringS(StringName.Renderer)}.");
    }

    private static void StartVideo()
    {
        SDL_SetAppMetadata(Title, Application.Version, "quorvane");
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_IME_IMPLEMENTED_UI, "composition");
        SdlDrivers.PassOverUnreachableWayland();

        // With no display SDL settles for a driver that shows nothing, and the game would run on unseen.
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
            throw Failure("there is no display to open its window on.");
        if (SDL_GetCurrentVideoDriver() == "x11")
            XErrors.Survive();
    }

    private static void RequestOpenGl()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, SDL_GL_CONTEXT_PROFILE_CORE);

        // macOS gives a core context only to those who ask for this.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG);

        // With alpha of its own, the window would be see-through on some desktops.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_ALPHA_SIZE, 0);
    }

    private static StartupException Failure(string reason)
    {
        SDL_Quit();
        return new StartupException(reason);
    }
}
