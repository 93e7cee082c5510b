using System.Runtime.InteropServices;
using Quorvane.Engine.Collections;
using Quorvane.Engine.Maths;

namespace Quorvane.Engine.Physics;

/// <summary>Steps the bodies and colliders of a world, and answers rays. Neither allocates.</summary>
public sealed class PhysicsWorld
{
    private readonly Roster<Collider> _colliders = new();
    private readonly List<Collider> _newShots = [];
    private readonly List<Proxy> _proxies = [];
    private readonly BroadPhase _broadPhase = new();
    private readonly Solver _solver = new();
    private readonly ContactTracker _contacts = new();
    private long _lastStay;

    /// <summary>Every collider that can be touched now.</summary>
    public ReadOnlySpan<Collider> Colliders => _colliders.Members;

    internal Roster<Body> Bodies { get; } = new();

    internal WallSet Walls { get; } = new();

    /// <summary>Finds the nearest collider of a layer on a ray.</summary>
    public bool Raycast(Ray ray, float length, CollisionLayer layer, out RayHit hit)
    {
        hit = default;
        foreach (var collider in _colliders.Members)
        {
            if (collider.Layer == layer && collider.Intersect(ray, length) is { } distance)
                (hit, length) = (new RayHit(collider, ray.At(distance), distance), distance);
        }

        return hit.Collider is not null;
    }

    /// <summary>Refills <paramref name="hits"/> with every collider of a layer on a ray, nearest first.</summary>
    public void RaycastAll(Ray ray, float length, CollisionLayer layer, List<RayHit> hits)
    {
        hits.Clear();
        foreach (var collider in _colliders.Members)
        {
            if (collider.Layer == layer && collider.Intersect(ray, length) is { } distance)
                hits.Add(new RayHit(collider, ray.At(distance), distance));
        }

        hits.Sort(static (a, b) => a.Distance.CompareTo(b.Distance));
    }

    /// <summary>Takes a collider in, and returns the number of its stay.</summary>
    internal long Admit(Collider collider)
    {
        _colliders.Add(collider);
        if (collider.Layer.IsSwept)
            _newShots.Add(collider);
        return ++_lastStay;
    }

    internal void Dismiss(Collider collider) => _colliders.Remove(collider);

    /// <summary>
    /// Called before the frame callbacks, when new shots have been placed by their makers but have not yet flown, so
    /// that their first sweep starts at the muzzle.
    /// </summary>
    internal void NoteNewShots()
    {
        foreach (var shot in _newShots)
            shot.NoteStart();
        _newShots.Clear();
    }

    internal void Step()
    {
        _solver.Begin(Bodies.Members);
        var proxies = GatherProxies();
        var pairs = _broadPhase.FindPairs(proxies);
        _solver.Separate(proxies, pairs);

        foreach (var body in Bodies.Members)
            body.EndStep(_solver.ShiftOf(body.Slot));
        FollowBodies(proxies);
        Walls.Refill(proxies);

        _contacts.Find(proxies, pairs);
        _contacts.Report();
    }

    private Span<Proxy> GatherProxies()
    {
        _proxies.Clear();
        foreach (var collider in _colliders.Members)
        {
            if (collider.Layer.Mask != 0)
                _proxies.Add(new Proxy(collider));
        }

        return CollectionsMarshal.AsSpan(_proxies);
    }

    private void FollowBodies(Span<Proxy> proxies)
    {
        foreach (ref var proxy in proxies)
        {
            // A trigger on a child may have been carried along by any body above it.
            if (proxy.IsTrigger && proxy.Collider.Node.Parent is not null)
                proxy.Shape = proxy.Collider.GetFootprint();
            else
                proxy.Shape.Center += _solver.ShiftOf(proxy.Slot);
        }
    }
}
