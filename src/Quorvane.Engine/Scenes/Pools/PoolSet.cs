namespace Quorvane.Engine.Scenes;

/// <summary>A world's pools, one for each template that has been spawned.</summary>
public sealed class PoolSet
{
    private readonly OrderedDictionary<object, Pool> _pools = [];

    /// <summary>Switches off every pooled copy, in use or not, and destroys it at the end of the frame.</summary>
    public void Clear()
    {
        for (var i = 0; i < _pools.Count; i++)
            _pools.GetAt(i).Value.Clear();
        _pools.Clear();
    }

    internal Pool Of<T>(Template<T> template) where T : class =>
        _pools.TryGetValue(template, out var pool) ? pool : Open(template);

    internal void DropIdleCopies()
    {
        for (var i = 0; i < _pools.Count; i++)
            _pools.GetAt(i).Value.DropIdleCopies();
    }

    private Pool Open<T>(Template<T> template) where T : class =>
        _pools[template] = new Pool(() => template.Build(), template.Pooling);
}
