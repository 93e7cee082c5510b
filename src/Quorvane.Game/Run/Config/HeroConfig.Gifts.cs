/*
 * Turns the gift levels in the save into the numbers that the rules use. Each property names a
 * fixed place in one of three trees; attack, survival or skill takes the saved level at that same
 * place, and GiftInfo.at looks up the values for it. Nothing is cached, so a newly bought level
 * counts at the next read. The order of a tree must therefore match both these indexes and the
 * save's level lists.
 */
using Quorvane.Engine.Graphics;

namespace Quorvane.Game.Run;

// The value of each gift at the level that the player has bought; 0 while it is not bought.
public sealed partial class HeroConfig
{
    public float giftDamageRatio => attack(0).value;
    public float giftMainWeaponCriticalRatio => attack(1).value;
    /// <summary>
    /// Reads the second value of the same gift as the line above, so one purchase raises both.
    /// </summary>
    public float giftMainWeaponCriticalDamageRatio => attack(1).value2;
    public float giftBulletVolume => attack(2).value;
    public float giftBulletPierce => attack(3).value;
    public float giftChestRatio => attack(4).value;
    public float giftChestTotalNumAdd => attack(4).value2;
    public float giftVehicleDamageAdd => attack(5).value;

    public float giftBaseSpeedRatio => survival(0).value;
    public float giftLifeAdd => survival(1).value;
    public float giftDeadReborn => survival(2).value;
    public float giftDefense => survival(3).value;
    public float giftVehicleLifeRatio => survival(4).value;
    public float giftMissProbaby => survival(5).value;

    public float giftShootSpeedRatio => skill(0).value;
    public float giftCrossHairRatio => skill(1).value;
    public float giftCrossHairSpeedRatio => skill(1).value2;
    public float giftReloadRatio => skill(2).value;
    public float giftClipCapacityAdd => skill(3).value;
    public float giftMoneyAddRatio => skill(4).value;
    public float giftExpAddRatio => skill(5).value;

    // How many levels each gift of a tree has.
    public int[] getAttackLevelLength() => levelLengths(attackGift);
    public int[] getSurvivalLevelLength() => levelLengths(survivalGift);
    public int[] getSkillLevelLength() => levelLengths(skillGift);

    private static int[] levelLengths(GiftInfo[] tree) => Array.ConvertAll(tree, gift => gift.levelValue.Length);

    /// <summary>
    /// The same index picks the gift and its saved level, so moving a gift within the tree would
    /// give it the level bought for another.
    /// </summary>
    private (float value, float value2) attack(int gift) => attackGift[gift].at(DataSave.instance.attackGiftLevel[gift]);

    private (float value, float value2) survival(int gift) => survivalGift[gift].at(DataSave.instance.survivalGiftLevel[gift]);

    private (float value, float value2) skill(int gift) => skillGift[gift].at(DataSave.instance.skillGiftLevel[gift]);

    private void validateGifts(ConfigCheck check)
    {
        // The properties above use the indexes 0 to 5, so a shorter tree would make some of them
        // throw.
        check.length(attackGift, giftsPerTree);
        check.length(survivalGift, giftsPerTree);
        check.length(skillGift, giftsPerTree);
        check.each(attackGift);
        check.each(survivalGift);
        check.each(skillGift);
    }

    /// <summary>One gift. A level's value is the total at that level, not a step.</summary>
    public sealed record GiftInfo : IConfigRecord
    {
        /// <summary>The saved level of a gift that has not been bought.</summary>
        public const int notBought = -1;

        public required Sprite imageSp { get; init; }
        public required string descKey { get; init; }
        public required float[] levelValue { get; init; }
        /// <summary>
        /// Stays empty for a gift with a single effect, and its second value then reads as 0.
        /// </summary>
        public float[] levelValue2 { get; init; } = [];
        public required int[] levelCostGold { get; init; }

        /// <summary>
        /// Levels count from 0, so three values give a highest level of 2.
        /// </summary>
        public int maxLevel => levelValue.Length - 1;

        /// <summary>Both values at a level; a level beyond the last counts as the last.</summary>
        public (float value, float value2) at(int level) => (valueAt(levelValue, level), valueAt(levelValue2, level));

        public void validate(ConfigCheck check)
        {
            // Without a value, maxLevel would be -1, the same number as notBought.
            check.notEmpty(levelValue);
            check.length(levelCostGold, levelValue.Length);
            check.notNegative(levelCostGold);
            // A second array that is too short would not fail on reading but repeat its last
            // value, so the mismatch has to be caught here.
            if (levelValue2.Length > 0)
                check.length(levelValue2, levelValue.Length);
        }

        /// <summary>
        /// With the values 0.1, 0.2 and 0.3, level -1 gives 0, level 1 gives 0.2 and level 5 gives
        /// 0.3. The test for an empty array must come first, as the index would otherwise be -1.
        /// </summary>
        private static float valueAt(float[] values, int level) =>
            level < 0 || values.Length == 0 ? 0 : values[Math.Min(level, values.Length - 1)];
    }
}
