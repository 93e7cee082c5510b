namespace Quorvane.Engine.Physics;

/// <summary>The immovable solids as the last step saw them, for bodies that move between steps.</summary>
internal sealed class WallSet
{
    /// <summary>In a corner, leaving one wall may mean entering the next.</summary>
    private const int Passes = 4;

    private const int MaxStrides = 64;

    private readonly List<Proxy> _walls = [];
    private readonly List<Footprint> _nearby = [];

    public void Refill(ReadOnlySpan<Proxy> proxies)
    {
        _walls.Clear();
        foreach (ref readonly var proxy in proxies)
        {
            if (proxy.IsWall)
                _walls.Add(proxy);
        }
    }

    /// <summary>What the walls leave of a solid's move.</summary>
    public Vector2 Slide(Collider solid, Vector2 move)
    {
        var shape = solid.GetFootprint();
        var start = shape.Center;
        FindNearby(solid, start, shape.Reach + new Vector2(move.Length()));
        if (_nearby.Count == 0)
            return move;

        // Strides well short of its half width cannot take it past the middle of even the thinnest wall.
        var halfWidth = shape.Radius + MathF.Min(shape.HalfCore.X, shape.HalfCore.Y);
        var strides = Math.Clamp((int)MathF.Ceiling(2 * move.Length() / halfWidth), 1, MaxStrides);
        for (var i = 0; i < strides; i++)
        {
            shape.Center += move / strides;
            PushOut(ref shape);
        }

        return shape.Center - start;
    }

    private void FindNearby(Collider solid, Vector2 center, Vector2 reach)
    {
        _nearby.Clear();
        foreach (var wall in _walls)
        {
            var inReach = Vector2.LessThanAll(wall.Min, center + reach) && Vector2.GreaterThanAll(wall.Max, center - reach);
            if (inReach && wall.Collider.IsWall && wall.Collider.Node != solid.Node && solid.Layer.Touches(wall.Layer))
                _nearby.Add(wall.Collider.GetFootprint());
        }
    }

    private void PushOut(ref Footprint shape)
    {
        for (var pass = 0; pass < Passes; pass++)
        {
            foreach (var wall in _nearby)
            {
                var gap = Footprint.Gap(shape, wall, out var away);
                shape.Center -= away * MathF.Min(gap, 0);
            }
        }
    }
}
