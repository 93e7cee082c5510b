/*
 * Takes the explore card step by step in a city run, and checks that chests get a twin and that
 * towers are taken faster and heal the hero. TakeSteps goes through Run.takeCard, so it has to
 * follow StartInCity.
 */
namespace Quorvane.Tests.Game.Map;

/// <summary>What the explore card does to a real city. Its arrows are tested with the other guides.</summary>
public sealed class ExploreCardTests : MapTest
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Only_with_the_card_does_a_chest_come_with_a_second_one(bool held)
    {
        StartInCity();
        TakeSteps(held ? 1 : 0);

        // Each visit loads three columns of cells, so a stride of 3 shows new ones each time: 2 to
        // 4, then 5 to 7. The walk stops at the first twin.
        var hasTwin = Enumerable.Range(1, 60)
            .Select(x => Visit(new Vector2Int(3 * x, 0)))
            .Any(_ => Map.curMapGrid.Values.Any(HasTwoChests));

        Assert.Equal(held, hasTwin);
    }

    [Theory]
    [InlineData(1, 0)]
    [InlineData(2, 0)]
    [InlineData(4, 1)]
    public void A_tower_takes_the_promised_share_of_its_time_and_heals_after_the_ultimate(int steps, int healed)
    {
        // A tower normally takes 30 seconds, and the fast ratio of 0.1 set below brings that to 3.
        const float FullSeconds = 3;
        var record = (ExploreRewardConfig)ConfigInstance.instance.getRewardItemConfig(BuilderItemType.exploreReward)!;
        var share = steps switch { 1 => 1, 2 => record.advanceStandProgressRatio, _ => record.finalStandProgressRatio };
        StartInCity();
        TakeSteps(steps);
        // One point is taken away so that a heal of one has room to show.
        Run.hero.addHealth(-1);
        var health = Run.hero.curHealth;
        DebugTool.progressFastRatio = 0.1f;

        var tower = Visit(Map.curArrowDest).coreObj.destUnlock!;
        GoTo(tower.Node.Position - Vector3.UnitX * 5);
        var start = Time.Now;
        PlayUntil(() => tower.isDone, withinSeconds: 2 * FullSeconds);

        Assert.Equal(FullSeconds * share, Time.Now - start, tolerance: 0.25);
        Assert.Equal(health + healed, Run.hero.curHealth);
    }

    /// <summary>
    /// The cell's data marks one chest, so twins are found by counting active chests within 6 units
    /// of its chest root.
    /// </summary>
    private static bool HasTwoChests(MapGrid cell) => cell.curData.gridType == MapGrid.GridType.Chest && World.Current.Roots.Count(node =>
        node.Active && node.Has<ChestReward>() && Vector3.Distance(node.Position, cell.coreObj.chestRewardRoot.Position) < 6) > 1;

    private static void TakeSteps(int count)
    {
        for (var i = 0; i < count; i++)
            Run.takeCard(Run.builderRewardManager.getReward(BuilderItemType.exploreReward).nextStep);
    }
}
