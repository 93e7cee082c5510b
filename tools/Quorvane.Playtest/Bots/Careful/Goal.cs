namespace Quorvane.Playtest;

/// <summary>Where the bot wants to be: anywhere within a circle on the ground.</summary>
internal readonly record struct Goal(Vector2 Center, float Radius)
{
    public float DistanceFrom(Vector2 point) => MathF.Max(0, Vector2.Distance(point, Center) - Radius);
}
