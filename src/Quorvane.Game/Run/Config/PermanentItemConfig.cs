using Quorvane.Engine.Graphics;

namespace Quorvane.Game.Run;

/// <summary>An item that lasts for the rest of the run. Each kind reads only the values that concern it.</summary>
public sealed class PermanentItemConfig : IConfigRecord
{
    public enum PermanentType
    {
        healthUp,
        equipUp,
        skillUp,
        exploreUp,
        fightUp,

        /// <summary>Not an item: the number of kinds.</summary>
        endMark,
    }

    public required PermanentType permanentType { get; init; }
    public required string nameKey { get; init; }
    public required string descKey { get; init; }
    public required Sprite imageSp { get; init; }
    public float allDamageScaleAdd { get; init; }
    public int healthLimitAdd { get; init; }
    public float moveSpeedRatioAdd { get; init; }
    public int pierceNumAdd { get; init; }
    public int addBulletMul { get; init; }
    public float reloadRatioAdd { get; init; } = 1;
    public float shootGapRatioAdd { get; init; } = 1;
    public float extraRewardProbability { get; init; } = 1;
    public float carHealthRatioAdd { get; init; }

    public void validate(ConfigCheck check)
    {
        check.atLeast(pierceNumAdd, 0);
        check.chance(extraRewardProbability);

        // It multiplies the clip.
        if (permanentType == PermanentType.equipUp)
            check.atLeast(addBulletMul, 1);
    }
}
