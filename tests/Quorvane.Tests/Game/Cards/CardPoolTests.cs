/*
 * Tests the card pool of a run: which steps a draw may offer, how a card climbs from base to
 * ultimate, how slots fill up, and which class-level values the cards set. Each test starts a run
 * first, because Pool reads the manager of the current run. Cards are then taken through Take and
 * Complete, which go through Run.takeCard, while Draw asks the pool for offers without taking any.
 * The last two tests also build a second pool beside the run's own, since both pools share those
 * class-level values.
 */
using static Quorvane.Game.Cards.BuilderRewardItemBase;
using static Quorvane.Game.Cards.BuilderRewardItemBase.BuilderItemType;

namespace Quorvane.Tests.Game.Cards;

public sealed class CardPoolTests : CardTest
{
    /// <summary>
    /// The expected list comes from the enum itself, so a card added below extraHealth without an
    /// entry in the pool fails here. The marker baseBuildEnd lies in that range but has no entry.
    /// Enum.GetValues returns the values in ascending order, which is why the keys are sorted
    /// before the comparison.
    /// </summary>
    [Fact]
    public void The_pool_holds_every_kind_of_card()
    {
        StartRun();

        var cards = Enum.GetValues<BuilderItemType>().Where(type => type is < extraHealth and not baseBuildEnd);
        Assert.Equal(cards, Pool.builderPoolDict.Keys.Order());
    }

    /// <summary>
    /// The series run 0, 1, 0, 0: base, then advance 1 before advance 0, then the ultimate. After
    /// the base both advances are open (2), after one advance the other is left (1), after both the
    /// ultimate is open (1), and then nothing (0). The state stays advanceTaken through both
    /// advances, so the count is what tells them apart.
    /// </summary>
    [Fact]
    public void A_card_reaches_its_ultimate_through_both_advances_in_either_order()
    {
        StartRun();
        var card = Pool.getReward(life);
        List<(StateLevel, int Open)> route = [];

        foreach (var series in new[] { 0, 1, 0, 0 })
        {
            card.doReward(series);
            route.Add((card.stateLevel, card.getProbability(GetProbablyType.allType).Count));
        }

        Assert.Equal(
            [(StateLevel.baseTaken, 2), (StateLevel.advanceTaken, 1), (StateLevel.advanceTaken, 1), (StateLevel.ultimateTaken, 0)],
            route);
        // Four steps of one card leave a single entry in the held list, so upgrades take no
        // further slot.
        Assert.Equal([life], Pool.holdBuilderRewardList);
        Assert.False(Pool.holdCanUpgradeReward());
    }

    /// <summary>
    /// Life and aim have their base, so each has two advances open. That makes four upgrade steps,
    /// enough for three different offers even when new cards are excluded.
    /// </summary>
    [Theory]
    [InlineData(GetProbablyType.allType, true, true)]
    [InlineData(GetProbablyType.newType, true, false)]
    [InlineData(GetProbablyType.upType, false, true)]
    public void A_draw_offers_three_different_steps_of_its_kind(GetProbablyType kind, bool newCards, bool upgrades)
    {
        StartRun();
        Take(life);
        Take(aim);

        // Draws are random, so a hundred are gathered before asking whether new cards and upgrades
        // turn up at all.
        var draws = Enumerable.Range(0, 100).Select(_ => Draw(kind)).ToList();

        Assert.All(draws, offers => Assert.Equal(3, offers.Distinct().Count()));
        var cards = draws.SelectMany(offers => offers).Select(offer => offer.card).ToHashSet();
        // A card's level here is that of its next step: life and aim no longer count as baseLevel
        // once their base is taken.
        Assert.Equal((newCards, upgrades), (cards.Any(card => card.level == baseLevel), cards.Any(card => card.level != baseLevel)));
        Assert.DoesNotContain(cards, card => card.isUnite || card.itemType is moneyUp or damageBuff);
    }

    [Fact]
    public void An_achievement_opens_its_card_but_never_a_unite()
    {
        StartRun();

        Pool.addAchievementBuilder(moneyUp);
        Pool.addAchievementBuilder(lifeAndShield);

        Assert.True(Pool.getReward(moneyUp).isActive);
        Assert.False(Pool.getReward(lifeAndShield).isActive);
    }

    /// <summary>
    /// Six complete cards and life make seven, which fills the slots. Three steps bring life to its
    /// last advance, so its ultimate is the one step left. Taking it completes both parents, life
    /// and block, and that opens lifeAndShield. Once this is taken too, the draw falls back to
    /// extraHealth and extraMoney, until a further slot lets real cards in again.
    /// </summary>
    [Fact]
    public void With_full_slots_only_the_unite_is_left_and_after_it_the_fillers()
    {
        StartRun();
        Complete(block, aim, bulletDamage, bulletCapacity, weakBuff, vehicleStrong);
        Take(life, steps: 3);
        Assert.Equal([life], Draw().Select(offer => offer.card.itemType));

        Take(life);
        Assert.Equal([lifeAndShield], Draw().Select(offer => offer.card.itemType));
        Assert.Empty(Pool.getInUniteChildReward());

        Take(lifeAndShield);
        Assert.Equal([life, block], Pool.getInUniteChildReward().Order());
        Assert.Equal([extraHealth, extraMoney], Draw().Select(offer => offer.card.itemType));

        Pool.addHoldSlotNum();
        Assert.True(Pool.haveRewardItem());
    }

    [Fact]
    public void More_cards_than_slots_is_reported_and_counts_as_full()
    {
        StartRun();
        ExhaustThePool();

        // The eighth card for seven slots. It is still handed over, so the full check must also
        // hold when the count is above the limit, and the reward panel must still open.
        Take(moneyUp);

        Assert.Contains("HoldSlot Over!", Assert.Single(TakeErrors()).ToString());
        Assert.True(Pool.rewardSlotFull());
        Assert.NotNull(Run.popupRewardPanel(GetProbablyType.allType));
    }

    /// <summary>
    /// A null expectation accepts whichever card the hero was given and checks just its state. A
    /// complete card shows four marks, one each for base, two advances and ultimate; a base alone
    /// shows one.
    /// </summary>
    [Theory]
    [InlineData(1, agile, StateLevel.baseTaken)]
    [InlineData(7, vehicleStrong, StateLevel.ultimateTaken)]
    [InlineData(4, null, StateLevel.baseTaken)]
    public void A_hero_starts_with_his_cards_and_their_marks(int hero, BuilderItemType? expected, StateLevel state)
    {
        StartRun(new() { Hero = hero });

        var held = Assert.Single(Pool.holdBuilderRewardList);
        Assert.Equal((expected ?? held, state), (held, Pool.getReward(held).stateLevel));
        Assert.Equal(state == StateLevel.ultimateTaken ? 4 : 1, Run.gainRewardMarkView.baseBuildRoot.Children.Length);
    }

    [Fact]
    public void A_second_pool_leaves_the_values_of_the_run_alone()
    {
        StartRun();
        Complete(exploreReward);

        // Setting up another pool must not put the shared value back to its start, or opening a
        // card list would switch off an effect that the hero has earned.
        new BuilderRewardManager().init();

        Assert.True(ExploreRewardItem.showArrowGUI);
    }

    /// <summary>Every class-level value that a card sets, with its start value.</summary>
    private static readonly (string Name, Func<float> Read, float Start)[] CardStatics =
    [
        (nameof(FireAndCircleAtkItem.s_fireDamageScale), () => FireAndCircleAtkItem.s_fireDamageScale, 1),
        (nameof(FireAndCircleAtkItem.s_fireSuperpose), () => FireAndCircleAtkItem.s_fireSuperpose ? 1 : 0, 0),
        (nameof(SuperRobotItem.s_stageAddDmageScale), () => SuperRobotItem.s_stageAddDmageScale, 0),
        (nameof(DamageBuffEquip.actualDamageScale), () => DamageBuffEquip.actualDamageScale, 1),
        (nameof(StandGun.standTime), () => StandGun.standTime, 5),
        (nameof(StandGun.curStandGunNum), () => StandGun.curStandGunNum, 0),
        (nameof(StandGun.gunNumAtkIncrease), () => StandGun.gunNumAtkIncrease, 0.5f),
        (nameof(StandGun.dieBroken), () => StandGun.dieBroken ? 1 : 0, 0),
        (nameof(WeakBuffItem.weakLevelLimit), () => WeakBuffItem.weakLevelLimit, 1),
        (nameof(WeakBuffItem.weakBuffDamageScale), () => WeakBuffItem.weakBuffDamageScale, 1),
        (nameof(WeakBuffItem.weakDurationTime), () => WeakBuffItem.weakDurationTime, 2),
        (nameof(ExploreRewardItem.extraChestNum), () => ExploreRewardItem.extraChestNum, 0),
        (nameof(ExploreRewardItem.extraProbability), () => ExploreRewardItem.extraProbability, -1),
        (nameof(ExploreRewardItem.standProgressRatio), () => ExploreRewardItem.standProgressRatio, 1),
        (nameof(ExploreRewardItem.showArrowGUI), () => ExploreRewardItem.showArrowGUI ? 1 : 0, 0),
        (nameof(ExploreRewardItem.rewardRecoverLife), () => ExploreRewardItem.rewardRecoverLife ? 1 : 0, 0),
    ];

    /// <summary>The menu lists the cards with a pool of its own, which must leave the run's values alone.</summary>
    [Fact]
    public void The_values_that_cards_set_last_until_the_run_ends_and_no_longer()
    {
        // Seven free slots are made for the seven ordinary cards below. The three unites come on
        // top, each listed after its two parents.
        StartRun();
        while (Pool.holdSlotNum < Pool.holdBuilderRewardList.Count + 7)
            Pool.addHoldSlotNum();
        Complete(circleAtk, shootFire, fireAndCircleATK, flyRobot, staticGun, superRobot);
        Complete(weakBuff, damageBuff, weakAndDamage, exploreReward);
        // Some values move only through play, so time passes and enemies die before they are read.
        var trial = new CardTrial(Run).Wait(4.5f).Kill(5);

        // ToList takes the readings now. A lazy query would read the values again at the later
        // comparison and so compare them with themselves.
        var during = CardStatics.Select(value => (value.Name, value.Read())).ToList();
        // The names in each pair are equal, so the pairs differ only if the value has left its
        // start. A card that sets nothing would make the later checks empty.
        Assert.All(during, (value, i) => Assert.NotEqual((value.Name, CardStatics[i].Start), value));

        new BuilderRewardManager().init();
        Assert.Equal(during, CardStatics.Select(value => (value.Name, value.Read())));

        Game.OpenMenu();
        Assert.Equal(CardStatics.Select(value => (value.Name, value.Start)), CardStatics.Select(value => (value.Name, value.Read())));
    }

    private static List<CardOffer> Draw(GetProbablyType kind = GetProbablyType.allType)
    {
        List<CardOffer> offers = [];
        Pool.getRandomRewards(offers, kind);
        return offers;
    }
}
