namespace Quorvane.Engine.Physics;

/// <summary>Makes the collision layers of one game. Layers of different tables must not share a world.</summary>
public sealed class LayerTable
{
    private const int Capacity = 32;

    private int _count;

    public CollisionLayer Add(string name, bool swept = false)
    {
        if (_count == Capacity)
            throw new InvalidOperationException($"No room for the layer {name}: a table holds {Capacity}.");

        return new CollisionLayer(name, 1u << _count++, swept);
    }
}
