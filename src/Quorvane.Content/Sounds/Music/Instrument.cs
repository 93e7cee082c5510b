namespace Quorvane.Content.Sounds;

/// <summary>Plays one note that is held for <paramref name="seconds"/>. It may ring on after that.</summary>
internal delegate Signal Instrument(Take take, double hertz, double seconds);
