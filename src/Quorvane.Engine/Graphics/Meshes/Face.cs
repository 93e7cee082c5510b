using Quorvane.Engine.Animation;

namespace Quorvane.Engine.Graphics;

/// <summary>A convex polygon of a model under construction, clockwise seen from outside.</summary>
internal sealed record Face(Vector3[] Corners, Color[] Colors)
{
    public Bone? Bone { get; init; }

    public bool Unlit { get; init; }

    public bool CastsShadow { get; init; }

    public Vector3 Normal => NormalOf(Corners);

    /// <summary>Summed over the whole outline, so that a slightly warped polygon gets a fair normal. Zero without area.</summary>
    public static Vector3 NormalOf(Vector3[] corners)
    {
        Vector3 sum = default;
        for (var i = 2; i < corners.Length; i++)
            sum += Vector3.Cross(corners[i - 1] - corners[0], corners[i] - corners[0]);
        return sum.LengthSquared() > 1e-16f ? Vector3.Normalize(sum) : Vector3.Zero;
    }

    public Face Transformed(Matrix4x4 matrix)
    {
        var corners = Array.ConvertAll(Corners, corner => Vector3.Transform(corner, matrix));
        var turnsInsideOut = matrix.GetDeterminant() < 0;
        return turnsInsideOut
            ? this with { Corners = [.. Enumerable.Reverse(corners)], Colors = [.. Enumerable.Reverse(Colors)] }
            : this with { Corners = corners };
    }

    public Face Painted(Color color) => this with { Colors = Array.ConvertAll(Colors, _ => color) };
}
