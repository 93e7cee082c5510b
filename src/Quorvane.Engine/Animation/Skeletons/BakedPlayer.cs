using Quorvane.Engine.Maths;
using Quorvane.Engine.Scenes;

namespace Quorvane.Engine.Animation;

/// <summary>
/// Plays a skeleton's clips by name, on scaled time, for the meshes on its node and below. It has no frame callback:
/// the pose is worked out from the clock when it is drawn. Switching it off puts it back on its first clip.
/// </summary>
public class BakedPlayer : Component
{
    /// <summary>How long one clip blends into the next, unless the caller says otherwise.</summary>
    protected const float FadeSeconds = 0.12f;

    private Clip _fading;
    private double _startedAt;
    private double _fadingStartedAt;
    private double _fadeEndsAt;
    private float _fadeSeconds;

    public BakedPlayer(Skeleton skeleton, string firstClip)
    {
        Skeleton = skeleton;
        Current = _fading = FirstClip = skeleton[firstClip];
    }

    public Skeleton Skeleton { get; }

    public Clip Current { get; private set; }

    /// <summary>Starts each loop at a random point, so that a crowd does not march in step.</summary>
    public bool OutOfStep { get; init; } = true;

    /// <summary>Seconds since the current clip began.</summary>
    public double Elapsed => Time.Now - _startedAt;

    public PoseSample Sample
    {
        get
        {
            if (!IsLive)
                return new PoseSample(Current.FirstRow);

            var fadeLeft = (float)(_fadeEndsAt - Time.Now);
            return fadeLeft > 0
                ? new PoseSample(Current.RowAt(Elapsed), _fading.RowAt(Time.Now - _fadingStartedAt), fadeLeft / _fadeSeconds)
                : new PoseSample(Current.RowAt(Elapsed));
        }
    }

    protected Clip FirstClip { get; }

    public float Length(string clip) => Skeleton[clip].Seconds;

    /// <summary>Plays a clip from its start. A loop that is running already just goes on.</summary>
    public void Play(string clip) => CrossFade(clip, FadeSeconds);

    /// <inheritdoc cref="Play"/>
    public void CrossFade(string clip, float seconds) => CrossFade(Skeleton[clip], seconds);

    /// <summary>Keeps a loop on its present pose for this frame. Any other clip plays on.</summary>
    public void HoldLoop()
    {
        if (Current.Ending == ClipEnding.Loop)
            _startedAt += Time.Delta;
    }

    protected void CrossFade(Clip clip, float seconds)
    {
        if (ReferenceEquals(clip, Current) && clip.Ending == ClipEnding.Loop)
            return;

        (_fading, _fadingStartedAt) = (Current, _startedAt);
        (_fadeSeconds, _fadeEndsAt) = (seconds, Time.Now + seconds);
        Begin(clip);
    }

    protected override void OnEnable() => Begin(Current);

    protected override void OnDisable() => (Current, _fadeEndsAt) = (FirstClip, 0);

    private void Begin(Clip clip)
    {
        Current = clip;
        _startedAt = Time.Now - (OutOfStep && clip.Ending == ClipEnding.Loop ? Rng.Looks.Range(0, clip.Seconds) : 0);
    }
}
