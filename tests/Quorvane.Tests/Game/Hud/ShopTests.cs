/*
 * Sells wares to the hero and checks the price, the effect and the panel that follows, then how
 * kiosks list, reprice and place themselves. Most tests go through Offer, which sets the money and
 * opens a shop with a single ware, or through Buy, which also takes the ware. The kiosk tests
 * instead visit a kiosk and open it with the interact key. The refresh price and the kiosk
 * positions are static on MapShop, so one test starts a second run to see them reset.
 */
using Quorvane.Tests.Game.Map;
using static Quorvane.Game.Run.ShopConfig;
using static Quorvane.Game.Run.ShopConfig.ShopItemType;

namespace Quorvane.Tests.Game.Hud;

public sealed class ShopTests : DefenceTest
{
    private static ShopPanel Panel => Top<ShopPanel>();

    private static Hero Hero => Run.hero;

    /// <summary>
    /// Level scales a price, though not by plain multiplication for health: HealthSlot asks 3 at
    /// level 1 and 12, not 15, at level 5. PermanentReward follows the money held, asking 2000 of a
    /// hero with 3000 and 400 of one with 399.
    /// </summary>
    [Theory]
    [InlineData(MoneySlot, 1.5f, 375, 375, true)]
    [InlineData(MoneySlot, 1.5f, 374, 375, false)]
    [InlineData(GetHealth, 1.5f, 999, 135, true)]
    [InlineData(PermanentReward, 1, 3000, 2000, true)]
    [InlineData(PermanentReward, 1, 399, 400, false)]
    [InlineData(HealthBuildNew, 1, 0, 2, true)]
    [InlineData(HealthSlot, 1, 999, 3, false)]
    [InlineData(HealthSlot, 5, 999, 12, false)]
    public void A_ware_is_sold_only_to_a_hero_who_can_pay_and_live(ShopItemType ware, float level, int money, int price, bool sold)
    {
        Hero.addHealth(-3);
        var item = Offer(ware, money, level);
        item.doReward();

        // The loss above leaves the hero 3 health, so whatever is missing from 3 was paid; money
        // spent shows as a negative extraCostMoey. A health price of 2 leaves him 1 and is sold,
        // while a price of 3 would leave him 0 and is refused.
        var paid = item.isMoneyCost ? -Run.extraCostMoey : 3 - Hero.curHealth;
        Assert.Equal((price, sold ? price : 0), (item.cost, paid));
        Assert.Equal(sold, Run.popUpManager.topPanel is not ShopPanel);
    }

    [Fact]
    public void Every_ware_delivers()
    {
        var slots = Run.builderRewardManager.holdSlotNum;
        // Both slot wares add one slot each, hence two more. GetHealth comes last so that it makes
        // good the health HealthSlot took.
        Buy(MoneySlot, HealthSlot, MiniFly, CarAutoFix, GetHealth);
        Assert.Equal((slots + 2, true, 0.003f), (Run.builderRewardManager.holdSlotNum, Hero.haveMiniFly, Run.vehicleManager.autoFixScale));
        Assert.Equal(Hero.healthMax, Hero.curHealth);

        // A card ware opens a reward panel over the run, which has to be closed or given up before
        // the next ware is bought.
        Buy(MoneyBuildNew);
        Top<RewardPanel>().close();
        Buy(HealthBuildUpgrade);
        Assert.All(
            Top<RewardPanel>().offers, offer => Assert.Equal(Run.builderRewardManager.holdBuilderRewardList[0], offer.card.itemType));
        Top<RewardPanel>().giveUp();

        Buy(PermanentReward);
        // The returned panel goes unused: asking for it on top is the whole check.
        Top<PermanentPanel>();
    }

    [Fact]
    public void Each_cooldown_ware_shortens_the_skill_s_cooldown_by_a_fifth()
    {
        var cooldown = Hero.skillInstant.CDTime;
        Buy(MoneySkillCD, HealthSkillCD);
        Frames();

        // The two cuts multiply: a cooldown of 10 seconds falls to 8 and then to 6.4, not to 6.
        Assert.Equal(0.8f * 0.8f * cooldown, Hero.skillInstant.CDTime, 0.001f);
    }

    [Fact]
    public void The_drone_upgrade_doubles_what_a_mini_drone_deals()
    {
        // With automatic fire off the hero's own gun stays quiet, so the dummy's loss of health
        // can be put down to the drone.
        SettingPanel.autoAtk = false;
        var dummy = Dummy(z: 7);
        Buy(MiniFly);
        var plain = NextHit();

        Buy(MiniFlyUpgrade);
        // A shot already in flight at the old damage gets time to land before the next hit is
        // measured.
        Seconds(1);

        Assert.Equal(2 * plain, NextHit(), 0.5f);

        float NextHit()
        {
            var before = dummy.curHealth;
            PlayUntil(() => dummy.curHealth < before);
            return before - dummy.curHealth;
        }
    }

    [Fact]
    public void A_kiosk_keeps_its_wares_until_a_sale_and_then_asks_more()
    {
        VisitNewKiosk();
        SetMoney(1000);
        Interact();
        var wares = Wares();
        Assert.Equal("X 1", Panel.moneyScaleText.Text);

        Tap(Key.Escape);
        Frames(2);
        Interact();
        Assert.Equal(wares, Wares());

        // A sale at no cost still counts as a sale, so the price scale goes from 1 to 1.5 without
        // the money changing.
        Panel.doReward(CarAutoFix, cost: 0, isMoneyCost: true);
        Interact();
        Assert.Equal("X 1.5", Panel.moneyScaleText.Text);
    }

    [Fact]
    public void New_wares_grow_dearer_across_kiosks_but_not_across_runs()
    {
        // The entries are running totals. A refresh costs 100 at first and 100 more after each one
        // paid for: 100 is enough, 199 falls short of 200 and leaves the total alone, 200 brings
        // it to 300, and 300 brings it to 600.
        List<int> spent = [];
        foreach (var money in new[] { 100, 199, 200, 300 })
        {
            Offer(MiniFly, money);
            Panel.refreshItem();
            Panel.close();
            spent.Add(-Run.extraCostMoey);
        }

        Assert.Equal([100, 100, 300, 600], spent);
        StartQuietRun(new RunSetup { Mode = GamePlayInstance.GameplayMode.GuardBase });
        Assert.Equal(100, MapShop.sRefreshMoney);
        Assert.Empty(MapShop.s_mapShopPosSet);
    }

    [Fact]
    public void Wares_that_have_lost_their_use_are_hidden()
    {
        Hero.addHealth(-1);
        var kiosk = VisitNewKiosk();
        // The list is drawn again until healing stands first, which makes slot 0 the one that must
        // be hidden later.
        while (kiosk.refreshShopList(costAdd: false)[0] != GetHealth)
            continue;

        // Healing has to lose its use after the list is drawn and before the panel opens; a hero
        // at full health beforehand would not test the hiding.
        Hero.addHealth(1);
        Interact();

        Assert.Equal(Panel.shopItems[1..], Panel.offers);
        Assert.Same(Panel.shopItems[1].face.button, UiSystem.Focus);
    }

    [Fact]
    public void A_short_list_leaves_the_other_slots_hidden()
    {
        var item = Offer(PermanentReward, money: 0);

        Assert.Equal([item], Panel.offers);
    }

    [Fact]
    public void Chest_cells_bring_kiosks_up_to_ten_in_a_run()
    {
        for (var x = 0; x < 1000 && Spawned<MapShop>().Length < 10; x += 3)
            Run.checkGrid(new Vector2Int(x, 0));

        Assert.Equal(10, Spawned<MapShop>().Length);
        // With ten kiosks standing, even a probability of 10 must yield none.
        Assert.Null(Run.tryCreateShop(probability: 10, Vector3.Zero));
    }

    private static ShopItemType[] Wares() => [.. Panel.offers.Cast<ShopItemGUI>().Select(item => item.shopType)];

    /// <summary>
    /// The money is set before the panel opens because a price can depend on it. The list holds one
    /// ware, so that ware sits in the first slot.
    /// </summary>
    private static ShopItemGUI Offer(ShopItemType ware, int money, float level = 1)
    {
        SetMoney(money);
        return ((ShopPanel)Run.popupShopPanel(Run.gridFactory.getMapShop(Vector3.UnitZ * 30), [ware], enableList: null, level)!).shopItems[0];
    }

    /// <summary>
    /// Each ware gets a fresh 1000, so earlier purchases don't use up the money for later ones.
    /// Wares priced in health still draw on the hero, and their order matters.
    /// </summary>
    private static void Buy(params ShopItemType[] wares)
    {
        foreach (var ware in wares)
            Offer(ware, money: 1000).doReward();
    }
}
