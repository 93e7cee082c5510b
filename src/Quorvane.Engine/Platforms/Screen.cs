using Quorvane.Engine.Maths;

namespace Quorvane.Engine.Platforms;

/// <summary>The screen of the running platform. Sizes are in pixels, and may change between any two frames.</summary>
public static class Screen
{
    public static int Width => Current.Size.X;

    public static int Height => Current.Size.Y;

    public static Vector2 Size => new(Width, Height);

    /// <inheritdoc cref="IScreen.DisplayResolution"/>
    public static Vector2Int CurrentResolution => Current.DisplayResolution;

    /// <inheritdoc cref="IScreen.Dpi"/>
    public static float Dpi => Current.Dpi;

    public static bool FullScreen
    {
        get => Current.FullScreen;
        set => Current.FullScreen = value;
    }

    /// <summary>Whether the system's mouse pointer shows over the picture.</summary>
    public static bool PointerVisible
    {
        get => Current.PointerVisible;
        set => Current.PointerVisible = value;
    }

    private static IScreen Current => Application.Platform.Screen;

    /// <inheritdoc cref="IScreen.SetResolution"/>
    public static void SetResolution(int width, int height) => Current.SetResolution(new Vector2Int(width, height));
}
