namespace Quorvane.Game.Run;

/// <summary>How the map is laid out, what is found on it, and what each difficulty changes.</summary>
public sealed partial class LevelInfoConfig : IConfigRecord
{
    // Nearer than this, a goal could fall on the hero's starting cell, or two goals on one cell.
    private const float nearestGoalCells = 2;

    /// <summary>The towers lie between this many cells from the start and <see cref="destCellDistanceMax"/>.</summary>
    public float destCellDistanceMin { get; init; }

    public float destCellDistanceMax { get; init; }
    public float finalCellDistanceMin { get; init; }
    public float finalCellDistanceMax { get; init; }

    /// <summary>The enemy stages that an unlocked tower skips.</summary>
    public int destUnlockAddStageNum { get; init; } = 1;

    public int moveChestCellRadiusRange { get; init; }
    public int moveChestNum { get; init; }
    public float normalCarAppearProbab { get; init; }
    public float policeCarAppearProbab { get; init; }
    public float bigCarAppearProbab { get; init; }
    public float militaryCarProbab { get; init; }
    public float tankProbab { get; init; }
    public float armCarProbab { get; init; }

    /// <summary>The chest odds. A run uses the first row.</summary>
    public required ChestRewardInfo[] rewardProbabilitys { get; init; }

    public void validate(ConfigCheck check)
    {
        check.atLeast(destCellDistanceMin, nearestGoalCells);
        check.atLeast(destCellDistanceMax, destCellDistanceMin);
        check.atLeast(finalCellDistanceMin, nearestGoalCells);
        check.atLeast(finalCellDistanceMax, finalCellDistanceMin);
        check.atLeast(destUnlockAddStageNum, 0);
        check.atLeast(moveChestNum, 0);
        check.atLeast(moveChestCellRadiusRange, MathF.Ceiling(MathF.Sqrt(moveChestNum)));
        check.chance(normalCarAppearProbab);
        check.chance(policeCarAppearProbab);
        check.chance(bigCarAppearProbab);
        check.chance(militaryCarProbab);
        check.chance(tankProbab);
        check.chance(armCarProbab);
        check.notEmpty(rewardProbabilitys);
        check.each(rewardProbabilitys);
        validateDifficulties(check);
    }

    /// <summary>The chance of a chest, and for each kind how many a run may have and its weight in the draw.</summary>
    public sealed record ChestRewardInfo : IConfigRecord
    {
        public float createChestProbab { get; init; }
        public int gainBuildTotal { get; init; }
        public int gainBuildProbabValue { get; init; }
        public int gainMoneyTotal { get; init; }
        public int gainMoneyProbabValue { get; init; }
        public int gainHealthTotal { get; init; }
        public int gainHealthProbabValue { get; init; }
        public int gainEXPTotal { get; init; }
        public int gainEXPProbabValue { get; init; }
        public int gainSummonTotal { get; init; }
        public int gainSummonProbabValue { get; init; }
        public int gainMateTotal { get; init; }
        public int gainMateProbabValue { get; init; }
        public int moveChestProbabValue { get; init; }
        public int tapesChestProbabValue { get; init; }

        public void validate(ConfigCheck check)
        {
            check.chance(createChestProbab);
            check.atLeast(gainMoneyProbabValue, 0);
            check.atLeast(gainHealthProbabValue, 0);
            check.atLeast(gainEXPProbabValue, 0);
            check.atLeast(gainSummonProbabValue, 0);
            check.atLeast(gainMateProbabValue, 0);
            check.atLeast(moveChestProbabValue, 0);
            check.atLeast(tapesChestProbabValue, 0);
        }
    }
}
