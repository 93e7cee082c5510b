namespace Quorvane.Engine.Physics;

/// <summary>Where a ray first enters a collider. A ray that starts inside one hits it at distance 0.</summary>
public readonly record struct RayHit(Collider Collider, Vector3 Point, float Distance);
