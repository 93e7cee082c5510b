namespace Quorvane.Engine.Scenes;

/// <summary>A recipe for an object. It holds no state, so one can serve every world as a static field.</summary>
/// <typeparam name="T">What the maker gets: the object's main component, or its <see cref="Node"/>.</typeparam>
/// <param name="name">The name of each copy's node.</param>
/// <param name="build">Fills a dormant node. No callback runs before it returns.</param>
public sealed class Template<T>(string name, Func<Node, T> build) where T : class
{
    public string Name => name;

    public PoolRules Pooling { get; init; } = PoolRules.Default;

    /// <summary>Makes a copy of its own, to be destroyed when done. Under a dormant parent it stays dormant.</summary>
    public T Create(Node? parent = null)
    {
        var (node, made) = Build();
        if (parent is null)
            World.Current.Add(node);
        else
            node.SetParent(parent);
        return made;
    }

    /// <summary>Makes a copy of its own that stands in its place before any callback runs.</summary>
    public T Create(Vector3 position, Quaternion? rotation = null)
    {
        var (node, made) = Build();
        node.LocalPose = node.LocalPose.PlacedAt(position, rotation);
        World.Current.Add(node);
        return made;
    }

    /// <summary>
    /// Takes an unparented copy from the pool, with the template's transform unless told otherwise.
    /// Give it back with <see cref="Node.Despawn"/>.
    /// </summary>
    public T Spawn(Vector3? position = null, Quaternion? rotation = null) =>
        (T)World.Current.Pools.Of(this).Take(position, rotation);

    internal (Node Node, T Made) Build()
    {
        var node = new Node(name);
        return (node, build(node));
    }
}
