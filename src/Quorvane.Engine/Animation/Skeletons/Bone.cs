namespace Quorvane.Engine.Animation;

/// <summary>A joint of a <see cref="Animation.Skeleton"/>. What is bound to it turns around its pivot, and follows its parent.</summary>
public sealed class Bone
{
    internal Bone(Skeleton skeleton, int index, Vector3 pivot, Bone? parent)
    {
        (Skeleton, Index, Pivot, Parent) = (skeleton, index, pivot, parent);
        Twin = this;
    }

    public Skeleton Skeleton { get; }

    public int Index { get; }

    /// <summary>In the model's space, at rest.</summary>
    public Vector3 Pivot { get; }

    public Bone? Parent { get; }

    /// <summary>The same bone on the other side of the body; a bone in the middle is its own twin.</summary>
    public Bone Twin { get; internal set; }
}
