using SkiaSharp;

namespace Quorvane.Desktop.Rendering;

public static class Png
{
    /// <summary>Encodes what has been drawn into a target, with its transparency unless it is <paramref name="opaque"/>.</summary>
    public static byte[] Encode(RenderTarget target, bool opaque = true)
    {
        var info = new SKImageInfo(target.Size.X, target.Size.Y, SKColorType.Rgba8888, opaque ? SKAlphaType.Opaque : SKAlphaType.Premul);
        byte[] topRowFirst = [.. target.ReadPixels().Chunk(info.RowBytes).Reverse().SelectMany(row => row)];
        using var image = SKImage.FromPixelCopy(info, topRowFirst);
        using var encoded = image.Encode(SKEncodedImageFormat.Png, 100);
        return encoded.ToArray();
    }
}
