/*
 * Gathers notes first and renders them later. Section hands out objects that write back through
 * Add, with places and lengths counted in bars; Record turns these into seconds and lays the
 * sounds on a Mixdown. Lines have to be added before Record, which takes the notes and the bar
 * count as they stand.
 */
namespace Quorvane.Content.Sounds;

/// <summary>A looping piece in four-four time, written section by section.</summary>
internal sealed class Song(double beatsPerMinute, Room room)
{
    private const int BeatsPerBar = 4;
    private const double EchoBars = 3.0 / 16;
    private const double Wide = 0.85;

    private readonly List<(Player Player, int Key, double Bar, double Bars, double Force)> _notes = [];
    private readonly Dictionary<(Instrument, int Key, double Bars, double Pan), Signal> _rendered = [];
    private readonly Take _take = new(seed: 1);
    private int _bars;

    private double BarSeconds => BeatsPerBar * 60 / beatsPerMinute;

    /// <summary>Appends a section with one bar for each of the chords.</summary>
    public Section Section(string chords)
    {
        var harmony = Array.ConvertAll(Phrase.Steps(chords), Chord.Parse);
        // Here _bars still counts only the earlier sections, which makes it this section's first
        // bar, so it must be read before it grows.
        var section = new Section(this, _bars, harmony);
        _bars += harmony.Length;
        return section;
    }

    public void Add(Player player, int key, double bar, double lengthInBars, double force = 1) =>
        _notes.Add((player, key, bar, lengthInBars, force));

    public Mixdown Record()
    {
        var tape = new Mixdown(_bars * BarSeconds, room);
        foreach (var (player, key, bar, length, force) in _notes)
        {
            var gain = player.Level * force * _take.Between(0.9, 1);
            double[] places = player.Doubled ? [-Wide, Wide] : [player.Pan];
            foreach (var pan in places)
                tape.Add(Sound(player, key, length, pan), bar * BarSeconds, gain, pan, player.Reverb);

            // The repeats come 3/16 and 6/16 of a bar late, 0.32 and 0.64 seconds at 140 beats a
            // minute, first on the left and then weaker on the right.
            if (player.Echo > 0)
            {
                var sound = Sound(player, key, length, places[0]);
                tape.Add(sound, (bar + EchoBars) * BarSeconds, gain * player.Echo, -Wide, player.Reverb);
                tape.Add(sound, (bar + 2 * EchoBars) * BarSeconds, gain * player.Echo * 0.6, Wide, player.Reverb);
            }
        }

        return tape;
    }

    /// <summary>A song has thousands of notes but few different ones, so each is synthesised once.</summary>
    private Signal Sound(Player player, int key, double length, double pan)
    {
        // The instrument never receives pan, but as part of the key it gives a Doubled player a
        // separate rendering for each side. Lengths of 1/8 and 2/16 are the same double and share
        // one.
        var note = (player.Instrument, key, length, pan);
        if (!_rendered.TryGetValue(note, out var sound))
        {
            sound = player.Instrument(_take, Notes.Hertz(key), length * BarSeconds).Declick().Level(1);
            _rendered.Add(note, sound);
        }

        return sound;
    }
}
