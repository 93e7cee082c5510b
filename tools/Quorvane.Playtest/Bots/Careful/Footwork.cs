namespace Quorvane.Playtest;

/// <summary>Chooses where to run. It imagines the next second of each move, and weighs the danger against the ground gained.</summary>
internal sealed class Footwork(GamePlayInstance run, Sight sight, RouteMap route)
{
    private const int Headings = 16;
    private const int Moments = 10;
    private const float HeroRadius = 0.45f;
    private const float VehicleRadius = 1.4f;

    /// <summary>How far a curved move turns from one moment to the next, in degrees.</summary>
    private const float Bend = 14;

    /// <summary>The room that the bot likes to keep between itself and a threat.</summary>
    private const float Comfort = 1.1f;

    // What a move costs, in units of ground gained.
    private const float TouchCost = 40;
    private const float NearMissCost = 10;
    private const float CrowdCost = 0.04f;
    private const float CrashCost = 1;
    private const float TurnCost = 0.4f;

    /// <summary>Each moment counts this much of the one before, for there will be time to think again.</summary>
    private const float Discount = 0.5f;

    /// <summary>A vehicle takes the hits, and rams what it meets.</summary>
    private const float DriverCaution = 0.01f;

    /// <summary>Standing still, and each heading run straight on or bent to either side. A move is a heading for each moment.</summary>
    private static readonly Vector2[][] Moves =
    [
        new Vector2[Moments],
        .. from heading in Enumerable.Range(0, Headings)
           from bend in (float[])[0, -Bend, Bend]
           select Enumerable.Range(0, Moments).Select(moment => Vector3.FromYaw(heading * 360f / Headings + moment * bend).XZ).ToArray(),
    ];

    private readonly Forecast _forecast = new();
    private readonly Vector2[] _path = new Vector2[Moments];
    private readonly float[] _gaps = new float[Moments];
    private readonly List<Footprint> _nearWalls = [];

    /// <summary>The heading last chosen, or zero for standing still.</summary>
    public Vector2 Heading { get; private set; }

    /// <summary>Whether even the best move is likely to end in a hit.</summary>
    public bool IsCornered { get; private set; }

    public float BodyRadius => run.hero.inDriving ? VehicleRadius : HeroRadius;

    public void Choose()
    {
        var stride = (run.hero.curVehicle?.moveSpeed ?? run.hero.getMoveSpeed()) * CarefulBot.GlanceSeconds;
        FindNearWalls(stride * Moments + BodyRadius);
        _forecast.Load(sight.Threats);

        var (caution, crashCost) = run.hero.inDriving ? (DriverCaution, CrashCost) : (1, 0);
        var best = (Heading, Cost: float.MaxValue, Danger: 0f);
        foreach (var move in Moves)
        {
            var cost = crashCost * Imagine(move, stride) + DistanceLeft() + TurnCost * Vector2.Distance(move[0], Heading);
            if (cost >= best.Cost)
                continue;

            var danger = caution * DangerOnPath();
            if (cost + danger < best.Cost)
                best = (move[0], cost + danger, danger);
        }

        (Heading, IsCornered) = (best.Heading, best.Danger > TouchCost / 2);
    }

    private void FindNearWalls(float distance)
    {
        var reach = new Footprint { Center = sight.Hero, Radius = distance };
        _nearWalls.Clear();
        foreach (var wall in sight.Walls)
        {
            if (Footprint.Gap(reach, wall, out _) < 0)
                _nearWalls.Add(wall);
        }
    }

    /// <summary>Fills the path, whose first stride is the one already under way, and counts the moments at a wall.</summary>
    private int Imagine(Vector2[] move, float stride)
    {
        var body = new Footprint { Center = sight.Hero, Radius = BodyRadius };
        var bumps = 0;
        for (var moment = 0; moment < Moments; moment++)
        {
            var free = body.Center += (moment == 0 ? Heading : move[moment - 1]) * stride;
            foreach (var wall in _nearWalls)
            {
                if (Footprint.Gap(body, wall, out var away) is < 0 and var overlap)
                    body.Center -= overlap * away;
            }

            bumps += body.Center == free ? 0 : 1;
            _path[moment] = body.Center = run.mapCreator.keepInRing(body.Center.OnGround).XZ;
        }

        return bumps;
    }

    /// <summary>Early in the path too, so that the bot neither stops short of a small goal nor overshoots it.</summary>
    private float DistanceLeft() => route.DistanceFrom(_path[2]) + route.DistanceFrom(_path[Moments / 2]);

    private float DangerOnPath()
    {
        var danger = CrowdCost * _forecast.Play(_path, CarefulBot.GlanceSeconds, _gaps);
        var weight = 1f;

        // The first stride is the same for every move.
        foreach (var gap in _gaps.AsSpan(1))
        {
            danger += weight * CostOfGap(gap - BodyRadius);
            weight *= Discount;
        }

        return danger;
    }

    private static float CostOfGap(float gap)
    {
        var closeness = MathF.Max(0, 1 - gap / Comfort);
        return NearMissCost * closeness * closeness + (gap < 0 ? TouchCost : 0);
    }
}
