using Quorvane.Engine.Animation;

namespace Quorvane.Engine.Graphics;

/// <summary>The triangles of a mesh, clockwise seen from outside. Each takes its normal from its last vertex.</summary>
/// <param name="ShadowIndexCount">How many of the first indices cast a shadow; the rest is fine detail.</param>
/// <param name="Skeleton">The skeleton that its parts are bound to, if any.</param>
public sealed record MeshData(MeshVertex[] Vertices, int[] Indices, int ShadowIndexCount, Vector3 Min, Vector3 Max, Skeleton? Skeleton)
{
    /// <summary>Clips carry limbs beyond the rest pose's bounds.</summary>
    private const float PoseMargin = 1.6f;

    public Vector3 Center { get; } = (Min + Max) / 2;

    /// <summary>The radius around <see cref="Center"/> that holds the mesh in any pose.</summary>
    public float Radius { get; } = Vector3.Distance(Min, Max) / 2 * (Skeleton is null ? 1 : PoseMargin);

    public int Triangles => Indices.Length / 3;
}
