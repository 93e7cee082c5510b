namespace Quorvane.Engine.Audio;

/// <summary>An output that makes no sound and loads no clip. It only notes what was started.</summary>
public sealed class RecordedAudio : IAudioOutput
{
    // Bounded, so that hours of headless play neither allocate nor grow the heap.
    private const int Capacity = 4096;

    private readonly Dictionary<AudioSource, AudioClip> _loops = [];
    private readonly Queue<PlayedSound> _played = new(Capacity);

    /// <summary>The latest one-shots and loops, oldest first.</summary>
    public IReadOnlyCollection<PlayedSound> Played => _played;

    public int Count(string clipName) => _played.Count(sound => sound.Clip.Name == clipName);

    public bool IsLooping(string clipName) => _loops.Values.Any(clip => clip.Name == clipName);

    public void Clear() => _played.Clear();

    public void Preload(IReadOnlyList<AudioClip> clips)
    {
    }

    public void PlayOneShot(AudioClip clip, float volume) => Note(new PlayedSound(clip, volume));

    public void PlayLoop(AudioSource source, AudioClip clip)
    {
        _loops[source] = clip;
        Note(new PlayedSound(clip, source.Volume));
    }

    public void StopLoop(AudioSource source) => _loops.Remove(source);

    private void Note(PlayedSound sound)
    {
        if (_played.Count == Capacity)
            _played.Dequeue();
        _played.Enqueue(sound);
    }
}
