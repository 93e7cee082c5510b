namespace Quorvane.Engine.Graphics;

/// <summary>A vertex as the GPU reads it.</summary>
/// <param name="Bone">The index of the bone that carries it.</param>
/// <param name="Unlit">1 for a part that shines by itself, else 0.</param>
public readonly record struct MeshVertex(Vector3 Position, Vector3 Normal, Vector4 Color, float Bone, float Unlit);
