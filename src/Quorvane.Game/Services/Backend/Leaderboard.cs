using Quorvane.Game.Run;

namespace Quorvane.Game.Services;

/// <summary>One of the twelve lists of best times, and how a time is kept in it.</summary>
public readonly record struct Leaderboard(RankModType mode, RankRangeType range)
{
    public const int length = 10;

    /// <summary>The service ranks high values first, so a time is stored as what it falls short of this.</summary>
    private const int valueOfNoTime = 100_000;

    private const int rankedDifficulties = 3;

    public string statisticName => range == RankRangeType.Friends ? $"{mode}_DailyLeadboard" : $"{mode}_Leadboard";

    public static int valueOf(int seconds) => valueOfNoTime - seconds;

    /// <summary>Any value may come from the network.</summary>
    public static int secondsOf(int value) => valueOfNoTime - Math.Clamp(value, 0, valueOfNoTime);

    /// <summary>Where a won run is ranked, if anywhere.</summary>
    public static RankModType? modeOf(GamePlayInstance.GameplayMode gameplayMode, int difficulty) => gameplayMode switch
    {
        _ when difficulty >= rankedDifficulties => null,
        GamePlayInstance.GameplayMode.Classic => RankModType.normalDiff + difficulty,
        GamePlayInstance.GameplayMode.BroodWar => RankModType.nestNormalDiff + difficulty,
        _ => null,
    };
}
