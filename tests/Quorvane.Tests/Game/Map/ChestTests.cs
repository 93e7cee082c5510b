/*
 * Checks what chests pay, how ChestRewardManager draws their kinds, and how a key leads to a
 * permanent chest. Chests are placed near the start and opened by walking the hero to them. The
 * result is then read from the run's money, health and experience, or from the destinations in
 * Map.moveChestPos.
 */
using static Quorvane.Game.Map.ChestReward;
using static Quorvane.Game.Run.GamePlayInstance;

namespace Quorvane.Tests.Game.Map;

public sealed class ChestTests : MapTest
{
    /// <summary>
    /// This point lies in cell (0, 0), whose borders are 20 from the origin.
    /// </summary>
    private static readonly Vector3 Crossing = new(-14, 0, -14);

    [Theory]
    [InlineData(ChestType.gainMoney, 50, 0, 0)]
    [InlineData(ChestType.gainHealth, 0, 1, 0)]
    [InlineData(ChestType.gainEXP, 0, 0, 0.5f)]
    [InlineData(ChestType.tapes, 0, 1, 0)]
    public void A_chest_gives_its_reward_once(ChestType kind, int money, int health, float levels)
    {
        StartInCity();
        // The hero must be below full health, or a gain of one could be cut off at the top.
        Run.hero.addHealth(-3);
        var healthBefore = Run.hero.curHealth;

        Open(Run.gridFactory.placeChest(kind, Crossing));
        Seconds(3);

        Assert.Equal(
            (money, health, levels), (Run.extraGainMoney, Run.hero.curHealth - healthBefore, Run.hero.curEXP / Run.hero.curUpgradeEXP));
    }

    [Theory]
    [InlineData(GameplayMode.Classic, 2)]
    [InlineData(GameplayMode.GuardBase, 0)]
    public void The_draw_keeps_every_cap_and_then_gives_money(GameplayMode mode, int keys)
    {
        StartInCity(mode);
        // With all tapes but one owned, the draw has a single tape left to give.
        for (var tape = 1; tape < TapeManager.tapeCount; tape++)
            Save.getTape(tape);
        var odds = ConfigInstance.instance.getLevelConfig().rewardProbabilitys[0];
        // A manager of its own starts with unused caps, whatever the run has drawn already.
        var manager = new ChestRewardManager();
        manager.init(level: 0);

        // The lookup makes all 500 draws at once, and gives an empty group for a kind that never
        // came, so the 0 keys of GuardBase can be counted.
        var drawn = Enumerable.Range(0, 500).Select(_ => manager.tryGetChest()).ToLookup(kind => kind);

        ChestType[] capped =
            [ChestType.gainHealth, ChestType.gainEXP, ChestType.summon, ChestType.teamMate, ChestType.moveChestKey, ChestType.tapes];
        Assert.Equal(
            [odds.gainHealthTotal, odds.gainEXPTotal, odds.gainSummonTotal, odds.gainMateTotal, keys, 1],
            capped.Select(kind => drawn[kind].Count()));
        Assert.Equal([ChestType.gainMoney], drawn.Select(kind => kind.Key).Except(capped));
    }

    [Fact]
    public void A_key_leads_to_a_permanent_chest_and_only_opening_that_completes_it()
    {
        StartInCity();
        Open(Run.gridFactory.placeChest(ChestType.moveChestKey, Crossing));
        var destination = Assert.Single(Map.moveChestPos);

        var chest = Revisit(destination).curData.chestRewardMark!;
        Assert.Equal(ChestType.permanent, chest.cType);
        // Coming back without opening the chest must neither replace it nor complete the
        // destination.
        Assert.Same(chest, Revisit(destination).curData.chestRewardMark);
        Assert.Single(Map.moveChestPos);

        var arrow = Map.getMoveChestDestArrowGUI(destination);
        Assert.True(arrow.Node.Active);

        Open(chest);
        Assert.Empty(Map.moveChestPos);
        Assert.False(arrow.Node.Active);
    }

    [Fact]
    public void An_ordinary_chest_does_not_complete_a_destination_on_the_starting_cell()
    {
        StartInCity();
        // Cell zero is also where Crossing lies, so the money chest is opened right on the
        // destination.
        Run.unlockMoveChest(Vector2Int.Zero);

        Open(Run.gridFactory.placeChest(ChestType.gainMoney, Crossing));

        Assert.True(Run.isMoveChestUnlockDest(Vector2Int.Zero));
    }

    [Fact]
    public void A_key_with_nowhere_left_to_lead_becomes_experience()
    {
        StartInCity();
        // Uses up the destinations first, so that the key placed next has none to lead to.
        while (Map.canCreateMoveChest())
            Map.getNewMoveChestDest();

        Assert.Equal(ChestType.gainEXP, Run.gridFactory.placeChest(ChestType.moveChestKey, Crossing).cType);
    }
}
