using Quorvane.Engine.Scenes;

namespace Quorvane.Engine.Physics;

/// <summary>The short way to give a node a collider. All measures are in the node's own space.</summary>
public static class ColliderExtensions
{
    /// <summary>Adds a round trigger, or with a length (tip to tip) a capsule that lies along z.</summary>
    public static Collider AddTrigger(this Node node, CollisionLayer layer, float radius, float length = 0, Vector3 center = default) =>
        node.Add(new Collider(layer) { IsTrigger = true, Radius = radius, Core = CapsuleCore(radius, length), Center = center });

    /// <summary>Adds a box-shaped trigger.</summary>
    public static Collider AddTrigger(this Node node, CollisionLayer layer, Vector3 size, Vector3 center = default) =>
        node.Add(new Collider(layer) { IsTrigger = true, Core = size, Center = center });

    /// <summary>Adds a round solid, or with a length (tip to tip) a capsule that lies along z.</summary>
    public static Collider AddSolid(this Node node, CollisionLayer layer, float radius, float length = 0) =>
        node.Add(new Collider(layer) { Radius = radius, Core = CapsuleCore(radius, length) });

    /// <summary>Adds a box-shaped solid.</summary>
    public static Collider AddSolid(this Node node, CollisionLayer layer, Vector3 size, Vector3 center = default) =>
        node.Add(new Collider(layer) { Core = size, Center = center });

    private static Vector3 CapsuleCore(float radius, float length) => new(0, 0, MathF.Max(0, length - 2 * radius));
}
