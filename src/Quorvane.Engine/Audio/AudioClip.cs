namespace Quorvane.Engine.Audio;

/// <summary>
/// A named stereo sound. Its samples are made on demand, so a table of clips costs nothing until something is to be heard.
/// </summary>
/// <param name="render">Makes the samples, left and right in turn. It may run on any thread.</param>
public sealed class AudioClip(string name, Func<short[]> render)
{
    public const int SampleRate = 44100;
    public const int Channels = 2;

    private readonly Lazy<short[]> _samples = new(render);

    public string Name => name;

    /// <summary>A sound that the player must not miss. It keeps its volume when the <see cref="Mixer"/> turns the din down.</summary>
    public bool IsCue { get; init; }

    /// <summary>Whether <see cref="Load"/> would return at once.</summary>
    public bool IsLoaded => _samples.IsValueCreated;

    /// <summary>The samples, made by the first call.</summary>
    public short[] Load() => _samples.Value;

    public override string ToString() => name;
}
