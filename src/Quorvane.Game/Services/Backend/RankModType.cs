namespace Quorvane.Game.Services;

/// <summary>Classic and BroodWar at three difficulties each. The service's statistics are named after the members.</summary>
public enum RankModType
{
    normalDiff,
    midDiff,
    hardDiff,
    nestNormalDiff,
    nestMidDiff,
    nestHardDiff,
}
