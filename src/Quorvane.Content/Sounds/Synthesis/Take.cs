namespace Quorvane.Content.Sounds;

/// <summary>One performance of a recipe: the source of its noise and its small accidents. A seed always gives the same sound.</summary>
internal sealed class Take(int seed)
{
    private readonly Random _random = new(seed);

    public double Between(double low, double high) => low + (high - low) * _random.NextDouble();

    /// <summary>The value, give or take 15 %.</summary>
    public double About(double value) => value * Between(0.85, 1.15);

    public Signal Noise(double seconds)
    {
        var samples = new float[Signal.LengthOf(seconds)];
        for (var i = 0; i < samples.Length; i++)
            samples[i] = 2 * _random.NextSingle() - 1;
        return new Signal(samples);
    }

    /// <summary>Scattered ticks of uneven strength: fire, sparks, grit.</summary>
    public Signal Crackle(double seconds, double ticksPerSecond)
    {
        var samples = new float[Signal.LengthOf(seconds)];
        for (var tick = 0; tick < seconds * ticksPerSecond; tick++)
            samples[_random.Next(samples.Length)] = (float)Math.Pow(Between(-1, 1), 3);
        return new Signal(samples);
    }

    /// <summary>Makes a pitch unsteady by up to <paramref name="depth"/> (a share of it), as a throat or an arc is.</summary>
    public Contour Rough(Contour pitch, double depth) =>
        pitch.Vibrato(About(7), depth * 0.5).Vibrato(About(23), depth * 0.3).Vibrato(About(53), depth * 0.2);
}
