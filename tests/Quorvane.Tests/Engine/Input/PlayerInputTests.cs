/*
 * Checks how PlayerInput turns device state into action callbacks. The constructor builds one
 * component with two maps that share the Space key; the tests move devices, step frames and
 * compare the lines that Listen writes to _heard. Each line gives an action's name with its value
 * on a press, or "released" or "dropped" at its end, so order and number of callbacks are checked
 * together.
 */
namespace Quorvane.Tests.Engine.Input;

public sealed class PlayerInputTests : EngineTest
{
    private readonly List<string> _heard = [];
    private readonly PlayerInput _input;

    public PlayerInputTests()
    {
        // The lambda reads the field when it is called, not here, so it may refer to the component
        // that is only made below.
        var pause = new InputAction(context => _input!.SwitchMap("Menu"), Binding.To(Key.Escape));
        var broken = new InputAction(FailOnPress, Binding.To(Key.B));
        // Fight comes first and is the map in force at the start, as the tests rely on without
        // switching to it.
        _input = NewNode().Add(new PlayerInput
        {
            Schemes = [new("Keys", DeviceKind.KeyboardAndMouse), new("Pad", DeviceKind.Gamepad)],
            Maps =
            [
                new("Fight", pause, broken, Listen("fire", Binding.To(Key.Space), Binding.To(GamepadButton.A))),
                new("Menu", Listen("accept", Binding.To(Key.Space)), Listen("step", Binding.FourWay(Stick.Left))),
            ],
        });
    }

    [Fact]
    public void An_action_is_held_until_the_last_of_its_controls_is_let_go()
    {
        Devices.Keyboard.Press(Key.Space);
        Devices.Gamepad.Press(GamepadButton.A);
        Frames();
        Devices.Keyboard.Release(Key.Space);
        Frames();
        // Neither the second control going down nor the first coming up causes a callback.
        Assert.Equal(["fire 1,0"], _heard);

        Devices.Gamepad.Release(GamepadButton.A);
        Frames();
        Assert.Equal(["fire 1,0", "fire released"], _heard);
    }

    [Fact]
    public void A_map_switched_off_drops_what_it_held_and_the_next_reads_what_is_held()
    {
        Devices.Keyboard.Press(Key.Space);
        Frames();
        Devices.Keyboard.Tap(Key.Escape);
        Frames(3);
        _input.SwitchMap("Fight");
        Frames();

        // Space stays down throughout. Escape moves to Menu, which drops fire and starts accept
        // from the held key; switching back does the same in reverse.
        Assert.Equal(["fire 1,0", "fire dropped", "accept 1,0", "accept dropped", "fire 1,0"], _heard);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_lost_focus_or_a_pulled_plug_lets_go_without_counting_as_a_release(bool focus)
    {
        Devices.Gamepad.Press(GamepadButton.A);
        Devices.Gamepad.MoveStick(Stick.Left, Vector2.One);
        Frames();
        // Both ways must also clear the stick, which no action in Fight listens to, so it is read
        // from the device.
        if (focus)
            Devices.All.LoseFocus();
        else
            Devices.Gamepad.Unplug();
        Frames(2);

        Assert.Equal(["fire 1,0", "fire dropped"], _heard);
        Assert.Equal(Vector2.Zero, Devices.Gamepad.Read(Stick.Left));
    }

    [Fact]
    public void A_four_way_stick_ignores_a_slight_lean_to_the_side()
    {
        _input.SwitchMap("Menu");
        Devices.Gamepad.MoveStick(Stick.Left, new Vector2(0.3f, -0.9f));
        Frames();

        // The larger part wins and is rounded up to a full step: (0.3, -0.9) becomes (0, -1).
        Assert.Equal(["step 0,-1"], _heard);
    }

    [Fact]
    public void The_scheme_follows_the_device_used_last()
    {
        // No action is bound to Y, so the scheme follows the device and not the actions.
        Devices.Gamepad.Tap(GamepadButton.Y);
        Frames(2);
        Assert.Equal("Pad", _input.CurrentScheme);

        Devices.Mouse.MoveTo(Vector2.One);
        Frames();
        Assert.Equal("Keys", _input.CurrentScheme);
    }

    [Fact]
    public void A_callback_that_throws_is_logged_and_the_others_still_run()
    {
        // The broken action stands before fire in the map, so its exception comes while fire is
        // still waiting its turn.
        Devices.Keyboard.Press(Key.B);
        Devices.Keyboard.Press(Key.Space);
        Frames();

        Assert.Equal(["fire 1,0"], _heard);
        Assert.Contains("broken", Assert.Single(TakeErrors()).Message);
    }

    private InputAction Listen(string name, params Binding[] bindings) =>
        new(context => _heard.Add($"{name} {Describe(context)}"), bindings);

    private static void FailOnPress(InputContext context)
    {
        if (context.IsPressed)
            throw new InvalidOperationException("broken");
    }

    /// <summary>
    /// An action that is neither pressed nor released this frame was cut off, by a map switch, a
    /// lost focus or an unplugged device. A pressed button has the value 1,0.
    /// </summary>
    private static string Describe(InputContext context) => context switch
    {
        { IsPressed: true } => $"{context.Value.X},{context.Value.Y}",
        { WasReleasedThisFrame: true } => "released",
        _ => "dropped",
    };
}
