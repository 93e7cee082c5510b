namespace Quorvane.Content.Sounds;

/// <summary>A member of the band: an instrument and its place in the mix.</summary>
internal sealed record Player(Instrument Instrument, double Level)
{
    public Player(Func<Take, Signal> drum, double level)
        : this((take, _, _) => drum(take), level)
    {
    }

    /// <summary>From -1 (left) to 1 (right).</summary>
    public double Pan { get; init; }

    /// <summary>Plays every note twice, once on each side.</summary>
    public bool Doubled { get; init; }

    /// <summary>The share that is sent into the room.</summary>
    public double Reverb { get; init; }

    /// <summary>The strength of the repeats that bounce from side to side.</summary>
    public double Echo { get; init; }

    /// <summary>The bottom of the range in which the player follows chords.</summary>
    public string Lowest { get; init; } = "C4";
}
