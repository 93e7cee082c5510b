using Quorvane.Engine.Maths;

namespace Quorvane.Engine.Animation;

/// <summary>Shapes of movement over a clip's progress, which runs from 0 to 1.</summary>
public static class Motion
{
    /// <summary>Swings between -1 and 1, starting at 0; <paramref name="phase"/> is in cycles.</summary>
    public static float Wave(float progress, float cycles = 1, float phase = 0) => float.SinPi(2 * (progress * cycles + phase));

    /// <summary>Eases from 0 at <paramref name="start"/> to 1 at <paramref name="end"/>.</summary>
    public static float Ease(float progress, float start = 0, float end = 1)
    {
        var fraction = Scalars.InverseLerp(start, end, progress);
        return fraction * fraction * (3 - 2 * fraction);
    }

    /// <summary>Eases up to 1 at <paramref name="peak"/> and back to 0.</summary>
    public static float Pulse(float progress, float start = 0, float peak = 0.5f, float end = 1) =>
        Ease(progress, start, peak) - Ease(progress, peak, end);
}
