/*
 * Checks how pop-up panels stack, pause the run and pass the focus among themselves. The
 * constructor registers a plain two-button panel under PlainType, and Open asks the run for one
 * just as the game does. Time scale, pointer and the pop-up flag are global, so the tests look at
 * them as well as at the panels; AssertInterrupted compares them in one go.
 */
namespace Quorvane.Tests.Game.Run;

public sealed class PopUpTests : GameTest
{
    private const GUIFactory.GUIType PlainType = GUIFactory.GUIType.none;

    /// <summary>
    /// The buttons are linked as a row, so Right leads from the first to the one that closes the
    /// panel.
    /// </summary>
    private static readonly Template<GUIActor> Plain = new("Plain", node =>
    {
        var column = node.AsWidget().Column();
        var (first, close) = (column.Button(null), column.Button(null));
        FocusLinks.Row(first, close);
        return node.Add(new PopUpPanelBase { firstSelectable = first, closeBtn = close });
    });

    public PopUpTests()
    {
        StartRun();
        Run.guiFactoty.guiTypeDict[PlainType] = Plain;
    }

    [Fact]
    public void The_game_stands_still_from_the_first_panel_until_the_last_has_closed()
    {
        var (lower, upper) = (Open()!, Open()!);
        AssertInterrupted(true);
        Assert.False(lower.IsLive);

        upper.close();
        AssertInterrupted(true);
        // The lower panel was not live while covered; closing the upper one wakes it, but the game
        // stays paused for it.
        Assert.True(lower.IsLive);

        Tap(Key.Right);
        Tap(Key.Enter);
        AssertInterrupted(false);
        Assert.Equal((false, false, null), (lower.IsAlive, upper.IsAlive, UiSystem.Focus));
    }

    [Fact]
    public void A_close_removes_the_panel_that_raised_it_and_only_once()
    {
        var (lower, upper) = (Open()!, Open()!);

        lower.close();
        // The second call must not take the upper panel off the stack in place of the one already
        // closed.
        lower.close();
        Frames();

        AssertInterrupted(true);
        Assert.False(lower.IsAlive);
        Assert.Same(upper, Run.popUpManager.topPanel);
        Assert.Same(upper.firstSelectable, UiSystem.Focus);
    }

    [Fact]
    public void The_panel_that_comes_back_has_the_focus_where_the_player_left_it()
    {
        var lower = Open()!;
        // Moves off the first button, as a focus simply reset on return would otherwise look the
        // same.
        Tap(Key.Right);

        Open()!.close();

        Assert.Same(lower.closeBtn, UiSystem.Focus);
    }

    [Theory]
    [InlineData("won")]
    [InlineData("lost")]
    [InlineData("left")]
    public void The_end_of_the_run_closes_every_panel_and_no_other_opens(string ending)
    {
        var panels = new[] { Open()!, Open()!, Open()! };

        Action end = ending switch { "won" => Run.gemeWinComplete, "lost" => Run.gameOver, _ => Run.returnMainMenu };
        end();
        Frames();

        // Once the run has ended, a request for a panel gives null.
        Assert.Null(Open());
        Assert.DoesNotContain(panels, panel => panel.IsAlive);
        Assert.Equal((false, 1), (PopUpManager.s_havePopUp, Time.Scale));
        // A lost run keeps the pointer on show; the other endings hide it, though the panels had
        // brought it up.
        Assert.Equal(ending == "lost", Screen.PointerVisible);
    }

    [Fact]
    public void A_run_that_is_torn_down_under_a_panel_leaves_the_next_one_running()
    {
        // Left open on purpose: the flag and the time scale it set would carry over into the next
        // run.
        Open();

        StartRun();

        AssertInterrupted(false);
    }

    private static PopUpPanelBase? Open() => Run.openPopUp(PlainType);

    /// <summary>
    /// Interrupted means time scale 0, the "UI" input map and a visible pointer; otherwise the
    /// scale is 1, the map "Player" and the pointer hidden.
    /// </summary>
    private static void AssertInterrupted(bool interrupted) => Assert.Equal(
        (interrupted, interrupted ? 0 : 1, interrupted ? "UI" : "Player", interrupted),
        (PopUpManager.s_havePopUp, Time.Scale, Run.playerInput.CurrentMap, Screen.PointerVisible));
}
