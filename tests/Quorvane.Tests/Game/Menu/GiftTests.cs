/*
 * Tests the gifts, which are upgrades bought level by level with gold: their effect on the hero
 * values, buying and resetting in the panel, the hint, and the wording. A stored level of -1 means
 * not bought, and level 0 is the first bought level, so the panel shows stored levels one higher.
 * The panel tests go through OpenGifts, while the tests of values and figures read the
 * configuration and Gift.all without opening a menu.
 */
using static Quorvane.Screens.Menu.GiftGroup;

namespace Quorvane.Tests.Game.Menu;

public sealed class GiftTests : MenuTest
{
    /// <summary>
    /// The enum value is the index into the panel's groups, so their order has to match.
    /// </summary>
    private static GiftGroup Survival => Menu.giftPanel.giftGroups[(int)GiftGroupType.Survival];

    [Fact]
    public void A_gift_is_worth_nothing_until_bought_and_never_more_than_its_last_level()
    {
        var heroes = ConfigInstance.instance.getHeroConfig();
        var critical = heroes.attackGift[1];
        Assert.Equal(0, heroes.giftMainWeaponCriticalRatio);

        // Lifts the stored level from -1 to 0, which selects the first entry of both value arrays.
        Save.upgradeAttackGift(1);
        Assert.Equal(critical.levelValue[0], heroes.giftMainWeaponCriticalRatio);
        Assert.Equal(critical.levelValue2[0], heroes.giftMainWeaponCriticalDamageRatio);

        // A level past the end is written directly, as buying could not reach it. The value must
        // then be the last entry of the array.
        Save.attackGiftLevel[1] = 99;
        Assert.Equal(critical.levelValue[^1], heroes.giftMainWeaponCriticalRatio);

        Save.resetAllGift();
        Assert.Equal(0, heroes.giftMainWeaponCriticalRatio);
    }

    [Fact]
    public void A_gift_is_bought_level_by_level_up_to_its_last_and_the_reset_pays_it_all_back()
    {
        OpenGifts(gold: 9000);
        var costs = ConfigInstance.instance.getHeroConfig().survivalGift[1].levelCostGold;
        Choose(Survival, 1);

        Click(Survival.unlockBtn!);
        Assert.Equal(($"Lv 1/{costs.Length}", $"{9000 - costs[0]}"), (Survival.itemLvText[1].Text, Menu.giftPanel.curGoldText.Text));

        // One level is already bought, so this makes one call more than there are levels left. The
        // surplus call must take no gold: the total paid stays the sum of the costs.
        for (var i = 0; i < costs.Length; i++)
            Survival.unLockCurItem();
        Assert.Equal(("<color=yellow>Max</color>", false), (Survival.itemLvText[1].Text, Survival.unlockBtn!.IsLive));
        Assert.Equal((costs.Length - 1, 9000 - costs.Sum()), (ReloadSave().survivalGiftLevel[1], Save.goldNum));
        Assert.Single(Gift.all, gift => gift.isBought);

        Click(ButtonOf("Gift.Reset"));
        // The refund covers the whole sum, so 9000 is back in the save and also in the gold text
        // of the menu behind the panel.
        Assert.Equal((-1, 9000, "9000"), (ReloadSave().survivalGiftLevel[1], Save.goldNum, Menu.goldNumText.Text));
        Assert.True(Survival.toggleItems[1].isLock);
    }

    [Fact]
    public void The_hint_shows_only_while_some_level_is_affordable()
    {
        // With exactly the lowest price in hand one purchase is possible. It leaves no gold, so
        // the hint has to vanish afterwards.
        var cheapest = Gift.all.MinBy(gift => gift.nextPrice);
        OpenGifts(gold: cheapest.nextPrice);
        Assert.True(Menu.giftTips.tipsRoot.Active);

        var group = Menu.giftPanel.giftGroups[(int)cheapest.tree];
        Choose(group, cheapest.index);
        Click(group.unlockBtn!);
        Assert.False(Menu.giftTips.tipsRoot.Active);
    }

    [Fact]
    public void The_description_tells_of_the_next_level_and_adds_the_current_one()
    {
        OpenGifts(gold: 0);
        var last = new Gift(GiftGroupType.Survival, 1).info.maxLevel;
        string Words(int level) => Survival.getGiftLevelDesc(1, level, isCur: false);

        Assert.Equal(Words(0), Survival.getGiftDesc(1, level: -1));
        Assert.Equal(Words(1) + "\n<size=32><color=#BCBCBC>Now: 1</color></size>", Survival.getGiftDesc(1, level: 0));
        // At the last level there is no next one to describe, so the text repeats the last level
        // itself.
        Assert.Equal(Words(last) + "\n<size=32><color=#BCBCBC>Now: highest level</color></size>", Survival.getGiftDesc(1, last));
    }

    [Fact]
    public void Every_level_of_every_gift_reads_well_in_every_language()
    {
        // Pairs each gift with each index of its value array. The figures are made once, before
        // the language changes, and the same strings are then sought in each translation.
        var levels = Gift.all.SelectMany(
            gift => Enumerable.Range(0, gift.info.levelValue.Length), (gift, level) => (gift.info.descKey, Figures: gift.figuresAt(level)));
        foreach (var (descKey, figures) in levels)
        {
            // No rounding noise such as 15.00001%.
            Assert.All(figures, figure => Assert.Matches(@"^-?\d+(\.\d)?%?$", figure));
            foreach (var language in Localization.Table.Languages)
            {
                Localization.Language = language;
                // Fails when a translation leaves out a placeholder, since that figure would then
                // be missing from the formatted text.
                Assert.All(figures, figure => Assert.Contains(figure, Localization.Format(descKey, [.. figures])));
            }
        }
    }

    /// <summary>
    /// The gold is put into the save before the menu opens, so the hint and the panel start from
    /// it.
    /// </summary>
    private void OpenGifts(int gold)
    {
        OpenChoices(gold);
        Click(Menu.giftSelect);
    }
}
