namespace Quorvane.Playtest;

/// <summary>A circle on the ground that hurts, and how it is expected to move.</summary>
internal readonly record struct Threat(Vector2 Position, float Radius)
{
    /// <summary>Of what flies straight.</summary>
    public Vector2 Velocity { get; init; }

    /// <summary>Of what follows the hero.</summary>
    public float ChaseSpeed { get; init; }
}
