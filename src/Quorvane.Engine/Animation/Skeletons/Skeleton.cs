namespace Quorvane.Engine.Animation;

/// <summary>
/// Bones and the clips that move them. Add all of both before the first use: the clips are then baked, once, into a
/// table of bone matrices that the GPU reads, so an animated figure costs the CPU no more than a still one.
/// </summary>
public sealed class Skeleton
{
    private readonly List<Bone> _bones = [];
    private readonly Dictionary<string, Clip> _clips = [];

    public Skeleton() => Root = Add(Vector3.Zero, null);

    /// <summary>Pivots at the origin, and carries the other bones and all unbound parts.</summary>
    public Bone Root { get; }

    public IReadOnlyList<Bone> Bones => _bones;

    public IReadOnlyCollection<Clip> Clips => _clips.Values;

    /// <summary>The rows of <see cref="Baked"/>: the rest pose, then the frames of each clip.</summary>
    public int RowCount { get; private set; } = 1;

    /// <summary>Row after row, the matrix of each bone, which takes the model from rest into that row's pose.</summary>
    public Matrix4x4[] Baked => field ??= Bake();

    public Clip this[string name] => Find(name) ?? throw new ArgumentException($"The skeleton has no clip named '{name}'.");

    public Clip? Find(string name) => _clips.GetValueOrDefault(name);

    public Bone Bone(Vector3 pivot, Bone? parent = null) => Add(pivot, parent ?? Root);

    /// <summary>Adds a bone and its mirror image, which is its <see cref="Bone.Twin"/>.</summary>
    public Bone Pair(Vector3 pivot, Bone? parent = null)
    {
        var bone = Bone(pivot, parent);
        bone.Twin = Bone(pivot with { X = -pivot.X }, parent?.Twin);
        bone.Twin.Twin = bone;
        return bone;
    }

    /// <summary>Adds a clip that repeats. Like the others, it poses the bones for a progress from 0 to 1.</summary>
    public void Loop(string name, float seconds, Action<Posture, float> pose) =>
        Add(new Clip(name, seconds, ClipEnding.Loop, RowCount, pose));

    /// <summary>Adds a clip after which an <see cref="Animator"/> goes back to its loop.</summary>
    public void Once(string name, float seconds, Action<Posture, float> pose) =>
        Add(new Clip(name, seconds, ClipEnding.Return, RowCount, pose));

    /// <summary>Adds a clip that stays on its last frame, deaf to all triggers but <paramref name="until"/>.</summary>
    public void Hold(string name, float seconds, Action<Posture, float> pose, string? until = null) =>
        Add(new Clip(name, seconds, ClipEnding.Hold, RowCount, pose) { ReleasedBy = until });

    /// <summary>What the GPU does to a vertex of this bone.</summary>
    public Matrix4x4 MatrixOf(Bone bone, PoseSample sample) => Matrix4x4.Lerp(
        Baked[(int)sample.Row * _bones.Count + bone.Index],
        Baked[(int)sample.FadingRow * _bones.Count + bone.Index],
        sample.FadingWeight);

    private Bone Add(Vector3 pivot, Bone? parent)
    {
        _bones.Add(new Bone(this, _bones.Count, pivot, parent));
        return _bones[^1];
    }

    private void Add(Clip clip)
    {
        _clips.Add(clip.Name, clip);
        RowCount += clip.FrameCount;
    }

    private Matrix4x4[] Bake()
    {
        var rows = new Matrix4x4[RowCount * _bones.Count];
        rows.AsSpan(0, _bones.Count).Fill(Matrix4x4.Identity);
        foreach (var clip in Clips)
        {
            for (var frame = 0; frame < clip.FrameCount; frame++)
            {
                var posture = new Posture(_bones);
                clip.Pose(posture, frame / (clip.FrameCount - 1f));
                posture.WriteTo(rows.AsSpan((clip.FirstRow + frame) * _bones.Count));
            }
        }

        return rows;
    }
}
