using System.Runtime.InteropServices;
using Quorvane.Engine.Collections;

namespace Quorvane.Engine.Scenes;

/// <summary>
/// One object of a scene: a transform, its components and its children. A new node lies dormant, so that it can be
/// built and wired in peace, until it joins the world through <see cref="World.Add"/> or a parent that has.
/// </summary>
public sealed partial class Node(string name) : IRostered
{
    private readonly List<Node> _children = [];
    private bool _active = true;

    public string Name { get; set; } = name;

    public Node? Parent { get; private set; }

    public ReadOnlySpan<Node> Children => CollectionsMarshal.AsSpan(_children);

    /// <summary>The node's own switch. See <see cref="ActiveInTree"/> for whether it takes part in the game.</summary>
    public bool Active
    {
        get => _active;
        set
        {
            _active = value;
            RefreshActivity();
        }
    }

    /// <summary>True when the node is in the world, and it and all its ancestors are switched on.</summary>
    public bool ActiveInTree { get; private set; }

    /// <summary>False once the node has been destroyed.</summary>
    public bool IsAlive { get; private set; } = true;

    /// <summary>The place among the parent's children, which is also the order in which the interface draws them.</summary>
    public int SiblingIndex
    {
        get => Parent?._children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is null)
                return;
            Parent._children.Remove(this);
            Parent._children.Insert(Math.Clamp(value, 0, Parent._children.Count), this);
        }
    }

    int IRostered.RosterIndex { get; set; } = IRostered.Absent;

    /// <summary>Whether it stands at the top of the world, as neither a child nor a dormant node does.</summary>
    internal bool IsRoot => ((IRostered)this).RosterIndex != IRostered.Absent;

    internal bool IsKeptAcrossScenes { get; private set; }

    internal PoolTicket? Ticket { get; set; }

    private bool IsInWorld => Parent?.IsInWorld ?? IsRoot;

    public Node AddChild(string name, Vector3 localPosition = default)
    {
        var child = new Node(name) { LocalPosition = localPosition };
        child.SetParent(this);
        return child;
    }

    /// <summary>Moves the node to the end of another parent's children, or to the top of the world.</summary>
    /// <param name="parent">The new parent, or null for none.</param>
    /// <param name="keepWorldPose">Whether the node stays where it is, rather than keeping its local transform.</param>
    public void SetParent(Node? parent, bool keepWorldPose = false)
    {
        if (parent == Parent || !IsAlive)
            return;

        var (position, rotation, scale) = (Position, Rotation, Scale);
        var wasInWorld = IsInWorld;
        Detach();
        Parent = parent;
        if (parent is not null)
            parent._children.Add(this);
        else if (wasInWorld)
            World.Current.AddRoot(this);

        InvalidatePose();
        if (keepWorldPose)
        {
            (Position, Rotation) = (position, rotation);
            LocalScale = parent is null ? scale : scale / parent.Scale;
        }

        SkipBlend();
        RefreshActivity();
    }

    /// <summary>Switches the node off and on, which starts an effect anew.</summary>
    public void Reactivate()
    {
        Active = false;
        Active = true;
    }

    /// <summary>The first descendant with this name, depth first.</summary>
    public Node? Find(string name)
    {
        foreach (var child in _children)
        {
            if ((child.Name == name ? child : child.Find(name)) is { } found)
                return found;
        }

        return null;
    }

    /// <summary>Takes the node to the top of the world, where scene loads pass it over.</summary>
    public void KeepAcrossScenes()
    {
        SetParent(null, keepWorldPose: true);
        IsKeptAcrossScenes = true;
    }

    /// <summary>Destroys the node with its children at the end of the frame.</summary>
    public void Destroy()
    {
        // A pool that handed it out again in this frame would lose it under its new user's hands.
        Ticket?.Pool.Forget(Ticket);
        World.Current.DestroyLater(this);
    }

    /// <summary>Gives a pooled copy back; a second time does nothing. A node that came from no pool is destroyed.</summary>
    public void Despawn()
    {
        if (Ticket is { } ticket)
            ticket.Pool.Return(ticket);
        else
            Destroy();
    }

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    internal void DestroyNow()
    {
        if (!IsAlive)
            return;
        Active = false;
        Detach();
        Bury();
    }

    /// <summary>Settles the whole branch first and tells the components after, so that none sees it half switched.</summary>
    internal void RefreshActivity()
    {
        var active = _active && IsAlive && (Parent?.ActiveInTree ?? IsRoot);
        if (active == ActiveInTree)
            return;
        MarkBranch(active);
        NotifyBranch();
    }

    private void MarkBranch(bool active)
    {
        ActiveInTree = active;
        SkipBlend();
        if (!active)
        {
            foreach (var component in Components)
                component.StopAllRoutines();
        }

        foreach (var child in _children)
        {
            if (child._active)
                child.MarkBranch(active);
        }
    }

    /// <summary>Children go first: parts are ready before their owner, and a scene's controller comes last.</summary>
    private void NotifyBranch()
    {
        for (var i = 0; i < _children.Count; i++)
        {
            var child = _children[i];
            child.NotifyBranch();

            // A callback took this child or an earlier one away. Telling a node twice is harmless, so start over.
            if (i >= _children.Count || _children[i] != child)
                i = -1;
        }

        for (var i = 0; i < _components.Length; i++)
            _components[i].RefreshActivity();
    }

    private void Detach()
    {
        if (Parent is not null)
            Parent._children.Remove(this);
        else if (IsRoot)
            World.Current.RemoveRoot(this);
        Parent = null;
    }

    private void Bury()
    {
        IsAlive = false;
        Ticket?.Pool.Forget(Ticket);
        foreach (var child in _children.ToArray())
            child.Bury();
        foreach (var component in _components)
            component.NotifyDestroyed();
    }
}
