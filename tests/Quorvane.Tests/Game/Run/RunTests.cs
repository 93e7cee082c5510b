/*
 * Covers a run from its start to its end: the money it pays, its clock, winning, losing and
 * leaving, the cameras, and what it must not pass on to the next run. Most tests start a run, act
 * on it through Run or simulated devices, play some time and compare the result. An ending takes
 * effect once, so several tests call a second one after it. Payment and counters are read back
 * through ReloadSave, which shows that they were saved.
 */
using Quorvane.Content.Scenes;
using static Quorvane.Game.Run.GamePlayInstance;

namespace Quorvane.Tests.Game.Run;

public sealed class RunTests : GameTest
{
    /// <summary>
    /// The 400 between the totals is the pay for two towers, 200 each, which the last two modes
    /// leave out. Of the 85 that remain, 25 are for the kills and 60 for the time.
    /// </summary>
    [Theory]
    [InlineData(GameplayMode.Classic, 485)]
    [InlineData(GameplayMode.BroodWar, 485)]
    [InlineData(GameplayMode.TimeLimit, 85)]
    [InlineData(GameplayMode.GuardBase, 85)]
    public void Kills_and_time_pay_in_every_mode_and_towers_where_there_are_any(GameplayMode mode, int total) =>
        Assert.Equal(total, new RunMoney { mode = mode, kills = 253, seconds = 300.5f, towers = 2 }.total);

    /// <summary>
    /// The values leave a fraction at each step: 37.5, 151.5 and 166.1. Carrying these fractions to
    /// the end would give 67 instead of 66. The cost comes off last, at its full 100.
    /// </summary>
    [Fact]
    public void Each_bonus_is_truncated_and_none_applies_to_what_was_spent()
    {
        var money = new RunMoney
        {
            kills = 259,
            killEnemyMoneyRatio = 1.5f,
            extraGainMoney = 64,
            totalMoneyRatio = 0.5f,
            heroMoneyRatio = 1.1f,
            extraCostMoey = -100,
        };

        // 25 for the kills becomes 37, 101 with the extra, 151 with the bonus and 166 with the hero's factor.
        Assert.Equal(66, money.total);
    }

    [Theory]
    [InlineData(GameplayMode.TimeLimit, 1)]
    [InlineData(GameplayMode.GuardBase, 2)]
    public void A_lost_run_is_paid_once_and_only_up_to_the_limit(GameplayMode mode, int difficulty)
    {
        StartRun(new() { Mode = mode, Difficulty = difficulty });
        // Far above the limit, so the cap must show. The result still reports the whole 99,999 as
        // earned; only the amount carried out is cut.
        Run.extraGainMoney = 99_999;

        Run.gameOver();
        // None of these later endings may pay again or turn the defeat into a win, or the gold
        // would exceed the limit or isComplete would be true.
        Run.gameOver();
        Run.gemeWinComplete();
        Run.gameComplete();

        var limit = ConfigInstance.instance.getLevelConfig().getDiffChangeParam(mode, difficulty).carryOutMoneyLimit;
        Assert.Equal((false, 99_999, limit), (Run.result!.isComplete, Run.result.money.total, Run.result.carryOutMoney));
        Assert.Equal(limit, ReloadSave().goldNum);
    }

    [Fact]
    public void A_defeat_after_the_victory_does_nothing()
    {
        StartRun();

        Run.gemeWinComplete();
        Run.gameOver();

        Assert.True(Run.gameIsOver);
        // The victory has not produced a result at this point, so one found here would come from
        // the defeat.
        Assert.Null(Run.result);
    }

    [Fact]
    public void Damage_per_second_is_zero_until_the_clock_has_moved_and_the_clock_stands_in_a_pause()
    {
        Game.StartRun();
        Run.addDPSDamage(100);
        // Damage is already recorded while the clock is at 0, so a plain division would give
        // infinity.
        Assert.Equal(0, Run.DPS);

        Steps(10);
        Time.Scale = 0;
        Steps(10);
        Run.addDPSDamage(100);

        // Two hits of 100 at 1000 per second mean that 0.2 seconds have passed, the first ten
        // steps. Counting the ten paused ones too would halve the figure.
        Assert.Equal(1000, Run.DPS, tolerance: 0.1f);
    }

    [Fact]
    public void Leaving_happens_once_even_from_a_standstill_and_saves_the_counters()
    {
        StartRun();
        var run = Run;
        var oldBus = EventDispatcher.instance;
        Save.carKillNum = 7;
        // With game time at a standstill, leaving has to run on a clock that ignores the scale.
        Time.Scale = 0;

        run.returnMainMenu();
        Seconds(0.3f);
        // Comes while the first departure is under way. If it began the wait anew, the run could
        // outlive the 0.3 seconds allowed below.
        run.returnMainMenu();
        run.gameOver();
        PlayUntil(() => !run.IsAlive, withinSeconds: 0.3f);
        Seconds(1);

        Assert.Equal((SceneNames.menu, 1), (World.Scenes.Current, Time.Scale));
        Assert.Null(run.result);
        // The bus must be replaced on leaving, so that listeners of the old run hear nothing from
        // the next.
        Assert.NotSame(oldBus, EventDispatcher.instance);
        Assert.Equal(7, ReloadSave().carKillNum);
    }

    /// <summary>The hero walks and fires, by the player's devices or of his own accord, and the player chooses to leave.</summary>
    [Theory]
    [InlineData("menu", "mouse")]
    [InlineData("menu", "gamepad")]
    [InlineData("menu", "touch")]
    [InlineData("menu", "auto")]
    [InlineData("result", "auto")]
    public void From_the_choice_to_leave_the_hero_neither_fires_nor_walks(string from, string hands)
    {
        const long WalkingFinger = 1, FiringFinger = 2, TappingFinger = 3;
        // changeAutoAtk switches the setting over, so it is called only where the saved value
        // differs from the one wanted.
        if (Save.autoAtk != (hands == "auto"))
            Save.changeAutoAtk();
        StartEmptyRun();
        Seconds(1.5f);
        var (run, gun) = (Run, Run.hero.getMainWeapon());
        switch (hands)
        {
            case "gamepad":
                // The stick would steer the menu as well, so this player stands.
                Devices.Gamepad.Press(GamepadButton.RightTrigger);
                break;
            case "touch":
                Devices.Touchscreen.Press(WalkingFinger, new Vector2(400, 500));
                Devices.Touchscreen.Press(FiringFinger, new Vector2(1500, 500));
                Frames();
                // A finger steers by how far it has moved from where it went down, here 120 pixels
                // to the right.
                Devices.Touchscreen.MoveTo(WalkingFinger, new Vector2(520, 500));
                break;
            default:
                Devices.Keyboard.Press(Key.D);
                if (hands == "mouse")
                    Devices.Mouse.Press(MouseButton.Left);
                break;
        }

        Seconds(0.5f);
        // Without shots before the choice, the equal counts at the end would prove nothing.
        Assert.True(Heard(gun.shotSound) > 0);

        Selectable leave;
        if (from == "menu")
        {
            if (hands == "touch")
                TapOn(run.Node.GetInChildren<MenuButton>()!.Node.Require<Button>());
            else
                Press(Key.Escape, GamepadButton.Start);
            leave = GameMenuPanel.curPanel!.mainMenuBtn;
        }
        else
        {
            run.gameOver();
            leave = run.gameOverView.firstSelectable;
        }

        // Taken before leaving is chosen, while the keys, buttons and fingers are still held down.
        // From here to the end of the run neither value may change.
        var (shots, place) = (Heard(gun.shotSound), run.hero.pos);
        if (hands == "touch")
        {
            TapOn(leave);
        }
        else
        {
            // Stops as soon as the entry is focused and gives up after three steps, so a broken
            // link fails the test rather than hanging it.
            for (var i = 0; i < 3 && UiSystem.Focus != leave; i++)
                Press(Key.Down, GamepadButton.Down);
            Press(Key.Enter, GamepadButton.A);
        }

        PlayUntil(() => !run.IsAlive, withinSeconds: 2);
        Assert.Equal((shots, place), (Heard(gun.shotSound), run.hero.pos));

        void Press(Key key, GamepadButton button)
        {
            if (hands == "gamepad")
                Devices.Gamepad.Tap(button);
            else
                Devices.Keyboard.Tap(key);
            Frames(2);
        }

        void TapOn(Selectable button)
        {
            // Gives a panel time to ease into place before the button's bounds are read, or the
            // finger could land beside it.
            Seconds(Theme.EaseSeconds);
            Devices.Touchscreen.Press(TappingFinger, button.Rect.ScreenBounds.Center);
            Frames();
            Devices.Touchscreen.Release(TappingFinger);
            Frames(2);
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_level_up_around_the_victory_does_not_hold_time_still(bool comesFirst)
    {
        StartRun();
        // This event is queued. One frame delivers it before the victory; with no frame it is
        // still waiting when the victory comes, and is handled after it.
        new EventHelper().fireEvent(CommonEvent.ID.enemyDie, 1000f);
        Frames(comesFirst ? 1 : 0);

        Run.gemeWinComplete();
        var start = Time.Now;
        Seconds(2);

        // Two seconds of play must move game time by two. A level-up panel left holding the game
        // would stop it.
        Assert.Equal(2, Time.Now - start, tolerance: 0.01);
    }

    [Fact]
    public void A_run_leaves_nothing_behind_that_changes_the_next()
    {
        var first = Play(seed: 1);
        // A run with another seed goes between the two equal ones, so anything it left behind
        // would show in the third.
        var other = Play(seed: 2);

        Assert.Equal(first, Play(seed: 1));
        Assert.NotEqual(first, other);

        (int Kills, float Dps, float Luck) Play(ulong seed)
        {
            StartRun(new() { Seed = seed });
            Seconds(20);
            // The next random number stands for the state of the generator: one draw more or less
            // during the run changes it, even if kills and damage agree.
            return (Run.enemyManager.killEnemyCount, Run.DPS, Rng.Rules.Value());
        }
    }

    [Fact]
    public void Either_camera_keeps_the_hero_in_the_middle_and_a_kick_dies_away()
    {
        Save.changeAutoAtk();
        StartRun();
        var hero = Run.mainCameraController.target;
        var fieldOfView = Run.normalCamera.FieldOfView;

        Run.mainCameraController.startShootShake(1);
        Frames(2);
        Assert.True(Run.normalCamera.FieldOfView > fieldOfView);
        Seconds(0.6f);
        // The kick must be gone completely, as the comparison is exact.
        Assert.Equal(fieldOfView, Run.normalCamera.FieldOfView);

        foreach (var orthographic in new[] { true, false })
        {
            SettingPanel.orthographicCamera = orthographic;
            Run.checkCamera();
            // Moves the hero at once by several units and allows one frame, so a camera that
            // trails behind him fails.
            hero.Position += new Vector3(3, 0, -2);
            Frames();

            Assert.Equal(orthographic, Camera.Main!.Orthographic);
            Assert.InRange(Vector2.Distance(Camera.Main.WorldToScreen(hero.Position).AsVector2(), Screen.Size / 2), 0, 0.5f);
        }
    }

    [Fact]
    public void The_parts_of_a_runs_scene_find_the_run_as_they_come_alive_and_not_once_it_is_torn_down()
    {
        var probe = new RunSeer();
        World.Scenes.Register("ProbedRun", root =>
        {
            // Added before GameScene builds the rest, so a run that only later parts could find
            // would fail.
            root.AddChild("Probe").Add(probe);
            GameScene.Build(root);
        });
        // The scene is loaded directly here, so the setup has to be applied by hand first.
        new RunSetup().Apply();

        World.Scenes.LoadNow("ProbedRun");
        var run = Run;
        run.returnMainMenu();
        PlayUntil(() => !run.IsAlive, withinSeconds: 1);

        Assert.Equal([run, null], probe.Seen);
    }

    [Fact]
    public void The_input_type_is_announced_at_the_start_and_when_it_changes()
    {
        List<InputType> announced = [];
        // Subscribes after the run has started and must still hear the first type, so that
        // announcement has to wait for a frame.
        Game.StartRun().playerInputSchemeChanged += announced.Add;

        Frames(3);
        Devices.Gamepad.Tap(GamepadButton.Y);
        Frames(3);

        // Exactly two entries: the frames in between must not repeat a type that has not changed.
        Assert.Equal([InputType.MouseKey, InputType.Xbox], announced);
    }

    /// <summary>Looks for the run as it comes alive, and again as the scene goes.</summary>
    private sealed class RunSeer : Component
    {
        public List<GamePlayInstance?> Seen { get; } = [];

        protected override void OnCreate() => Seen.Add(instance);

        /// <summary>
        /// By the time the scene's parts are disabled the run must no longer be found, which is the
        /// null the test expects.
        /// </summary>
        protected override void OnDisable() => Seen.Add(instance);
    }
}
