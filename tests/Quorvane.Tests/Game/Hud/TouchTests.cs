/*
 * Plays with a simulated finger and checks the sticks, the on-screen buttons, the hints and the
 * pause menu. The constructor starts a run and waits until touches get through, so each test can
 * press at once. Tests of the sticks press, move and release the finger themselves with frames
 * between, while Touch does a whole tap on a button. Announce sends the events that tell the
 * buttons what is in reach. Aim and fire depend on the static autoAim and autoAtk settings, which
 * the tests concerned set before they touch.
 */
namespace Quorvane.Tests.Game.Hud;

public sealed class TouchTests : GameTest
{
    /// <summary>
    /// One id ties a press to its moves and its release, so a finger still down must be released
    /// before Touch is used.
    /// </summary>
    private const long Finger = 1;

    private readonly EventHelper _events = new();

    public TouchTests()
    {
        StartRun();
        // Tests let seconds of play go by, and a hurt hero could end the run in the middle of
        // them.
        Run.hero.noHurt = true;

        // The mask that opens the scene takes no touches.
        Seconds(1.5f);
    }

    private static VehicleUI Buttons => Run.Node.GetInChildren<VehicleUI>()!;

    [Theory]
    [InlineData(30)]
    [InlineData(300)]
    public void The_knob_follows_the_finger_as_far_as_the_rim(float drag)
    {
        var (stick, down) = (Run.inputManager.touchSticksView, new Vector2(400, 300));
        Devices.Touchscreen.Press(Finger, down);
        // The press needs frames of its own before the move, since the stick takes its centre from
        // where the finger first lands.
        Frames();
        Devices.Touchscreen.MoveTo(Finger, down + new Vector2(drag, 0));
        Frames();

        Assert.Equal(down, stick._leftJoy.ScreenBounds.Center);
        // The knob goes as far as half its own width. With a width of 200, a drag of 30 would show
        // as 30 and one of 300 as 100.
        Assert.Equal(Math.Min(drag, stick._leftKnob.Size.X / 2), stick._leftKnob.AnchoredPosition.X, 0.01f);

        Devices.Touchscreen.Release(Finger);
        Frames();
        Assert.False(stick._leftJoy.IsLive);
    }

    [Fact]
    public void With_automatic_aim_and_fire_off_a_finger_on_the_right_half_aims_where_it_drags_and_fires_while_it_is_down()
    {
        SettingPanel.autoAim = SettingPanel.autoAtk = false;
        var (gun, stick, down) = (Run.hero.getMainWeapon(), Run.inputManager.touchSticksView, new Vector2(1500, 500));
        // The larger magazine lasts through a second of fire, so the count below shows shots and
        // not a reload.
        gun.addBulletCapacity(30);
        Frames(2);
        var full = gun.curBulletNum;

        Devices.Touchscreen.Press(Finger, down);
        Frames();
        Devices.Touchscreen.MoveTo(Finger, down + new Vector2(120, 0));
        Seconds(1);
        Assert.True(stick._rightJoy.IsLive);
        // A drag straight to the right on the screen is a yaw of 90 degrees.
        Assert.Equal(90, Run.inputManager.lookAtDire.Yaw, 1f);
        // At least two shots must have gone, and at least one bullet must be left, or the pause in
        // fire after the release would prove nothing.
        Assert.InRange(gun.curBulletNum, 1, full - 2);

        Devices.Touchscreen.Release(Finger);
        Frames();
        var left = gun.curBulletNum;
        Seconds(0.4f);
        Assert.Equal((false, left), (stick._rightJoy.IsLive, gun.curBulletNum));
    }

    [Fact]
    public void With_automatic_aim_off_a_finger_that_only_moves_the_hero_has_him_aim_where_he_goes()
    {
        SettingPanel.autoAim = false;
        var down = new Vector2(400, 500);

        Devices.Touchscreen.Press(Finger, down);
        Frames();
        Devices.Touchscreen.MoveTo(Finger, down + new Vector2(120, 0));
        Seconds(1);

        // No finger touches the right half here, so the yaw of 90 can come from the movement
        // alone.
        Assert.Equal(90, Run.inputManager.lookAtDire.Yaw, 1f);
    }

    [Fact]
    public void A_finger_on_a_button_presses_it_and_neither_aims_nor_fires()
    {
        SettingPanel.autoAim = SettingPanel.autoAtk = false;
        var (gun, skill) = (Run.hero.getMainWeapon(), Run.Node.GetInChildren<SkillController>()!);
        Frames(2);
        var full = gun.curBulletNum;

        Touch(skill.button);
        // A skill that can't be used again right away shows that the tap reached the button; the
        // full magazine and the hidden right stick show that it went no further.
        Assert.False(skill.canDoSkill);
        Assert.Equal((false, full), (Run.inputManager.touchSticksView._rightJoy.IsLive, gun.curBulletNum));
    }

    /// <summary>
    /// The aim hint follows autoAim and the shoot hint follows autoAtk, each on its own, as the
    /// middle row shows.
    /// </summary>
    [Theory]
    [InlineData(true, true, "Auto", "Auto")]
    [InlineData(true, false, "Auto", "Hold on the right")]
    [InlineData(false, false, "Drag on the right", "Hold on the right")]
    public void The_hints_of_a_finger_say_how_it_aims_and_shoots_as_the_settings_stand(bool autoAim, bool autoAtk, string aim, string shoot)
    {
        (SettingPanel.autoAim, SettingPanel.autoAtk) = (autoAim, autoAtk);
        // A touch anywhere makes the finger the device in use, which brings up the touch hints.
        Devices.Touchscreen.Press(Finger, new Vector2(400, 300));
        Frames(2);

        var hints = Run.Node.GetInChildren<StartGameOpearteTips>()!.Node.Require<InputHints>();
        // Here the labels run gesture first and action second, so six of them make three pairs.
        Assert.Equal(["Drag on the left", "Move", aim, "Aim", shoot, "Shoot"], hints.touch.AllInChildren<Label>().Take(6).Select(label => label.Text));

        Devices.Touchscreen.Release(Finger);
        Seconds(0.3f);
        Touch(Run.Node.GetInChildren<MenuButton>()!.Node.Require<Button>());
        var table = GameMenuPanel.curPanel!.menuPage.Require<InputHints>().touch.AllInChildren<Label>().Select(label => label.Text).ToList();
        // The menu's table runs the other way round, action first, so the gesture is the label
        // after it.
        Assert.Equal([aim, shoot], [table[table.IndexOf("Aim") + 1], table[table.IndexOf("Shoot") + 1]]);
    }

    [Fact]
    public void A_button_goes_only_with_the_thing_that_showed_it()
    {
        // Kiosk and tower share the Shop button. The tower comes and goes while the kiosk is still
        // in reach, so the button has to stay until the kiosk leaves too.
        Announce((SceneInteract.Vehicle, true), (SceneInteract.MapShop, true), (SceneInteract.Tower, true), (SceneInteract.Tower, false));
        Assert.Equal((true, true), (Buttons.Vehicle.IsLive, Buttons.Shop.IsLive));

        Announce((SceneInteract.MapShop, false));
        Assert.Equal((true, false), (Buttons.Vehicle.IsLive, Buttons.Shop.IsLive));
    }

    [Fact]
    public void A_tap_on_a_button_acts_like_its_key()
    {
        List<SceneInteract> heard = [];
        _events.addListener(CommonEvent.ID.UIClickInteract, click =>
        {
            heard.Add(click.data<SceneInteractInfo>().type);
            return false;
        });
        Announce((SceneInteract.Vehicle, true), (SceneInteract.Tower, true));

        Touch(Buttons.Vehicle);
        Touch(Buttons.Shop);
        // The shared button reports the tower, the thing that showed it, and not the kiosk.
        Assert.Equal([SceneInteract.Vehicle, SceneInteract.Tower], heard);
    }

    [Fact]
    public void A_finger_alone_pauses_and_resumes()
    {
        Touch(Run.Node.GetInChildren<MenuButton>()!.Node.Require<Button>());
        var menu = GameMenuPanel.curPanel!;
        Assert.True(menu.menuPage.Require<InputHints>().touch.ActiveInTree);

        Touch(menu.closeBtn!);
        // No open panel and a time scale of 1 mean that play has resumed.
        Assert.Equal((null, 1), (GameMenuPanel.curPanel, Time.Scale));
    }

    [Fact]
    public void Key_labels_follow_the_device_in_use_and_a_player_who_touches_is_told_of_no_keys()
    {
        // At 2.5 units the vehicle is near enough to the hero to show its tip.
        var vehicle = Run.vehicleFactory.placeVehicle(VehicleType.MilitaryCar, Run.hero.pos + Vector3.UnitX * 2.5f);
        var skill = Run.Node.GetInChildren<SkillController>()!;
        // The tap serves to make the keyboard the device in use; Back does the same for the
        // gamepad below.
        Devices.Keyboard.Tap(Key.Tab);
        Seconds(0.5f);
        Assert.Equal((true, "<E>", "<Space>"), (vehicle.tips.Active, vehicle.tipsText.Text, skill.tipsText.Text));

        Devices.Gamepad.Tap(GamepadButton.Back);
        Seconds(0.5f);
        Assert.Equal((true, "<X>", "<LB>"), (vehicle.tips.Active, vehicle.tipsText.Text, skill.tipsText.Text));

        Devices.Touchscreen.Press(Finger, new Vector2(400, 300));
        Seconds(0.5f);
        // With no key to name, the vehicle's tip goes away and the skill's label shows a
        // percentage in place of the key.
        Assert.Equal((false, "100%"), (vehicle.tips.Active, skill.tipsText.Text));
    }

    /// <summary>
    /// Sends the changes in the order given, all before a frame passes, so the buttons are read
    /// after the last one has taken effect.
    /// </summary>
    private void Announce(params (SceneInteract Kind, bool InReach)[] changes)
    {
        foreach (var (kind, inReach) in changes)
            _events.fireEvent(CommonEvent.ID.Interact, new SceneInteractInfo(kind, inReach));
        Frames();
    }

    /// <summary>
    /// Holds the finger on the button's centre for the frames between press and release so that the
    /// press is noticed, then waits for the button's action to play out.
    /// </summary>
    private void Touch(Button button)
    {
        Devices.Touchscreen.Press(Finger, button.Rect.ScreenBounds.Center);
        Frames();
        Devices.Touchscreen.Release(Finger);
        Seconds(0.3f);
    }
}
