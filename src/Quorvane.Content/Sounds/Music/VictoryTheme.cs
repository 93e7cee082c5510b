/*
 * Writes the same eight chords twice into a Song, 16 bars of 2 seconds each, and renders them to a
 * Mixdown. March lays down what both passes share, the brass tune included, and Record chains onto
 * each pass the lines that set it apart.
 */
using static Quorvane.Content.Sounds.Band;

namespace Quorvane.Content.Sounds;

/// <summary>The music of a won run: the fight's tune turned to D major, as a march. 32 seconds.</summary>
internal static class VictoryTheme
{
    private const string Chords = "D D G A D G Bb C";

    private const string Tune = """
        D4 - - F#4 A4 - - - | D5  - A4 - F#4 - A4 - | B4 - - D5 G5 - F#5 D5 | E5 - - - A4 - - . |
        D5 - - E5 F#5 - - - | G5 - F#5 - D5  - B4 - | D5 - - F5 -  - D5  -  | E5 - - G5 - - E5 -
        """;

    public static Mixdown Record()
    {
        var song = new Song(beatsPerMinute: 120, Room.Hall);

        March(song)
            .Beat(Snare, "o.oox.o.o.oox.o.", fill: "o.oox.ooxoxoxxxx")
            .Beat(LowTom, "x.......")
            .Figure(Bass, "1 - . 1 5 - 1 -");

        // The second pass is the fuller one: the bell doubles the brass tune 12 keys higher, so
        // its opening D4, key 62, sounds as D5, key 74.
        March(song)
            .Beat(Snare, "....x.......x...", fill: "....x...x.xoxoxx")
            .Beat(OpenHat, "..x...x...x...x.")
            .Figure(Bass, "1 1 8 1 1 8 1 8")
            .Figure(Guitar with { Level = 0.15 }, "1 - - 1 - - 1 -")
            .Figure(Choir, "*")
            .Melody(Bell, Tune, octaves: 1);

        return song.Record();
    }

    private static Section March(Song song) => song.Section(Chords)
        .Hits(Crash, 0, "x")
        .Beat(Kick, "x...o...x...o...")
        .Figure(Strings, "*")
        .Figure(Pluck, "1 5 8 10 12 10 8 5")
        .Melody(Brass with { Level = 0.5 }, Tune);
}
