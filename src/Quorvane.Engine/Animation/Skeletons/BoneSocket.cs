using Quorvane.Engine.Scenes;

namespace Quorvane.Engine.Animation;

/// <summary>
/// Keeps its node on a bone, so that a gun or an effect under it moves with the hand. The node is a child of the one
/// that carries the player. A mere mesh needs no socket: binding its parts to the bone is free.
/// </summary>
/// <param name="player">Whose pose it follows.</param>
/// <param name="bone">The bone that carries it.</param>
/// <param name="restPosition">Where it sits in the model's space while the skeleton is at rest.</param>
public sealed class BoneSocket(BakedPlayer player, Bone bone, Vector3 restPosition) : Component
{
    protected internal override FrameOrder Order => FrameOrder.Follower;

    internal void Follow()
    {
        var matrix = player.Skeleton.MatrixOf(bone, player.Sample);
        var (right, up, forward) = (Vector4.Normalize(matrix.X), Vector4.Normalize(matrix.Y), Vector4.Normalize(matrix.Z));
        Node.LocalPosition = Vector3.Transform(restPosition, matrix);
        Node.LocalRotation = Quaternion.Normalize(Quaternion.CreateFromRotationMatrix(Matrix4x4.Create(right, up, forward, Vector4.UnitW)));
    }

    protected override void OnEnable() => Follow();

    protected override void OnFrame() => Follow();
}
