using Material.Icons;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Quorvane.Desktop.Hosting;

/// <summary>The picture by which the task bar shows the game: an amber crosshair on the panels' dark blue.</summary>
internal static unsafe class WindowIcon
{
    private const int Pixels = 128;

    /// <summary>The side of the square in which the icon package draws.</summary>
    private const float Units = 24;

    public static void Apply(SDL_Window* window)
    {
        using var bitmap = new SKBitmap(Pixels, Pixels, SKColorType.Bgra8888, SKAlphaType.Unpremul);
        Draw(bitmap);

        var surface = SDL_CreateSurfaceFrom(Pixels, Pixels, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888, bitmap.GetPixels(), bitmap.RowBytes);
        SDL_SetWindowIcon(window, surface);
        SDL_DestroySurface(surface);
    }

    private static void Draw(SKBitmap bitmap)
    {
        using var canvas = new SKCanvas(bitmap);
        using var paint = new SKPaint { IsAntialias = true, Color = SKColor.Parse("#10161F") };
        using var crosshair = SKPath.ParseSvgPathData(MaterialIconDataProvider.GetData(MaterialIconKind.CrosshairsGps));

        canvas.Clear();
        canvas.Scale(Pixels / Units);
        canvas.DrawRoundRect(0, 0, Units, Units, Units / 5, Units / 5, paint);
        canvas.Scale(0.85f, 0.85f, Units / 2, Units / 2);
        paint.Color = SKColor.Parse("#FFB627");
        canvas.DrawPath(crosshair, paint);
    }
}
