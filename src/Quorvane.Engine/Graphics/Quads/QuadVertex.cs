namespace Quorvane.Engine.Graphics;

/// <summary>A corner of a painted quad as the GPU reads it.</summary>
/// <param name="Pull">It counts as this much nearer to the camera, which keeps the ground from cutting it.</param>
/// <param name="Uv">A point in the sheet of brush shapes.</param>
/// <param name="Color">Packed, with its opacity multiplied in; alpha is how much it covers of what is behind.</param>
public readonly record struct QuadVertex(Vector3 Position, float Pull, Vector2 Uv, uint Color);
