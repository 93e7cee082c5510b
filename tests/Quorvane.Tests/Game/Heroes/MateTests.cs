/*
 * Plays short runs to check the hero's team-mates: which kinds the chests hand out, how a mate
 * follows, and how each kind attacks or heals. The tests of drawing place chests through the run's
 * grid factory and read the kind from the chest itself. Most tests of behaviour skip the chest and
 * put a mate straight on the hero through Join. All of them read the current run through Run, so a
 * test that starts a new run must fetch its chests and enemies anew.
 */
using Quorvane.Tests.Game.Enemies;
using static Quorvane.Game.Heroes.MateController;
using static Quorvane.Game.Map.ChestReward;

namespace Quorvane.Tests.Game.Heroes;

public sealed class MateTests : EnemyTest
{
    public static TheoryData<MateType> EveryMate => [.. Enum.GetValues<MateType>()];

    private static Hero Hero => Run.hero;

    private IEnumerable<MateType> WaitingMates() =>
        Spawned<ChestReward>().Where(chest => chest.cType == ChestType.teamMate).Select(chest => chest.teamMateMeshRoot.curChooseMateType);

    [Fact]
    public void Each_run_holds_every_kind_once_counting_the_chests_of_its_first_cells()
    {
        for (var seed = 1ul; seed <= 12; seed++)
        {
            StartQuietRun(new RunSetup { Seed = seed });
            // Seven requests are more than the kinds still undrawn, so the last one has to fall
            // back to an experience chest.
            var chests = Enumerable.Range(0, 7).Select(_ => Run.gridFactory.placeChest(ChestType.teamMate, Hero.pos)).ToArray();

            var waiting = Spawned<ChestReward>().Where(chest => chest.cType == ChestType.teamMate);
            Assert.Equal(Enum.GetValues<MateType>(), waiting.Select(chest => chest.teamMateMeshRoot.curChooseMateType).Order());
            Assert.Equal(ChestType.gainEXP, chests[^1].cType);
        }
    }

    /// <summary>Each run leaves one kind undrawn, which a run that forgot to refill would hand out again in its first cells.</summary>
    [Fact]
    public void A_kind_that_the_last_run_left_is_not_drawn_twice_in_the_next()
    {
        var firstCellMates = 0;
        for (var seed = 1ul; seed <= 40; seed++)
        {
            StartQuietRun(new RunSetup { Seed = seed });
            var drawn = WaitingMates().ToList();
            firstCellMates += drawn.Count;
            // The first cells may already hold mates, and those count toward the five. With two
            // waiting, three more chests are placed.
            while (drawn.Count < 5)
            {
                drawn.Add(Run.gridFactory.placeChest(ChestType.teamMate, Hero.pos).teamMateMeshRoot.curChooseMateType);
            }

            Assert.Equal(drawn.Count, drawn.Distinct().Count());
        }

        // Without a mate in some first cell, the loop above would never have tested the case it is
        // about.
        Assert.True(firstCellMates > 0, "No first cell held a team-mate.");
    }

    [Fact]
    public void A_mate_from_a_chest_follows_the_hero_and_fights_on_unseen_while_he_drives()
    {
        Run.gridFactory.placeChest(ChestType.teamMate, Hero.pos);
        PlayUntil(() => Hero.Node.GetInChildren<MateController>() is not null);
        var mate = Hero.Node.GetInChildren<MateController>()!;
        Assert.True(AchievementInstance.instance.getAchieveState(AchieveType.GetTeamMate));

        Devices.Keyboard.Press(Key.A);
        Seconds(2);
        Devices.Keyboard.Release(Key.A);
        Assert.True(mate.Node.Position.IsWithin(0.1f, mate.standPos.Position));

        Hero.driveVehicle(Run.vehicleFactory.placeVehicle(VehicleType.NormalCar, Hero.pos));
        var enemy = Dummy(z: 5);
        PlayUntil(() => enemy.curHealth < enemy.health);
        // Only the model is switched off in the car. The wait above has already shown that the
        // mate still shoots.
        Assert.False(mate.getAnimator().Node.Active);

        Hero.downVehicle(isDeadth: false);
        Frames();
        Assert.True(mate.getAnimator().Node.Active);
    }

    [Theory]
    [MemberData(nameof(EveryMate))]
    public void Every_kind_hurts_enemies(MateType type)
    {
        Join(type);
        var enemy = Dummy(z: 5);

        PlayUntil(() => enemy.curHealth < enemy.health);
    }

    [Fact]
    public void A_clip_is_spent_only_on_enemies_and_is_followed_by_a_reload()
    {
        var weapon = Join(MateType.sniper);
        // Five seconds without a target must not use up the clip, or the count of a full clip
        // below would come out short.
        Seconds(5);
        var enemy = Dummy();
        PlayUntil(() => Shots() == 1);

        // Counted from the first shot, this stops 0.1 seconds before the next clip begins. The 0.3
        // seconds that follow let exactly one more shot out before the enemy dies.
        Seconds(weapon.bulletClipNum * weapon.shootGap + weapon.reloadGap - 0.1f);
        Assert.Equal(weapon.bulletClipNum, Shots());

        Seconds(0.3f);
        enemy.death();
        Seconds(5);
        Assert.Equal(weapon.bulletClipNum + 1, Shots());

        int Shots() => Platform.Audio.Count(weapon.atkSound.ToString());
    }

    [Fact]
    public void The_nurse_heals_on_joining_and_then_at_her_pace()
    {
        Hero.addHealth(-3);
        var weapon = Join(MateType.nurse);

        // Of the three points lost, one returns on joining. One second before the gap ends that is
        // still all, and one second after it a second point is back.
        Seconds(weapon.recoverSkillGap - 1);
        Assert.Equal(Hero.healthMax - 2, Hero.curHealth);

        Seconds(2);
        Assert.Equal(Hero.healthMax - 1, Hero.curHealth);
    }

    private static MateAttackAttach Join(MateType type)
    {
        var mate = Mates.All[type].Create(Hero.Node);
        mate.standPos = Hero.getRandomMateFollowPos();
        return mate.Node.Require<MateAttackAttach>();
    }
}
