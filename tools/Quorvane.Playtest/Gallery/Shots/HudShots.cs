/*
 * Builds named scenes of a run's HUD and hands them out as Shot entries, each pairing a name with
 * a method that takes a Studio. A scene method puts the game into a state, lets time pass with
 * Wait and takes pictures with Snap, whose suffix tells several pictures of one scene apart. The
 * scenes other than Touch begin with StartLateRun, which returns nothing: they reach the run it
 * started through Run, which reads the static instance. Input scenes drive the game through the
 * static Devices, and each input needs some time after it before its effect can be pictured.
 */
using static Quorvane.Game.Cards.BuilderRewardItemBase.BuilderItemType;
using static Quorvane.Game.Run.GamePlayInstance;

namespace Quorvane.Playtest;

/// <summary>The HUD, its tips, the pause menu, the settings and the result screens.</summary>
internal static class HudShots
{
    /// <summary>
    /// Each read builds a new list, and no scene is arranged until its delegate is called.
    /// </summary>
    public static IEnumerable<Shot> All =>
    [
        new("hud-fight", Fight),
        new("hud-marks", Marks),
        new("hud-modes", Modes),
        new("hud-touch", Touch),
        new("hud-pause", Pause),
        new("hud-result", Results),
    ];

    /// <summary>
    /// Read anew at each use, as some scenes start a second run. A run must have been started
    /// before the first use.
    /// </summary>
    private static GamePlayInstance Run => instance!;

    private static void Fight(Studio studio)
    {
        StartLateRun(studio, GameplayMode.Classic);
        var boss = Run.addBossHealthSlider(showWarning: false);
        (boss.Value, boss.Words.Key) = (0.7f, "BossName.Melee");
        Run.spawnArrowGUI(isMoveChest: false).setPos(new Vector3(-45, 0, -10));
        Run.unlockMoveChest(Run.getNewMoveChestDest()!.Value);
        studio.Wait(0.3f);

        // The range leaves out both ends, so an enemy at exactly 5 or 16 from the hero is not
        // picked.
        var inView = Run.enemyManager.enemySet.Where(enemy => Vector3.Distance(enemy.pos, Run.hero.pos) is > 5 and < 16);
        // ToArray settles the choice before the first hit. The query is lazy, and both the damage
        // and the waits in the loop could change enemySet while it was being walked.
        foreach (var (i, enemy) in inView.Take(8).ToArray().Index())
        {
            // With eight enemies i runs from 0 to 7: the damage climbs 4, 7, 10 up to 25, crits
            // fall on 0 and 4, weak-buff hits on 1 and 5, and the rest are plain.
            enemy.gainDamage(4 + 3 * i, isCrit: i % 4 == 0, isWeakBuff: i % 4 == 1);
            studio.Wait(0.04f);
        }

        studio.Snap();

        Run.showBossWarning();
        Run.destGridUnlock(Run.mapCreator.curArrowDest);
        Run.threatView.showThreatenUpTips();
        // The tips are staggered: in the picture those above are 1.2 seconds old and the blood
        // tips 0.1.
        studio.Wait(1.1f);
        Run.showBloodTips();
        studio.Wait(0.1f);
        studio.Snap("tips");
    }

    /// <summary>
    /// The marks of goals where the HUD is busiest: the next tower far to the north just after one is taken, under the
    /// banners, and chests off the bottom right corner, beside its buttons.
    /// </summary>
    private static void Marks(Studio studio)
    {
        StartLateRun(studio, GameplayMode.Classic);
        Run.destGridUnlock(Run.mapCreator.curArrowDest);
        Run.mapCreator.destArrowGUI.setPos(Run.hero.pos + new Vector3(0, 0, 400));
        foreach (var offScreen in new Vector2[] { new(1.02f, 0.1f), new(1.05f, 0.3f), new(1.1f, 0.42f) })
        {
            // Fractions above 1 lie past the right edge. The ray is followed to the ground at
            // height 0: from height 20 with a direction falling 0.8 per unit, the quotient is -25,
            // and subtracting it goes 25 units forward. A level ray would have no such point.
            var ray = Run.curCamera.ScreenToRay(Screen.Size * offScreen);
            Run.spawnArrowGUI(isMoveChest: false).setPos(ray.Origin - ray.Direction * (ray.Origin.Y / ray.Direction.Y));
        }

        var events = new EventHelper();
        events.fireEvent(CommonEvent.ID.Interact, new SceneInteractInfo(SceneInteract.Vehicle, isShow: true));
        events.fireEvent(CommonEvent.ID.Interact, new SceneInteractInfo(SceneInteract.MapShop, isShow: true));
        var boss = Run.addBossHealthSlider(showWarning: true);
        (boss.Value, boss.Words.Key) = (0.9f, "BossName.Melee");
        studio.Wait(0.9f);
    }

    private static void Modes(Studio studio)
    {
        StartLateRun(studio, GameplayMode.BroodWar);
        // The count is sent as an event, so 20 can be shown without playing up to it.
        new EventHelper().fireEvent(CommonEvent.ID.nestTrackerRebornCount, 20);
        studio.Wait(0.1f);
        studio.Snap("brood-war");

        StartLateRun(studio, GameplayMode.GuardBase);
        studio.Wait(0.3f);
        studio.Snap("guard-base");
    }

    private static void Touch(Studio studio)
    {
        studio.Game.StartRun(new RunSetup { Mode = GameplayMode.TimeLimit });
        studio.Wait(2);
        studio.Snap("before");

        var events = new EventHelper();
        events.fireEvent(CommonEvent.ID.Interact, new SceneInteractInfo(SceneInteract.Vehicle, isShow: true));
        events.fireEvent(CommonEvent.ID.Interact, new SceneInteractInfo(SceneInteract.MapShop, isShow: true));
        Devices.Touchscreen.Press(1, Screen.Size * new Vector2(0.2f, 0.32f));
        studio.Wait(0.1f);
        // The finger went down at one place and is dragged to another after some time has passed,
        // and it is still held when the picture is taken.
        Devices.Touchscreen.MoveTo(1, Screen.Size * new Vector2(0.25f, 0.36f));
        studio.Wait(0.4f);
        studio.Snap();

        // With aim and fire left to the player, the right thumb has a stick too.
        Devices.Touchscreen.Release(1);
        studio.Game.StartRun(new RunSetup { Mode = GameplayMode.TimeLimit });
        // Set after StartRun, so that nothing done while starting the run can overrule these
        // static settings.
        SettingPanel.autoAim = SettingPanel.autoAtk = false;
        studio.Wait(1);
        // Finger 1 was lifted before this run began, so this is a new touch, with finger 2 held
        // beside it.
        Devices.Touchscreen.Press(1, Screen.Size * new Vector2(0.2f, 0.32f));
        Devices.Touchscreen.Press(2, Screen.Size * new Vector2(0.72f, 0.4f));
        studio.Wait(0.1f);
        Devices.Touchscreen.MoveTo(1, Screen.Size * new Vector2(0.25f, 0.36f));
        Devices.Touchscreen.MoveTo(2, Screen.Size * new Vector2(0.76f, 0.46f));
        studio.Wait(0.6f);
        studio.Snap("aim");
        Devices.Touchscreen.Release(1);
        Devices.Touchscreen.Release(2);
    }

    private static void Pause(Studio studio)
    {
        StartLateRun(studio, GameplayMode.Classic);
        Press(studio, GamepadButton.Start);
        studio.Snap();

        // The steps count on the order of the menu entries: a new entry above the wanted one would
        // open something else.
        Press(studio, GamepadButton.Down, GamepadButton.A);
        Devices.Keyboard.Tap(Key.Down);
        studio.Wait(0.3f);
        studio.Snap("settings");

        Press(studio, GamepadButton.Down, GamepadButton.A);
        studio.Snap("languages");

        // Hold Out has no towers: its map is often bare.
        StartLateRun(studio, GameplayMode.TimeLimit);
        Press(studio, GamepadButton.Start);
        studio.Snap("hold-out");
    }

    private static void Results(Studio studio)
    {
        StartLateRun(studio, GameplayMode.Classic);
        (Run.killEnemyMoneyRatio, Run.resultTapesNum) = (1.5f, 2);
        // The ratio and the number of tapes must be in place before this call ends the run.
        Run.gameComplete();
        studio.Wait(3);
        studio.Snap("won");

        StartLateRun(studio, GameplayMode.TimeLimit);
        Run.gameOver();
        studio.Wait(3);
        studio.Snap("lost");
    }

    /// <summary>A hero with some cards and some wounds, in a crowd, six stages into a run.</summary>
    private static void StartLateRun(Studio studio, GameplayMode mode)
    {
        // Starting the run must also set the static instance, as the lines below reach the same
        // run through Run.
        var hero = studio.Game.StartRun(new RunSetup { Mode = mode }).hero;
        // Keeps the crowd from hurting the hero during the long wait. The wounds are dealt at the
        // end by addHealth, so they are the same each time.
        hero.noHurt = true;
        Run.extraGainMoney = 380;
        // Types listed twice are taken twice. Each reward is looked up after the card before it
        // has been taken.
        foreach (var type in new[] { life, life, block, block, bulletDamage, agile })
            Run.takeCard(Run.builderRewardManager.getReward(type).nextStep);

        // Without experience no card panel comes in between.
        hero.unInit();
        new EventHelper().fireEvent(CommonEvent.ID.heroExpChange, 0.62f);
        Run.enemyManager.addStageDirect(6);
        studio.Wait(12);
        hero.addHealth(-2);
    }

    private static void Press(Studio studio, params GamepadButton[] buttons)
    {
        foreach (var button in buttons)
        {
            // Each tap gets 0.3 seconds, so the next button meets what this one opened. Down and A
            // together take 0.6.
            Devices.Gamepad.Tap(button);
            studio.Wait(0.3f);
        }
    }
}
