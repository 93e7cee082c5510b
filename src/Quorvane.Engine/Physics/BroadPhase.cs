using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;

namespace Quorvane.Engine.Physics;

/// <summary>
/// Finds the pairs whose bounds overlap and whose layers touch, by sorting along x and testing four neighbours at a
/// time. Unlike a grid it has no cell size to suit both a bullet and a sensor fifty times as wide.
/// </summary>
internal sealed class BroadPhase
{
    private const int Lanes = 4;

    private readonly List<(int A, int B)> _pairs = [];
    private int[] _order = [];
    private float[] _left = [];
    private float[] _near = [];
    private float[] _far = [];
    private uint[] _layer = [];

    /// <summary>The pairs, as indices into <paramref name="proxies"/>. They hold until the next call.</summary>
    public ReadOnlySpan<(int A, int B)> FindPairs(ReadOnlySpan<Proxy> proxies)
    {
        SortByLeftEdge(proxies);
        _pairs.Clear();
        for (var i = 0; i < proxies.Length; i++)
        {
            var index = _order[i];
            ref readonly var proxy = ref proxies[index];
            for (var first = i + 1; _left[first] <= proxy.Max.X; first += Lanes)
            {
                for (var hits = Overlaps(proxy, first); hits != 0; hits &= hits - 1)
                    _pairs.Add((index, _order[first + BitOperations.TrailingZeroCount(hits)]));
            }
        }

        return CollectionsMarshal.AsSpan(_pairs);
    }

    /// <summary>One bit for each of the four entries from <paramref name="first"/> on that the proxy may touch.</summary>
    private uint Overlaps(in Proxy proxy, int first)
    {
        var bounds =
            Vector128.LessThanOrEqual(Vector128.Create(_left, first), Vector128.Create(proxy.Max.X))
            & Vector128.LessThanOrEqual(Vector128.Create(_near, first), Vector128.Create(proxy.Max.Y))
            & Vector128.GreaterThanOrEqual(Vector128.Create(_far, first), Vector128.Create(proxy.Min.Y));
        var ignored =
            Vector128.Equals(Vector128.Create(_layer, first) & Vector128.Create(proxy.Layer.Mask), Vector128<uint>.Zero);
        return Vector128.AndNot(bounds.AsUInt32(), ignored).ExtractMostSignificantBits();
    }

    private void SortByLeftEdge(ReadOnlySpan<Proxy> proxies)
    {
        var count = proxies.Length;
        if (_order.Length < count + Lanes)
            Grow(2 * (count + Lanes));

        for (var i = 0; i < count; i++)
            (_left[i], _order[i]) = (proxies[i].Min.X, i);

        Array.Sort(_left, _order, 0, count);
        for (var i = 0; i < count; i++)
        {
            ref readonly var proxy = ref proxies[_order[i]];
            (_near[i], _far[i], _layer[i]) = (proxy.Min.Y, proxy.Max.Y, proxy.Layer.Bit);
        }

        // No comparison with NaN holds, so these end every scan and pad its last four.
        _left.AsSpan(count, Lanes).Fill(float.NaN);
    }

    private void Grow(int capacity)
    {
        _order = new int[capacity];
        _left = new float[capacity];
        _near = new float[capacity];
        _far = new float[capacity];
        _layer = new uint[capacity];
    }
}
