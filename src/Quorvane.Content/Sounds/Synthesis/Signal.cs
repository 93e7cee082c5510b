using Quorvane.Engine.Audio;

namespace Quorvane.Content.Sounds;

/// <summary>A stretch of mono sound. Every operation returns a new signal, so recipes read as chains and may reuse a part.</summary>
internal sealed partial class Signal(float[] samples)
{
    public const int Rate = AudioClip.SampleRate;

    public ReadOnlySpan<float> Samples => samples;

    public double Seconds => (double)samples.Length / Rate;

    public static int LengthOf(double seconds) => (int)Math.Round(seconds * Rate);

    /// <summary>Plays the layers together.</summary>
    public static Signal Mix(params IReadOnlyList<Signal> layers)
    {
        var sum = new float[layers.Max(layer => layer.Samples.Length)];
        foreach (var layer in layers)
        {
            var source = layer.Samples;
            for (var i = 0; i < source.Length; i++)
                sum[i] += source[i];
        }

        return new Signal(sum);
    }

    /// <summary>Plays the layers that <paramref name="layer"/> makes for 0 to <paramref name="count"/> - 1 together.</summary>
    public static Signal Mix(int count, Func<int, Signal> layer) => Mix([.. Enumerable.Range(0, count).Select(layer)]);

    public float Peak()
    {
        var highest = 0f;
        foreach (var sample in samples)
            highest = Math.Max(highest, Math.Abs(sample));
        return highest;
    }

    /// <summary>Scales the signal so that its peak is <paramref name="peak"/>, whatever filters have taken from it.</summary>
    public Signal Level(double peak)
    {
        var gain = (float)(peak / Peak());
        var scaled = new float[samples.Length];
        for (var i = 0; i < scaled.Length; i++)
            scaled[i] = samples[i] * gain;
        return new Signal(scaled);
    }

    /// <summary>Starts later.</summary>
    public Signal After(double seconds)
    {
        var delayed = new float[LengthOf(seconds) + samples.Length];
        samples.CopyTo(delayed, LengthOf(seconds));
        return new Signal(delayed);
    }

    /// <summary>Adds repeats, each duller and quieter than the last.</summary>
    public Signal Echo(double gap, double feedback, int repeats)
    {
        var layers = new List<Signal> { this };
        for (var i = 0; i < repeats; i++)
            layers.Add(layers[^1].LowPass(3500).Shape(_ => feedback).After(gap));
        return Mix(layers);
    }

    /// <summary>Plays faster and higher, or slower and lower.</summary>
    public Signal Speed(double ratio)
    {
        var resampled = new float[(int)((samples.Length - 1) / ratio)];
        for (var i = 0; i < resampled.Length; i++)
        {
            var place = i * ratio;
            var before = (int)place;
            resampled[i] = float.Lerp(samples[before], samples[before + 1], (float)(place - before));
        }

        return new Signal(resampled);
    }

    /// <summary>Overdrives: 1.5 thickens, 10 is a fuzz.</summary>
    public Signal Drive(double amount)
    {
        var driven = Level(amount).Samples.ToArray();
        for (var i = 0; i < driven.Length; i++)
            driven[i] = MathF.Tanh(driven[i]);
        return new Signal(driven);
    }
}
