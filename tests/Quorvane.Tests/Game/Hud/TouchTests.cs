namespace Quorvane.Tests.Game.Hud;

public sealed class TouchTests : GameTest
{
    private const long Finger = 1;

    private readonly EventHelper _events = new();

    public TouchTests()
    {
        StartRun();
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
        var (stick, down) = (Run.inputManager._mobileInput, new Vector2(400, 300));
        Devices.Touchscreen.Press(Finger, down);
        Frames();
        Devices.Touchscreen.MoveTo(Finger, down + new Vector2(drag, 0));
        Frames();

        Assert.Equal(down, stick._leftJoy.ScreenBounds.Center);
        Assert.Equal(Math.Min(drag, stick._leftKnob.Size.X / 2), stick._leftKnob.AnchoredPosition.X, 0.01f);

        Devices.Touchscreen.Release(Finger);
        Frames();
        Assert.False(stick._leftJoy.IsLive);
    }

    [Fact]
    public void A_button_goes_only_with_the_thing_that_showed_it()
    {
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
        Assert.Equal([SceneInteract.Vehicle, SceneInteract.Tower], heard);
    }

    [Fact]
    public void A_finger_alone_pauses_and_resumes()
    {
        Touch(Run.Node.GetInChildren<MenuButton>()!.Node.Require<Button>());
        var menu = GameMenuPanel.curPanel!;
        Assert.True(menu.menuPage.Require<InputHints>().touch.ActiveInTree);

        Touch(menu.closeBtn!);
        Assert.Equal((null, 1), (GameMenuPanel.curPanel, Time.Scale));
    }

    [Fact]
    public void A_player_who_touches_is_told_of_no_keys()
    {
        var vehicle = Run.vehicleFactory.placeVehicle(VehicleType.MilitaryCar, Run.hero.pos + Vector3.UnitX * 2.5f);
        var skill = Run.Node.GetInChildren<SkillController>()!;
        Seconds(0.5f);
        Assert.Equal((true, "<RB>"), (vehicle.tips.Active, skill.tipsText.Text));

        Devices.Touchscreen.Press(Finger, new Vector2(400, 300));
        Seconds(0.5f);
        Assert.Equal((false, "100%"), (vehicle.tips.Active, skill.tipsText.Text));
    }

    private void Announce(params (SceneInteract Kind, bool InReach)[] changes)
    {
        foreach (var (kind, inReach) in changes)
            _events.fireEvent(CommonEvent.ID.Interact, new SceneInteractInfo(kind, inReach));
        Frames();
    }

    private void Touch(Button button)
    {
        Devices.Touchscreen.Press(Finger, button.Rect.ScreenBounds.Center);
        Frames();
        Devices.Touchscreen.Release(Finger);
        Seconds(0.3f);
    }
}
