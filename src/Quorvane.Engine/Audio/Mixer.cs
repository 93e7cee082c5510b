using Quorvane.Engine.Diagnostics;

namespace Quorvane.Engine.Audio;

/// <summary>
/// Sums one-shots and loops into one limited stereo stream. The game starts sounds on its own thread while a device
/// calls <see cref="Read"/> on another; neither allocates.
/// </summary>
public sealed class Mixer : IAudioOutput
{
    public const int VoiceLimit = 40;

    /// <summary>So many one-shots sound at their own volume. More of them are turned down, to be no louder together.</summary>
    public const int UncrowdedVoices = 3;

    private const float DinStepPerSample = 1 / (0.5f * AudioClip.SampleRate * AudioClip.Channels);
    private const int LongClipSamples = 10 * AudioClip.SampleRate * AudioClip.Channels;

    private readonly Voice[] _voices = [.. Enumerable.Range(0, VoiceLimit).Select(_ => new Voice())];
    private readonly Limiter _limiter = new();
    private readonly Lock _gate = new();
    private float _dinGain = 1;

    public void Preload(IReadOnlyList<AudioClip> clips)
    {
        new Thread(LoadAll) { Name = "Audio loader", IsBackground = true, Priority = ThreadPriority.BelowNormal }.Start();

        // Unguarded, one clip that cannot be made would end the program from this thread.
        void LoadAll()
        {
            foreach (var clip in clips)
                Log.Guard(() => Load(clip));
        }
    }

    /// <summary>A clip that has not loaded yet is dropped: a late effect is worse than none.</summary>
    public void PlayOneShot(AudioClip clip, float volume)
    {
        if (!clip.IsLoaded || volume <= 0)
            return;
        lock (_gate)
            LeastImportantVoice().StartOneShot(clip, volume);
    }

    /// <summary>A clip that has not loaded yet starts as soon as it has.</summary>
    public void PlayLoop(AudioSource source, AudioClip clip)
    {
        lock (_gate)
        {
            StopLoop(source);
            LeastImportantVoice().StartLoop(clip, source);
        }
    }

    public void StopLoop(AudioSource source)
    {
        lock (_gate)
        {
            foreach (var voice in _voices)
            {
                if (voice.Source == source)
                    voice.FadeOut(source.FadeOutSeconds);
            }
        }
    }

    /// <summary>Fills the buffer with the next samples, left and right in turn.</summary>
    public void Read(Span<float> buffer)
    {
        buffer.Clear();
        lock (_gate)
        {
            WriteDin(buffer);
            foreach (var voice in _voices)
            {
                if (!voice.IsDin)
                    voice.AddTo(buffer);
            }
        }

        _limiter.Process(buffer);
    }

    private static void Load(AudioClip clip)
    {
        // Making a long clip leaves large buffers behind, and a game that allocates next to nothing would never have them
        // collected. A blocking collection would be heard as a gap.
        if (clip.Load().Length > LongClipSamples)
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: false);
    }

    /// <summary>
    /// Left as it is, a full horde would drown the music and every cue. Unrelated sounds add up as the root of their number.
    /// </summary>
    private void WriteDin(Span<float> buffer)
    {
        var count = 0;
        foreach (var voice in _voices)
        {
            if (!voice.IsDin)
                continue;

            count++;
            voice.AddTo(buffer);
        }

        var target = MathF.Sqrt((float)UncrowdedVoices / Math.Max(count, UncrowdedVoices));
        foreach (ref var sample in buffer)
        {
            _dinGain += Math.Clamp(target - _dinGain, -DinStepPerSample, DinStepPerSample);
            sample *= _dinGain;
        }
    }

    private Voice LeastImportantVoice()
    {
        var least = _voices[0];
        foreach (var voice in _voices)
        {
            if (voice.Importance < least.Importance)
                least = voice;
        }

        return least;
    }
}
