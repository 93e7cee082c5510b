namespace Quorvane.Content.Sounds;

/// <summary>Some bars of a <see cref="Song"/> and their chords. Lines are written in the notation of <see cref="Phrase"/>.</summary>
internal sealed class Section(Song song, int firstBar, Chord[] harmony)
{
    private const double SoftHit = 0.45;

    /// <summary>A tune through the whole section, with "|" between its bars.</summary>
    public Section Melody(Player player, string tune, int octaves = 0)
    {
        var bars = Array.ConvertAll(tune.Split('|', StringSplitOptions.TrimEntries), Phrase.Steps);
        var stepsPerBar = bars[0].Length;
        if (bars.Length != harmony.Length || bars.Any(bar => bar.Length != stepsPerBar))
            throw new FormatException($"This tune does not fill {harmony.Length} equal bars: {tune}");

        foreach (var (name, start, length) in Phrase.Read([.. bars.SelectMany(bar => bar)]))
            song.Add(
                player, Notes.Key(name) + octaves * Notes.Octave, firstBar + (double)start / stepsPerBar, (double)length / stepsPerBar);
        return this;
    }

    /// <summary>One bar of <see cref="Chord.Keys">chord notes</see>, played over each chord in turn.</summary>
    public Section Figure(Player player, string figure, int fromBar = 0)
    {
        var steps = Phrase.Steps(figure);
        for (var bar = fromBar; bar < harmony.Length; bar++)
        {
            foreach (var (symbol, start, length) in Phrase.Read(steps))
            {
                foreach (var key in harmony[bar].Keys(symbol, Notes.Key(player.Lowest)))
                    song.Add(player, key, firstBar + bar + (double)start / steps.Length, (double)length / steps.Length);
            }
        }

        return this;
    }

    /// <summary>One bar of hits, hard ("x") or soft ("o"), repeated; the last bar may be a fill.</summary>
    public Section Beat(Player drum, string pattern, string? fill = null, int fromBar = 0)
    {
        for (var bar = fromBar; bar < harmony.Length; bar++)
            Hits(drum, bar, bar == harmony.Length - 1 ? fill ?? pattern : pattern);
        return this;
    }

    /// <summary>Hits in a single bar.</summary>
    public Section Hits(Player drum, Index bar, string pattern)
    {
        for (var step = 0; step < pattern.Length; step++)
        {
            var place = firstBar + bar.GetOffset(harmony.Length) + (double)step / pattern.Length;
            if (pattern[step] != '.')
                song.Add(drum, key: 0, place, lengthInBars: 0, pattern[step] == 'x' ? 1 : SoftHit);
        }

        return this;
    }
}
