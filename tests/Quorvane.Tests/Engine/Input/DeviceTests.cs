/*
 * Checks how raw device events become the state that a game reads frame by frame. Each test queues
 * events on a device, then steps with Frames and reads the result. Events that would hide one
 * another, such as a press and its release, are spread over several frames, while wheel steps and
 * typed text add up within one.
 */
namespace Quorvane.Tests.Engine.Input;

public sealed class DeviceTests : EngineTest
{
    [Fact]
    public void Taps_made_within_one_frame_are_all_seen_and_in_order()
    {
        Key[] taps = [Key.Down, Key.Down, Key.Enter, Key.Up];
        foreach (var key in taps)
            Devices.Keyboard.Tap(key);

        var pressed = new List<Key>();
        var released = new List<Key>();
        // Two frames per tap are enough for a press and a release each; the second Down can only
        // be seen once the first was let go.
        for (var frame = 0; frame < 2 * taps.Length; frame++)
        {
            Frames();
            // A press must also read as held in the same frame, even though its release is already
            // queued.
            pressed.AddRange(Enum.GetValues<Key>().Where(key => Devices.Keyboard.WasPressed(key) && Devices.Keyboard.IsDown(key)));
            released.AddRange(Enum.GetValues<Key>().Where(Devices.Keyboard.WasReleased));
        }

        Assert.Equal(taps, pressed);
        Assert.Equal(taps, released);
    }

    [Fact]
    public void A_click_counts_where_it_was_made_though_the_mouse_moves_on()
    {
        var button = new Vector2(100, 200);
        Devices.Mouse.Click(button);
        Devices.Mouse.MoveTo(new Vector2(900, 900));

        Frames();
        Assert.Equal((true, button), (Devices.Mouse.WasPressed(MouseButton.Left), Devices.Mouse.Position));
        Frames();
        Assert.Equal((true, button), (Devices.Mouse.WasReleased(MouseButton.Left), Devices.Mouse.Position));
        Frames();
        // The later move waits until press and release have been seen at the button, then arrives
        // as (900 - 100, 900 - 200).
        Assert.Equal(new Vector2(800, 700), Devices.Mouse.Delta);
    }

    [Fact]
    public void The_wheel_adds_up_within_a_frame_and_rests_in_the_next()
    {
        Devices.Mouse.Scroll(Vector2.UnitY);
        Devices.Mouse.Scroll(Vector2.UnitY);

        Frames();
        Assert.Equal(2, Devices.Mouse.Wheel.Y);
        Frames();
        Assert.Equal(0, Devices.Mouse.Wheel.Y);
    }

    /// <summary>
    /// A lean of 0.14 reads as nothing and does not make the gamepad the last used device. A lean
    /// of 0.6 reads as 0.5, which fits a dead zone of 0.2: (0.6 - 0.2) / (1 - 0.2). The corner (1,
    /// 1) is 1.41 long and is cut to 1.
    /// </summary>
    [Theory]
    [InlineData(0.1f, 0.1f, 0f, DeviceKind.KeyboardAndMouse)]
    [InlineData(0f, -0.6f, 0.5f, DeviceKind.Gamepad)]
    [InlineData(1f, 1f, 1f, DeviceKind.Gamepad)]
    public void A_stick_counts_from_the_edge_of_its_dead_zone(float x, float y, float length, DeviceKind lastUsed)
    {
        Devices.Gamepad.MoveStick(Stick.Left, new Vector2(x, y));
        Frames();

        Assert.Equal(length, Devices.Gamepad.Read(Stick.Left).Length(), 1e-5f);
        Assert.Equal(lastUsed, Devices.All.LastUsed);
    }

    [Fact]
    public void A_flick_is_seen_landing_moving_and_lifting_while_another_finger_rests()
    {
        var screen = Devices.Touchscreen;
        // Finger 7 lands first, which puts finger 8 at index 1 below.
        screen.Press(7, new Vector2(500, 500));
        screen.Press(8, new Vector2(10, 10));
        screen.MoveTo(8, new Vector2(20, 10));
        screen.MoveTo(8, new Vector2(40, 10));
        screen.Release(8);

        Frames();
        Assert.Equal(new Touch(8, new Vector2(10, 10), Vector2.Zero, TouchPhase.Began), screen.Touches[1]);
        Frames();
        // Both moves and the lift share the second frame, so the delta is the whole way from 10 to
        // 40.
        Assert.Equal(new Touch(8, new Vector2(40, 10), new Vector2(30, 0), TouchPhase.Ended), screen.Touches[1]);
        Frames();
        Assert.Equal([new Touch(7, new Vector2(500, 500), Vector2.Zero, TouchPhase.Held)], screen.Touches.ToArray());
    }

    [Fact]
    public void Text_arrives_only_while_a_field_listens_and_replaces_its_composition()
    {
        var entry = Devices.TextEntry;
        // Typed before Start, so it is lost and must not turn up later.
        entry.Type("w");
        Frames();
        Assert.Equal("", entry.Typed);

        entry.Start(Vector2.Zero);
        entry.Compose("ni hao");
        Frames(2);
        // A composition stays from frame to frame but does not count as typed text until Type
        // replaces it.
        Assert.Equal(("", "ni hao"), (entry.Typed, entry.Composition));

        entry.Type("你好");
        entry.Type("!");
        Frames();
        Assert.Equal(("你好!", ""), (entry.Typed, entry.Composition));
    }
}
