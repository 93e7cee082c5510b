/*
 * Opens the panels that sell or give something, and checks how each device operates them and what
 * their items do. The tests of the controls go through Open, which brings a panel up as play does,
 * then Choose, which gets to a control, and Press, which turns a device's name into input. The
 * tests of the items skip the controls: they set an item to a known kind with init and call
 * doReward, so the random offer does not matter. Strengths, taken before and after, shows what a
 * reward has changed.
 */
using System.Text.RegularExpressions;
using Quorvane.Tests.Game.Map;
using static Quorvane.Screens.Hud.SummonItemGUI;
using static Quorvane.Game.Run.PermanentItemConfig;

namespace Quorvane.Tests.Game.Hud;

public sealed class OfferPanelTests : DefenceTest
{
    /// <summary>
    /// Press switches on these names and treats one that it does not know as touch, so a new device
    /// needs a case there too.
    /// </summary>
    private static readonly string[] DeviceNames = ["mouse", "keyboard", "gamepad", "touch"];

    public static TheoryData<string, string> AllPanels => Pairs("shop", "cannon", "summon", "permanent");

    public static TheoryData<string, string> SellingPanels => Pairs("shop", "cannon");

    private static Hero Hero => Run.hero;

    [Theory]
    [MemberData(nameof(AllPanels))]
    public void Each_device_alone_opens_a_panel_and_takes_the_second_offer(string kind, string device)
    {
        var panel = Open(kind, device);
        var second = panel.offers.ElementAt(1).face.button;
        var taken = false;
        // The handler is added before the press, so it tells a click on this very button from a
        // panel that closed for another reason.
        second.Clicked += () => taken = true;

        Choose(second, device, Key.Right, GamepadButton.Right);

        Assert.True(taken);
        Assert.NotSame(panel, Run.popUpManager.topPanel);
    }

    [Theory]
    [MemberData(nameof(SellingPanels))]
    public void Each_device_alone_leaves_without_buying(string kind, string device)
    {
        // One step down from the control that has the focus on opening must reach the close
        // button, or keyboard and gamepad press something else.
        Choose(Open(kind, device).closeBtn!, device, Key.Down, GamepadButton.Down);

        Assert.Equal((null, 0, 1), (Run.popUpManager.topPanel, Run.extraCostMoey, Time.Scale));
    }

    [Theory]
    [InlineData("cannon", true)]
    [InlineData("permanent", false)]
    public void Cancel_closes_a_sale_but_throws_no_gift_away(string kind, bool closes)
    {
        var panel = Open(kind, "keyboard");
        Tap(Key.Escape);
        Frames(4);

        Assert.Same(closes ? null : panel, Run.popUpManager.topPanel);
    }

    /// <summary>
    /// The names in the last column must stand in the order of the entries in Strengths, because
    /// the changed keys are compared as a sequence.
    /// </summary>
    [Theory]
    [InlineData(PermanentType.healthUp, 1.1f, "health speed")]
    [InlineData(PermanentType.equipUp, 1.15f, "pierce clip")]
    [InlineData(PermanentType.skillUp, 1.15f, "reloads shots")]
    [InlineData(PermanentType.exploreUp, 1.15f, "chests vehicles")]
    [InlineData(PermanentType.fightUp, 1.25f, "health speed")]
    public void A_permanent_item_improves_what_it_promises_and_nothing_else(PermanentType type, float damage, string improved)
    {
        var before = Strengths();
        var panel = (PermanentPanel)Run.popupPermanentPanel()!;
        Assert.Distinct(panel.permanentItems.Select(item => item.config));

        // The first slot is set to the wanted type whatever it offered, which is why the check
        // that the offers differ comes before this.
        panel.permanentItems[0].init(ConfigInstance.instance.getPermanentConfig(type)!);
        panel.permanentItems[0].doReward();

        // Exact comparison is meant: a strength that the reward leaves alone is read back as the
        // same float, and the smallest change counts.
        var changed = Strengths().Where(now => now.Value != before[now.Key]).ToArray();
        Assert.Equal(improved.Split(' '), changed.Select(now => now.Key));
        Assert.All(changed, now => Assert.True(now.Value > before[now.Key]));
        Assert.Equal(damage, Hero.permanentDamageScale, tolerance: 0.001f);
        Assert.Single(Run.gainRewardMarkView.permanentBuildRoot.AllInChildren<GainRewardMarkItem>());
    }

    /// <summary>What it names is what the gun gains in reloads and shots a second, as far as it has room for it.</summary>
    [Theory]
    [InlineData(0f, 18, 14)]
    [InlineData(-0.5f, 43, 14)]
    public void The_skill_item_names_the_reloads_and_shots_a_second_that_the_gun_gains(float reloadGainedBefore, int reloads, int shots)
    {
        var gun = Hero.getMainWeapon();
        // What was gained before alters what the same item is worth. The expected reloads fit a
        // time that falls by 0.15 of its base: 1 / 0.85 is 18% more often, 0.5 / 0.35 is 43%.
        gun.addReloadRatio(reloadGainedBefore);
        var item = ((PermanentPanel)Run.popupPermanentPanel()!).permanentItems[0];
        item.init(ConfigInstance.instance.getPermanentConfig(PermanentType.skillUp)!);
        // Taken after the earlier gain and before doReward, so the two gains below measure this
        // item alone.
        var (reloadTime, shootGap) = (gun.reloadTime, gun.shootGap);

        // Takes out the markup tags, leaving the words and numbers that the player reads.
        var shown = Regex.Replace(item.getData().desc, "<[^>]+>", "");
        item.doReward();

        Assert.Equal($"Damage +15%\nReload speed +{reloads}%\nFire rate +{shots}%", shown);
        Assert.Equal((reloads, shots), (GainOf(reloadTime, gun.reloadTime), GainOf(shootGap, gun.shootGap)));
    }

    [Theory]
    [InlineData(SummonVehicleType.Tank, VehicleType.Tank, 1, 0)]
    [InlineData(SummonVehicleType.ArmCar, VehicleType.ArmCar, 0, 1)]
    [InlineData(SummonVehicleType.SUV, VehicleType.MilitaryCar, 0, 0)]
    public void A_summoned_vehicle_stands_ahead_of_the_hero(SummonVehicleType choice, VehicleType type, int tanks, int armedCars)
    {
        Summon(SummonItemType.Vehicle, (int)choice);

        // The newest vehicle is the last of the list.
        var vehicle = Run.vehicleManager.allVehicle[^1];
        Assert.Equal((type, Hero.pos + Vector3.UnitZ * 3), (vehicle.vehicleType, vehicle.pos));
        Assert.Equal((tanks, armedCars), (Save.callTankNum, Save.callShootCarNum));
    }

    [Fact]
    public void Air_support_comes_when_it_is_called()
    {
        // Chests may stand on the map already, so the three that air support brings are counted on
        // top of these.
        var chests = Spawned<ChestReward>().Length;
        // EndMark closes the enum and is no choice itself, so each kind of air support is called
        // once.
        for (var choice = 0; choice < (int)SummonFlyType.EndMark; choice++)
            Summon(SummonItemType.Fly, choice);

        Assert.Single(Spawned<FlyBoom>());
        Assert.Equal(60, Assert.Single(Spawned<HelicopterShooter>()).allDuration);
        Assert.Equal(chests + 3, Spawned<ChestReward>().Length);
        Assert.Equal((1, 1), (Save.callFlyBoomNum, Save.callHeliNum));
    }

    [Theory]
    [InlineData(SummonEnemyType.Boss)]
    [InlineData(SummonEnemyType.SuperEnemy)]
    [InlineData(SummonEnemyType.HightWave)]
    public void Summoned_enemies_pay_double(SummonEnemyType choice)
    {
        // Only enemies that come after the summons may be in the set, or their ordinary reward
        // would fail the check.
        Manager.killAllEnemys();
        // The pause keeps ordinary spawning out of the way of a boss or super enemy. A wave comes
        // from the manager's own spawning, so there it must run.
        Manager.pause = choice != SummonEnemyType.HightWave;
        Summon(SummonItemType.Enemy, (int)choice);
        // Assert.All passes on an empty set, so the test has to wait for the first enemy.
        PlayUntil(() => Manager.enemySet.Count > 0);

        Assert.All(Manager.enemySet, enemy => Assert.Equal(2, enemy.rewardScale));
    }

    /// <summary>
    /// Crosses each panel with each device: four panels make 16 cases, two make 8.
    /// </summary>
    private static TheoryData<string, string> Pairs(params string[] panels)
    {
        TheoryData<string, string> pairs = [];
        foreach (var panel in panels)
        {
            foreach (var device in DeviceNames)
                pairs.Add(panel, device);
        }

        return pairs;
    }

    private static void Summon(SummonItemType kind, int choice)
    {
        // Single throws unless the panel holds exactly one item of this kind.
        var item = ((SummonPanel)Run.popupSummonPanel()!).summonItems.Single(item => item.sItemType == kind);
        item.init(kind, choice);
        item.doReward();
    }

    /// <summary>How many per cent more often something happens when the time that it takes goes from one length to another.</summary>
    private static int GainOf(float timeBefore, float timeAfter) => (int)MathF.Round((timeBefore / timeAfter - 1) * 100);

    /// <summary>More is better in each.</summary>
    private static OrderedDictionary<string, float> Strengths() => new()
    {
        ["health"] = Hero.healthMax,
        ["speed"] = Hero.moveSpeed,
        ["pierce"] = Hero.getMainWeapon().getBulletAddition().pierceNum,
        ["clip"] = Hero.getMainWeapon().bulletCapacity,
        ["reloads"] = 1 / Hero.getMainWeapon().reloadTime,
        ["shots"] = 1 / Hero.getMainWeapon().shootGap,
        ["chests"] = Run.chestRewardManager.createChestProbab,
        ["vehicles"] = Run.vehicleManager.healthScale,
    };

    /// <summary>Opens a panel the way a player does: by its chest, or by the interact key or button.</summary>
    private OfferPanel Open(string kind, string device)
    {
        // The kind must match a name of ChestType to the letter, as the parse minds case. Whatever
        // does not is reached on foot: the shop at a kiosk, anything else in the arena.
        if (Enum.TryParse<ChestReward.ChestType>(kind, out var chest))
        {
            // Placed on the hero himself, the chest opens without a walk.
            Run.gridFactory.placeChest(chest, Hero.pos);
            PlayUntil(() => PopUpManager.s_havePopUp);
        }
        else
        {
            if (kind == "shop")
                VisitNewKiosk();
            else
                EnterArena();
            SetMoney(5000);
            Seconds(1);
            Press(UseButton, device, Key.F, GamepadButton.Y);
        }

        Seconds(0.5f);
        return Top<OfferPanel>();
    }

    /// <summary>Pointers go straight to the control; keys and gamepad take one step to it.</summary>
    private void Choose(Button control, string device, Key step, GamepadButton padStep)
    {
        // Something must have the focus for pointers as well, so that a player can change over to
        // keys at any time.
        Assert.True(UiSystem.Focus is { IsLive: true });
        if (device is "keyboard" or "gamepad")
            Press(control, device, step, padStep);
        // Mouse and touch ignore the key and the button, so for them this is the whole choice. For
        // the others it confirms what the step has focused.
        Press(control, device, Key.Enter, GamepadButton.A);
    }

    private void Press(Button control, string device, Key key, GamepadButton padButton)
    {
        var point = control.Rect.ScreenBounds.Center;
        switch (device)
        {
            case "mouse":
                Devices.Mouse.Click(point);
                break;
            case "keyboard":
                Devices.Keyboard.Tap(key);
                break;
            case "gamepad":
                Devices.Gamepad.Tap(padButton);
                break;
            default:
                // The finger stays down for two frames, so that press and release are seen in
                // different frames.
                Devices.Touchscreen.Press(1, point);
                Frames(2);
                Devices.Touchscreen.Release(1);
                break;
        }

        // Gives the interface time to act on the input before the caller looks at the result.
        Frames(4);
    }
}
