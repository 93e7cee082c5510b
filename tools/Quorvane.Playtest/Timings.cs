/*
 * Times each call of some work on the calling thread, then keeps the sorted times and the mean
 * allocation per call.
 */
using System.Diagnostics;

namespace Quorvane.Playtest;

/// <summary>The time and memory that each of many calls of one piece of work took.</summary>
public sealed class Timings
{
    private readonly double[] _sortedMs;

    private Timings(double[] sortedMs, long bytesPerCall)
    {
        _sortedMs = sortedMs;
        BytesPerCall = bytesPerCall;
    }

    public long BytesPerCall { get; }

    public double MedianMs => PercentileMs(50);

    /// <summary>
    /// The index rounds down without interpolating: for 10 calls, 50 gives 9 * 50 / 100 = 4, the
    /// fifth fastest.
    /// </summary>
    public double PercentileMs(int percent) => Math.Round(_sortedMs[(_sortedMs.Length - 1) * percent / 100], 3);

    public static Timings Of(Action work, int calls)
    {
        var milliseconds = new double[calls];
        // Read after the array is allocated, so that the array is not counted.
        var bytesBefore = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < calls; i++)
        {
            var start = Stopwatch.GetTimestamp();
            work();
            milliseconds[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }

        var bytes = GC.GetAllocatedBytesForCurrentThread() - bytesBefore;
        Array.Sort(milliseconds);
        return new Timings(milliseconds, bytes / calls);
    }
}
