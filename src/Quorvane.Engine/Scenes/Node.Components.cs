using System.Diagnostics.CodeAnalysis;
using Quorvane.Engine.Physics;

namespace Quorvane.Engine.Scenes;

public sealed partial class Node
{
    // Replaced rather than changed, so that a walk over it survives a component being added.
    private Component[] _components = [];

    public ReadOnlySpan<Component> Components => _components;

    /// <summary>All that the components which have ever been enabled here override.</summary>
    internal Callbacks Callbacks { get; set; }

    /// <summary>The live body, kept at hand because every collider asks for it in every step.</summary>
    internal Body? Body { get; set; }

    /// <summary>Attaches a component. On a node that is already active it is created at once.</summary>
    public T Add<T>(T component) where T : Component
    {
        component.AttachTo(this);
        _components = [.. _components, component];
        component.RefreshActivity();
        return component;
    }

    public bool Has<T>() where T : class => Get<T>() is not null;

    /// <summary>The first component on this node of the given class or interface.</summary>
    public T? Get<T>() where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match)
                return match;
        }

        return null;
    }

    public bool TryGet<T>([NotNullWhen(true)] out T? component) where T : class => (component = Get<T>()) is not null;

    /// <summary>A component that the node's template is known to carry.</summary>
    public T Require<T>() where T : class => Get<T>() ?? throw new InvalidOperationException($"{this} has no {typeof(T).Name}.");

    /// <summary>Searches this node, then its ancestors.</summary>
    public T? GetInParents<T>() where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    /// <summary>Searches this node, then its descendants, active or not.</summary>
    public T? GetInChildren<T>() where T : class
    {
        var found = Get<T>();
        for (var i = 0; found is null && i < _children.Count; i++)
            found = _children[i].GetInChildren<T>();
        return found;
    }

    /// <summary>Every match on this node and its descendants, active or not. For wiring; it allocates.</summary>
    public IEnumerable<T> AllInChildren<T>() where T : class =>
        _components.OfType<T>().Concat(_children.SelectMany(child => child.AllInChildren<T>()));

    internal void NotifyReused()
    {
        foreach (var child in _children)
            child.NotifyReused();
        foreach (var component in _components)
            component.NotifyReused();
    }
}
