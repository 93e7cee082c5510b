using Quorvane.Engine.Graphics;
using Quorvane.Game.Cards;

namespace Quorvane.Game.Run;

/// <summary>What all heroes share, what sets each apart, and the three trees of gifts that gold buys.</summary>
public sealed partial class HeroConfig : IConfigRecord
{
    public const int heroTypeCount = 9;
    private const int giftsPerTree = 6;
    private const int framedCardLevels = 2;

    public float moveSpeed { get; init; } = 1;
    public int baseHealth { get; init; } = 5;
    public required HeroTypeInfo[] heroTypeInfos { get; init; }

    /// <summary>The frames of the card levels above the base level.</summary>
    public required RewardImageLevel[] extraImages { get; init; }

    public required GiftInfo[] attackGift { get; init; }
    public required GiftInfo[] survivalGift { get; init; }
    public required GiftInfo[] skillGift { get; init; }

    public void validate(ConfigCheck check)
    {
        check.positive(moveSpeed);
        check.atLeast(baseHealth, 1);
        check.length(heroTypeInfos, heroTypeCount);
        check.each(heroTypeInfos);
        check.require(heroTypeInfos.OfType<HeroTypeInfo>().All(hero => baseHealth + hero.extraHealth >= 1),
            nameof(HeroTypeInfo.extraHealth), "must leave every hero some health");
        check.length(extraImages, framedCardLevels);
        validateGifts(check);
    }

    /// <summary>One playable hero: price, texts, and how the hero differs from the base values.</summary>
    public sealed record HeroTypeInfo : IConfigRecord
    {
        public required Sprite headIcon { get; init; }
        public int unLockGold { get; init; }
        public required string nameKey { get; init; }
        public required string descKey { get; init; }
        public bool isMan { get; init; }
        public float moveSpeedAddRatio { get; init; }
        public int extraHealth { get; init; }
        public float shootGapRatio { get; init; }
        public int extraBulletCapacity { get; init; }
        public float reloadRatio { get; init; }

        /// <summary>A factor: lower is steadier.</summary>
        public float aimRangeUpSpeedRatio { get; init; }

        /// <summary>A factor on all experience.</summary>
        public float EXPUpRatio { get; init; }

        public float getMoneyUpRatio { get; init; }
        public int rewardSlotNum { get; init; }

        /// <summary>The cards in hand at the start; <c>baseBuildEnd</c> stands for a random one.</summary>
        public BuilderRewardItemBase.BuilderItemType[] initBuilds { get; init; } = [];

        /// <summary>For each start card: 0 for its base level, 1 for its ultimate.</summary>
        public int[] buildLevel { get; init; } = [];

        public void validate(ConfigCheck check)
        {
            check.atLeast(unLockGold, 0);
            check.positive(EXPUpRatio);
            check.atLeast(rewardSlotNum, Math.Max(1, initBuilds.Length));
            check.length(buildLevel, initBuilds.Length);
        }
    }

    /// <summary>What cards, gifts and the hero's type have added to the hero in this run.</summary>
    public sealed class HeroAddition
    {
        public float moveSpeedRatio = 1;
        public int extraHealth;
        public int extraDamageBlock;
        public float nearHeroDamageUpScaleAdd;
        public float finalDamageScale;
    }
}
