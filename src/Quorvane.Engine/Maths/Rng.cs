namespace Quorvane.Engine.Maths;

/// <summary>A small seedable generator (SplitMix64) that gives the same numbers on every machine and runtime.</summary>
public sealed class Rng(ulong seed)
{
    private ulong _state = seed;

    /// <summary>For whatever decides the game. One seed and one input give one run as long as nothing else draws from it.</summary>
    public static Rng Rules { get; } = new((ulong)Random.Shared.NextInt64());

    /// <summary>For what is only seen or heard.</summary>
    public static Rng Looks { get; } = new((ulong)Random.Shared.NextInt64());

    public void Seed(ulong seed) => _state = seed;

    /// <summary>From 0 to 1, both included.</summary>
    public float Value() => (Next() >> 40) / (float)((1 << 24) - 1);

    /// <summary>Both ends included.</summary>
    public float Range(float min, float max) => min + (max - min) * Value();

    /// <summary>The upper end excluded; an empty range gives its lower end.</summary>
    public int Range(int min, int max) => max <= min ? min : (int)(min + (long)(Next() % (ulong)((long)max - min)));

    public bool Chance(float probability) => probability >= 1 || Value() < probability;

    /// <summary>A level unit vector.</summary>
    public Vector3 Direction() => Vector3.FromYaw(Range(0f, 360f));

    /// <summary>A point on the ground, spread evenly over a circle around the origin.</summary>
    public Vector3 InCircle(float radius) => Direction() * (radius * MathF.Sqrt(Value()));

    public T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    /// <summary>Draws as <see cref="Pick"/> does, and takes the item out of the list.</summary>
    public T Take<T>(IList<T> items)
    {
        var drawn = Range(0, items.Count);
        var item = items[drawn];
        items.RemoveAt(drawn);
        return item;
    }

    public void Shuffle<T>(IList<T> items)
    {
        for (var last = items.Count - 1; last > 0; last--)
        {
            var drawn = Range(0, last + 1);
            (items[drawn], items[last]) = (items[last], items[drawn]);
        }
    }

    /// <summary>The index of the first weight whose running sum exceeds a draw below the total; -1 when all are 0.</summary>
    public int Weighted(params ReadOnlySpan<int> weights)
    {
        var total = 0;
        foreach (var weight in weights)
            total += weight;

        var draw = Range(0, total);
        for (var i = 0; i < weights.Length; i++)
        {
            draw -= weights[i];
            if (draw < 0)
                return i;
        }

        return -1;
    }

    private ulong Next()
    {
        var mixed = _state += 0x9E3779B97F4A7C15;
        mixed = (mixed ^ (mixed >> 30)) * 0xBF58476D1CE4E5B9;
        mixed = (mixed ^ (mixed >> 27)) * 0x94D049BB133111EB;
        return mixed ^ (mixed >> 31);
    }
}
