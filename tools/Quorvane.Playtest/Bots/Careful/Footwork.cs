namespace Quorvane.Playtest;

/// <summary>Chooses where to run. It imagines the next second for each heading, and weighs the danger against the ground gained.</summary>
internal sealed class Footwork(GamePlayInstance run, Sight sight, RouteMap route)
{
    private const int Headings = 16;
    private const int Moments = 9;
    private const float HeroRadius = 0.45f;
    private const float VehicleRadius = 1.4f;

    /// <summary>The room that the bot likes to keep between itself and a threat.</summary>
    private const float Comfort = 2.2f;

    // What a heading costs, in units of ground gained.
    private const float TouchCost = 60;
    private const float NearMissCost = 14;
    private const float CrowdCost = 0.5f;
    private const float CrashCost = 1;
    private const float TurnCost = 0.4f;

    /// <summary>How far off a threat still counts toward a crowd.</summary>
    private const float CrowdReach = 7;

    /// <summary>Each moment counts this much of the one before, for there will be time to think again.</summary>
    private const float Discount = 0.8f;

    /// <summary>A vehicle takes the hits, and rams what it meets.</summary>
    private const float DriverCaution = 0.01f;

    private static readonly Vector2[] Choices = [Vector2.Zero, .. Enumerable.Range(0, Headings).Select(i => Vector3.FromYaw(i * 360f / Headings).XZ)];

    private readonly Vector2[] _path = new Vector2[Moments];
    private readonly List<Footprint> _nearWalls = [];

    /// <summary>The heading last chosen, or zero for standing still.</summary>
    public Vector2 Heading { get; private set; }

    /// <summary>Whether even the best heading is likely to end in a hit.</summary>
    public bool IsCornered { get; private set; }

    public float BodyRadius => run.hero.inDriving ? VehicleRadius : HeroRadius;

    private float Stride => (run.hero.curVehicle?.moveSpeed ?? run.hero.getMoveSpeed()) * CarefulBot.GlanceSeconds;

    public void Choose()
    {
        var reach = new Footprint { Center = sight.Hero, Radius = Stride * Moments + BodyRadius };
        _nearWalls.Clear();
        foreach (var wall in sight.Walls)
        {
            if (Footprint.Gap(reach, wall, out _) < 0)
                _nearWalls.Add(wall);
        }

        var best = (Heading, Cost: float.MaxValue, Danger: 0f);
        foreach (var heading in Choices)
        {
            var bumps = Imagine(heading);
            var danger = DangerOnPath() * (run.hero.inDriving ? DriverCaution : 1);
            var cost = danger + DistanceLeft() + TurnCost * Vector2.Distance(heading, Heading) + (run.hero.inDriving ? CrashCost * bumps : 0);
            if (cost < best.Cost)
                best = (heading, cost, danger);
        }

        (Heading, IsCornered) = (best.Heading, best.Danger > TouchCost / 2);
    }

    /// <summary>Fills the path, whose first stride is the one already under way, and counts the moments at a wall.</summary>
    private int Imagine(Vector2 heading)
    {
        var body = new Footprint { Center = sight.Hero, Radius = BodyRadius };
        var (stride, bumps) = (Stride, 0);
        for (var moment = 0; moment < Moments; moment++)
        {
            var free = body.Center += (moment == 0 ? Heading : heading) * stride;
            foreach (var wall in _nearWalls)
                body.Center -= MathF.Min(0, Footprint.Gap(body, wall, out var away)) * away;
            bumps += body.Center == free ? 0 : 1;
            _path[moment] = body.Center = run.mapGridCreator.keepInRing(body.Center.OnGround).XZ;
        }

        return bumps;
    }

    /// <summary>Early in the path, so that the bot neither stops short of a small goal nor overshoots it.</summary>
    private float DistanceLeft() => route.DistanceFrom(_path[2]) + route.DistanceFrom(_path[Moments / 2]);

    private float DangerOnPath()
    {
        var (danger, radius) = (0f, BodyRadius);
        foreach (var threat in sight.Threats)
        {
            var (place, weight, worst, gap) = (threat.Position, 1f, 0f, 0f);
            foreach (var hero in _path)
            {
                place += (threat.Velocity + (hero - place).Normalized * threat.ChaseSpeed) * CarefulBot.GlanceSeconds;
                gap = Vector2.Distance(hero, place) - threat.Radius - radius;
                worst = MathF.Max(worst, weight * CostOfGap(gap));
                weight *= Discount;
            }

            danger += worst + CrowdCost * MathF.Max(0, 1 - gap / CrowdReach);
        }

        return danger;
    }

    private static float CostOfGap(float gap)
    {
        var closeness = MathF.Max(0, 1 - gap / Comfort);
        return NearMissCost * closeness * closeness + (gap < 0 ? TouchCost : 0);
    }
}
