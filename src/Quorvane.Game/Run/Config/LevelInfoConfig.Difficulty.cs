/*
 * Keeps the balance tables that are indexed by difficulty, side by side: the same index in each
 * stands for the same difficulty. getDiffChangeParam picks the row of shared values for a mode,
 * which for BroodWar and GuardBase sits inside that mode's own row. The main validate calls
 * validateDifficulties as its last step, which ties the tables to one length and then has the rows
 * with numbers checked. A difficulty outside the tables throws on the array index.
 */
namespace Quorvane.Game.Run;

// The tables with a row for each difficulty.
public sealed partial class LevelInfoConfig
{
    /// <summary>Classic and TimeLimit.</summary>
    public required DiffChangeParam[] diffChangeParam { get; init; }

    /// <summary>
    /// Adds the time limit to a difficulty. getDiffChangeParam has no arm for TimeLimit, so it
    /// takes that mode's shared values from diffChangeParam.
    /// </summary>
    public required TimeLimitModeDiffParam[] timeLimitChangeParam { get; init; }
    public required NestModeDiffParam[] nestDiffChangeParam { get; init; }
    public required GuardModeDiffParam[] guardModeDiffParam { get; init; }
    public required DiffExplainStrInfo[] diffStrInfo { get; init; }

    /// <summary>The row that a mode plays by at a difficulty.</summary>
    public DiffChangeParam getDiffChangeParam(GamePlayInstance.GameplayMode mode, int difficulty) => mode switch
    {
        GamePlayInstance.GameplayMode.BroodWar => nestDiffChangeParam[difficulty].baseDiffChangeParam,
        GamePlayInstance.GameplayMode.GuardBase => guardModeDiffParam[difficulty].baseDiffChangeParam,
        _ => diffChangeParam[difficulty],
    };

    private void validateDifficulties(ConfigCheck check)
    {
        // The texts set the number of difficulties. Without this check, five empty tables would
        // agree on a length of zero.
        check.notEmpty(diffStrInfo);
        check.length(diffChangeParam, diffStrInfo.Length);
        check.length(timeLimitChangeParam, diffStrInfo.Length);
        check.length(nestDiffChangeParam, diffStrInfo.Length);
        check.length(guardModeDiffParam, diffStrInfo.Length);
        check.each(diffChangeParam);
        check.each(timeLimitChangeParam);
        check.each(nestDiffChangeParam);
        check.each(guardModeDiffParam);
    }

    /// <summary>What a difficulty changes in every mode. <c>carryOutMoneyLimit</c> is the most gold a run can pay.</summary>
    public sealed record DiffChangeParam(
        float enemyStageAddHealthRatio,
        float enemyManagerStageSecond,
        int eliteEnemyBaseNum,
        int eliteEnemyMaxNum,
        int carryOutMoneyLimit) : IConfigRecord
    {
        public void validate(ConfigCheck check)
        {
            check.atLeast(enemyStageAddHealthRatio, 0);
            check.positive(enemyManagerStageSecond);
            check.atLeast(eliteEnemyBaseNum, 0);
            // Equal limits pass: a base of 3 allows a maximum of 3 or more, but not 2.
            check.atLeast(eliteEnemyMaxNum, eliteEnemyBaseNum);
            check.atLeast(carryOutMoneyLimit, 0);
        }
    }

    public sealed record TimeLimitModeDiffParam(DiffChangeParam baseDiffChangeParam, float timeLimitSecond) : IConfigRecord
    {
        public void validate(ConfigCheck check)
        {
            // The base row is checked through its owner, since validateDifficulties passes on only
            // the outer rows.
            check.record(baseDiffChangeParam);
            check.positive(timeLimitSecond);
        }
    }

    public sealed record NestModeDiffParam(
        DiffChangeParam baseDiffChangeParam,
        int trackerRebornLevelTime,
        float trackerRebornLevelHealthScale) : IConfigRecord
    {
        public void validate(ConfigCheck check)
        {
            check.record(baseDiffChangeParam);
            check.positive(trackerRebornLevelTime);
            check.atLeast(trackerRebornLevelHealthScale, 0);
        }
    }

    public sealed record GuardModeDiffParam(
        DiffChangeParam baseDiffChangeParam,
        int waveNum,
        int waveTime,
        int restTime,
        int towerHealth) : IConfigRecord
    {
        public void validate(ConfigCheck check)
        {
            check.record(baseDiffChangeParam);
            check.positive(waveNum);
            check.positive(waveTime);
            check.positive(restTime);
            check.positive(towerHealth);
        }
    }

    /// <summary>
    /// Has no numbers and is no IConfigRecord, so validateDifficulties checks only how many rows
    /// there are.
    /// </summary>
    public sealed record DiffExplainStrInfo(string titleKey, string descKey);
}
