namespace Quorvane.Game.Services;

/// <summary>Which of a mode's two lists: the best times of all time, or of today.</summary>
public enum RankRangeType
{
    /// <summary>All time.</summary>
    Global,

    /// <summary>Today.</summary>
    Friends,
}
