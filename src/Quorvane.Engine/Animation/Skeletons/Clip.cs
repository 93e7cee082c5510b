namespace Quorvane.Engine.Animation;

/// <summary>A named movement of a <see cref="Skeleton"/>, and where its frames lie in the baked table.</summary>
public sealed record Clip(string Name, float Seconds, ClipEnding Ending, int FirstRow, Action<Posture, float> Pose)
{
    /// <summary>As many as the game shows, so that the GPU need not blend between frames.</summary>
    private const int FramesPerSecond = 60;

    public int FrameCount { get; } = (int)MathF.Ceiling(Seconds * FramesPerSecond) + 1;

    /// <summary>The trigger that ends a held clip.</summary>
    public string? ReleasedBy { get; init; }

    public int RowAt(double seconds)
    {
        var progress = seconds / Seconds;
        progress = Ending == ClipEnding.Loop ? progress - Math.Floor(progress) : Math.Clamp(progress, 0, 1);
        return FirstRow + (int)(progress * (FrameCount - 1) + 0.5);
    }
}
