using Silk.NET.OpenGL;

namespace Quorvane.Desktop.Rendering;

/// <summary>A square texture that is drawn anew each frame over a view's <see cref="SeenGround"/>, for the mesh shader to read.</summary>
internal abstract class GroundMap : IDisposable
{
    private static readonly Matrix4x4 ClipToTexture = Matrix4x4.CreateScale(0.5f) * Matrix4x4.CreateTranslation(new Vector3(0.5f));

    private readonly RenderTarget _target;
    private readonly ClearBufferMask _contents;

    protected GroundMap(GL gl, int size, TextureFormat format)
    {
        var isDepth = format == TextureFormat.Depth;
        Gl = gl;
        Texture = new Texture(gl, size, size, format);
        _target = new RenderTarget(gl, Texture, isDepth ? FramebufferAttachment.DepthAttachment : FramebufferAttachment.ColorAttachment0);
        _contents = isDepth ? ClearBufferMask.DepthBufferBit : ClearBufferMask.ColorBufferBit;
    }

    public Texture Texture { get; }

    /// <summary>From the world to the texture's coordinates and depth.</summary>
    public Matrix4x4 Lookup => ViewProjection * ClipToTexture;

    protected GL Gl { get; }

    protected Matrix4x4 ViewProjection { get; private set; }

    public virtual void Dispose()
    {
        _target.Dispose();
        Texture.Dispose();
    }

    /// <summary>Clears the map and keeps its outermost pixels clear, since all that lies beyond the map reads those.</summary>
    protected void Begin(SeenGround ground, Quaternion rotation, float halfDepth)
    {
        ViewProjection = ground.SeenAlong(rotation, Texture.Width, halfDepth);
        _target.Bind();
        Gl.DepthMask(true);
        Gl.ClearColor(0, 0, 0, 0);
        Gl.Clear(_contents);
        Gl.Enable(EnableCap.ScissorTest);
        Gl.Scissor(1, 1, (uint)Texture.Width - 2, (uint)Texture.Height - 2);
    }

    protected void End() => Gl.Disable(EnableCap.ScissorTest);
}
