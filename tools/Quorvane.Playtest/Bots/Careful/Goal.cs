namespace Quorvane.Playtest;

/// <summary>Where the bot wants to be: anywhere within a circle on the ground.</summary>
internal readonly record struct Goal(Vector2 Center, float Radius)
{
    /// <summary>The share of a zone's radius that the bot keeps within.</summary>
    private const float ZoneShare = 0.8f;

    public static Goal Inside(Collider zone)
    {
        var outline = zone.GetFootprint();
        return new Goal(outline.Center, outline.Radius * ZoneShare);
    }

    public float DistanceFrom(Vector2 point) => MathF.Max(0, Vector2.Distance(point, Center) - Radius);
}
