namespace Quorvane.Game.Map;

public sealed partial class GuardDefenseCore
{
    /// <summary>A wave or a rest that starts.</summary>
    /// <param name="gapTime">How many seconds it lasts.</param>
    /// <param name="curWave">The wave that runs or comes next, counted from 1.</param>
    /// <param name="totalWave">How many waves the run has.</param>
    public sealed record GuardTipsInfo(int gapTime, int curWave, int totalWave);
}
