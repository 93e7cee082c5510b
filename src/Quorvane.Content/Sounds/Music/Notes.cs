namespace Quorvane.Content.Sounds;

/// <summary>Note names and their pitches. A key is a count of semitones, with middle C ("C4") at 60.</summary>
internal static class Notes
{
    public const int Octave = 12;

    private const string Letters = "C.D.EF.G.A.B";
    private const int ConcertKey = 69;
    private const double ConcertHertz = 440;

    public static double Hertz(int key) => ConcertHertz * Math.Pow(2, (double)(key - ConcertKey) / Octave);

    /// <summary>The key of a name such as "Bb3" or "F#5".</summary>
    public static int Key(string name) => Degree(name[..^1]) + (name[^1] - '0' + 1) * Octave;

    /// <summary>The semitones from C up to a name without an octave, such as "Bb".</summary>
    public static int Degree(string name)
    {
        var natural = Letters.IndexOf(name[0]);
        return (natural, name[1..]) switch
        {
            ( >= 0, "") => natural,
            ( >= 0, "#") => natural + 1,
            ( >= 0, "b") => natural - 1,
            _ => throw new FormatException($"'{name}' is not a note."),
        };
    }

    /// <summary>The first key at or above <paramref name="lowest"/> that has the given degree.</summary>
    public static int Above(int lowest, int degree) => lowest + ((degree - lowest) % Octave + Octave) % Octave;
}
