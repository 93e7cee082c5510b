namespace Quorvane.Engine.Audio;

/// <summary>
/// Keeps a stereo stream under <see cref="Ceiling"/>. It delays the sound by two short blocks, so the gain has
/// already glided down when a peak arrives and no wave is ever cut off.
/// </summary>
public sealed class Limiter
{
    public const float Ceiling = 0.95f;
    public const int DelaySamples = 2 * BlockSamples;

    private const int BlockSamples = 64 * AudioClip.Channels;
    private const float RecoveryPerBlock = 0.012f;

    private readonly float[] _delay = new float[DelaySamples];
    private int _position;
    private float _incomingPeak;
    private float _waitingPeak;
    private float _gain = 1;
    private float _gainStep;

    public void Process(Span<float> samples)
    {
        foreach (ref var sample in samples)
        {
            _incomingPeak = Math.Max(_incomingPeak, Math.Abs(sample));
            _gain += _gainStep;
            (sample, _delay[_position]) = (_delay[_position] * _gain, sample);
            _position = (_position + 1) % DelaySamples;
            if (_position % BlockSamples == 0)
                PlanNextBlock();
        }
    }

    /// <summary>Aims at a gain that suits both the block about to leave and the one behind it.</summary>
    private void PlanNextBlock()
    {
        var allowed = Ceiling / Math.Max(Ceiling, Math.Max(_waitingPeak, _incomingPeak));
        var recovered = _gain + (1 - _gain) * RecoveryPerBlock;
        _gainStep = (Math.Min(allowed, recovered) - _gain) / BlockSamples;
        _waitingPeak = _incomingPeak;
        _incomingPeak = 0;
    }
}
