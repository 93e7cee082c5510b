/*
 * Stands the hero in the rings of towers and checks how progress, bosses, pay and the final
 * destination follow. Enter brings him into a ring, Take also speeds up the progress and waits for
 * it to finish, and Map.curArrowDest gives the tower to go to next.
 */
namespace Quorvane.Tests.Game.Map;

public sealed class TowerTests : MapTest
{
    [Fact]
    public void Progress_waits_outside_the_zone_and_starts_over_when_the_cell_is_dropped()
    {
        StartInCity();
        // Kept in a variable, because the arrow moves on to another tower once this one is taken.
        var cell = Map.curArrowDest;
        var zone = Enter(cell).standProgress;
        Seconds(6);
        // Visit puts him at a corner of the cell, outside the ring but near enough for the cell to
        // stay. 6 of 30 seconds make 0.2, and the 3 spent here add nothing.
        Visit(cell);
        Seconds(3);
        Assert.Equal(0.2f, zone.progress, tolerance: 0.01f);

        Enter(cell);
        Seconds(3);
        Assert.Equal(0.3f, zone.progress, tolerance: 0.01f);
        // Entering the ring a second time must not bring a second boss.
        Assert.Single(Run.enemyManager.enemySet, enemy => EnemyManager.bossTypes.Contains(enemy.characterType));

        Assert.Equal(0, Revisit(cell).coreObj.destUnlock!.standProgress.progress);
    }

    [Fact]
    public void A_vehicle_holds_the_zone_only_while_the_hero_drives_it()
    {
        StartInCity();
        var cell = Map.curArrowDest;
        var zone = Enter(cell).standProgress;
        var car = Run.vehicleFactory.placeVehicle(VehicleType.NormalCar, Run.hero.pos);
        Run.hero.driveVehicle(car);
        Seconds(3);
        Run.hero.downVehicle(isDeadth: false);
        Seconds(3);
        // Progress times progressTime gives seconds: 3 at the wheel and 3 on foot.
        Assert.Equal(6, zone.progress * zone.progressTime, tolerance: 0.2f);

        // The hero leaves but the car stays in the ring, where it must not count alone.
        Visit(cell);
        Assert.True(car.Node.Active);
        Assert.False(zone.inProgress);
    }

    [Fact]
    public void A_taken_tower_pays_raises_the_threat_and_stays_taken()
    {
        StartInCity();
        var cell = Map.curArrowDest;
        Take(cell);

        Assert.Equal(1, Run.calculateGainMoney().towers);
        Assert.True(Run.enemyManager.curThreaTime >= Run.enemyManager.stageSecond);
        Assert.Contains(Map.curArrowDest, Map.curTowerPosSet);
        Revisit(cell);
        Assert.True(Revisit(cell).coreObj.destUnlock is { isDone: true, Node.Active: false });
    }

    [Fact]
    public void The_final_destination_opens_with_the_last_tower_and_wins_the_run()
    {
        StartInCity();
        var final = Map.finalDestPos!.Value;
        Assert.False(Enter(final).standProgress.inProgress);

        while (Map.getRemainDest() > 0)
            Take(Map.curArrowDest);
        Assert.False(Run.gameIsOver);

        Take(final);
        Assert.True(Run.gameIsOver);
        // The final destination is not counted among the towers.
        Assert.Equal(3, Map.unlockTower);
    }

    [Fact]
    public void A_final_destination_that_opens_in_sight_keeps_its_ruins()
    {
        StartInCity();
        var core = Visit(Map.finalDestPos!.Value).coreObj;
        core.obsList[0].getDamage(core.obsList[0].originHealth);

        // Unlocks the towers without moving the hero, so that the final cell stays loaded while it
        // opens.
        foreach (var tower in Map.towerMarkSet)
            Run.destGridUnlock(tower);

        Assert.False(core.destUnlock!.isDone);
        Assert.True(core.obsList[0].statsData.isDestroyed);
    }
}
