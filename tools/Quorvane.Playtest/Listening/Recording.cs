using System.Runtime.InteropServices;

namespace Quorvane.Playtest;

/// <summary>A stretch of what SDL's disk audio driver has written, and its levels in decibels below full scale.</summary>
internal sealed class Recording(float[] samples)
{
    private const double Silence = -120;

    /// <summary>About as long as the ear takes to judge how loud a sound is.</summary>
    private const double MomentSeconds = 0.15;

    private const int FrameBytes = AudioClip.Channels * sizeof(float);

    public double Peak => samples.Max(Math.Abs);

    public double Level => LevelOf(samples);

    /// <summary>The middles of the octave bands that any speaker plays, in hertz.</summary>
    public static int[] Octaves { get; } = [125, 250, 500, 1000, 2000, 4000, 8000];

    public static double SecondsIn(string path) => (double)new FileInfo(path).Length / FrameBytes / AudioClip.SampleRate;

    /// <summary>What is added to the driver's file while something is done.</summary>
    public static Recording While(string path, Action action)
    {
        using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        file.Position = WholeFrames(file.Length);
        action();
        var bytes = new byte[WholeFrames(file.Length) - file.Position];
        file.ReadExactly(bytes);
        return new Recording(MemoryMarshal.Cast<byte, float>(bytes).ToArray());
    }

    /// <summary>The level of each moment within one octave, the quietest first.</summary>
    public double[] MomentsIn(int octave)
    {
        var left = samples.Where((_, i) => i % AudioClip.Channels == 0);
        var band = BandPass(BandPass(left, octave), octave);
        return [.. band.Chunk((int)(MomentSeconds * AudioClip.SampleRate)).SkipLast(1).Select(LevelOf).Order()];
    }

    /// <summary>A biquad filter, one octave wide.</summary>
    private static IEnumerable<float> BandPass(IEnumerable<float> input, int hertz)
    {
        var (sine, cosine) = Math.SinCos(Math.Tau * hertz / AudioClip.SampleRate);
        var width = sine / Math.Sqrt(8);
        double next = 0, afterNext = 0;
        foreach (var sample in input)
        {
            var output = (width * sample + next) / (1 + width);
            (next, afterNext) = (afterNext + 2 * cosine * output, -width * sample - (1 - width) * output);
            yield return (float)output;
        }
    }

    private static long WholeFrames(long bytes) => bytes - bytes % FrameBytes;

    private static double LevelOf(float[] part) => Math.Max(Silence, 10 * Math.Log10(part.Average(sample => (double)sample * sample)));
}
