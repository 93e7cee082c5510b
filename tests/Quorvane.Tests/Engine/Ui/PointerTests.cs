/*
 * Drives mouse, touch and focus input against widgets on the test canvas and checks which of them
 * answer. Buttons made by AddButton write their enters, exits and clicks into the shared _trace,
 * so a test can compare the order of events as well as their number. MoveMouse, Click and Drag
 * play frames after each change of the device, so that one step is handled before the next begins.
 */
namespace Quorvane.Tests.Engine.Ui;

public sealed class PointerTests : UiTest
{
    private static readonly Vector2 Aside = new(300, 0);

    private readonly List<string> _trace = [];

    [Theory]
    [InlineData(0, 0, true)]
    [InlineData(0, 300, false)]
    [InlineData(300, 0, false)]
    public void A_click_needs_the_press_and_the_release_on_the_button(float pressX, float releaseX, bool clicks)
    {
        AddButton(Root, "a");
        Frames();

        Drag(Middle + new Vector2(pressX, 0), Middle + new Vector2(releaseX, 0));

        Assert.Equal(clicks, _trace.Contains("click a"));
    }

    [Theory]
    [InlineData("covered")]
    [InlineData("masked")]
    [InlineData("not interactable")]
    [InlineData("in a resting group")]
    [InlineData("turned away")]
    [InlineData("shrunk away")]
    public void A_button_out_of_reach_is_not_clicked(string reason)
    {
        // The button reaches 100 units to each side and its holder only 10, so a click 80 to the
        // right hits the button but misses the holder. That lets a mask on the holder cut it off,
        // a quarter turn leave it 20 wide to each side, and half scale leave it 50.
        var holder = Root.Area().Sized(20, 20);
        var button = AddButton(holder, "a").Sized(200, 40);
        Action putOutOfReach = reason switch
        {
            "covered" => () => Root.Backdrop(),
            "masked" => () => holder.Node.Add(new Mask()),
            "not interactable" => () => button.Interactable = false,
            "in a resting group" => () => holder.Group().Interactable = false,
            "turned away" => () => holder.Node.LocalEuler = new Vector3(0, 0, 90),
            _ => () => holder.Node.SetUniformScale(0.5f),
        };
        // This click must count, or the single one asserted below would prove nothing about the
        // obstacle.
        Click(Middle + new Vector2(80, 0));

        putOutOfReach();
        Click(Middle + new Vector2(80, 0));

        Assert.Single(_trace, "click a");
    }

    [Fact]
    public void Each_enter_gets_one_exit_also_when_the_area_is_hidden_under_the_pointer()
    {
        // At 800 wide, outer still lies under the point 300 aside, while inner covers only the
        // middle. Going on to the child must therefore not count as leaving the parent.
        var outer = AddButton(Root, "outer").Sized(800, 100);
        AddButton(outer, "inner");
        Frames();

        MoveMouse(Middle + Aside);
        MoveMouse(Middle);
        MoveMouse(Middle + Aside);
        outer.Node.Active = false;
        Frames(2);

        Assert.Equal(["enter outer", "enter inner", "exit inner", "exit outer"], _trace);
    }

    [Fact]
    public void The_focus_counts_as_hovered_until_the_mouse_is_used_and_a_click_does_not_move_it()
    {
        var focused = AddButton(Root, "a").At(Anchor.TopLeft);
        AddButton(Root, "b");
        Frames();
        MoveMouse(Middle);

        // The mouse still rests on b here, yet the hover passes to the focused a until the click
        // below brings it back.
        UiSystem.Focus = focused;
        Frames();
        Click(Middle);

        Assert.Equal(["enter b", "exit b", "enter a", "exit a", "enter b", "click b"], _trace);
        Assert.True(focused.IsFocused);
    }

    [Fact]
    public void Fingers_press_buttons_independently_but_two_on_one_button_click_it_once()
    {
        AddButton(Root, "a");
        AddButton(Root, "b").At(Anchor.Center, Aside.X);
        Frames();

        // Fingers 1 and 3 share a and finger 2 holds b. They are released as 2, 1, 3, so b clicks
        // while a is still held.
        Devices.Touchscreen.Press(1, Middle);
        Devices.Touchscreen.Press(2, Middle + Aside);
        Devices.Touchscreen.Press(3, Middle);
        foreach (var finger in new[] { 2, 1, 3 })
        {
            Frames();
            Devices.Touchscreen.Release(finger);
        }

        Frames();

        Assert.Equal(["enter a", "enter b", "click b", "exit b", "click a", "exit a"], _trace);
    }

    [Fact]
    public void Losing_the_window_focus_is_not_a_click()
    {
        var button = AddButton(Root, "a");
        Frames();
        MoveMouse(Middle);
        Devices.Mouse.Press(MouseButton.Left);
        Frames();

        Devices.All.LoseFocus();
        Frames(2);

        Assert.DoesNotContain("click a", _trace);
        Assert.False(button.IsPressed);
    }

    [Fact]
    public void A_slider_jumps_to_a_press_and_follows_it_to_its_end()
    {
        var slider = Root.Slider(400).With(slider => slider.Max = 2);
        List<float> values = [];
        slider.Changed += values.Add;
        Frames();

        // The slider spans 200 units to each side, so a press 100 left of the middle is a quarter
        // of the way: 0.25 * 2 = 0.5. The release far beyond the right end is held at 2.
        Drag(Middle - new Vector2(100, 0), Middle + new Vector2(900, 200));

        Assert.Equal([0.5f, 2], values);
    }

    [Fact]
    public void A_list_scrolls_within_its_ends_and_a_drag_clicks_nothing()
    {
        var list = Root.Scroller(gap: 0).Sized(300, 220);
        for (var i = 0; i < 5; i++)
            AddButton(list.Content, $"row {i}");
        Frames();

        // Row 0 moves up 50 along with the mouse, so press and release are both on it. Only the
        // dragging keeps this from being a click.
        Drag(Middle + new Vector2(-90, 30), Middle + new Vector2(-90, 80));
        Assert.Equal(50, list.Offset, tolerance: 0.01f);

        Devices.Mouse.Scroll(new Vector2(0, -20));
        Seconds(1);
        Assert.Equal(300, list.Offset, tolerance: 0.01f);

        // The point is 80 below the top of the list; with the offset of 300 that is 380 into the
        // content, within row 3.
        Click(Middle + new Vector2(-90, 30));
        Assert.Equal(["click row 3"], _trace.Where(line => line.StartsWith("click", StringComparison.Ordinal)));
    }

    private Button AddButton(UiElement parent, string name)
    {
        var button = parent.Tile().Sized(100, 100).OnClick(() => _trace.Add($"click {name}"));
        button.Entered += () => _trace.Add($"enter {name}");
        button.Exited += () => _trace.Add($"exit {name}");
        return button;
    }

    private void MoveMouse(Vector2 point)
    {
        Devices.Mouse.MoveTo(point);
        Frames();
    }

    private void Click(Vector2 point)
    {
        // Lets widgets that were just added or changed settle before the mouse gets there.
        Frames();
        Drag(point, point);
    }

    private void Drag(Vector2 from, Vector2 to)
    {
        MoveMouse(from);
        Devices.Mouse.Press(MouseButton.Left);
        Frames();
        MoveMouse(to);
        Devices.Mouse.Release(MouseButton.Left);
        Frames();
    }
}
