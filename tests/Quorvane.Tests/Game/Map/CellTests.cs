/*
 * Checks how the city's grid of cells behaves: which cell a point falls in, what goals each mode
 * lays out, and what survives when cells are dropped and built again. The tests start a run
 * through the base class, then move the hero or call Run.checkGrid themselves, and compare the
 * state of Map.curMapGrid before and after.
 */
using static Quorvane.Game.Run.GamePlayInstance;

namespace Quorvane.Tests.Game.Map;

public sealed class CellTests : MapTest
{
    /// <summary>
    /// Z gets the negated coordinate, so one row tries both signs. Cells are 40 wide and centred on
    /// the origin, with borders at 20, 60 and 100: 100 lies between cells 2 and 3 and goes to 3.
    /// </summary>
    [Theory]
    [InlineData(19.99f, 0)]
    [InlineData(20, 1)]
    [InlineData(-20, -1)]
    [InlineData(100, 3)]
    public void A_border_belongs_to_the_cell_farther_out(float coordinate, int cell) =>
        Assert.Equal(new Vector2Int(cell, -cell), MapGrid.cellOf(new Vector3(coordinate, 0, -coordinate)));

    [Theory]
    [InlineData(GameplayMode.Classic, 3, true)]
    [InlineData(GameplayMode.BroodWar, 3, false)]
    [InlineData(GameplayMode.TimeLimit, 0, false)]
    public void Each_mode_lays_out_its_own_goals(GameplayMode mode, int towers, bool hasFinalDest)
    {
        // A drawn point is cut to its cell, which can bring it a cell's diagonal nearer.
        var levels = ConfigInstance.instance.getLevelConfig();
        var nearest = levels.destCellDistanceMin - MathF.Sqrt(2);
        // Goals are drawn from the seed, so ten layouts are tried, as a single one could keep the
        // distances by luck.
        for (ulong seed = 1; seed <= 10; seed++)
        {
            StartInCity(mode, seed);

            Assert.Equal((towers, hasFinalDest, 0), (Map.getRemainDest(), Map.finalDestPos is not null, Map.unlockTower));
            Assert.All(Map.curTowerPosSet, tower => Assert.InRange(tower.Length(), nearest, levels.destCellDistanceMax));
            Assert.DoesNotContain(Map.curTowerPosSet, tower => Map.isFinalDestPos(tower) || Map.isMoveChestDest(tower));
        }
    }

    [Fact]
    public void GuardBase_has_no_cells()
    {
        StartInCity(GameplayMode.GuardBase);
        Seconds(1);

        Assert.Empty(Map.curMapGrid);
    }

    [Fact]
    public void After_100_cells_out_and_back_nine_are_left_and_the_damage_is_as_it_was()
    {
        StartInCity();
        // The damage runs through 0, 0.6 and 1.2 times the full health, which leaves untouched,
        // damaged and broken obstructions side by side.
        foreach (var (i, obstruct) in Obstructions.Index())
            obstruct.getDamage(i % 3 * 0.6f * obstruct.originHealth);
        var (before, destroyed) = (Survey(), GridObstruct.s_obstructDestroyNum);

        // The path ends on the starting cell (0, 0), so the same three by three cells must be
        // there again.
        foreach (var x in Enumerable.Range(1, 100).Concat(Enumerable.Range(0, 100).Reverse()))
            Run.checkGrid(new Vector2Int(x, 0));
        Frames();

        Assert.Equal(9, Map.gridRoot.Children.Length);
        Assert.Equal(before, Survey());
        Assert.Equal(destroyed, Obstructions.Count(obstruct => !obstruct.obsCollider.Enabled && !obstruct.meshs[0].IsLive));
        // Building a broken obstruction again must not count it as destroyed a second time.
        Assert.Equal(destroyed, GridObstruct.s_obstructDestroyNum);
    }

    [Fact]
    public void A_chest_cell_keeps_its_one_chest_and_restocks_only_by_chance()
    {
        StartInCity();
        var grid =
            Find(grid => grid.curData is { gridType: MapGrid.GridType.Chest, chestRewardMark.cType: ChestReward.ChestType.gainMoney });
        var chest = grid.curData.chestRewardMark!;
        Assert.Same(chest, Revisit(grid.selfPos).curData.chestRewardMark);

        Open(chest);
        // The addend forces the draw: with -1 the cell must come back empty, with 1 it must hold a
        // chest.
        Run.chestRewardManager.permanentChestProbabAdd = -1;
        Assert.Null(Revisit(grid.selfPos).curData.chestRewardMark);

        Run.chestRewardManager.permanentChestProbabAdd = 1;
        Assert.NotNull(Revisit(grid.selfPos).curData.chestRewardMark);
    }

    /// <summary>
    /// Rows are sorted by cell, as the order of the dictionary may change when cells are dropped
    /// and added. Damage shows only as far as the text of statsData tells it.
    /// </summary>
    private static string[] Survey() =>
    [
        .. from grid in Map.curMapGrid.Values
           orderby grid.selfPos.X, grid.selfPos.Y
           let obstructions = string.Join(' ', grid.coreObj.obsList.Select(obstruct => obstruct.statsData))
           select $"{grid.selfPos} {grid.coreObj.Node.Name} {grid.curData.roadIndex} {obstructions}",
    ];
}
