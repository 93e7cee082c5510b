using System.Runtime.InteropServices;

namespace Quorvane.Engine.Graphics;

/// <summary>All copies of one mesh in one material: a single draw call, and one more for their shadows.</summary>
public sealed class MeshBatch(Mesh mesh, Material material)
{
    private readonly List<MeshInstance> _visible = [];
    private readonly List<MeshInstance> _casters = [];

    public Mesh Mesh => mesh;

    public Material Material => material;

    public ReadOnlySpan<MeshInstance> Visible => CollectionsMarshal.AsSpan(_visible);

    /// <summary>The copies whose shadow falls into the view, whether or not they are in it themselves.</summary>
    public ReadOnlySpan<MeshInstance> Casters => CollectionsMarshal.AsSpan(_casters);

    /// <summary>The batch of the same mesh in another material.</summary>
    internal MeshBatch? Next { get; init; }

    internal bool IsEmpty => _visible.Count + _casters.Count == 0;

    internal void Add(in MeshInstance instance, bool visible, bool casts)
    {
        if (visible)
            _visible.Add(instance);
        if (casts)
            _casters.Add(instance);
    }

    internal void Clear()
    {
        _visible.Clear();
        _casters.Clear();
    }
}
