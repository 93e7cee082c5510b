namespace Quorvane.Playtest;

/// <summary>How far the player has come, as a save to start from.</summary>
public enum Profile
{
    Fresh,

    /// <summary>A third of the gifts' levels, the cheapest first.</summary>
    Mid,

    /// <summary>Every gift, hero, gun, skill and achievement.</summary>
    Full,
}
