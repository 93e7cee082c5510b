namespace Quorvane.Engine.Animation;

/// <summary>
/// Chooses among a skeleton's clips by named triggers, flags and floats. A trigger plays the clip of its name. Otherwise
/// the first of the <see cref="Loops"/> whose flag is set or whose float is above 0 runs, or else the idle clip.
/// </summary>
public sealed class Animator : BakedPlayer
{
    private readonly Dictionary<string, float> _values = [];
    private readonly List<string> _triggers = [];

    public Animator(Skeleton skeleton, string idleClip) : base(skeleton, idleClip) => OutOfStep = false;

    /// <summary>Which flag or float asks for which looping clip, the most pressing first.</summary>
    public (string Parameter, string Clip)[] Loops { get; init; } = [];

    /// <summary>Takes effect after this frame's callbacks. A trigger that has no clip does nothing.</summary>
    public void SetTrigger(string name)
    {
        if (IsLive && !_triggers.Contains(name))
            _triggers.Add(name);
    }

    /// <summary>Takes back a trigger that has not had its effect yet.</summary>
    public void ResetTrigger(string name) => _triggers.Remove(name);

    public void SetFlag(string name, bool value) => SetFloat(name, value ? 1 : 0);

    public void SetFloat(string name, float value) => _values[name] = value;

    public float GetFloat(string name) => _values.GetValueOrDefault(name);

    protected override void OnLateFrame()
    {
        foreach (var trigger in _triggers)
        {
            if (Skeleton.Find(trigger) is { } clip && (Current.Ending != ClipEnding.Hold || Current.ReleasedBy == trigger))
                CrossFade(clip, FadeSeconds);
        }

        _triggers.Clear();
        if (Current.Ending == ClipEnding.Loop || (Current.Ending == ClipEnding.Return && Elapsed >= Current.Seconds))
            CrossFade(WantedLoop(), FadeSeconds);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        _triggers.Clear();
        _values.Clear();
    }

    private Clip WantedLoop()
    {
        foreach (var (parameter, clip) in Loops)
        {
            if (GetFloat(parameter) > 0)
                return Skeleton[clip];
        }

        return FirstClip;
    }
}
