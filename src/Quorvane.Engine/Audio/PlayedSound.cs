namespace Quorvane.Engine.Audio;

/// <summary>One entry of a <see cref="RecordedAudio"/>.</summary>
public readonly record struct PlayedSound(AudioClip Clip, float Volume);
