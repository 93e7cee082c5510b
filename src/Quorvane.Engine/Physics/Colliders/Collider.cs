using Quorvane.Engine.Collections;
using Quorvane.Engine.Maths;
using Quorvane.Engine.Scenes;

namespace Quorvane.Engine.Physics;

/// <summary>
/// A ball, a lying capsule or a box that follows its node's position, yaw and scale. Contacts are decided on the
/// ground plane; only rays see its height. A solid with no <see cref="Body"/> on its own node is a wall.
/// </summary>
public sealed class Collider(CollisionLayer layer) : Component, IRostered
{
    /// <summary>A collider whose centre is at least this high touches nothing.</summary>
    public const float LiftedHeight = 100;

    private Vector2? _lastCenter;

    public CollisionLayer Layer { get; set; } = layer;

    /// <summary>A trigger reports what it touches and holds nothing back.</summary>
    public bool IsTrigger { get; set; }

    /// <summary>The size of the box that <see cref="Radius"/> rounds off: nothing for a ball, a line for a capsule.</summary>
    public Vector3 Core { get; set; }

    public float Radius { get; set; }

    /// <summary>In the node's space. See <see cref="LiftedHeight"/>.</summary>
    public Vector3 Center
    {
        get;
        set
        {
            field = value;
            RefreshPresence();
        }
    }

    int IRostered.RosterIndex { get; set; }

    /// <summary>Names one unbroken stay in the world, so that a pooled copy inherits no contacts; 0 while it is away.</summary>
    internal long Stay { get; private set; }

    internal bool IsPresent => Stay != 0;

    internal bool IsWall => IsPresent && !IsTrigger && Node.Body is null or { Kind: BodyKind.Fixed };

    protected override void OnEnable() => RefreshPresence();

    protected override void OnDisable() => RefreshPresence();

    /// <summary>Its outline on the ground, where it stands now.</summary>
    public Footprint GetFootprint()
    {
        var scale = Vector3.Abs(Node.Scale);
        var center = (Center.XZ == Vector2.Zero ? Node.Position : Node.ToWorld(Center.Flat)).XZ;
        if (Core == Vector3.Zero)
            return new Footprint { Center = center, Forward = Vector2.UnitY, Radius = Radius * MathF.Max(scale.X, scale.Z) };

        // A stretched capsule keeps its width, and its tips go where the stretch takes them.
        var radius = Radius * scale.X;
        var halfSize = (Core.XZ / 2 + new Vector2(Radius)) * scale.XZ;
        var forward = Node.Forward.XZ.Normalized;
        return new Footprint
        {
            Center = center,
            Forward = forward == Vector2.Zero ? Vector2.UnitY : forward,
            HalfCore = Vector2.Max(halfSize - new Vector2(radius), Vector2.Zero),
            Radius = radius,
        };
    }

    /// <summary>Remembers where a new shot sets out from, unless that is known.</summary>
    internal void NoteStart() => _lastCenter ??= GetFootprint().Center;

    /// <summary>The way that a swept trigger has come since the last step; zero for any other collider.</summary>
    internal Vector2 TravelTo(Vector2 center)
    {
        var travel = IsTrigger && Layer.IsSwept ? center - (_lastCenter ?? center) : Vector2.Zero;
        _lastCenter = center;
        return travel;
    }

    /// <summary>How far along the ray it is first hit, if within <paramref name="length"/>.</summary>
    internal float? Intersect(Ray ray, float length)
    {
        // In the node's space the shape is upright, and a distance along the ray keeps its meaning.
        var origin = Node.ToLocal(ray.Origin) - Center;
        var direction = Quaternion.Conjugate(Node.Rotation).Rotate(ray.Direction) / Node.Scale;
        var distance = 0f;
        for (var i = 0; i < Footprint.MaxAdvances; i++)
        {
            var point = origin + direction * distance;
            var outward = point - Vector3.Clamp(point, -Core / 2, Core / 2);
            var gap = outward.Length() - Radius;
            if (gap <= Footprint.Tolerance)
                return distance;

            var closing = -Vector3.Dot(direction, Vector3.Normalize(outward));
            if (closing * (length - distance) < gap)
                return null;
            distance += gap / closing;
        }

        return null;
    }

    private void RefreshPresence()
    {
        var present = IsLive && Center.Y < LiftedHeight;
        if (present == IsPresent)
            return;

        _lastCenter = null;
        if (present)
        {
            Stay = World.Current.Physics.Admit(this);
        }
        else
        {
            World.Current.Physics.Dismiss(this);
            Stay = 0;
        }
    }
}
