using System.Diagnostics;

namespace Quorvane.Playtest;

/// <summary>The time and memory that each of many calls of one piece of work took.</summary>
public sealed class Timings
{
    private readonly List<double> _milliseconds = [];
    private long _bytes;

    /// <summary>Not rounded down to whole bytes, so that one small allocation in hundreds of calls still shows.</summary>
    public double BytesPerCall => Math.Round((double)_bytes / _milliseconds.Count, 2);

    public double MedianMs => PercentileMs(50);

    public static Timings Of(Action work, int calls)
    {
        var timings = new Timings();
        for (var i = 0; i < calls; i++)
            timings.Measure(work);
        return timings;
    }

    public void Measure(Action work)
    {
        var bytesBefore = GC.GetAllocatedBytesForCurrentThread();
        var start = Stopwatch.GetTimestamp();
        work();
        var elapsed = Stopwatch.GetElapsedTime(start);
        _bytes += GC.GetAllocatedBytesForCurrentThread() - bytesBefore;
        _milliseconds.Add(elapsed.TotalMilliseconds);
    }

    public double PercentileMs(int percent) => Math.Round(_milliseconds.Order().ElementAt((_milliseconds.Count - 1) * percent / 100), 3);
}
