namespace Quorvane.Playtest;

/// <summary>How a playthrough went. Its figures are those of the run's last moment.</summary>
public sealed record RunReport
{
    public ulong Seed { get; init; }
    public Outcome Outcome { get; init; }
    public int Seconds { get; init; }
    public int Level { get; init; }
    public int Kills { get; init; }
    public int Money { get; init; }
    public int PeakEnemies { get; init; }

    /// <summary>The Error and Exception lines of the log.</summary>
    public int Errors { get; init; }

    /// <summary>What is left on the heap once the world is gone.</summary>
    public double HeapMb { get; init; }

    /// <summary>Equal for runs that went alike in every frame.</summary>
    public string Hash { get; init; } = "";

    public int FirstLevelSeconds { get; init; }
    public int Hits { get; init; }
    public int Towers { get; init; }
    public int CompleteCards { get; init; }
    public int Unites { get; init; }
    public int Spent { get; init; }
    public int SecondsDriven { get; init; }

    /// <summary>Each open mode with the highest difficulty open in it, as the save file holds them after the sitting.</summary>
    public string SavedUnlocks { get; init; } = "";

    /// <summary>How often the hero used his skill.</summary>
    public int Skills { get; init; }

    /// <summary>Wares bought with money at kiosks.</summary>
    public int Wares { get; init; }

    /// <summary>Upgrades bought at cannon stations.</summary>
    public int Upgrades { get; init; }

    /// <summary>The gold that the save file holds once the sitting is over.</summary>
    public int Gold { get; init; }
}
