/*
 * Writes four sections of 4, 8, 8 and 4 bars into a Song and renders them to a Mixdown. Bed
 * appends each section with its drone and strings, and Record chains the other lines onto what it
 * returns. A bar lasts 240 / 76 = 3.16 seconds, so the 24 bars take 75.8.
 */
using static Quorvane.Content.Sounds.Band;

namespace Quorvane.Content.Sounds;

/// <summary>The music of the menu and of a lost run: the fight's verse, slowed to a dirge over a heartbeat. 76 seconds.</summary>
internal static class MenuTheme
{
    /// <summary>
    /// A hard hit and a soft one three sixteenths later, 0.59 seconds at this tempo; the rest of
    /// the bar is silent.
    /// </summary>
    private const string Heartbeat = "x..o............";

    private const string Tune = """
        D5 - - F5 A5 - - - | G5 - F5 - D5 - - - | D5 - - G5 Bb5 - A5 G5 | A5 - - - E5  - - . |
        D5 - - F5 A5 - - - | D6 - - C6 Bb5 - F5 - | G5 - - - Bb5 - G5 Eb5 | E5 - - - C#5 - - .
        """;

    private const string Answer = """
        Bb3 - - D4 G4 - - - | F4 - E4 - D4 - - - | D4 - - F4 Bb4 - A4 G4 | A4 - - - -  - - . |
        Bb4 - - A4 G4 - - - | A4 - F4 - D4 - - - | Eb4 - - G4 Bb4 - G4 - | E4 - - - A3 - - .
        """;

    public static Mixdown Record()
    {
        var song = new Song(beatsPerMinute: 76, Room.Hall with { Seconds = 3.2, Brightness = 4500 });
        // The copy changes only the level, which Song applies as gain when it records; the
        // instrument itself stays the same.
        var heart = Kick with { Level = 0.5 };
        var ripple = Pluck with { Level = 0.13 };

        Bed(song, "Dm Dm Bb A")
            .Hits(LowTom, 0, "x")
            .Beat(heart, Heartbeat)
            .Figure(Keys, "1 . 5 8 . 5 10 .");

        Bed(song, "Dm Bb Gm A Dm Bb Eb A")
            .Beat(heart, "x..o....x..o....")
            .Beat(Anvil, "......o.")
            .Beat(Hat, "..o...o...o...oo", fromBar: 4)
            .Figure(ripple, "1 5 8 5 1 5 8 5")
            .Melody(Keys, Tune)
            .Figure(Riser with { Level = 0.07 }, "1", fromBar: 7);

        Bed(song, "Gm Dm Bb F Gm Dm Eb A")
            .Hits(Crash with { Level = 0.12 }, 0, "x")
            .Beat(heart, "x..o....x.x.....")
            .Beat(Snare with { Level = 0.3, Reverb = 1.2 }, "....x.......x...")
            .Beat(Hat, "o.o.o.ooo.o.o.oo")
            .Hits(LowTom, ^1, "..........o.o.xo")
            .Figure(ripple, "1 5 8 5 10 8 5 8 1 5 8 5 12 10 8 5")
            .Figure(Choir with { Level = 0.06 }, "*")
            .Melody(Brass, Answer);

        // Four chords call for a tune of four bars. The pulse of the first section returns here,
        // so the loop runs back into its opening without a change of beat.
        Bed(song, "Dm Bb Gm A")
            .Hits(LowTom, 0, "x")
            .Beat(heart, Heartbeat)
            .Melody(Bell, "D5 - F5 A5 | F5 - D5 - | D5 - G5 Bb5 | A5 - - -");

        return song.Record();
    }

    /// <summary>
    /// Lowest moves the floor for chord notes to E3, key 4 + 4 * 12 = 52.
    /// </summary>
    private static Section Bed(Song song, string chords) => song.Section(chords)
        .Figure(Drone with { Level = 0.2 }, "1")
        .Figure(Strings with { Level = 0.08, Lowest = "E3" }, "*");
}
