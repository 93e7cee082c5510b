using System.Globalization;

namespace Quorvane.Engine.Maths;

/// <summary>Arithmetic on single numbers. Angles are degrees.</summary>
public static class Scalars
{
    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    /// <summary>Blends by a fraction that is held within 0 and 1.</summary>
    public static float Lerp(float from, float to, float fraction) => from + (to - from) * Clamp01(fraction);

    /// <summary>How far a value lies from one bound to the other, held within 0 and 1.</summary>
    public static float InverseLerp(float from, float to, float value) => from == to ? 0 : Clamp01((value - from) / (to - from));

    public static float MoveToward(float value, float target, float distance) => value + Math.Clamp(target - value, -distance, distance);

    /// <summary>Brings a value into [0, length).</summary>
    public static float Wrap(float value, float length)
    {
        var wrapped = value - MathF.Floor(value / length) * length;
        return wrapped < length ? wrapped : 0;
    }

    /// <summary>The shortest turn from one angle to another, from -180 to 180.</summary>
    public static float AngleBetween(float from, float to) => Wrap(to - from + 180, 360) - 180;

    public static float LerpAngle(float from, float to, float fraction) => from + AngleBetween(from, to) * Clamp01(fraction);

    /// <summary>A float's default text: at most seven significant digits, the same in every locale.</summary>
    public static string ToText(this float value) => value.ToString("G7", CultureInfo.InvariantCulture);
}
