using Quorvane.Engine.Maths;

namespace Quorvane.Engine.Graphics;

/// <summary>A figure that each particle draws for itself. Write it as <c>(0.3f, 0.6f)</c>, or as one number.</summary>
public readonly record struct Between(float Min, float Max)
{
    public static implicit operator Between(float value) => new(value, value);

    public static implicit operator Between((float Min, float Max) ends) => new(ends.Min, ends.Max);

    public float Draw() => Min == Max ? Min : Rng.Looks.Range(Min, Max);
}
