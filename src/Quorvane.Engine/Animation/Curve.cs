using Quorvane.Engine.Maths;

namespace Quorvane.Engine.Animation;

/// <summary>A value over time, drawn through keys in rising order of time and held level beyond its ends.</summary>
public sealed class Curve
{
    private readonly (float Time, float Value)[] _keys;
    private readonly bool _smooth;

    private Curve((float Time, float Value)[] keys, bool smooth)
    {
        ArgumentOutOfRangeException.ThrowIfZero(keys.Length);
        (_keys, _smooth) = (keys, smooth);
    }

    /// <summary>The time of the last key.</summary>
    public float Duration => _keys[^1].Time;

    /// <summary>Straight lines from key to key.</summary>
    public static Curve Linear(params (float Time, float Value)[] keys) => new(keys, smooth: false);

    /// <summary>Eases out of each key and into the next.</summary>
    public static Curve Smooth(params (float Time, float Value)[] keys) => new(keys, smooth: true);

    public float Evaluate(float time)
    {
        for (var i = 1; i < _keys.Length; i++)
        {
            var (from, to) = (_keys[i - 1], _keys[i]);
            if (time >= to.Time)
                continue;

            var fraction = _smooth ? Motion.Ease(time, from.Time, to.Time) : Scalars.InverseLerp(from.Time, to.Time, time);
            return float.Lerp(from.Value, to.Value, fraction);
        }

        return _keys[^1].Value;
    }
}
