using System.Runtime.InteropServices;
using Quorvane.Engine.Maths;

namespace Quorvane.Engine.Graphics;

/// <summary>
/// Everything that one view sees, culled and batched. The engine fills it and a renderer only reads it. Keep one and
/// fill it again each frame: once it has grown to the scene it allocates nothing.
/// </summary>
public sealed class DrawList
{
    /// <summary>What lies on the ground counts as this much nearer to the camera, and so shows on a kerb too.</summary>
    public const float GroundPull = 0.3f;

    /// <summary>Larger meshes are culled by their box too: the sphere around a street takes in half the streets beside it.</summary>
    private const float LargestBall = 3;

    private static readonly Color BlobColor = Color.Black.WithAlpha(0.85f);

    private readonly List<MeshBatch> _batches = [];
    private MeshBatch?[] _batchesByMesh = [];
    private Frustum _frustum;
    private Vector3 _shadowPerHeight;

    public CameraView View { get; private set; }

    public Lighting Lighting { get; private set; } = Lighting.Dusk;

    /// <summary>The batches that hold something.</summary>
    public ReadOnlySpan<MeshBatch> Batches => CollectionsMarshal.AsSpan(_batches);

    public QuadList Quads { get; } = new();

    /// <summary>Empties the list for a new picture.</summary>
    public void Begin(CameraView view, Lighting lighting)
    {
        (View, Lighting) = (view, lighting);
        _frustum = new Frustum(view.ViewProjection);
        _shadowPerHeight = -lighting.ToSun / lighting.ToSun.Y;

        foreach (var batch in _batches)
            batch.Clear();
        _batches.Clear();
        Quads.Begin(view, _frustum);
    }

    public void AddMesh(Mesh mesh, Material material, in Matrix4x4 world, in MeshLook look, ShadowMode shadow)
    {
        var data = mesh.Data;
        var center = Vector3.Transform(data.Center, world);
        var scale = MathF.Sqrt(Math.Max(world.X.LengthSquared(), Math.Max(world.Y.LengthSquared(), world.Z.LengthSquared())));
        var radius = data.Radius * scale;

        var visible = _frustum.Touches(center, radius);
        var casts = shadow == ShadowMode.Cast && material.CastsShadow && data.ShadowIndexCount > 0
            && (visible || ShadowShows(center, radius));
        if (radius > LargestBall && data.Skeleton is null && (visible || casts))
            CullAsBox(data, world, center, ref visible, ref casts);
        if (shadow == ShadowMode.Blob)
            AddBlob(center, (data.Max - data.Min) * scale);
        if (!visible && !casts)
            return;

        var batch = BatchOf(mesh, material);
        if (batch.IsEmpty)
            _batches.Add(batch);
        var rows = Matrix4x4.Transpose(world);
        batch.Add(new MeshInstance(rows.X, rows.Y, rows.Z, look), visible, casts);
    }

    /// <summary>Tests a sphere around the whole shaft of shade between the thing and the ground.</summary>
    private bool ShadowShows(Vector3 center, float radius)
    {
        var halfShaft = _shadowPerHeight * (center.Y / 2);
        return _frustum.Touches(center + halfShaft, radius + halfShaft.Length());
    }

    private void CullAsBox(MeshData data, in Matrix4x4 world, Vector3 center, ref bool visible, ref bool casts)
    {
        var half = (data.Max - data.Min) / 2;
        var (x, y, z) = (world.X.AsVector3() * half.X, world.Y.AsVector3() * half.Y, world.Z.AsVector3() * half.Z);
        var top = center.Y + MathF.Abs(x.Y) + MathF.Abs(y.Y) + MathF.Abs(z.Y);
        var halfShaft = _shadowPerHeight * (top / 2);
        visible = _frustum.Touches(center, x, y, z);
        casts = casts && _frustum.Touches(center + halfShaft, x, y, z, halfShaft);
    }

    private void AddBlob(Vector3 center, Vector3 size)
    {
        var width = (size.X + size.Z) * 0.6f;
        var middle = center + _shadowPerHeight * Math.Max(center.Y, 0);
        var half = _shadowPerHeight.Flat.Normalized * (width + size.Y * 0.7f) / 2;
        Quads.AddStreak(Brush.Shade, middle - half, middle + half, width, BlobColor);
    }

    private MeshBatch BatchOf(Mesh mesh, Material material)
    {
        if (mesh.Id >= _batchesByMesh.Length)
            Array.Resize(ref _batchesByMesh, mesh.Id * 2);

        ref var first = ref _batchesByMesh[mesh.Id];
        for (var batch = first; batch is not null; batch = batch.Next)
        {
            if (batch.Material == material)
                return batch;
        }

        return first = new MeshBatch(mesh, material) { Next = first };
    }
}
