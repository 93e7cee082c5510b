using Quorvane.Game.Run;
using AchieveType = Quorvane.Game.Progress.AchievementConfig.AchieveType;

namespace Quorvane.Game.Progress;

/// <summary>A family of achievements with rising goals. It remembers the next goal, as kills are reported many times a second.</summary>
internal sealed class AchieveTiers(params AchieveType[] tiers)
{
    private (AchieveType type, float goal)? _pending;

    /// <summary>Turns to the first tier that is still locked, and tells whether there is one.</summary>
    public bool fetchPending()
    {
        var config = ConfigInstance.instance.getAchievementConfig();
        var index = Array.FindIndex(tiers, tier => !AchievementInstance.instance.getAchieveState(tier));
        _pending = index < 0 ? null : (tiers[index], config.getGoal(tiers[index]).value);
        return _pending is not null;
    }

    /// <summary>Unlocks at most one tier, and tells whether one is left.</summary>
    public bool check(float figure)
    {
        if (_pending is not var (type, goal))
            return false;
        if (figure < goal)
            return true;

        AchievementInstance.instance.achieveSuccess(type);
        return fetchPending();
    }
}
