using System.Runtime.CompilerServices;
using Quorvane.Engine.Graphics;
using Silk.NET.OpenGL;

namespace Quorvane.Desktop.Rendering;

/// <summary>A mesh's triangles on the GPU. The offsets follow <see cref="MeshVertex"/> and <see cref="MeshInstance"/>.</summary>
internal sealed class GpuMesh : IDisposable
{
    private readonly GL _gl;
    private readonly VertexArray _layout;
    private readonly GpuBuffer _vertices;
    private readonly GpuBuffer _indices;

    public GpuMesh(GL gl, MeshData data)
    {
        (_gl, _layout, _vertices, _indices) =
            (gl, new VertexArray(gl), new GpuBuffer(gl), new GpuBuffer(gl, BufferTargetARB.ElementArrayBuffer));
        _layout.Bind();
        _indices.Write<int>(data.Indices, BufferUsageARB.StaticDraw);
        _vertices.Write<MeshVertex>(data.Vertices, BufferUsageARB.StaticDraw);

        var stride = Unsafe.SizeOf<MeshVertex>();
        _layout.Floats(0, 3, stride, 0);
        _layout.Floats(1, 3, stride, 12);
        _layout.Floats(2, 4, stride, 24);
        _layout.Floats(3, 2, stride, 40);
    }

    /// <summary>Draws the first indices once for each of a run of instances.</summary>
    public unsafe void Draw(int indexCount, GpuBuffer instances, int firstInstance, int instanceCount)
    {
        _layout.Bind();
        instances.Bind();

        // OpenGL 3.3 cannot start at a given instance, so the inputs are pointed there instead.
        var stride = Unsafe.SizeOf<MeshInstance>();
        var offset = firstInstance * stride;
        var location = 4u;
        foreach (var floats in (ReadOnlySpan<byte>)[4, 4, 4, 4, 4, 1, 3])
        {
            _layout.Floats(location++, floats, stride, offset, perInstance: true);
            offset += floats * sizeof(float);
        }

        _gl.DrawElementsInstanced(PrimitiveType.Triangles, (uint)indexCount, DrawElementsType.UnsignedInt, null, (uint)instanceCount);
    }

    public void Dispose()
    {
        _layout.Dispose();
        _vertices.Dispose();
        _indices.Dispose();
    }
}
