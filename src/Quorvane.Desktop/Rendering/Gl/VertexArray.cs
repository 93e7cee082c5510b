using Silk.NET.OpenGL;

namespace Quorvane.Desktop.Rendering;

/// <summary>Tells a shader's inputs where their data lies. Describe them with this array and their buffer bound.</summary>
public sealed class VertexArray(GL gl) : IDisposable
{
    private readonly uint _handle = gl.GenVertexArray();

    public void Bind() => gl.BindVertexArray(_handle);

    public void Floats(uint location, int count, int stride, int offset, bool perInstance = false) =>
        Describe(location, count, VertexAttribPointerType.Float, stride, offset, perInstance);

    /// <summary>Four bytes that the shader reads as 0 to 1.</summary>
    public void Bytes(uint location, int stride, int offset, bool perInstance = false) =>
        Describe(location, 4, VertexAttribPointerType.UnsignedByte, stride, offset, perInstance);

    public void Dispose() => gl.DeleteVertexArray(_handle);

    private unsafe void Describe(uint location, int count, VertexAttribPointerType type, int stride, int offset, bool perInstance)
    {
        gl.EnableVertexAttribArray(location);
        gl.VertexAttribPointer(location, count, type, type != VertexAttribPointerType.Float, (uint)stride, (void*)offset);
        gl.VertexAttribDivisor(location, perInstance ? 1u : 0u);
    }
}
