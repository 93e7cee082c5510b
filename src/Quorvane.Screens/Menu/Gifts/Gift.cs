/*
 * Joins a gift's configured row with its saved level, so that the gift lists, the price checks and
 * the reset share one set of rules. A value holds only the tree and the index. Level, price and
 * figures are looked up on each access, so a Gift kept across an upgrade shows the new level.
 */
using System.Globalization;
using Quorvane.Engine.Graphics;
using Quorvane.Game.Run;
using static Quorvane.Screens.Menu.GiftGroup;

namespace Quorvane.Screens.Menu;

/// <summary>One gift of one tree: its record together with the level that the save holds.</summary>
public readonly record struct Gift(GiftGroupType tree, int index)
{
    /// <summary>The colour of a gift at its last level.</summary>
    public static readonly Color maxColor = new(1, 0.92156863f, 0.015686275f);

    public static IEnumerable<IEnumerable<Gift>> trees => Enum.GetValues<GiftGroupType>().Select(of);

    public static IEnumerable<Gift> all => trees.SelectMany(tree => tree);

    public HeroConfig.GiftInfo info => rowsOf(tree)[index];

    public int level => tree switch
    {
        GiftGroupType.Attack => DataSave.instance.attackGiftLevel[index],
        GiftGroupType.Survival => DataSave.instance.survivalGiftLevel[index],
        _ => DataSave.instance.skillGiftLevel[index],
    };

    public bool isBought => level != HeroConfig.GiftInfo.notBought;

    public bool isMax => level >= info.maxLevel;

    /// <summary>
    /// Entry n of levelCostGold is the price of reaching level n: at level 1 the next price is
    /// entry 2. At the last level the result is 0, which means nothing to buy, so callers test
    /// isMax before comparing it with the gold.
    /// </summary>
    public int nextPrice => isMax ? 0 : info.levelCostGold[level + 1];

    /// <summary>
    /// Adds up the entries for the levels already reached: at level 1, entries 0 and 1.
    /// </summary>
    public int spentGold => info.levelCostGold.Take(level + 1).Sum();

    public static IEnumerable<Gift> of(GiftGroupType tree) => rowsOf(tree).Select((_, index) => new Gift(tree, index));

    /// <summary>
    /// Only raises the saved level. Taking the gold and stopping at the last level are left to the
    /// caller.
    /// </summary>
    public void upgrade()
    {
        if (tree == GiftGroupType.Attack)
            DataSave.instance.upgradeAttackGift(index);
        else if (tree == GiftGroupType.Survival)
            DataSave.instance.upgradeSurvivalGift(index);
        else
            DataSave.instance.upgradeSkillGift(index);
    }

    /// <summary>What fills the gaps in the description of a level.</summary>
    public string[] figuresAt(int atLevel)
    {
        var (value, value2) = info.at(atLevel);
        // The order must match the gaps in the gift's text. For the first skill gift a value of
        // 0.5 reads 150%, and for the second a value2 of 0.3 reads 70%.
        return (tree, index) switch
        {
            (GiftGroupType.Attack, 1) => [percent(value), percent(value2)],
            (GiftGroupType.Attack, 3) or (GiftGroupType.Survival, 1 or 2 or 3) or (GiftGroupType.Skill, 3) => [plain(value)],
            (GiftGroupType.Skill, 0) => [percent(value + 1)],
            (GiftGroupType.Skill, 1) => [percent(value), percent(1 - value2)],
            _ => [percent(value)],
        };
    }

    private static HeroConfig.GiftInfo[] rowsOf(GiftGroupType tree) => tree switch
    {
        GiftGroupType.Attack => ConfigInstance.instance.getHeroConfig().attackGift,
        GiftGroupType.Survival => ConfigInstance.instance.getHeroConfig().survivalGift,
        _ => ConfigInstance.instance.getHeroConfig().skillGift,
    };

    /// <summary>
    /// Seven digits round away float noise, and the invariant culture keeps a decimal point in
    /// every language.
    /// </summary>
    private static string plain(float value) => value.ToString("G7", CultureInfo.InvariantCulture);

    private static string percent(float share) => plain(share * 100) + "%";
}
