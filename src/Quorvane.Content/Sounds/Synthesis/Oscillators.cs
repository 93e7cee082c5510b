namespace Quorvane.Content.Sounds;

/// <summary>The pitched raw material of every recipe.</summary>
internal static class Oscillators
{
    /// <summary>One sample of a wave, from its phase (0 to 1) and the phase's growth per sample.</summary>
    private delegate double Wave(double phase, double step);

    public static Signal Sine(double seconds, Contour pitch) => Run(seconds, pitch, 0, (phase, _) => Math.Sin(Math.Tau * phase));

    public static Signal Saw(double seconds, Contour pitch, double startPhase = 0.5) => Run(seconds, pitch, startPhase, Ramp);

    public static Signal Pulse(double seconds, Contour pitch, double width = 0.5) =>
        Run(seconds, pitch, 0, (phase, step) => Ramp(phase, step) - Ramp((phase + width) % 1, step));

    /// <summary>Several saws, slightly out of tune with each other: a section in place of a soloist.</summary>
    public static Signal Ensemble(Take take, double seconds, Contour pitch, double spread, int voices = 3) =>
        Signal.Mix(voices, voice =>
        {
            var detune = spread * (2.0 * voice / (voices - 1) - 1) * take.Between(0.7, 1.3);
            return Saw(seconds, pitch * (1 + detune), take.Between(0, 1));
        });

    /// <summary>
    /// A sine bent by another at <paramref name="ratio"/> times its pitch, less and less as it goes on.
    /// Whole ratios sound like keys and strings, others like bells and rays.
    /// </summary>
    public static Signal Fm(double seconds, Contour pitch, double ratio, double depth)
    {
        var fade = Math.Exp(-4.0 / Signal.LengthOf(seconds));
        var bend = 0.0;
        return Run(seconds, pitch, 0, (phase, step) =>
        {
            bend += step * ratio;
            depth *= fade;
            return Math.Sin(Math.Tau * phase + depth * Math.Sin(Math.Tau * bend));
        });
    }

    /// <summary>A struck object: overtones at the given ratios, the higher ones quieter and shorter.</summary>
    public static Signal Struck(double seconds, double hertz, params double[] ratios) =>
        Signal.Mix(ratios.Length, i => Sine(seconds / (1 + 0.4 * i), hertz * ratios[i]).Decay().Level(1 / (1 + 0.6 * i))).Attack(0.001);

    private static Signal Run(double seconds, Contour pitch, double phase, Wave wave)
    {
        var samples = new float[Signal.LengthOf(seconds)];
        var step = 0.0;
        for (var i = 0; i < samples.Length; i++)
        {
            if (i % Contour.Stride == 0)
                step = pitch.At((double)i / Signal.Rate) / Signal.Rate;
            samples[i] = (float)wave(phase, step);
            phase += step;
            if (phase >= 1)
                phase -= 1;
        }

        return new Signal(samples);
    }

    /// <summary>A saw whose jump is rounded over two samples; a sharp one would alias into a whistle.</summary>
    private static double Ramp(double phase, double step)
    {
        var ramp = 2 * phase - 1;
        var sinceJump = 1 - phase / step;
        var untilJump = 1 - (1 - phase) / step;
        if (sinceJump > 0)
            return ramp + sinceJump * sinceJump;
        return untilJump > 0 ? ramp - untilJump * untilJump : ramp;
    }
}
