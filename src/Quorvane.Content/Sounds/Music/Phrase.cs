namespace Quorvane.Content.Sounds;

/// <summary>
/// The notation of the scores: steps of equal length with spaces between them. A step starts a note ("D4") or several
/// ("D4+F4"), holds the last one ("-") or rests (".").
/// </summary>
internal static class Phrase
{
    public static string[] Steps(string text) => text.Split([' ', '\n', '\r'], StringSplitOptions.RemoveEmptyEntries);

    /// <summary>Each note with the step it starts on and the number of steps it lasts.</summary>
    public static IEnumerable<(string Symbol, int Start, int Length)> Read(string[] steps)
    {
        for (var start = 0; start < steps.Length; start++)
        {
            if (steps[start] is "-" or ".")
                continue;

            var length = 1 + steps.Skip(start + 1).TakeWhile(step => step == "-").Count();
            foreach (var symbol in steps[start].Split('+'))
                yield return (symbol, start, length);
        }
    }

    /// <summary>A short run of notes on one instrument, for a jingle.</summary>
    public static Signal Play(Take take, Instrument instrument, double stepSeconds, string text) => Signal.Mix(
    [
        .. from note in Read(Steps(text))
           let hertz = Notes.Hertz(Notes.Key(note.Symbol))
           select instrument(take, hertz, note.Length * stepSeconds).Level(1).After(note.Start * stepSeconds),
    ]);
}
