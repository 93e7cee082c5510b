using Silk.NET.OpenGL;

namespace Quorvane.Desktop.Rendering;

/// <summary>Vertices, instances or indices in the GPU's memory.</summary>
public sealed class GpuBuffer(GL gl, BufferTargetARB target = BufferTargetARB.ArrayBuffer) : IDisposable
{
    private readonly uint _handle = gl.GenBuffer();

    public void Bind() => gl.BindBuffer(target, _handle);

    /// <summary>Binds the buffer and gives it fresh storage, so that the write never waits for draws in flight.</summary>
    public void Write<T>(ReadOnlySpan<T> items, BufferUsageARB usage = BufferUsageARB.StreamDraw) where T : unmanaged
    {
        Bind();
        gl.BufferData(target, items, usage);
    }

    public void Dispose() => gl.DeleteBuffer(_handle);
}
