/*
 * Checks how the run's SelectController moves the focus along a row of four linked buttons,
 * submits the focused one and finds another when it goes. The constructor starts a run, switches
 * input to the UI and focuses button 0, so each test begins there. All four buttons share one
 * click counter.
 */
namespace Quorvane.Tests.Game.Run;

public sealed class FocusTests : GameTest
{
    private readonly SelectController _focus;
    private readonly Button[] _buttons;
    private readonly UiRect _row;
    private int _clicks;

    public FocusTests()
    {
        StartRun();
        Run.setPlayerInputModeUI();
        _row = NewNode().AddCanvas().Row();
        _buttons = [.. Enumerable.Range(0, 4).Select(_ => _row.Button(null).OnClick(() => _clicks++))];
        FocusLinks.Row(_buttons);
        _focus = Run.popUpManager.selectController;
        _focus.setCurFocusSelect(_buttons[0]);
    }

    /// <summary>
    /// Gives -1 when the focus is on none of the four.
    /// </summary>
    private int Focused => Array.IndexOf(_buttons, UiSystem.Focus);

    [Fact]
    public void A_held_stick_moves_one_step_over_hidden_controls_and_must_return_before_the_next()
    {
        _buttons[1].Hidden();

        Lean(new Vector2(1, 0));
        // The stick is still leaning, only at another angle, so this must not count as a second
        // step.
        Lean(new Vector2(0.9f, 0.3f));
        Assert.Equal(2, Focused);

        Lean(Vector2.Zero);
        Lean(new Vector2(1, 0));
        Assert.Equal(3, Focused);
    }

    [Fact]
    public void A_ring_of_hidden_controls_ends_the_search()
    {
        // Buttons 1 and 2 now point right at each other and both are hidden; a search without an
        // end would hang here.
        _buttons[2].Hidden().Right = _buttons[1].Hidden();

        Tap(Key.Right);

        Assert.Equal(0, Focused);
    }

    [Fact]
    public void Submit_clicks_only_a_control_that_the_pointer_could_click()
    {
        Tap(Key.Enter);
        Assert.Equal(1, _clicks);

        _row.Group().Interactable = false;
        Tap(Key.Enter);
        _row.Group().Interactable = true;
        _buttons[0].Hidden();
        // Hands the submit straight to the controller, with no frame in between that could first
        // move the focus off the hidden button.
        _focus.simulateBtnDown(new InputContext(Vector2.Zero, WasReleasedThisFrame: true));

        Assert.Equal(1, _clicks);
    }

    [Fact]
    public void The_focus_leaves_a_control_that_goes_for_a_linked_one_then_a_relative_then_nothing()
    {
        _focus.setCurFocusSelect(_buttons[2]);
        _buttons[2].Hidden();
        Frames();
        Assert.Equal(1, Focused);

        // Without links the search has to fall back on a relative in the row, which turns out to
        // be button 0.
        _buttons[1].Left = _buttons[1].Right = null;
        _buttons[1].Node.Destroy();
        Frames(2);
        Assert.Equal(0, Focused);

        _row.Hidden();
        Frames();
        Assert.Null(UiSystem.Focus);
    }

    private void Lean(Vector2 stick)
    {
        Devices.Gamepad.MoveStick(Stick.Left, stick);
        Frames(5);
    }
}
