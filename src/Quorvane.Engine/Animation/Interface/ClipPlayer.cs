using Quorvane.Engine.Scenes;

namespace Quorvane.Engine.Animation;

/// <summary>Plays a clip of the interface. It runs on real time, so panels move while the game is paused.</summary>
public sealed class ClipPlayer(UiClip clip) : Component
{
    private float _time;
    private float _speed;
    private bool _isAtOutset;

    public bool PlaysOnEnable { get; init; }

    public bool Loops { get; init; }

    public bool IsPlaying { get; private set; }

    /// <summary>Plays from the start, which shows at once.</summary>
    public void Play(float speed = 1) => Begin(0, speed);

    /// <summary>Plays from the end back to the start.</summary>
    public void PlayBackwards(float speed = 1) => Begin(clip.Length, -speed);

    protected override void OnEnable()
    {
        if (PlaysOnEnable)
            Play();
    }

    protected override void OnFrame()
    {
        if (!IsPlaying)
            return;

        // An event at the very time that playing begins counts as passed.
        var from = _isAtOutset ? _time - _speed : _time;
        var to = Math.Clamp(_time + _speed * Time.RealDelta, 0, clip.Length);
        (_time, _isAtOutset) = (to, false);
        clip.Sample(to);

        if (to == (_speed < 0 ? 0 : clip.Length))
        {
            IsPlaying = Loops;
            (_time, _isAtOutset) = (clip.Length - to, true);
        }

        // Last, because an event may start the clip anew.
        clip.RaiseEvents(from, to);
    }

    private void Begin(float time, float speed)
    {
        (_time, _speed, _isAtOutset, IsPlaying) = (time, speed, true, true);
        clip.Sample(time);
    }
}
