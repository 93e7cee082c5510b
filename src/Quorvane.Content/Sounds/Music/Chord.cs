namespace Quorvane.Content.Sounds;

/// <summary>A major ("Bb") or minor ("Dm") triad.</summary>
internal readonly record struct Chord(int Root, bool Minor)
{
    private const int Fifth = 7;

    private int Third => Minor ? 3 : 4;

    public static Chord Parse(string name) => new(Notes.Degree(name.TrimEnd('m')), name.EndsWith('m'));

    /// <summary>
    /// The keys that a figure's symbol stands for: an interval over the root ("1", "5", "8"...), or "*" for the whole
    /// chord, folded into one octave so that it moves little from chord to chord.
    /// </summary>
    public int[] Keys(string symbol, int lowest)
    {
        if (symbol == "*")
            return [Notes.Above(lowest, Root), Notes.Above(lowest, Root + Third), Notes.Above(lowest, Root + Fifth)];

        var interval = symbol switch
        {
            "1" => 0,
            "b2" => 1,
            "3" => Third,
            "5" => Fifth,
            "8" => Notes.Octave,
            "10" => Notes.Octave + Third,
            "12" => Notes.Octave + Fifth,
            _ => throw new FormatException($"'{symbol}' is not a note of a chord."),
        };
        return [Notes.Above(lowest, Root) + interval];
    }
}
