namespace Quorvane.Game.Services;

/// <summary>Where the player is asked for a name: the main menu, while it is up.</summary>
public interface INamePrompt
{
    bool IsAlive { get; }

    /// <summary>Whether the player is choosing a name just now.</summary>
    bool isAsking { get; }

    /// <summary>Asks the player for a name while they have none, or one that the leaderboards refused.</summary>
    void askForName();
}
