namespace Quorvane.Playtest;

/// <summary>How a playthrough ended.</summary>
public enum Outcome
{
    Won,
    Lost,

    /// <summary>The bot left through the pause menu of its own accord.</summary>
    Left,

    /// <summary>The run outlasted its <see cref="Plan.Minutes"/>.</summary>
    Timeout,

    /// <summary>The game's time stood still with no panel to answer, or a screen could not be left.</summary>
    Stuck,
}
