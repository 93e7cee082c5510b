using System.Diagnostics.CodeAnalysis;

namespace Quorvane.Game.Services;

// Where a desktop game platform would plug in. This build is on none.
[SuppressMessage("Performance", "CA1822", Justification = "A build for a platform would answer these from its session.")]
public sealed partial class FacepunchSteamworksInstance
{
    public IReadOnlyList<Leaderboard> leaderboard { get; } =
        allTimeListsOf(RankModType.normalDiff, RankModType.midDiff, RankModType.hardDiff);

    public IReadOnlyList<Leaderboard> nestLeaderboard { get; } =
        allTimeListsOf(RankModType.nestNormalDiff, RankModType.nestMidDiff, RankModType.nestHardDiff);

    /// <summary>The list that a platform would keep for a mode.</summary>
    public Leaderboard? getRankModSteamLeaderboard(RankModType mode) => mode switch
    {
        >= RankModType.normalDiff and <= RankModType.hardDiff => leaderboard[(int)mode],
        >= RankModType.nestNormalDiff and <= RankModType.nestHardDiff => nestLeaderboard[mode - RankModType.nestNormalDiff],
        _ => null,
    };

    /// <summary>Does nothing: without a platform, achievements live in the save alone.</summary>
    public void unlockAchievement(string achievementName) { }

    /// <summary>Does nothing: without a platform there is no store, so no screen shows a button for it.</summary>
    public void openStoreOverlay() { }

    /// <summary>Does nothing: without a platform there is no session to end.</summary>
    public void unInit() { }

    private static Leaderboard[] allTimeListsOf(params RankModType[] modes) =>
        [.. modes.Select(mode => new Leaderboard(mode, RankRangeType.Global))];
}
