using Quorvane.Engine.Graphics;

namespace Quorvane.Content.Models;

/// <summary>A gun with its grip at the origin, pointing along +z.</summary>
/// <param name="Mesh">Its shape.</param>
/// <param name="Length">How far ahead of the grip the barrel ends.</param>
public sealed record GunModel(Mesh Mesh, float Length)
{
    /// <summary>How far above the grip every barrel lies.</summary>
    public const float BoreHeight = 0.15f;

    public Vector3 Muzzle => new(0, BoreHeight, Length);
}
