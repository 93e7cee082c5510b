using Quorvane.Engine.Scenes;

namespace Quorvane.Engine.Physics;

/// <summary>All that one step needs to know of a collider, laid flat so that its loops chase no references.</summary>
internal struct Proxy
{
    /// <summary>Slack around the bounds, for what the solver moves after the pairs are found.</summary>
    private const float Margin = 0.1f;

    public Collider Collider;
    public CollisionLayer Layer;
    public Footprint Shape;
    public Vector2 Min;
    public Vector2 Max;

    /// <summary>The way a swept trigger has come since the last step.</summary>
    public Vector2 Travel;

    /// <summary>Its body's place in the solver.</summary>
    public int Slot;

    public BodyKind Kind;
    public float Mass;
    public bool IsTrigger;
    public Callbacks Hears;

    public Proxy(Collider collider)
    {
        Collider = collider;
        Layer = collider.Layer;
        IsTrigger = collider.IsTrigger;
        Hears = collider.Node.Callbacks;
        Shape = collider.GetFootprint();
        Travel = collider.TravelTo(Shape.Center);
        Kind = BodyKind.Fixed;

        var ahead = Vector2.Zero;
        if (collider.Node.Body is { } body)
            (Slot, Kind, Mass, ahead) = (body.Slot, body.Kind, body.Mass, body.Stride);

        var reach = Shape.Reach + new Vector2(Margin);
        Min = Shape.Center + Vector2.MinNative(Vector2.MinNative(ahead, -Travel), Vector2.Zero) - reach;
        Max = Shape.Center + Vector2.MaxNative(Vector2.MaxNative(ahead, -Travel), Vector2.Zero) + reach;
    }

    public readonly bool IsWall => !IsTrigger && Kind == BodyKind.Fixed;
}
