/*
 * Buys upgrades for cannon stations, at the core and at towers, and checks what they do over time:
 * volleys, domes, chest drops, prices and what is offered next. EnterArena gives the core's
 * station and VisitTower the one at a tower's cell. Buy raises levels directly on the station,
 * without panel or money, whereas the tests of the panel open it with Interact and read Offers.
 * Many checks count seconds, so the waits and the order of purchases carry the meaning.
 */
using static Quorvane.Game.Run.AutoCannonConfig;
using static Quorvane.Game.Run.AutoCannonConfig.AutoCannonType;

namespace Quorvane.Tests.Game.Map;

public sealed class AutoCannonTests : DefenceTest
{
    /// <summary>
    /// Reads the panel on top, so a station's panel must be open when this is called.
    /// </summary>
    private static AutoCannonItem[] Offers => [.. Top<AutoCannonPanel>().offers.Cast<AutoCannonItem>()];

    /// <summary>
    /// A turret without an improvement deals nothing, even when another is added. One improvement
    /// gives 40 a volley and two give 60; three additions make four turrets, hence 160.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(0, 1, 0)]
    [InlineData(1, 0, 40)]
    [InlineData(2, 0, 60)]
    [InlineData(1, 3, 160)]
    public void Turrets_fire_once_they_are_armed(int improvements, int additions, float volleyDamage)
    {
        var station = EnterArena();
        var target = Dummy(x: 5, z: 12);
        target.health = 100_000;
        // The new maximum takes effect through init, so it has to be set first. It is large enough
        // for the dummy to outlast ten seconds of fire.
        target.init();
        Buy(station, ImproveCannon, improvements);
        Buy(station, AddCannon, additions);
        Seconds(2);

        var before = target.curHealth;
        Seconds(10);

        // Ten seconds hold 20 volleys, or 25 at the second improvement. The range allows two fewer
        // and one more, as the window may open between volleys: 40 a volley gives 720 to 840.
        var volleys = improvements == 2 ? 25 : 20;
        Assert.InRange(before - target.curHealth, volleyDamage * (volleys - 2), volleyDamage * (volleys + 1));
    }

    [Fact]
    public void The_dome_holds_the_horde_off_for_its_time_and_comes_back()
    {
        var station = EnterArena();
        var walker = Spawn(x: 5, z: 7);
        station.doLevelUp(CoreShield);

        Seconds(4.9f);
        // The walker starts about 8.6 units from the centre and is stopped at the dome's edge,
        // between 6 and 7, just before the dome's time is up.
        Assert.InRange(walker.pos.Length(), 6, 7);
        Seconds(4);
        Assert.True(walker.isDead);
        Assert.Empty(Spawned<IsolateShield>());
        // Some 20.4 seconds after the purchase the dome must be back.
        Seconds(11.5f);
        Assert.Single(Spawned<IsolateShield>());
    }

    [Fact]
    public void A_hurt_raises_a_dome_around_the_hero_once_that_is_bought()
    {
        var station = EnterArena();
        // The same hurt is dealt before and after the purchase, so the dome can be put down to the
        // upgrade.
        Run.hero.onDamage(1);
        Seconds(3);
        Assert.Empty(Spawned<IsolateShield>());

        station.doLevelUp(HeroShield);
        Run.hero.onDamage(1);
        Frames(2);
        Assert.Equal(Run.hero.pos.XZ, Assert.Single(Spawned<IsolateShield>()).Node.Position.XZ);
    }

    [Fact]
    public void Each_purchase_of_drops_starts_them_anew()
    {
        var station = EnterArena();
        StandAt(new Vector3(0, 0, -18));
        Buy(station, GetChest, 3);
        Seconds(50);

        // Four is the yield of the last purchase's schedule alone; earlier schedules running on
        // beside it would drop more.
        Assert.Equal(4, Spawned<ChestReward>().Length);
    }

    [Fact]
    public void A_tower_has_one_station_for_good_and_only_its_own_unlocking_stops_it()
    {
        var cells = Run.mapCreator.curTowerPosSet.ToArray();
        var (first, second) = (VisitTower(cells[0]), VisitTower(cells[1]));
        Assert.Same(first, VisitTower(cells[0]));

        // The dome gives the station something to show, so that its absence later proves the
        // station stopped.
        first.doLevelUp(CoreShield);
        StandBefore(first);

        // The use button names the key; no second hint floats above the station, nor later above its panel.
        Assert.Equal((true, false), (UseButton.IsLive, first.tips.ActiveInTree));
        new EventHelper().fireEvent(CommonEvent.ID.towerDestDone, cells[0]);
        // Longer than a dome takes to come back, so a station still at work would have one
        // standing by now.
        Seconds(21);
        Interact();

        Assert.Equal((true, false), (first.isStop, second.isStop));
        Assert.False(UseButton.IsLive);
        Assert.Empty(Spawned<IsolateShield>());
        Assert.Null(Run.popUpManager.topPanel);
    }

    /// <summary>
    /// Above threat 5, each level adds a fifth of the base price: with a base of 100, level 6 asks
    /// 120 and level 14 asks 280.
    /// </summary>
    [Theory]
    [InlineData(5, 100)]
    [InlineData(6, 120)]
    [InlineData(14, 280)]
    public void Prices_rise_with_a_high_threat(int threat, int price)
    {
        Manager.pause = false;
        Manager.addStageDirect(threat);
        // The level is taken up as the manager runs, not at the call, so it must be unpaused and
        // given time.
        PlayUntil(() => Manager.curThreaLevel == threat, withinSeconds: 2);

        Assert.Equal(price, AutoCannonItem.getThreaLevelCost(100));
    }

    [Fact]
    public void A_tower_station_sells_out_slot_by_slot_and_the_focus_is_always_on_something()
    {
        var station = VisitTower(Run.mapCreator.curArrowDest);
        StandBefore(station);
        SetMoney(5000);
        List<AutoCannonType> bought = [];

        // Each round buys the first offer with Enter, which works just if the focus is on it, and
        // opens the panel again. The loop ends when nothing is offered; the whole stock costs
        // 2030, so 5000 can't run out first.
        for (Interact(); Offers is [var offer, ..]; Interact())
        {
            bought.Add(offer.upgradeType);
            Tap(Key.Enter);
            Frames(2);
        }

        Assert.Equal([5, 3, 3], new[] { ImproveCannon, CoreShield, GetHealth }.Select(type => bought.Count(sold => sold == type)));
        Assert.Equal(-2030, Run.extraCostMoey);
        Assert.True(Top<AutoCannonPanel>().noItemTips.Active);
        Assert.Same(Top<AutoCannonPanel>().closeBtn, UiSystem.Focus);
    }

    [Fact]
    public void On_the_core_a_slot_goes_on_with_its_other_upgrade()
    {
        // Five improvements and three domes use up those upgrades, so their slots move on to
        // AddCannon and HeroShield, and the guard's slot to GetChest.
        var station = EnterArena();
        Buy(station, ImproveCannon, 5);
        Buy(station, CoreShield, 3);
        Buy(station, RecoverGuard, 5);
        Buy(station, AddCannon, 2);
        Seconds(0.2f);
        Interact();

        Assert.Equal([(AddCannon, 500), (HeroShield, 80), (GetChest, 60)], Offers.Select(offer => (offer.upgradeType, offer.cost)));
        // The two additions already bought show as the level in the title.
        Assert.EndsWith(" Lv2", Offers[0].face.titleText.Text);
    }

    private static void Buy(AutoCannon station, AutoCannonType type, int times)
    {
        for (var i = 0; i < times; i++)
            station.doLevelUp(type);
    }

    /// <summary>
    /// Stands the hero on the cell and returns the station there. Finding none or more than one
    /// fails the test, so each visit also checks that a tower has a single station.
    /// </summary>
    private AutoCannon VisitTower(Vector2Int cell)
    {
        Run.hero.noHurt = true;
        StandAt(MapGrid.positionOf(cell));
        return Assert.Single(Spawned<AutoCannon>(), station => MapGrid.cellOf(station.Node.Position) == cell);
    }
}
