namespace Quorvane.Engine.Graphics;

/// <summary>One copy of a mesh as the GPU reads it. The rows are those of its transposed world matrix.</summary>
public readonly record struct MeshInstance(Vector4 RowX, Vector4 RowY, Vector4 RowZ, MeshLook Look);
