using Quorvane.Engine.Maths;
using Silk.NET.OpenGL;

namespace Quorvane.Desktop.Rendering;

/// <summary>Something to draw into, off screen.</summary>
public sealed class RenderTarget : IDisposable
{
    /// <summary>The handle by which OpenGL knows the window.</summary>
    public const uint Window = 0;

    private readonly GL _gl;
    private readonly List<uint> _renderbuffers = [];

    /// <summary>Draws into a colour or depth texture, which stays its maker's.</summary>
    public RenderTarget(GL gl, Texture texture, FramebufferAttachment attachment = FramebufferAttachment.ColorAttachment0)
        : this(gl, new Vector2Int(texture.Width, texture.Height))
    {
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, attachment, TextureTarget.Texture2D, texture.Handle, 0);
        if (attachment == FramebufferAttachment.DepthAttachment)
        {
            gl.DrawBuffer(DrawBufferMode.None);
            gl.ReadBuffer(ReadBufferMode.None);
        }

        RequireComplete();
    }

    /// <summary>Has colour and depth of its own, multisampled unless <paramref name="samples"/> is 0.</summary>
    public RenderTarget(GL gl, Vector2Int size, int samples) : this(gl, size)
    {
        Attach(FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8, samples);
        Attach(FramebufferAttachment.DepthAttachment, InternalFormat.DepthComponent24, samples);
        RequireComplete();
    }

    private RenderTarget(GL gl, Vector2Int size)
    {
        (_gl, Size, Handle) = (gl, size, gl.GenFramebuffer());
        Bind();
    }

    public uint Handle { get; }

    public Vector2Int Size { get; }

    public void Bind()
    {
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, Handle);
        _gl.Viewport(0, 0, (uint)Size.X, (uint)Size.Y);
    }

    /// <summary>Fills a framebuffer with its colours and leaves that one bound. Samples merge only into the same size.</summary>
    public void CopyTo(uint framebuffer, Vector2Int itsSize)
    {
        var filter = itsSize == Size ? BlitFramebufferFilter.Nearest : BlitFramebufferFilter.Linear;
        _gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, Handle);
        _gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, framebuffer);
        _gl.BlitFramebuffer(0, 0, Size.X, Size.Y, 0, 0, itsSize.X, itsSize.Y, ClearBufferMask.ColorBufferBit, filter);
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        _gl.Viewport(0, 0, (uint)itsSize.X, (uint)itsSize.Y);
    }

    /// <summary>Four bytes a pixel, bottom row first.</summary>
    public byte[] ReadPixels()
    {
        var pixels = new byte[Size.X * Size.Y * 4];
        Bind();
        _gl.ReadPixels(0, 0, (uint)Size.X, (uint)Size.Y, PixelFormat.Rgba, PixelType.UnsignedByte, pixels.AsSpan());
        return pixels;
    }

    public void Dispose()
    {
        _gl.DeleteFramebuffer(Handle);
        _renderbuffers.ForEach(_gl.DeleteRenderbuffer);
    }

    /// <summary>A driver that refuses a target draws nothing into it, and says nothing either.</summary>
    private void RequireComplete()
    {
        if (_gl.CheckFramebufferStatus(FramebufferTarget.Framebuffer) is not GLEnum.FramebufferComplete and var status)
            throw new InvalidOperationException($"The graphics driver refuses a target of {Size} pixels: {status}.");
    }

    private void Attach(FramebufferAttachment attachment, InternalFormat format, int samples)
    {
        var buffer = _gl.GenRenderbuffer();
        _renderbuffers.Add(buffer);
        _gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        _gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, (uint)samples, format, (uint)Size.X, (uint)Size.Y);
        _gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, buffer);
    }
}
