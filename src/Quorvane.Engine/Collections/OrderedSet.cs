/*
 * Pairs a list, which holds the order, with a hash set that answers membership; each change goes
 * to both, so they hold the same items.
 */
using System.Collections;

namespace Quorvane.Engine.Collections;

/// <summary>A set that keeps insertion order, so that walking it gives the same game every time.</summary>
public sealed class OrderedSet<T> : IReadOnlyList<T> where T : notnull
{
    private readonly List<T> _order = [];
    private readonly HashSet<T> _members = [];

    public int Count => _order.Count;

    public T this[int index] => _order[index];

    public bool Contains(T item) => _members.Contains(item);

    public bool Add(T item)
    {
        if (!_members.Add(item))
            return false;
        _order.Add(item);
        return true;
    }

    /// <summary>
    /// An absent item costs only the hash lookup; a present one is then searched for in the list,
    /// and later items move down one index.
    /// </summary>
    public bool Remove(T item) => _members.Remove(item) && _order.Remove(item);

    public void Clear()
    {
        _order.Clear();
        _members.Clear();
    }

    /// <summary>
    /// The list's struct enumerator spares a direct foreach an allocation.
    /// </summary>
    public List<T>.Enumerator GetEnumerator() => _order.GetEnumerator();

    IEnumerator<T> IEnumerable<T>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
