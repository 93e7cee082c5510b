using Silk.NET.OpenGL;

namespace Quorvane.Desktop.Rendering;

/// <summary>How a texture keeps its pixels, and how they are laid out when written.</summary>
public readonly record struct TextureFormat(InternalFormat Storage, PixelFormat Channels, PixelType Component)
{
    public static readonly TextureFormat R8 = new(InternalFormat.R8, PixelFormat.Red, PixelType.UnsignedByte);
    public static readonly TextureFormat Rgba8 = new(InternalFormat.Rgba8, PixelFormat.Rgba, PixelType.UnsignedByte);
    public static readonly TextureFormat RgbaFloat = new(InternalFormat.Rgba32f, PixelFormat.Rgba, PixelType.Float);
    public static readonly TextureFormat Depth = new(InternalFormat.DepthComponent16, PixelFormat.DepthComponent, PixelType.UnsignedShort);
}
