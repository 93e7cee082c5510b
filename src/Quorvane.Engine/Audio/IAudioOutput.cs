namespace Quorvane.Engine.Audio;

/// <summary>Where sound goes: a <see cref="Mixer"/> behind a device, or a <see cref="RecordedAudio"/> without one.</summary>
public interface IAudioOutput
{
    /// <summary>Starts loading the clips, in order, and returns at once.</summary>
    void Preload(IReadOnlyList<AudioClip> clips);

    void PlayOneShot(AudioClip clip, float volume);

    /// <summary>Loops a clip from its start at the source's volume, in place of the source's earlier loop.</summary>
    void PlayLoop(AudioSource source, AudioClip clip);

    void StopLoop(AudioSource source);
}
