namespace Quorvane.Tests.Support;

/// <summary>Measures what a piece of work allocates once it is warm.</summary>
internal static class Allocation
{
    private const int Rounds = 5;

    /// <summary>
    /// The bytes of the cheapest of several rounds. Lists grow in the first, and the runtime now and then charges a thread
    /// for compiling or collecting, but what the work itself allocates shows in every round.
    /// </summary>
    public static long Of(Action work)
    {
        var least = long.MaxValue;
        for (var round = 0; round < Rounds && least > 0; round++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            work();
            least = Math.Min(least, GC.GetAllocatedBytesForCurrentThread() - before);
        }

        return least;
    }
}
