namespace Quorvane.Engine.Physics;

/// <summary>A kind of collider. Two colliders meet only when their layers touch. Made by a <see cref="LayerTable"/>.</summary>
public sealed class CollisionLayer
{
    internal CollisionLayer(string name, uint bit, bool isSwept)
    {
        Name = name;
        Bit = bit;
        IsSwept = isSwept;
    }

    public string Name { get; }

    /// <summary>Whether its triggers touch all that lies on their way from one step to the next, as shots must.</summary>
    public bool IsSwept { get; }

    internal uint Bit { get; }

    /// <summary>The bits of the layers it touches; none for a layer that only rays can hit.</summary>
    internal uint Mask { get; private set; }

    public bool Touches(CollisionLayer other) => (Mask & other.Bit) != 0;

    /// <summary>Lets this layer and each of the others touch, both ways.</summary>
    public void LetTouch(params ReadOnlySpan<CollisionLayer> others)
    {
        foreach (var other in others)
        {
            Mask |= other.Bit;
            other.Mask |= Bit;
        }
    }

    public override string ToString() => Name;
}
