/*
 * Defines the shared players, each pairing an instrument or drum with its level and, where needed,
 * a place in the stereo field, reverb, echo and lowest note. They are static and read by all the
 * themes, so a change made here for one piece is heard in the others too. The levels only have
 * meaning relative to one another.
 */
using Quorvane.Content.Models;

namespace Quorvane.Content.Sounds;

/// <summary>The players that all three themes share, balanced against each other.</summary>
internal static class Band
{
    public static readonly Player Kick = new(Drums.Kick, 0.8);
    public static readonly Player Snare = new(Drums.Snare, 0.62) { Reverb = 0.45 };
    /// <summary>
    /// The same Pan as OpenHat, so that closed and open strokes seem to come from one instrument;
    /// move both together.
    /// </summary>
    public static readonly Player Hat = new(Drums.Hat, 0.2) { Pan = 0.35 };
    public static readonly Player OpenHat = new(Drums.OpenHat, 0.17) { Pan = 0.35, Reverb = 0.2 };
    public static readonly Player Crash = new(Drums.Crash, 0.22) { Doubled = true, Reverb = 0.3 };
    /// <summary>
    /// The toms sit on opposite sides, -0.4 and 0.25, so a fill from high to low travels across the
    /// field.
    /// </summary>
    public static readonly Player HighTom = new(Drums.HighTom, 0.45) { Pan = -0.4, Reverb = 0.5 };
    public static readonly Player LowTom = new(Drums.LowTom, 0.5) { Pan = 0.25, Reverb = 0.6 };
    public static readonly Player Anvil = new(Drums.Anvil, 0.13) { Pan = -0.5, Reverb = 1.2, Echo = 0.4 };

    /// <summary>A cymbal that swells for the length of its note, into the next section.</summary>
    public static readonly Player Riser = new((take, _, seconds) => Foley.Whoosh(take, seconds, 400, 7000, peakAt: 0.97), 0.16)
    {
        Doubled = true,
        Reverb = 0.6,
    };

    /// <summary>
    /// Bass and Drone share G1 as their lowest note, well below the G3 of strings, pluck and keys,
    /// which leaves the bottom to these two.
    /// </summary>
    public static readonly Player Bass = new(Instruments.Bass, 0.37) { Lowest = "G1" };
    public static readonly Player Drone = new(Instruments.Drone, 0.27) { Lowest = "G1" };
    /// <summary>
    /// Guitar, Strings and Choir are doubled and have no Pan of their own, unlike the single
    /// players around them, which are set to one side.
    /// </summary>
    public static readonly Player Guitar = new(Instruments.Guitar, 0.24) { Lowest = "E2", Doubled = true, Reverb = 0.1 };
    public static readonly Player Strings = new(Instruments.Strings, 0.1) { Lowest = "G3", Doubled = true, Reverb = 0.7 };
    public static readonly Player Choir = new(Instruments.Choir, 0.1) { Lowest = "D4", Doubled = true, Reverb = 1 };
    public static readonly Player Pluck = new(Instruments.Pluck, 0.2) { Lowest = "G3", Pan = -0.25, Reverb = 0.5, Echo = 0.35 };
    public static readonly Player Keys = new(Instruments.Keys, 0.26) { Lowest = "G3", Pan = 0.15, Reverb = 0.9, Echo = 0.3 };
    public static readonly Player Bell = new(Instruments.Bell, 0.2) { Lowest = "G4", Pan = 0.3, Reverb = 1.2, Echo = 0.35 };
    public static readonly Player Brass = new(Instruments.Brass, 0.36) { Lowest = "F3", Pan = -0.1, Reverb = 0.7 };
    public static readonly Player Lead = new(Instruments.Lead, 0.44) { Reverb = 0.5, Echo = 0.22 };
}
