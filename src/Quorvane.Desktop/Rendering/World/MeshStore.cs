using Quorvane.Engine.Animation;
using Quorvane.Engine.Graphics;
using Silk.NET.OpenGL;

namespace Quorvane.Desktop.Rendering;

/// <summary>Puts meshes and baked clips on the GPU when they are first drawn, and keeps them there.</summary>
internal sealed class MeshStore(GL gl) : IDisposable
{
    private const int TexelsPerBone = 3;

    private readonly Dictionary<Mesh, GpuMesh> _meshes = [];
    private readonly Dictionary<Skeleton, Texture> _skeletons = [];

    public GpuMesh Get(Mesh mesh) => _meshes.TryGetValue(mesh, out var found) ? found : _meshes[mesh] = new GpuMesh(gl, mesh.Data);

    /// <summary>A row of the texture for each baked frame. Making it disturbs texture unit 0.</summary>
    public Texture Get(Skeleton skeleton) =>
        _skeletons.TryGetValue(skeleton, out var found) ? found : _skeletons[skeleton] = Upload(skeleton);

    public void Dispose()
    {
        foreach (var resource in _meshes.Values.Concat<IDisposable>(_skeletons.Values))
            resource.Dispose();
    }

    private Texture Upload(Skeleton skeleton)
    {
        var texels = skeleton.Baked.Select(Matrix4x4.Transpose).SelectMany(rows => new[] { rows.X, rows.Y, rows.Z }).ToArray();
        var texture = new Texture(gl, skeleton.Bones.Count * TexelsPerBone, skeleton.RowCount, TextureFormat.RgbaFloat, smooth: false);
        texture.Write<Vector4>(0, 0, texture.Width, texture.Height, texels);
        return texture;
    }
}
