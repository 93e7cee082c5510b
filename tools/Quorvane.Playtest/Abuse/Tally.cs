namespace Quorvane.Playtest;

/// <summary>What a row of trials came to: what went wrong, and how often each thing worth knowing happened.</summary>
public sealed class Tally
{
    private ulong _seed;

    public int Trials { get; private set; }

    public List<string> Failures { get; } = [];

    /// <summary>Shows that the trials got to where they were meant to.</summary>
    public SortedDictionary<string, int> Seen { get; } = new(StringComparer.Ordinal);

    public static Tally Of(Action<ulong, Tally> trial, int count, ulong firstSeed = 1)
    {
        var tally = new Tally();
        for (; tally.Trials < count; tally.Trials++)
        {
            tally._seed = firstSeed + (ulong)tally.Trials;
            trial(tally._seed, tally);
        }

        return tally;
    }

    public void Count(string what, int times = 1) => Seen[what] = Seen.GetValueOrDefault(what) + times;

    public void Require(bool holds, string otherwise)
    {
        if (!holds)
            Failures.Add($"seed {_seed}: {otherwise}");
    }

    public void RequireSound(RunReport run)
    {
        Require(run.Errors == 0, $"{run.Errors} errors were logged");
        Require(run.Outcome != Outcome.Stuck, "it got stuck");
    }
}
