/*
 * Splits a signal into a low, a middle and a high band in one pass and mixes them by three
 * weights, so the public filters differ only in weights and resonance. The running state starts
 * from zero on each call and depends on the sample before, so samples must be taken in order.
 */
namespace Quorvane.Content.Sounds;

internal sealed partial class Signal
{
    /// <summary>The resonance at which a filter has no bump at its cut-off.</summary>
    private const double Flat = 0.707;
    /// <summary>
    /// Stays under half the sample rate, where the tangent in Filter would shoot up to infinity.
    /// </summary>
    private const double HighestCutoff = 0.45 * Rate;

    public Signal LowPass(Contour cutoff, double resonance = Flat) => Filter(cutoff, resonance, low: 1, band: 0, high: 0);

    public Signal HighPass(Contour cutoff) => Filter(cutoff, Flat, low: 0, band: 0, high: 1);

    /// <summary>
    /// The band's own gain at its centre equals the resonance, so a weight of 1 / resonance brings
    /// the centre back to one.
    /// </summary>
    public Signal BandPass(Contour centre, double resonance = 1.5) => Filter(centre, resonance, low: 0, band: 1 / resonance, high: 0);

    /// <summary>A state-variable filter with trapezoidal integrators, which stays stable however fast it is swept.</summary>
    private Signal Filter(Contour cutoff, double resonance, double low, double band, double high)
    {
        var filtered = new float[samples.Length];
        var damping = 1 / resonance;
        double bandState = 0, lowState = 0, tuning = 0, scale = 0;
        for (var i = 0; i < filtered.Length; i++)
        {
            if (i % Contour.Stride == 0)
            {
                tuning = Math.Tan(Math.PI * Math.Min(HighestCutoff, cutoff.At((double)i / Rate)) / Rate);
                scale = 1 / (1 + tuning * (tuning + damping));
            }

            // The bands depend on each other within one sample; scale solves that circle for the
            // high band, and the others follow from it.
            var highOut = (samples[i] - (tuning + damping) * bandState - lowState) * scale;
            var bandOut = tuning * highOut + bandState;
            var lowOut = tuning * bandOut + lowState;
            bandState = tuning * highOut + bandOut;
            lowState = tuning * bandOut + lowOut;
            filtered[i] = (float)(low * lowOut + band * bandOut + high * highOut);
        }

        return new Signal(filtered);
    }
}
