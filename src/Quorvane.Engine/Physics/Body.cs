using Quorvane.Engine.Collections;
using Quorvane.Engine.Maths;
using Quorvane.Engine.Scenes;

namespace Quorvane.Engine.Physics;

/// <summary>
/// Lets a node and the solids on it move across the ground plane. A steady force settles it at the speed
/// force / (<see cref="Mass"/> × <see cref="Drag"/>). Its height and rotation stay its owner's business.
/// </summary>
public sealed class Body : Component, IRostered
{
    /// <summary>Being pressed out of an overlap may speed a body up to this and no more, so that nothing is flung.</summary>
    private const float MaxShovedSpeed = 3;

    private Vector2 _velocity;
    private Vector2 _force;

    public BodyKind Kind { get; set; }

    public float Mass { get; init; } = 1;

    /// <summary>The rate per second at which it loses speed.</summary>
    public float Drag { get; init; }

    /// <summary>Zero unless the body is <see cref="BodyKind.Pushed"/>.</summary>
    public Vector3 Velocity
    {
        get => _velocity.OnGround;
        set => _velocity = value.XZ;
    }

    int IRostered.RosterIndex { get; set; }

    /// <summary>Its place in the solver during this step.</summary>
    internal int Slot { get; private set; }

    /// <summary>How far it would get in this step with nothing in its way.</summary>
    internal Vector2 Stride => _velocity * Time.Step;

    /// <summary>Pushes during the next step. The vertical part is ignored.</summary>
    public void AddForce(Vector3 force) => _force += force.XZ;

    /// <summary>
    /// Walks toward a point at once, sliding along walls. What moves every frame uses this rather than setting its
    /// position, which is a teleport and would show it inside a wall until the next step.
    /// </summary>
    public void MoveTo(Vector3 position)
    {
        var shift = (position - Node.Position).XZ;
        foreach (var component in Node.Components)
        {
            if (component is Collider { IsPresent: true, IsTrigger: false } solid)
                shift = World.Current.Physics.Walls.Slide(solid, shift);
        }

        Node.Position = (Node.Position + shift.OnGround) with { Y = position.Y };
    }

    protected override void OnEnable()
    {
        Node.Body = this;
        World.Current.Physics.Bodies.Add(this);
    }

    protected override void OnDisable()
    {
        Node.Body = null;
        World.Current.Physics.Bodies.Remove(this);
        (_velocity, _force) = (Vector2.Zero, Vector2.Zero);
    }

    internal void BeginStep(int slot)
    {
        Slot = slot;
        _velocity = Kind == BodyKind.Pushed ? (_velocity + _force * (Time.Step / Mass)) / (1 + Drag * Time.Step) : Vector2.Zero;
        _force = Vector2.Zero;
    }

    internal void EndStep(Vector2 shift)
    {
        if (Kind == BodyKind.Pushed && shift != Stride)
            _velocity = (shift / Time.Step).ClampedTo(MathF.Max(_velocity.Length(), MaxShovedSpeed));
        if (shift != Vector2.Zero)
            Node.Position += shift.OnGround;
    }
}
