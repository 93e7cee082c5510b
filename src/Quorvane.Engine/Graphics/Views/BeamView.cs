using Quorvane.Engine.Scenes;

namespace Quorvane.Engine.Graphics;

/// <summary>
/// A brush stretched along its node's +z: a laser, or with a negative length the tracer behind a bullet. The node's x
/// scales its width and z its length. It costs no draw call.
/// </summary>
public sealed class BeamView(Brush brush, Color color, float width, float length) : Drawable
{
    public float Width { get; set; } = width;

    public float Length { get; set; } = length;

    protected internal override void Draw(DrawList list)
    {
        var matrix = Node.DrawMatrix;
        var back = Vector3.Transform(Vector3.UnitZ * Math.Min(Length, 0), matrix);
        var front = Vector3.Transform(Vector3.UnitZ * Math.Max(Length, 0), matrix);
        list.Quads.AddStreak(brush, back, front, Width * matrix.X.Length(), color);
    }
}
