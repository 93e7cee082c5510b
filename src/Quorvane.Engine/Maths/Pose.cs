namespace Quorvane.Engine.Maths;

/// <summary>A position, a rotation and a scale. Poses combine without shear.</summary>
public record struct Pose(Vector3 Position, Quaternion Rotation, Vector3 Scale)
{
    public static Pose Identity => new(Vector3.Zero, Quaternion.Identity, Vector3.One);

    public readonly Vector3 Apply(Vector3 point) => Position + Rotation.Rotate(point * Scale);

    /// <summary>This pose, given relative to a parent, in the space that the parent is given in.</summary>
    public readonly Pose Under(in Pose parent) => new(parent.Apply(Position), parent.Rotation * Rotation, parent.Scale * Scale);

    public readonly Pose PlacedAt(Vector3? position, Quaternion? rotation) => new(position ?? Position, rotation ?? Rotation, Scale);

    public readonly Matrix4x4 ToMatrix()
    {
        var turn = Matrix4x4.CreateFromQuaternion(Rotation);
        return Matrix4x4.Create(turn.X * Scale.X, turn.Y * Scale.Y, turn.Z * Scale.Z, new Vector4(Position, 1));
    }
}
