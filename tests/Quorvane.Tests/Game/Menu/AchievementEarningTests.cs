/*
 * Earns each achievement by playing, and checks that it does not come one deed early, that it is
 * saved, and that its reward is there in the next run. CaseOf gives for each type how often a deed
 * is needed, the deed itself and a check for the reward. The deeds act on whatever Run is current,
 * and some of them start another one. The checks are functions, so they read Save and Run when
 * called and not when the case is built.
 */
using Quorvane.Tests.Game.Map;
using static Quorvane.Screens.Hud.SummonItemGUI;
using static Quorvane.Game.Map.ChestReward;
using static Quorvane.Game.Progress.AchievementConfig.AchieveType;
using static Quorvane.Game.Run.GamePlayInstance;

namespace Quorvane.Tests.Game.Menu;

/// <summary>Every achievement, earned by doing the deed in a real run.</summary>
public sealed class AchievementEarningTests : MapTest
{
    private static readonly Vector3 Crossing = new(-14, 0, -14);

    /// <summary>
    /// Takes in the whole enum, so a new achievement without a line in CaseOf fails with an
    /// exception.
    /// </summary>
    public static TheoryData<AchieveType> All => [.. Enum.GetValues<AchieveType>()];

    private static AchievementConfig Goals => ConfigInstance.instance.getAchievementConfig();

    [Theory]
    [MemberData(nameof(All))]
    public void The_deed_that_reaches_the_goal_earns_the_reward(AchieveType type)
    {
        // With all others earned, whatever is paid is this one's.
        foreach (var other in Enum.GetValues<AchieveType>().Except([type]))
            Save.achieveSuccess((int)other);
        // No city run has been started here yet, so CaseOf may read only the configuration.
        // Anything that needs Run has to wait inside a function.
        var (times, deed, hasReward) = CaseOf(type);
        StartInCity();

        // Does all deeds but the last. A fractional count is rounded up: for 2.5 the loop runs
        // twice, and the deed after it is the third.
        for (var i = 1; i < times; i++)
            deed();
        Assert.False(Save.achieveStateList[(int)type] || hasReward(), "It came early.");

        deed();
        // Read from a reloaded save, which shows that the success was stored and not just held in
        // memory.
        Assert.True(ReloadSave().achieveStateList[(int)type]);
        StartRun();
        Assert.True(hasReward());
    }

    /// <summary>
    /// Compares the whole balance, so a payment from any other achievement would break it. That is
    /// why the test marks the others as earned first.
    /// </summary>
    private static Func<bool> Gold(float amount) => () => Save.goldNum == amount;

    private static Func<bool> Card(BuilderItemType card) => () => Run.builderRewardManager.getReward(card).isActive;

    private static Func<bool> Car(VehicleType vehicle) => () => MapGrid.canGenerateVehicleType(vehicle);

    private static Func<bool> Character(int row) => () => Save.characterUnlockState[row];

    private static Func<bool> Skill(SkillInstant.SkillType skill) => () => Save.skillUnlockState[(int)skill];

    /// <summary>
    /// Unlock states follow the rows of the weapon configuration, not the values of the enum, so
    /// the row has to be looked up. A gun without a row gives index -1, which throws.
    /// </summary>
    private static Func<bool> Gun(EquipFactory.MainWeaponType gun) =>
        () => Save.weaponUnlockState[Array.FindIndex(ConfigInstance.instance.getMainWeaponConfigs(), row => row.weaponType == gun)];

    private static EnemyBase Walker(float ahead)
    {
        // The hero takes no more experience, so that no card panel comes in between.
        Run.hero.unInit();
        return Run.enemyManager.generateEnemy(CharacterType.NormalZomb, Run.hero.pos + Vector3.UnitZ * ahead, absoluteGenerate: true)!;
    }

    /// <summary>
    /// Repairs and breaks the same building each time, so the count can go beyond the number of
    /// buildings around.
    /// </summary>
    private static void Wreck()
    {
        var building = Obstructions.First(obstruct => obstruct.isBuild);
        building.init(building.freshStats);
        building.getDamage(building.originHealth);
    }

    /// <summary>
    /// Asks for the next step anew on each call, so four calls take the life card through four
    /// steps in turn.
    /// </summary>
    private static void TakeCardStep() => Run.takeCard(Run.builderRewardManager.getReward(BuilderItemType.life).nextStep);

    /// <summary>
    /// A count is the goal divided by what one deed brings. Survival goals are divided by 10
    /// because a deed lasts ten seconds, and level goals are one less because the hero starts at
    /// level 1, so level 5 takes 4 deeds. Money and distance take two deeds, each bringing over
    /// half of the goal but not all of it.
    /// </summary>
    private (float Times, Action Deed, Func<bool> HasReward) CaseOf(AchieveType type) => type switch
    {
        SurvivalTime_1 => (Goals.survivalTimeArray[0] / 10, Survive10Seconds, Gold(Goals.survivalRewardMoneyArray[0])),
        SurvivalTime_2 => (Goals.survivalTimeArray[1] / 10, Survive10Seconds, Gold(Goals.survivalRewardMoneyArray[1])),
        SurvivalTime_3 => (Goals.survivalTimeArray[2] / 10, Survive10Seconds, Gold(Goals.survivalRewardMoneyArray[2])),
        KillEnemy_1 => (Goals.killEnemyArray[0], Kill, Gold(Goals.killEnemyMoneyArray[0])),
        KillEnemy_2 => (Goals.killEnemyArray[1], Kill, Gold(Goals.killEnemyMoneyArray[1])),
        KillEnemy_3 => (Goals.killEnemyArray[2], Kill, Gold(Goals.killEnemyMoneyArray[2])),
        KillEnemy_4 => (Goals.killEnemyArray[3], Kill, Card(BuilderItemType.minePut)),
        DestroyBuild_1 => (Goals.destroyBuildArray[0], Wreck, Gold(Goals.destroyBuildMoneyArray[0])),
        DestroyBuild_2 => (Goals.destroyBuildArray[1], Wreck, Gold(Goals.destroyBuildMoneyArray[1])),
        DestroyBuild_3 => (Goals.destroyBuildArray[2], Wreck, Gold(Goals.destroyBuildMoneyArray[2])),
        LevelReach_1 => (Goals.levelReachArray[0] - 1, LevelUp, Gold(Goals.levelReachMoneyArray[0])),
        LevelReach_2 => (Goals.levelReachArray[1] - 1, LevelUp, Gold(Goals.levelReachMoneyArray[1])),
        LevelReach_3 => (Goals.levelReachArray[2] - 1, LevelUp, Card(BuilderItemType.damageBuff)),
        UnlockTower_1 => (Goals.unlockTowerArray[0], TakeTower, Gold(Goals.unlockTowerMoneyArray[0])),
        UnlockTower_2 => (Goals.unlockTowerArray[1], TakeTower, Gold(Goals.unlockTowerMoneyArray[1])),
        UnlockTower_3 => (Goals.unlockTowerArray[2], TakeTower, Gold(Goals.unlockTowerMoneyArray[2])),
        GetTapes_1 => (Goals.tapesNumArray[0], Chest(ChestType.tapes), Gold(Goals.tapesMoneyArray[0])),
        GetTapes_2 => (Goals.tapesNumArray[1], Chest(ChestType.tapes), Gold(Goals.tapesMoneyArray[1])),
        GetTapes_3 => (Goals.tapesNumArray[2], Chest(ChestType.tapes), Gold(Goals.tapesMoneyArray[2])),
        GetTapesMike => (6, Chest(ChestType.tapes), Gun(EquipFactory.MainWeaponType.RPG)),
        GetTeamMate => (1, Chest(ChestType.teamMate), Character(8)),
        GetMoney => (2, EarnHalfOfTheMoney, Card(BuilderItemType.moneyUp)),
        FirstGetMoveChest => (1, CarryKeyToItsChest, Gold(Goals.moveChestRewardMoney)),
        FirstKillBoss => (1, KillTowerBoss, Character(6)),
        BuildSingleMax => (4, TakeCardStep, Card(BuilderItemType.accumulLaser)),
        GetUniteBuild => (1, () => Run.CompleteCard(BuilderItemType.lifeAndShield), Card(BuilderItemType.energyBall)),
        CallFlyBoom =>
            (Goals.callFlyBoomCount, Summon(SummonItemType.Fly, (int)SummonFlyType.FlyBoom), Skill(SkillInstant.SkillType.PlaneBoom)),
        CallHeli =>
            (Goals.callHeliCount, Summon(SummonItemType.Fly, (int)SummonFlyType.ATKHelicopter), Skill(SkillInstant.SkillType.HeliShooter)),
        CallShootCar => (Goals.callShootCarCount, Summon(SummonItemType.Vehicle, (int)SummonVehicleType.ArmCar), Car(VehicleType.ArmCar)),
        CallTank => (Goals.callTankCount, Summon(SummonItemType.Vehicle, (int)SummonVehicleType.Tank), Car(VehicleType.Tank)),
        CarDistReach => (2, DriveTwoThirdsOfTheDistance, Car(VehicleType.MilitaryCar)),
        CarKill => (Goals.carKillCount, RunOver, Character(7)),
        FinishGame => (1, Win(new()), Character(5)),
        FinishHardGame => (1, Win(new() { Difficulty = 2 }), Gun(EquipFactory.MainWeaponType.sniperRifle)),
        FinishNest => (1, Win(new() { Mode = GameplayMode.BroodWar }), Gun(EquipFactory.MainWeaponType.spotDisperseGun)),
        FinishTimeLimit => (1, Win(new() { Mode = GameplayMode.TimeLimit }), Gold(Goals.finishTimeLimitModeMoney)),
        _ => throw new ArgumentOutOfRangeException(nameof(type)),
    };

    /// <summary>
    /// Works from the last full ten seconds, so the extra 1.5 do not add up: a start at 0 plays
    /// until 11.5, and the next call until 21.5.
    /// </summary>
    private void Survive10Seconds()
    {
        // The clock is read once a second, so it runs a little past the mark.
        var until = MathF.Floor(Run.runSeconds / 10) * 10 + 11.5f;
        PlayUntil(() => Run.runSeconds > until);
    }

    private void Kill()
    {
        Walker(ahead: 8).gainDamage(1e6f, showDamageNum: false);
        Frames();
    }

    private void LevelUp()
    {
        // A single event carries the experience of the whole level, so one call raises the hero by
        // one.
        new EventHelper().fireEvent(CommonEvent.ID.enemyDie, Run.hero.curUpgradeEXP);
        // The level brings up a card panel. It is given up, so that no card changes the run and
        // the panel is gone before the next deed.
        PlayUntil(() => Run.popUpManager.topPanel is RewardPanel);
        ((RewardPanel)Run.popUpManager.topPanel!).giveUp();
        Frames(2);
    }

    private void TakeTower() => Take(Map.curArrowDest);

    private void KillTowerBoss()
    {
        Enter(Map.curArrowDest);
        Seconds(1);
        // Entering the ring has brought the boss. Single throws if there is none or more than one.
        Run.enemyManager.enemySet.Single(enemy => EnemyManager.bossTypes.Contains(enemy.characterType)).gainDamage(1e9f);
    }

    private void EarnHalfOfTheMoney()
    {
        var chest = Run.gridFactory.placeChest(ChestType.gainMoney, Crossing);
        // Has to be set before the chest is opened. For a goal of 1000 each chest pays 501, so the
        // first falls short and the second passes it.
        chest.moneyTypeAddMoney = Goals.getMoneyCount / 2 + 1;
        Open(chest);
        Seconds(1.1f);
    }

    private void CarryKeyToItsChest()
    {
        Chest(ChestType.moveChestKey)();
        // The key has left exactly one destination, and visiting its cell places the permanent
        // chest there.
        Open(Visit(Map.moveChestPos.Single()).curData.chestRewardMark!);
    }

    private Action Chest(ChestType kind) => () => Open(Run.gridFactory.placeChest(kind, Crossing));

    private Action Summon(SummonItemType kind, int index) => () =>
    {
        Chest(ChestType.summon)();
        var offer = ((SummonPanel)Run.popUpManager.topPanel!).summonItems[0];
        // The panel's first offer is overwritten with the wanted one, so it does not matter what
        // was drawn.
        offer.init(kind, index);
        offer.doReward();
        Frames(2);
    };

    private Action Win(RunSetup setup) => () =>
    {
        // Replaces the Classic run started by the test, as mode and difficulty are fixed when a
        // run starts.
        StartRun(setup);
        Run.gemeWinComplete();
    };

    private void DriveTwoThirdsOfTheDistance()
    {
        var car = DriveNorth();
        // Measured from where the car is now. For a goal of 900 the first deed drives 600, and the
        // second brings the total to 1200.
        var goal = car.pos.Z + Goals.carDistLength * 2 / 3;
        PlayUntil(() => car.pos.Z > goal, withinSeconds: 600);
    }

    private void RunOver()
    {
        var car = DriveNorth();
        var walker = Walker(ahead: 2.5f);
        PlayUntil(() => walker.isDead);
        // Negative damage gives the car back what the collision cost, so that it lasts until the
        // count is reached.
        car.onDamage(-walker.bodyDamage);
    }

    /// <summary>Steers a car over open ground.</summary>
    private Vehicle DriveNorth()
    {
        // Later deeds go on with the same car and run. A new run here would break off the distance
        // or the kills gathered so far.
        if (Run.hero.curVehicle is { } driven)
            return driven;

        StartRun();
        Run.enemyManager.pause = true;
        SettingPanel.autoAtk = false;
        var car = Run.vehicleFactory.placeVehicle(VehicleType.NormalCar, Run.hero.pos);
        Run.hero.driveVehicle(car);
        // The key stays down after the return, so the car keeps driving while the caller waits.
        Devices.Keyboard.Press(Key.W);
        return car;
    }
}
