namespace Quorvane.Engine.Audio;

/// <summary>One slot of the <see cref="Mixer"/>: a clip, how far it has got and how loud it is.</summary>
internal sealed class Voice
{
    // Volume changes are spread over a moment, because a step in gain is heard as a click.
    private const float VolumeStepPerFrame = 1 / (0.08f * AudioClip.SampleRate);
    private const float SampleScale = 1f / short.MaxValue;

    private AudioClip? _clip;
    private bool _loops;
    private int _position;
    private float _gain;
    private float _gainStep;

    /// <summary>The source whose loop this is; null for a one-shot and for a loop that is fading out.</summary>
    public AudioSource? Source { get; private set; }

    /// <summary>Whether this is a one-shot that is no cue.</summary>
    public bool IsDin => !_loops && _clip is { IsCue: false };

    /// <summary>How much the voice would be missed: nothing when idle, little when quiet or nearly over.</summary>
    public float Importance
    {
        get
        {
            if (_clip is null)
                return 0;
            if (_loops)
                return Source is null ? _gain : float.PositiveInfinity;
            return _gain * (1 - (float)_position / _clip.Load().Length);
        }
    }

    public void StartOneShot(AudioClip sound, float volume) => Start(sound, null, volume, 0);

    public void StartLoop(AudioClip sound, AudioSource source) => Start(sound, source, 0, VolumeStepPerFrame);

    public void FadeOut(float seconds)
    {
        Source = null;
        _gainStep = _gain / Math.Max(1, seconds * AudioClip.SampleRate);
    }

    public void AddTo(Span<float> mix)
    {
        if (_loops && Source is null && _gain == 0)
            _clip = null;
        if (_clip is not { IsLoaded: true })
            return;

        var samples = _clip.Load();
        var target = _loops ? Source?.Volume ?? 0 : _gain;
        for (var i = 0; i < mix.Length; i += AudioClip.Channels)
        {
            _gain += Math.Clamp(target - _gain, -_gainStep, _gainStep);
            mix[i] += samples[_position] * SampleScale * _gain;
            mix[i + 1] += samples[_position + 1] * SampleScale * _gain;
            _position += AudioClip.Channels;
            if (_position < samples.Length)
                continue;

            _position = 0;
            if (!_loops)
            {
                _clip = null;
                return;
            }
        }
    }

    private void Start(AudioClip sound, AudioSource? source, float startGain, float step)
    {
        _clip = sound;
        Source = source;
        _loops = source is not null;
        _position = 0;
        _gain = startGain;
        _gainStep = step;
    }
}
