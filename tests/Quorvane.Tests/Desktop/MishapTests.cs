using SDL;

namespace Quorvane.Tests.Desktop;

/// <summary>What a desktop does to a window in the middle of a run.</summary>
public sealed class MishapTests : WindowTest
{
    public MishapTests()
    {
        Game.StartRun().hero.noHurt = true;
        ShowWindow();
        Seconds(1.5f);
    }

    [LinuxFact]
    public void The_run_follows_its_window_out_of_full_screen_through_any_size_and_back()
    {
        Screen.FullScreen = false;
        WaitUntil(() => Screen.Size != VirtualDisplay.Size);
        AssertFillsWindow();

        foreach (var size in (Vector2Int[])[new(640, 360), new(641, 690), new(1250, 361)])
        {
            Display.Send($"getactivewindow windowsize {size.X} {size.Y}");
            WaitUntil(() => Screen.Size == size);
            AssertFillsWindow();
        }

        Screen.FullScreen = true;
        WaitUntil(() => Screen.Size == VirtualDisplay.Size);
        AssertFillsWindow();
    }

    /// <summary>The window is minimised, or another comes in front of it, while a key is held.</summary>
    [LinuxTheory]
    [InlineData(true)]
    [InlineData(false)]
    public void Looking_away_stands_the_run_still_and_the_player_comes_back_to_the_pause_menu(bool minimise)
    {
        var window = Display.Send("getactivewindow");
        Display.Send("keydown d");
        WaitUntil(() => Run.inputManager.inMoving);

        using var other = minimise ? null : new ChildProcess("xmessage", ["-geometry", "+0+0", "In front"], Display.Variable);
        if (minimise)
            Display.Send($"windowminimize {window}");
        WaitUntil(() => !Host.Platform.HasFocus);
        var (seconds, place) = (Run.runSeconds, Run.hero.pos);
        Seconds(2);
        Assert.Equal((seconds, place), (Run.runSeconds, Run.hero.pos));

        Display.Send($"keyup d windowactivate {window}");
        ShowWindow();
        Assert.Equal((true, 0, false), (GameMenuPanel.curPanel is not null, Time.Scale, Run.inputManager.inMoving));

        Display.Send("key Escape");
        Seconds(0.5f);
        Display.Send("keydown d");
        WaitUntil(() => Run.inputManager.inMoving);
        AssertGoesOn();
    }

    [LinuxFact]
    public void A_gamepad_pulled_out_stops_the_hero_and_the_next_one_moves_him()
    {
        for (var i = 0; i < 2; i++)
        {
            var pad = new VirtualPad();
            Seconds(0.1f);
            pad.Set(SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTX, short.MaxValue);
            PlayUntil(() => Run.inputManager.inMoving, withinSeconds: 1);

            pad.PullOut();
            PlayUntil(() => !Run.inputManager.inMoving, withinSeconds: 1);
            AssertGoesOn();
        }
    }

    /// <summary>The window manager hands each click on, so that it arrives twice; a slow frame reads both clicks at once.</summary>
    [LinuxTheory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_double_click_counts_twice_even_when_one_slow_frame_takes_in_both_clicks(bool inOneFrame)
    {
        const string DoubleClick = "mousemove 640 400 click --repeat 2 --delay 80 1";
        var presses = 0;
        Devices.All.Updated += CountPress;
        if (inOneFrame)
        {
            Display.Send(DoubleClick);
        }
        else
        {
            using var tool = new ChildProcess("xdotool", DoubleClick.Split(' '), Display.Variable);
            WaitUntil(() => tool.HasExited);
        }

        // The desktop hands the clicks on in its own time, on a busy machine after the tool has gone; then a click more
        // would still have its time to show.
        _ = Waited(() => presses >= 2, TimeSpan.FromSeconds(10));
        Seconds(0.5f);
        Devices.All.Updated -= CountPress;
        Assert.Equal(2, presses);

        void CountPress() => presses += Devices.Mouse.WasPressed(MouseButton.Left) ? 1 : 0;
    }

    private void AssertGoesOn()
    {
        var before = Run.runSeconds;
        Seconds(0.2f);
        Frame(seconds: 0, draws: true);
        Assert.True(Run.runSeconds > before);
    }

    private void AssertFillsWindow()
    {
        AssertGoesOn();
        var hero = Camera.Main!.WorldToScreen(Run.hero.pos);
        var skill = Run.Node.GetInChildren<SkillController>()!.button.Rect.ScreenBounds.Center;
        Assert.InRange(hero.X / Screen.Width, 0.4f, 0.6f);
        Assert.InRange(skill.X / Screen.Width, 0.8f, 1);
    }
}
