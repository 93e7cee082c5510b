/*
 * Writes eight sections of eight bars into one Song and renders them to a Mixdown. Each section
 * method appends its bars after those already written, so the order of calls in Record is the
 * order of the music. Chorus and Charge return their Section, which lets Record lay further lines
 * over one pass of it. A bar lasts 240 / 140 = 1.714 seconds, so the 64 bars take 109.7.
 */
using static Quorvane.Content.Sounds.Band;

namespace Quorvane.Content.Sounds;

/// <summary>The music of a run: 64 driving bars in D minor, 110 seconds.</summary>
internal static class FightTheme
{
    private const string RiffChords = "Dm Dm Dm Eb Dm Dm Bb A";
    private const string ChorusChords = "Bb F C Dm Bb F Gm A";
    private const string Gallop = "1 . 1 1 1 . 1 1 1 . 1 1 8 . 1 1";
    private const string Riff = "1 - - 1 - - 1 1 . 1 1 . 1 - - -";
    private const string Arpeggio = "1 5 8 5 10 8 5 8 1 5 8 5 12 10 8 5";

    /// <summary>
    /// Melody needs as many bars as the section has chords, and the same number of steps in each. A
    /// closing "|" would add an empty ninth bar and throw a FormatException.
    /// </summary>
    private const string VerseTune = """
        D4 -  -  F4 -  -  A4 -  | G4  -  F4 -  E4 F4 D4 - | D4 - - F4  - - Bb4 - | A4 - G4 - E4  - C4 - |
        D4 -  -  F4 -  -  A4 -  | D5  -  C5 -  A4 -  F4 - | G4 - - Bb4 - - D5  - | E5 - -  - C#5 - A4 -
        """;

    private const string ChorusTune = """
        F5 -  -  D5 -  -  F5 G5 | A5  -  -  -  F5 -  C5 - | G5  - - E5 - - G5 A5 | F5 - E5 - D5  - - . |
        F5 -  -  D5 -  -  F5 G5 | A5  -  -  -  C6 -  A5 - | Bb5 - - A5 - - G5 -  | A5 - -  - -   - E5 -
        """;

    /// <summary>
    /// Melody takes the step count from the first bar, so with four steps a bar each step here is a
    /// quarter note, not an eighth.
    /// </summary>
    private const string LullTune = """
        Bb5 - A5 G5 | A5 - F5 D5 | F5 - D5 F5 | E5 - - . |
        Bb5 - A5 G5 | A5 - D6 A5 | Bb5 - F5 D5 | C#5 - E5 -
        """;

    public static Mixdown Record()
    {
        var song = new Song(beatsPerMinute: 140, Room.Hall with { Seconds = 1.6 });
        Prowl(song);
        Charge(song);
        Verse(song);
        Chorus(song);
        Lull(song);
        Climb(song);
        // These extra lines sound in the second chorus only. With octaves at -1 the tune drops 12
        // keys: its opening F5, key 77, becomes F4, key 65.
        Chorus(song).Melody(Brass, ChorusTune, octaves: -1).Figure(Choir, "*").Figure(Pluck, Arpeggio);
        Charge(song).Figure(Pluck, "8 . . 8 . . 12 . 8 . . 10 . . 8 .").Beat(Anvil, "......x.");
        return song.Record();
    }

    private static void Prowl(Song song) => song.Section("Dm Dm Dm Dm Dm Dm Bb A")
        .Hits(Crash, 0, "x")
        .Beat(Kick, "x...x...x...x...")
        .Beat(Hat, "..x...x...x...xo")
        .Beat(Snare, "............x...", fill: "....x...x.o.xoxx", fromBar: 4)
        .Beat(Anvil, "......x.")
        .Figure(Bass, Gallop)
        .Figure(Strings, "*")
        .Figure(Pluck, "8 . . 8 . . 5 . 8 . . 10 . . 8 .", fromBar: 2)
        .Figure(Riser, "1", fromBar: 7);

    /// <summary>
    /// In the last bar, ^1, the kick fill ends at step 6 and the snare fill at step 9, which clears
    /// the way for the high tom on steps 10 to 12 and the low tom on 13 to 15.
    /// </summary>
    private static Section Charge(Song song) => song.Section(RiffChords)
        .Hits(Crash, 0, "x")
        .Hits(Crash, 4, "x")
        .Beat(Kick, "x..x..x..xx....o", fill: "x..x..x.........")
        .Beat(Snare, "....x.......x...", fill: "....x...xx......")
        .Beat(Hat, "x.o.x.o.x.o.x.oo")
        .Hits(HighTom, ^1, "..........xxx...")
        .Hits(LowTom, ^1, ".............xxx")
        .Figure(Bass, Riff)
        .Figure(Guitar, Riff);

    private static void Verse(Song song) => song.Section("Dm Dm Bb C Dm Dm Gm A")
        .Hits(Crash, 0, "x")
        .Beat(Kick, "x.....x.x.x.....")
        .Beat(Snare, "....x..o....x...", fill: "....x...x.xoxxxx")
        .Beat(Hat, "xoxoxoxoxoxoxoxo")
        .Figure(Bass, Gallop)
        .Figure(Guitar with { Level = 0.14 }, "1 1 1 1 1 1 1 1")
        .Figure(Strings, "*", fromBar: 4)
        .Melody(Lead, VerseTune)
        .Figure(Riser, "1", fromBar: 7);

    private static Section Chorus(Song song) => song.Section(ChorusChords)
        .Hits(Crash, 0, "x")
        .Hits(Crash, 4, "x")
        .Beat(Kick, "x...x...x...x...")
        .Beat(Snare, "....x.......x...", fill: "....x..x..x.xoxx")
        .Beat(Hat, "oo.ooo.ooo.ooo.o")
        .Beat(OpenHat, "..x...x...x...x.")
        .Figure(Bass, "1 1 8 1 1 8 1 8")
        .Figure(Guitar, "1 - - 1 - - 1 -")
        .Figure(Strings, "*")
        .Melody(Lead, ChorusTune);

    private static void Lull(Song song) => song.Section("Gm Dm Bb A Gm Dm Bb A")
        .Hits(Crash, 0, "x")
        .Beat(Kick, "x.........o.....")
        .Beat(Snare, "........x.......", fromBar: 4)
        .Beat(Hat, "o.o.o.o.", fromBar: 2)
        .Figure(Drone, "1")
        .Figure(Choir, "*")
        .Figure(Keys with { Level = 0.16 }, "1 5 8 5 10 5 8 5")
        .Melody(Bell, LullTune);

    /// <summary>
    /// The snare thickens over the last three bars, from 5 hits to 8 to 14, then rests for two
    /// steps before the chorus. The fill "." is a single silent step, so it mutes the high tom in
    /// the last bar.
    /// </summary>
    private static void Climb(Song song) => song.Section("Dm Dm Eb Eb F Gm A A")
        .Beat(LowTom, "x..x..x.x..x..o.", fill: "x...............")
        .Beat(HighTom, "..o..o....o..x.x", fill: ".")
        .Beat(Kick, "x...x...x...x...", fromBar: 4)
        .Hits(Snare, ^3, "o...o...o...o.o.")
        .Hits(Snare, ^2, "o.o.o.o.x.o.x.o.")
        .Hits(Snare, ^1, "xoxoxoxoxxxxxx..")
        .Figure(Bass, "1 1 1 1 1 1 1 1")
        .Figure(Pluck, Arpeggio)
        .Figure(Strings, "*")
        .Figure(Guitar, "1 . 1 1 1 . 1 1 1 . 1 1 1 . 1 1", fromBar: 4)
        .Figure(Riser, "1", fromBar: 7);
}
