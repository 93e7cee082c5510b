/*
 * Owns one OpenGL texture, from its storage to its deletion. The constructor reserves the pixels
 * and sets filters and edges; Write then fills parts of it, or a RenderTarget draws into it.
 * Write, MakeMipmaps and Set bind the texture to unit 0 first, which replaces what was bound there
 * and leaves that unit active.
 */
using Silk.NET.OpenGL;

namespace Quorvane.Desktop.Rendering;

/// <summary>A 2D texture, clamped at its edges. Its pixels are undefined until written or drawn.</summary>
public sealed class Texture : IDisposable
{
    private readonly GL _gl;
    private readonly TextureFormat _format;

    public unsafe Texture(GL gl, int width, int height, TextureFormat format, bool smooth = true)
    {
        _gl = gl;
        _format = format;
        Width = width;
        Height = height;
        Handle = gl.GenTexture();

        Bind();
        // The null pointer reserves storage without uploading anything.
        gl.TexImage2D(TextureTarget.Texture2D, 0, format.Storage, (uint)width, (uint)height, 0, format.Channels, format.Component, null);
        // OpenGL's default here expects mipmaps, and without them the texture would be incomplete
        // and not sample properly.
        Set(TextureParameterName.TextureMinFilter, smooth ? GLEnum.Linear : GLEnum.Nearest);
        Set(TextureParameterName.TextureMagFilter, smooth ? GLEnum.Linear : GLEnum.Nearest);
        Set(TextureParameterName.TextureWrapS, GLEnum.ClampToEdge);
        Set(TextureParameterName.TextureWrapT, GLEnum.ClampToEdge);
    }

    public uint Handle { get; }

    public int Width { get; }

    public int Height { get; }

    public void Bind(int unit = 0)
    {
        _gl.ActiveTexture(TextureUnit.Texture0 + unit);
        _gl.BindTexture(TextureTarget.Texture2D, Handle);
    }

    /// <summary>Replaces a rectangle with tightly packed rows.</summary>
    public void Write<T>(int x, int y, int width, int height, ReadOnlySpan<T> pixels) where T : unmanaged
    {
        Bind();
        // By default OpenGL takes rows to start at multiples of 4 bytes. A row of 5 one-byte
        // pixels would then be read as 8 bytes, and the picture would come out slanted.
        _gl.PixelStore(PixelStoreParameter.UnpackAlignment, 1);
        _gl.TexSubImage2D(TextureTarget.Texture2D, 0, x, y, (uint)width, (uint)height, _format.Channels, _format.Component, pixels);
    }

    /// <summary>Keeps the present pixels from sparkling when they are drawn much smaller.</summary>
    public void MakeMipmaps()
    {
        Bind();
        // Made from the pixels as they are now. A later Write changes only the full-size level, so
        // call this again after it.
        _gl.GenerateMipmap(TextureTarget.Texture2D);
        Set(TextureParameterName.TextureMinFilter, GLEnum.LinearMipmapNearest);
    }

    public void Set(TextureParameterName parameter, GLEnum value)
    {
        Bind();
        _gl.TexParameter(TextureTarget.Texture2D, parameter, (int)value);
    }

    public void Dispose() => _gl.DeleteTexture(Handle);
}
