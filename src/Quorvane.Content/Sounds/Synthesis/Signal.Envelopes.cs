namespace Quorvane.Content.Sounds;

internal sealed partial class Signal
{
    /// <summary>Fades in.</summary>
    public Signal Attack(double seconds) => Shape(time => Math.Min(1, time / seconds));

    /// <summary>Fades out at the end.</summary>
    public Signal Release(double seconds) => Shape(time => Math.Clamp((Seconds - time) / seconds, 0, 1));

    /// <summary>Brings both ends to zero, too quickly for the attack to suffer.</summary>
    public Signal Declick() => Attack(0.0004).Release(0.002);

    /// <summary>Dies away over the whole length, like something struck. A steeper decay is drier.</summary>
    public Signal Decay(double steepness = 4) => Shape(time => Math.Exp(-steepness * time / Seconds) * Math.Max(0, 1 - time / Seconds));

    /// <summary>Grows from nothing to a peak at the share <paramref name="peakAt"/> of the length, and fades again.</summary>
    public Signal Swell(double peakAt = 0.5) => Shape(time =>
    {
        var progress = Math.Min(1, time / Seconds);
        var height = progress < peakAt ? progress / peakAt : (1 - progress) / (1 - peakAt);
        return height * height * (3 - 2 * height);
    });

    /// <summary>Pulses in volume. A higher <paramref name="sharpness"/> turns the pulses into slaps, as of a rotor.</summary>
    public Signal Tremolo(Contour hertz, double depth, double sharpness = 1)
    {
        var phase = 0.0;
        return Shape(time =>
        {
            phase += hertz.At(time) * Contour.Stride / Rate;
            return 1 - depth + depth * Math.Pow(0.5 + 0.5 * Math.Cos(Math.Tau * phase), sharpness);
        });
    }

    /// <summary>Applies a gain that is read once a stride, in order of time, and interpolated in between.</summary>
    private Signal Shape(Func<double, double> gainAt)
    {
        var shaped = new float[samples.Length];
        var gain = (float)gainAt(0);
        for (var start = 0; start < shaped.Length; start += Contour.Stride)
        {
            var end = Math.Min(shaped.Length, start + Contour.Stride);
            var step = ((float)gainAt((double)end / Rate) - gain) / (end - start);
            for (var i = start; i < end; i++, gain += step)
                shaped[i] = samples[i] * gain;
        }

        return new Signal(shaped);
    }
}
