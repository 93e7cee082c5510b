namespace Quorvane.Engine.Animation;

/// <summary>An animation of the interface: curves over seconds that drive properties, and events at set times.</summary>
public sealed class UiClip
{
    private readonly List<(Curve Curve, Action<float> Apply)> _tracks = [];
    private readonly List<(float Time, Action Raise)> _events = [];

    /// <summary>The time of the last key or event.</summary>
    public float Length { get; private set; }

    public UiClip Track(Curve curve, Action<float> apply)
    {
        _tracks.Add((curve, apply));
        Length = Math.Max(Length, curve.Duration);
        return this;
    }

    /// <summary>Adds something to do whenever playing passes this time, in either direction.</summary>
    public UiClip Event(float time, Action raise)
    {
        _events.Insert(_events.FindLastIndex(other => other.Time <= time) + 1, (time, raise));
        Length = Math.Max(Length, time);
        return this;
    }

    internal void Sample(float time)
    {
        foreach (var (curve, apply) in _tracks)
            apply(curve.Evaluate(time));
    }

    /// <summary>Raises the events that lie after one time up to and including another, in the order they are met.</summary>
    internal void RaiseEvents(float from, float to)
    {
        var forwards = to > from;
        for (var i = 0; i < _events.Count; i++)
        {
            var (time, raise) = _events[forwards ? i : _events.Count - 1 - i];
            if (forwards ? time > from && time <= to : time < from && time >= to)
                raise();
        }
    }
}
