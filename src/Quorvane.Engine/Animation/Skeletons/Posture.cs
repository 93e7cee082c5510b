using Quorvane.Engine.Maths;

namespace Quorvane.Engine.Animation;

/// <summary>One frame of a clip in the making. It starts at rest, and calls on the same bone add up.</summary>
public sealed class Posture
{
    private readonly IReadOnlyList<Bone> _bones;
    private readonly Pose[] _poses;

    internal Posture(IReadOnlyList<Bone> bones)
    {
        _bones = bones;
        _poses = [.. bones.Select(_ => Pose.Identity)];
    }

    /// <summary>Degrees around the pivot. A positive x bows a torso forward, and swings a hanging limb back.</summary>
    public Posture Turn(Bone bone, float x = 0, float y = 0, float z = 0)
    {
        _poses[bone.Index].Rotation = Quaternion.Euler(x, y, z) * _poses[bone.Index].Rotation;
        return this;
    }

    /// <summary>Turns a bone, and its twin as in a mirror: wings.</summary>
    public Posture TurnBoth(Bone bone, float x = 0, float y = 0, float z = 0) => Turn(bone, x, y, z).Turn(bone.Twin, x, -y, -z);

    /// <summary>Turns a bone, and its twin the opposite way: a stride.</summary>
    public Posture Swing(Bone bone, float x = 0, float y = 0) => Turn(bone, x, y).Turn(bone.Twin, -x, y);

    public Posture Move(Bone bone, float x = 0, float y = 0, float z = 0)
    {
        _poses[bone.Index].Position += new Vector3(x, y, z);
        return this;
    }

    public Posture Scale(Bone bone, float factor) => Scale(bone, new Vector3(factor));

    public Posture Scale(Bone bone, Vector3 factors)
    {
        _poses[bone.Index].Scale *= factors;
        return this;
    }

    internal void WriteTo(Span<Matrix4x4> row)
    {
        foreach (var bone in _bones)
        {
            var own = Matrix4x4.CreateTranslation(-bone.Pivot) * _poses[bone.Index].ToMatrix() * Matrix4x4.CreateTranslation(bone.Pivot);
            row[bone.Index] = bone.Parent is null ? own : own * row[bone.Parent.Index];
        }
    }
}
