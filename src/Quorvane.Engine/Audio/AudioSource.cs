using Quorvane.Engine.Platforms;

namespace Quorvane.Engine.Audio;

/// <summary>A player of one loop at a time, and of any number of one-shots.</summary>
public sealed class AudioSource
{
    private readonly IAudioOutput _output = Application.Platform.Audio;

    /// <summary>The clip that is looping, or null when stopped.</summary>
    public AudioClip? Clip { get; private set; }

    /// <summary>The volume of the loop. A change is heard at once.</summary>
    public float Volume { get; set; } = 1;

    /// <summary>How long a loop takes to die away when it is stopped or replaced.</summary>
    public float FadeOutSeconds { get; init; } = 0.1f;

    public void PlayOneShot(AudioClip clip, float volume) => _output.PlayOneShot(clip, volume);

    public void Loop(AudioClip clip)
    {
        Clip = clip;
        _output.PlayLoop(this, clip);
    }

    public void Stop()
    {
        Clip = null;
        _output.StopLoop(this);
    }
}
