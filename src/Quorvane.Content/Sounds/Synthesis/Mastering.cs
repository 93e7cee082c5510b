using Quorvane.Engine.Audio;

namespace Quorvane.Content.Sounds;

/// <summary>
/// Turns a mix into a clip's samples. All clips are brought to one loudness, so that the volumes in
/// <see cref="SoundBank"/> say how they stand to each other.
/// </summary>
internal static class Mastering
{
    private const double EffectLoudness = 0.2;
    private const double LoopLoudness = 0.13;
    private const double EffectWindowSeconds = 0.12;
    private const double LoopWindowSeconds = 2;

    // The ear and small speakers make little of what lies below this, so it does not count as loudness.
    private const double AudibleBass = 110;
    private const double Subsonic = 28;

    // Peaks are rounded off between the knee and the ceiling, and never pushed further than the overdrive limit.
    private const float Knee = 0.6f;
    private const float Ceiling = 0.94f;
    private const float OverdriveLimit = 1.4f;

    private const float TailFloor = 0.002f;
    private const double EndFadeSeconds = 0.03;

    public static short[] OneShot(Signal dry, Room room, double trim)
    {
        var tape = new Mixdown(dry.Seconds + room.Seconds, room);
        tape.Add(dry.HighPass(Subsonic).Declick().Level(1));
        var (left, right) = tape.Finish();

        var length = left.Samples.LastIndexOfAnyExceptInRange(-TailFloor, TailFloor) + 1;
        var gain = trim * GainFor(left, EffectLoudness, EffectWindowSeconds);
        return Interleave(Cut(left), Cut(right), gain);

        Signal Cut(Signal side) => new Signal(side.Samples[..length].ToArray()).Release(EndFadeSeconds);
    }

    public static short[] Loop(Mixdown tape)
    {
        var (left, right) = tape.Finish();
        return Interleave(left, right, GainFor(left, LoopLoudness, LoopWindowSeconds));
    }

    /// <summary>The gain at which the loudest window of the signal has the given root mean square.</summary>
    private static double GainFor(Signal signal, double loudness, double windowSeconds)
    {
        var heard = signal.HighPass(AudibleBass).Samples;
        var window = Signal.LengthOf(windowSeconds);
        double energy = 0, highestEnergy = 0;
        for (var i = 0; i < heard.Length; i++)
        {
            energy += heard[i] * heard[i] - (i < window ? 0 : heard[i - window] * heard[i - window]);
            highestEnergy = Math.Max(highestEnergy, energy);
        }

        return Math.Min(loudness / Math.Sqrt(highestEnergy / window), OverdriveLimit / signal.Peak());
    }

    private static short[] Interleave(Signal left, Signal right, double gain)
    {
        var samples = new short[left.Samples.Length * AudioClip.Channels];
        for (var i = 0; i < left.Samples.Length; i++)
        {
            samples[2 * i] = Quantise(left.Samples[i] * (float)gain);
            samples[2 * i + 1] = Quantise(right.Samples[i] * (float)gain);
        }

        return samples;
    }

    private static short Quantise(float sample)
    {
        const float headroom = Ceiling - Knee;
        var size = Math.Abs(sample);
        if (size > Knee)
            size = Knee + headroom * MathF.Tanh((size - Knee) / headroom);
        return (short)MathF.Round(MathF.CopySign(size, sample) * short.MaxValue);
    }
}
