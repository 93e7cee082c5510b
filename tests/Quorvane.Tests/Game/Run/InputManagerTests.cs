/*
 * Feeds simulated keys, mouse, stick and fingers to the run's InputManager and checks the
 * movement, aim and action flags it derives from them. The constructor starts an empty run, so the
 * enemies aimed at are those a test spawns. A device is set first and the frames played after it
 * let the manager read it. Expected screen points are measured from the middle, (960, 540).
 */
namespace Quorvane.Tests.Game.Run;

public sealed class InputManagerTests : GameTest
{
    private static readonly Vector2 LeftHalf = new(300, 300);

    public InputManagerTests() => StartEmptyRun();

    private static InputManager Input => Run.inputManager;

    [Fact]
    public void Two_keys_move_the_hero_no_faster_than_one()
    {
        // Up and right together would be 1.41 long if simply added; the direction must be cut back
        // to length 1 at 45 degrees.
        Devices.Keyboard.Press(Key.W);
        Devices.Keyboard.Press(Key.D);
        Frames();

        Assert.Equal(45, Input.curMoveDire.OnGround.Yaw, 1e-3f);
        Assert.Equal(1, Input.curMoveDire.Length(), 1e-6f);
    }

    [Fact]
    public void A_finger_steers_on_a_screen_of_unknown_density_and_the_keys_take_over_when_it_lifts()
    {
        // A density of 0 must not spoil the finger's travel, for instance by a division.
        Platform.Screen.Dpi = 0;
        // The key stays down throughout: the finger overrides it, and on release the hero goes
        // left without a new press.
        Devices.Keyboard.Press(Key.A);
        Devices.Touchscreen.Press(1, LeftHalf);
        Devices.Touchscreen.MoveTo(1, LeftHalf + new Vector2(0, 40));
        Frames(3);
        Assert.Equal(Vector2.UnitY, Input.curMoveDire);

        Devices.Touchscreen.Release(1);
        Frames(3);
        Assert.Equal(-Vector2.UnitX, Input.curMoveDire);
    }

    [Fact]
    public void A_finger_on_the_right_half_does_not_steer()
    {
        Devices.Touchscreen.Press(1, new Vector2(1500, 300));
        Devices.Touchscreen.MoveTo(1, new Vector2(1600, 300));
        Frames(3);

        Assert.False(Input.inMoving);
    }

    [Fact]
    public void A_key_and_a_button_in_the_same_frame_raise_the_flag_for_that_one_frame()
    {
        var watcher = NewNode().Add(new DriveWatcher());
        Devices.Keyboard.Tap(Key.E);
        Frames();
        // Nothing is seen yet after one frame. The button's event then arrives before the next,
        // and both requests together must give one raised frame, not two.
        Assert.Equal(0, watcher.Frames);

        new EventHelper().fireEventImmediately(CommonEvent.ID.UIClickInteract, new SceneInteractInfo(SceneInteract.Vehicle));
        Frames(3);
        Assert.Equal(1, watcher.Frames);
    }

    [Fact]
    public void Once_the_player_has_chosen_to_leave_the_buttons_of_the_hud_do_nothing()
    {
        var (watcher, skill) = (NewNode().Add(new DriveWatcher()), Run.Node.GetInChildren<SkillController>()!);
        // Escape opens the menu, two steps down reach the entry for leaving, and Enter chooses it.
        Tap(Key.Escape, Key.Down, Key.Down, Key.Enter);

        Devices.Mouse.Click(skill.button.Rect.ScreenBounds.Center);
        new EventHelper().fireEventImmediately(CommonEvent.ID.UIClickInteract, new SceneInteractInfo(SceneInteract.Vehicle));
        Frames(3);

        // A skill that is still ready shows that the click on its button did not use it.
        Assert.Equal((true, 0), (skill.canDoSkill, watcher.Frames));
    }

    [Fact]
    public void Without_auto_attack_the_shortest_click_fires_for_one_frame()
    {
        SettingPanel.autoAtk = false;
        var firing = 0;
        Input.mainAttackDown += () => firing++;

        Frames(2);
        Devices.Mouse.Tap(MouseButton.Left);
        Frames(4);

        Assert.Equal(1, firing);
    }

    [Fact]
    public void With_no_enemy_in_range_the_aim_rests_where_the_hero_last_went()
    {
        Devices.Keyboard.Tap(Key.D);
        Frames(4);

        // The tap went right, so the aim lies 300 pixels right of the middle, although the key is
        // long released.
        Assert.Equal(new Vector3(960 + 300, 540, 0), Input.mousePointPos);
    }

    [Fact]
    public void Auto_aim_picks_the_nearest_living_enemy_in_range_and_the_first_of_two_as_near()
    {
        SettingPanel.autoAimRadius = 8;
        Spawn(0, 8.1f);
        Assert.Equal(new Vector3(960, 540, 0), Input.findNearestEnemyScreenPos());

        // Exactly 8 away still counts as in range, while the enemy at 8.1 did not.
        var edge = Spawn(0, -8);
        AssertAimsAt(edge);

        var first = Spawn(-5, 0);
        var second = Spawn(5, 0);
        AssertAimsAt(first);

        first.death();
        // Makes sure that the dead enemy is in the set, so it has to be passed over for being
        // dead, not for being absent.
        Run.enemyManager.enemySet.Add(first);
        AssertAimsAt(second);
    }

    [Fact]
    public void Auto_aim_finds_the_mosquitoes_of_a_rush()
    {
        SettingPanel.autoAimRadius = 1000;
        Run.enemyManager.generateGroupRush(1);

        AssertAimsAt(Assert.Single(Run.enemyManager.groupEnemySet));
    }

    /// <summary>
    /// Yaw 0 points up the screen and -90 to the left. Letting go of the stick keeps -90; the mouse
    /// straight above the middle then turns the hero to 0.
    /// </summary>
    [Fact]
    public void The_stick_keeps_the_aim_until_the_mouse_moves()
    {
        SettingPanel.autoAim = false;

        Devices.Gamepad.MoveStick(Stick.Right, -Vector2.UnitX);
        Frames();
        Devices.Gamepad.MoveStick(Stick.Right, Vector2.Zero);
        Frames(3);
        Assert.Equal(-90, Input.lookAtDire.Yaw, 1f);

        Devices.Mouse.MoveTo(new Vector2(960, 900));
        Frames();
        Assert.Equal(0, Input.lookAtDire.Yaw, 1f);
        // Projecting the world point back must give the mouse's own height, 900.
        Assert.Equal(900, Run.curCamera.WorldToScreen(Input.mousePointWorldPos).Y, 1f);
    }

    /// <summary>
    /// Places the enemy relative to the hero, so the length of (x, z) is the distance that auto-aim
    /// measures.
    /// </summary>
    private static EnemyBase Spawn(float x, float z) =>
        Run.enemyManager.generateEnemy(CharacterType.NormalZomb, Run.getHeroPos() + new Vector3(x, 0, z), absoluteGenerate: true)!;

    private static void AssertAimsAt(EnemyBase enemy) =>
        Assert.Equal(Run.curCamera.WorldToScreen(enemy.pos), Input.findNearestEnemyScreenPos());

    private sealed class DriveWatcher : Component
    {
        public int Frames { get; private set; }

        /// <summary>
        /// Asks once a frame, so the count is the number of frames for which the flag was up.
        /// </summary>
        protected override void OnFrame() => Frames += Input.checkDriveVehicle() ? 1 : 0;
    }
}
