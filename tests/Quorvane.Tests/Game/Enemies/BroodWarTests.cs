/*
 * Plays the mode in which a tracker boss is there from the start and only feigns death while nests
 * stand. The constructor starts a quiet run in the city with the hero immune and the enemies
 * stopped, and keeps the tracker found in the manager's set. Visit brings the hero to a cell and
 * returns the nest that is then active, and Fell kills an enemy without reward. With these the
 * tests go through rebirth, the bosses that nests call, lasting ruins, victory and defeat.
 */
namespace Quorvane.Tests.Game.Enemies;

public sealed class BroodWarTests : EnemyTest
{
    private readonly BossNestTracker _tracker;

    public BroodWarTests()
    {
        // The run has to start first, for the hero and the tracker used below belong to the new
        // one.
        StartQuietRun(new() { Mode = GamePlayInstance.GameplayMode.BroodWar }, inCity: true);
        Run.hero.noHurt = Manager.enemyStopAction = true;
        _tracker = Manager.enemySet.OfType<BossNestTracker>().Single();
    }

    private static int RebornStep => ConfigInstance.instance.getLevelConfig().nestDiffChangeParam[0].trackerRebornLevelTime;

    private static int BarCount => Run.overlaysView.bossHealthRoot.AllInChildren<Slider>().Count(bar => bar != Run.guardTowerHealth);

    [Fact]
    public void While_nests_stand_the_tracker_only_feigns_death_and_rises_later_and_stronger_each_time()
    {
        var scale = ConfigInstance.instance.getLevelConfig().nestDiffChangeParam[0].trackerRebornLevelHealthScale;
        Seconds(1);
        // Gives Run.DPS a value above zero, without which the health added at each rebirth would
        // be nothing.
        Run.addDPSDamage(1000);
        // The first fall lasts twice RebornStep and the second three times. Each is looked at half
        // a second before the tracker is due and half a second after.
        foreach (var level in (int[])[2, 3])
        {
            Fell(_tracker);
            Seconds(RebornStep * level - 0.5f);
            Assert.Equal((true, 0, false), (_tracker.isDead, BarCount, Run.gameIsOver));

            Seconds(1);
            Assert.Equal((false, 1), (_tracker.isDead, BarCount));
            Assert.Equal(_tracker.originHealth + scale * level * Run.DPS, _tracker.curHealth, 0.1f);
        }
    }

    [Fact]
    public void Detectors_forget_the_fallen_tracker_and_find_it_again_when_it_rises()
    {
        // The sensor sits on the tracker and enemies are stopped, so its list changes through the
        // fall and the rise, not through movement.
        var sensor = NewNode(position: _tracker.pos);
        sensor.AddTrigger(Layer.EnemySensor, radius: 5);
        var detector = sensor.Add(new EnemyDetector());
        Steps(2);
        Assert.Contains(_tracker, detector.enemies);

        Fell(_tracker);
        Seconds(1);
        Assert.Empty(detector.enemies);

        Seconds(RebornStep * 2);
        Assert.Contains(_tracker, detector.enemies);
    }

    [Fact]
    public void A_nest_calls_its_boss_at_the_first_hit_and_is_whole_again_when_its_cell_comes_back()
    {
        var cell = Run.mapCreator.curArrowDest;
        var nest = Visit(cell)!;
        var place = nest.pos;
        // A hit of zero damage is enough to call the boss, which makes two together with the
        // tracker.
        nest.gainDamage(0);
        Assert.Equal(2, Manager.enemySet.OfType<BossBase>().Count());
        nest.gainDamage(500);
        Assert.Contains(nest, Manager.enemySet);

        Assert.Null(Visit(default));
        Assert.DoesNotContain(nest, Manager.enemySet);
        Assert.Equal(2, BarCount);

        nest = Visit(cell)!;
        Assert.Equal((place, nest.health), (nest.pos, nest.curHealth));
        // The nest is whole again, but its cell has already called its boss, so a new first hit
        // adds none.
        nest.gainDamage(1);
        Assert.Equal(2, Manager.enemySet.OfType<BossBase>().Count());

        // The active nest is held in a static field, so it must be cleared when another run
        // begins.
        StartRun();
        Assert.Null(AlienNest.s_curActiveNest);
    }

    [Fact]
    public void Whoever_hears_of_a_fallen_nest_no_longer_finds_it_among_the_living()
    {
        var nest = Visit(Run.mapCreator.curArrowDest)!;
        Assert.Contains(nest, Manager.enemySet);
        var stillLiving = new List<bool>();
        // Notes whether the dead enemy is still in the set at the moment of the call. A look after
        // the fall could not tell if it was removed before or after the event.
        Manager.enemyDieNotifyEvent += dead => stillLiving.Add(Manager.enemySet.Contains(dead));

        Fell(nest);
        Assert.Equal([false], stillLiving);
    }

    [Fact]
    public void The_hero_can_shoot_a_nest_but_not_walk_through_it()
    {
        var nest = Visit(Run.mapCreator.curArrowDest)!;
        var place = nest.pos;
        Run.hero.Node.Position = place - Vector3.UnitZ * 6;
        SettingPanel.autoAim = SettingPanel.autoAtk = true;
        Devices.Keyboard.Press(Key.W);
        Seconds(1);

        Assert.True(nest.curHealth < nest.health);
        Assert.Equal(place, nest.pos);
        // The upper bound shows that the hero did walk from 6 units away, and the lower one that
        // the nest stopped him.
        Assert.InRange(DistanceToHero(nest), nest.stats.radius, 4);
    }

    [Fact]
    public void A_ruin_stays_a_ruin_however_often_its_cell_is_rebuilt()
    {
        var cell = Run.mapCreator.curArrowDest;
        var nest = Visit(cell)!;
        Fell(nest);
        for (var visit = 0; visit < 2; visit++)
        {
            Visit(default);
            Assert.Null(Visit(cell));
            // Two destinations remain after both visits, so rebuilding the cell neither revives
            // the nest nor counts its fall again.
            Assert.Equal((true, false, 2), (nest.dieObs.ActiveInTree, nest.Node.Active, Run.getRemainDest()));
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void After_the_last_nest_the_tracker_rises_once_more_and_its_death_wins(bool alreadyDown)
    {
        // Taken before the tracker falls: the time at which it would rise by itself after a first
        // fall, two steps from now.
        var ownRebirth = Time.Now + 2 * ConfigInstance.instance.getLevelConfig().nestDiffChangeParam[0].trackerRebornLevelTime;
        _tracker.rewardScale = 0;
        if (alreadyDown)
            Fell(_tracker);
        // Walks a copy, so that a change to the set while nests fall cannot break the loop.
        foreach (var cell in Run.mapCreator.curTowerPosSet.ToArray())
            Fell(Visit(cell)!);
        // A tracker already down rises when it was due anyway, while one still standing goes down
        // with the last nest and rises after 10 seconds. Both cases are checked half a second
        // before and after.
        Seconds((alreadyDown ? (float)(ownRebirth - Time.Now) : 10) - 0.5f);
        Assert.True(_tracker.isDead);
        Assert.Contains(Manager.enemySet, enemy => enemy.characterType == CharacterType.BossSpecial);

        Seconds(1);
        Assert.False(_tracker.isDead);
        Assert.False(Run.gameIsOver);

        Fell(_tracker);
        PlayUntil(() => Run.result is { isComplete: true });
        Assert.Equal(0, BarCount);
    }

    [Fact]
    public void A_tracker_felled_before_the_hero_dies_stays_down_behind_the_defeat()
    {
        Fell(_tracker);
        Run.hero.noHurt = false;
        Run.hero.addHealth(1 - Run.hero.curHealth);
        Run.hero.onDamage(1);
        Assert.True(Run.result is { isComplete: false });
        // Counted after the defeat, so that a later rise with its alarm would show as a higher
        // number. Three steps are longer than the two that a first fall lasts.
        var alarms = Heard(SoundType.BossAppearWarning);

        Seconds(RebornStep * 3);
        Assert.Equal((true, 0, alarms), (_tracker.isDead, BarCount, Heard(SoundType.BossAppearWarning)));
    }

    /// <summary>Without reward, so that no level-up stops the game.</summary>
    private static void Fell(EnemyBase enemy)
    {
        enemy.rewardScale = 0;
        enemy.death();
    }

    /// <summary>
    /// Moves the hero into the cell and gives the map 0.6 seconds to follow. The result is null
    /// where no living nest stands, as in the default cell or at a ruin.
    /// </summary>
    private AlienNest? Visit(Vector2Int cell)
    {
        Run.hero.Node.Position = MapGrid.positionOf(cell);
        Seconds(0.6f);
        return AlienNest.s_curActiveNest;
    }
}
