namespace Quorvane.Playtest;

/// <summary>How far it is to a goal from every spot near the hero, going round walls. Spots are a unit apart.</summary>
internal sealed class RouteMap
{
    private const int Side = 56;

    /// <summary>A wall is dear rather than closed, so that there is a way out of every spot and into every goal.</summary>
    private const float WallCost = 25;

    private static readonly (int Offset, float Length)[] Neighbours =
    [
        (1, 1), (-1, 1), (Side, 1), (-Side, 1),
        (Side + 1, MathF.Sqrt(2)), (Side - 1, MathF.Sqrt(2)), (1 - Side, MathF.Sqrt(2)), (-1 - Side, MathF.Sqrt(2)),
    ];

    private readonly float[] _costs = new float[Side * Side];
    private readonly float[] _distances = new float[Side * Side];
    private readonly PriorityQueue<int, float> _frontier = new();
    private Vector2 _corner;

    public void Survey(Sight sight, Goal goal, float bodyRadius)
    {
        _corner = Vector2.Round(sight.Hero) - new Vector2(Side / 2);
        Array.Fill(_costs, 1);
        foreach (var wall in sight.Walls)
            Mark(wall, bodyRadius);

        // Beyond the rim nothing is known, so from there the way is taken to be straight.
        for (var spot = 0; spot < _distances.Length; spot++)
        {
            var straight = goal.DistanceFrom(PlaceOf(spot));
            _distances[spot] = straight == 0 || IsOnRim(spot) ? straight : float.MaxValue;
            if (_distances[spot] == straight)
                _frontier.Enqueue(spot, straight);
        }

        Spread();
    }

    public float DistanceFrom(Vector2 point)
    {
        var local = Vector2.Clamp(point - _corner, Vector2.Zero, new Vector2(Side - 2));
        var first = (int)local.Y * Side + (int)local.X;

        // By the best of the four spots around: a blend would mix in those that lie in a wall.
        var least = float.MaxValue;
        foreach (var spot in (ReadOnlySpan<int>)[first, first + 1, first + Side, first + Side + 1])
            least = MathF.Min(least, _distances[spot] == 0 ? 0 : _distances[spot] + Vector2.Distance(point, PlaceOf(spot)));
        return least;
    }

    private static bool IsOnRim(int spot) => spot % Side is 0 or Side - 1 || spot / Side is 0 or Side - 1;

    private Vector2 PlaceOf(int spot) => _corner + new Vector2(spot % Side, spot / Side);

    private void Mark(in Footprint wall, float bodyRadius)
    {
        var reach = wall.Reach + new Vector2(bodyRadius);
        var from = Vector2.Max(wall.Center - reach - _corner, Vector2.Zero);
        var to = Vector2.Min(wall.Center + reach - _corner, new Vector2(Side - 1));
        for (var y = (int)from.Y; y <= to.Y; y++)
        {
            for (var x = (int)from.X; x <= to.X; x++)
            {
                if (Footprint.Gap(new Footprint { Center = PlaceOf(y * Side + x), Radius = bodyRadius }, wall, out _) < 0)
                    _costs[y * Side + x] = WallCost;
            }
        }
    }

    private void Spread()
    {
        while (_frontier.TryDequeue(out var spot, out var distance))
        {
            if (distance > _distances[spot])
                continue;

            foreach (var (offset, length) in Neighbours)
            {
                var next = spot + offset;
                if ((uint)next >= _distances.Length || Math.Abs(next % Side - spot % Side) > 1)
                    continue;

                var through = distance + length * _costs[next];
                if (through < _distances[next])
                    _frontier.Enqueue(next, _distances[next] = through);
            }
        }
    }
}
