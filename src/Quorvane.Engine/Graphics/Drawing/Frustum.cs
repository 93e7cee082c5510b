namespace Quorvane.Engine.Graphics;

/// <summary>The four sides of a view, laid out so that a sphere is tested against all of them at once.</summary>
internal readonly struct Frustum
{
    private readonly Matrix4x4 _sides;

    public Frustum(Matrix4x4 viewProjection)
    {
        var clip = Matrix4x4.Transpose(viewProjection);
        _sides = Matrix4x4.Transpose(
            Matrix4x4.Create(Unit(clip.W + clip.X), Unit(clip.W - clip.X), Unit(clip.W + clip.Y), Unit(clip.W - clip.Y)));
    }

    public bool Touches(Vector3 center, float radius) => Vector4.GreaterThanAll(Vector4.Transform(center, _sides), new Vector4(-radius));

    /// <summary>Tests the box that reaches from its centre along each of the given arms, both ways.</summary>
    public bool Touches(Vector3 center, params ReadOnlySpan<Vector3> arms)
    {
        var farthest = Vector4.Transform(center, _sides);
        foreach (var arm in arms)
            farthest += Vector4.Abs(Vector4.Transform(new Vector4(arm, 0), _sides));
        return Vector4.GreaterThanAll(farthest, Vector4.Zero);
    }

    private static Vector4 Unit(Vector4 plane) => plane / plane.AsVector3().Length();
}
