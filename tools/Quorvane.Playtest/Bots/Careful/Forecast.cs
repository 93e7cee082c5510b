namespace Quorvane.Playtest;

/// <summary>
/// Plays the threats forward against a path that the hero might take. The bot asks this thousands of times a game minute
/// about hundreds of threats, so they are kept in batches as wide as the processor's vectors.
/// </summary>
internal sealed class Forecast
{
    /// <summary>How far off a threat still counts toward a crowd.</summary>
    private const float CrowdReach = 5;

    private static readonly Threat Padding = new(new Vector2(1e6f), Radius: 0);

    private readonly List<Batch> _batches = [];

    public void Load(List<Threat> threats)
    {
        _batches.Clear();
        for (var first = 0; first < threats.Count; first += Vector<float>.Count)
        {
            _batches.Add(new Batch(
                Gather(threats, first, threat => threat.Position.X), Gather(threats, first, threat => threat.Position.Y),
                Gather(threats, first, threat => threat.Velocity.X), Gather(threats, first, threat => threat.Velocity.Y),
                Gather(threats, first, threat => threat.ChaseSpeed), Gather(threats, first, threat => threat.Radius)));
        }
    }

    /// <summary>Finds how near the nearest threat is at each point of a path, and returns how many are around its end.</summary>
    public int Play(ReadOnlySpan<Vector2> path, float secondsPerPoint, Span<float> gaps)
    {
        Span<Vector<float>> least = stackalloc Vector<float>[path.Length];
        least.Fill(new Vector<float>(float.MaxValue));
        var crowd = 0;
        foreach (var batch in _batches)
        {
            var (x, y, gap) = (batch.X, batch.Y, Vector<float>.Zero);
            for (var i = 0; i < path.Length; i++)
            {
                x += batch.VelocityX * secondsPerPoint;
                y += batch.VelocityY * secondsPerPoint;
                var (toHeroX, toHeroY) = (new Vector<float>(path[i].X) - x, new Vector<float>(path[i].Y) - y);
                var distance = Vector.SquareRoot(toHeroX * toHeroX + toHeroY * toHeroY + new Vector<float>(1e-6f));
                var chased = batch.ChaseSpeed * secondsPerPoint;
                var share = chased / distance;
                x += toHeroX * share;
                y += toHeroY * share;
                gap = distance - chased - batch.Radius;
                least[i] = Vector.MinNative(least[i], gap);
            }

            crowd += Vector.CountWhereAllBitsSet(Vector.LessThan(gap, new Vector<float>(CrowdReach)));
        }

        for (var i = 0; i < gaps.Length; i++)
            gaps[i] = LeastOf(least[i]);
        return crowd;
    }

    private static Vector<float> Gather(List<Threat> threats, int first, Func<Threat, float> field)
    {
        Span<float> lanes = stackalloc float[Vector<float>.Count];
        for (var i = 0; i < lanes.Length; i++)
            lanes[i] = field(first + i < threats.Count ? threats[first + i] : Padding);
        return new Vector<float>(lanes);
    }

    private static float LeastOf(Vector<float> lanes)
    {
        var least = lanes[0];
        for (var i = 1; i < Vector<float>.Count; i++)
            least = float.MinNative(least, lanes[i]);
        return least;
    }

    private readonly record struct Batch(
        Vector<float> X, Vector<float> Y, Vector<float> VelocityX, Vector<float> VelocityY, Vector<float> ChaseSpeed, Vector<float> Radius);
}
