using System.Runtime.CompilerServices;

namespace Quorvane.Engine.Physics;

/// <summary>
/// A collider seen from above: a turned rectangle, its core, grown by a radius. A circle has a point for a core, a
/// capsule a line and a box no radius, so that one distance function serves every pair of shapes.
/// </summary>
public struct Footprint
{
    /// <summary>Distances below this count as none.</summary>
    public const float Tolerance = 1e-3f;

    /// <summary>Advancing by the gap converges in two or three rounds; only a graze needs more.</summary>
    public const int MaxAdvances = 16;

    public Vector2 Center;
    public Vector2 Forward;
    public Vector2 HalfCore;
    public float Radius;

    public readonly bool IsCircle => HalfCore == Vector2.Zero;

    /// <summary>Half the size of the upright rectangle around it.</summary>
    public readonly Vector2 Reach =>
        Vector2.Abs(Right) * HalfCore.X + Vector2.Abs(Forward) * HalfCore.Y + new Vector2(Radius);

    private readonly Vector2 Right => new(Forward.Y, -Forward.X);

    public readonly Footprint MovedBy(Vector2 shift) => this with { Center = Center + shift };

    /// <summary>The distance between two outlines, negative when they overlap.</summary>
    /// <param name="away">The direction in which <paramref name="a"/> gets clear of <paramref name="b"/> soonest.</param>
    public static float Gap(in Footprint a, in Footprint b, out Vector2 away)
    {
        var radii = a.Radius + b.Radius;
        if (a.IsCircle)
            return b.CoreDistance(a.Center, out away) - radii;

        var distance = b.IsCircle ? a.CoreDistance(b.Center, out Vector2 toward) : CoreGap(b, a, out toward);
        away = -toward;
        return distance - radii;
    }

    /// <summary>Whether <paramref name="mover"/> touches <paramref name="target"/> as it travels, and how far along (0 to 1).</summary>
    public static bool Sweep(Footprint mover, Vector2 travel, in Footprint target, out float fraction)
    {
        // The gap between convex shapes is convex along a line, so its tangent never oversteps the first touch.
        var start = mover.Center;
        fraction = 0;
        for (var i = 0; i < MaxAdvances; i++)
        {
            var gap = Gap(mover, target, out var away);
            if (gap <= Tolerance)
                return true;

            var closing = -Vector2.Dot(travel, away);
            if (closing * (1 - fraction) < gap)
                return false;

            fraction += gap / closing;
            mover.Center = start + travel * fraction;
        }

        return false;
    }

    /// <summary>The distance from the core to a point, negative inside it.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private readonly float CoreDistance(Vector2 point, out Vector2 outward)
    {
        var offset = point - Center;
        var local = new Vector2(Vector2.Dot(offset, Right), Vector2.Dot(offset, Forward));
        var beyond = local - Vector2.ClampNative(local, -HalfCore, HalfCore);
        var distance = beyond.Length();
        if (distance > 0)
        {
            outward = (Right * beyond.X + Forward * beyond.Y) / distance;
            return distance;
        }

        var depth = HalfCore - Vector2.Abs(local);
        outward = depth.X < depth.Y ? Right * MathF.CopySign(1, local.X) : Forward * MathF.CopySign(1, local.Y);
        return -MathF.Min(depth.X, depth.Y);
    }

    private static float CoreGap(in Footprint a, in Footprint b, out Vector2 away)
    {
        away = default;
        var widest = float.MinValue;
        foreach (var axis in (ReadOnlySpan<Vector2>)[a.Right, a.Forward, b.Right, b.Forward])
        {
            var apart = Vector2.Dot(a.Center - b.Center, axis);
            var gap = MathF.Abs(apart) - a.HalfCoreAlong(axis) - b.HalfCoreAlong(axis);
            if (gap > widest)
                (widest, away) = (gap, axis * MathF.CopySign(1, apart));
        }

        if (widest <= 0)
            return widest;

        // Cores that are apart are nearest at a corner of one of them.
        var fromA = a.NearestCorner(b, out away);
        var fromB = b.NearestCorner(a, out var toward);
        if (fromB < fromA)
            away = -toward;

        return MathF.Min(fromA, fromB);
    }

    private readonly float HalfCoreAlong(Vector2 axis) =>
        MathF.Abs(Vector2.Dot(Right, axis)) * HalfCore.X + MathF.Abs(Vector2.Dot(Forward, axis)) * HalfCore.Y;

    private readonly float NearestCorner(in Footprint other, out Vector2 away)
    {
        var side = Right * HalfCore.X;
        var front = Forward * HalfCore.Y;
        away = default;
        var nearest = float.MaxValue;
        foreach (var corner in (ReadOnlySpan<Vector2>)[side + front, side - front, front - side, -side - front])
        {
            var distance = other.CoreDistance(Center + corner, out var outward);
            if (distance < nearest)
                (nearest, away) = (distance, outward);
        }

        return nearest;
    }
}
