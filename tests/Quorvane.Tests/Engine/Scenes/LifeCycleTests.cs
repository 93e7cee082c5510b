/*
 * Pins down the order in which the engine calls components, from scene building through a frame to
 * destruction. Probes write "name.callback" into the shared trace, and the tests compare that
 * trace or count entries in it. Where creation is not the subject, the trace is cleared first,
 * because adding a probe already writes its create and enable entries.
 */
namespace Quorvane.Tests.Engine.Scenes;

public sealed class LifeCycleTests : EngineTest
{
    private readonly List<string> _trace = [];

    [Fact]
    public void A_scene_is_whole_before_any_callback_and_its_controller_comes_last()
    {
        World.Scenes.Register("Scene", root =>
        {
            // The controller is added before the part, yet its callbacks are expected after the
            // part's, so order of adding is not what decides.
            root.Add(new Probe("controller", _trace));
            new Template<Probe>("Part", node => node.Add(new Probe("part", _trace))).Create(root);
            _trace.Add("built");
        });

        World.Scenes.LoadNow("Scene");

        Assert.Equal(["built", "part.create", "part.enable", "controller.create", "controller.enable"], _trace);
    }

    [Fact]
    public void A_frame_runs_steps_then_turns_then_routines_then_late_callbacks()
    {
        // Made in the reverse of their turns, so that only the turns can put them in order.
        NewNode().Add(new Probe("mark", _trace, FrameOrder.Marker));
        var camera = NewNode().Add(new Probe("camera", _trace, FrameOrder.Camera));
        NewNode().Add(new Probe("follower", _trace, FrameOrder.Follower));
        NewNode().Add(new Probe("hero", _trace));
        NewNode().Add(new Probe("run", _trace, FrameOrder.Controller));
        // The end-of-frame wait is scheduled before the one-frame wait, so the kind of wait and
        // not the order of scheduling puts "routine" first.
        camera.After(Wait.EndOfFrame, () => _trace.Add("end"));
        camera.After(Wait.Frame, () => _trace.Add("routine"));
        _trace.Clear();

        Steps();

        string[] made = ["mark", "camera", "follower", "hero", "run"];
        // Only the frame callbacks follow the turns, which reverses the order of making; start,
        // step and late callbacks keep the order of making.
        Assert.Equal(
            [
                .. made.Select(name => $"{name}.start"), .. made.Select(name => $"{name}.step"),
                .. made.Reverse().Select(name => $"{name}.frame"), "routine", .. made.Select(name => $"{name}.late"), "end",
            ],
            _trace);
    }

    /// <summary>
    /// At scale 0 no step runs but the frame callback still does. A hitch of 3 seconds would need
    /// over a hundred steps, since 0.05 seconds holds only two, and is cut to five.
    /// </summary>
    [Theory]
    [InlineData(1f, 0.05f, 2)]
    [InlineData(0f, 0.05f, 0)]
    [InlineData(1f, 3f, 5)]
    public void Steps_follow_scaled_time_and_a_hitch_is_capped(float scale, float frameSeconds, int steps)
    {
        NewNode().Add(new Probe("a", _trace));
        Time.Scale = scale;

        World.Frame(frameSeconds);

        Assert.Equal(steps, _trace.Count(entry => entry == "a.step"));
        Assert.Contains("a.frame", _trace);
    }

    [Fact]
    public void While_the_player_looks_away_nothing_runs_and_no_clock_moves_but_the_picture_is_drawn()
    {
        var probe = NewNode().Add(new Probe("a", _trace));
        // This wait of 0.1 real seconds outlasts the 21 frames without focus, which shows that
        // they do not count even for the real clock.
        probe.After(Wait.RealSeconds(0.1f), () => _trace.Add("real"));
        var (drawn, returned) = (0, 0);
        World.Renderer = new CountingRenderer(() => drawn++);
        Application.FocusReturned += () => returned++;
        Frames();
        var (now, realNow, frame) = (Time.Now, Time.RealNow, Time.FrameCount);
        _trace.Clear();

        Platform.HasFocus = false;
        Frames(20);
        Devices.Keyboard.Press(Key.W);
        Frames();
        Assert.Equal((now, realNow, frame, 0), (Time.Now, Time.RealNow, Time.FrameCount, returned));
        // Drawing goes on: 1 frame before the loss of focus plus 20 and 1 after it make 22. The
        // key press is held back until focus returns.
        Assert.Equal((22, false), (drawn, Devices.Keyboard.IsDown(Key.W)));
        Assert.Empty(_trace);

        Platform.HasFocus = true;
        Frames();
        Assert.Equal((1, true), (returned, Devices.Keyboard.IsDown(Key.W)));
        // Repeats are removed because the number of steps in a frame does not matter here, only
        // the order of the callbacks.
        Assert.Equal(["a.step", "a.frame", "a.late"], _trace.Distinct());
        Frames(6);
        Assert.Contains("real", _trace);
    }

    [Fact]
    public void What_is_made_within_a_callback_starts_after_its_maker_is_done_and_before_its_own_first_turn()
    {
        var maker = NewNode().Add(new Probe("maker", []));
        maker.During = callback =>
        {
            // The maker also reports its start, step and late callbacks; without this check it
            // would make a further node in each of them.
            if (callback != "frame")
                return;
            // A Camera turn comes after the maker's Normal one, so the new probe still gets its
            // frame callback in this same frame, with its start squeezed in between.
            NewNode().Add(new Probe("made", _trace, FrameOrder.Camera));
            _trace.Add("placed");
        };

        Frames();

        Assert.Equal(["made.create", "made.enable", "placed", "made.start", "made.frame", "made.late"], _trace);
    }

    [Fact]
    public void A_result_from_another_thread_arrives_on_the_main_one_before_the_steps()
    {
        NewNode().Add(new Probe("a", _trace));
        _trace.Clear();
        var sender = new Thread(() => World.Post(() => _trace.Add($"result on {Environment.CurrentManagedThreadId}")));
        sender.Start();
        // Waiting for the thread ensures that the result is posted before the frame begins; the
        // thread number in the entry then tells where it was run.
        sender.Join();

        Steps();

        Assert.Equal([$"result on {Environment.CurrentManagedThreadId}", "a.start", "a.step"], _trace[..3]);
    }

    [Fact]
    public void An_exception_is_logged_and_everyone_else_still_runs()
    {
        var thrower = NewNode().Add(new Probe("a", _trace));
        NewNode().Add(new Probe("b", _trace));
        // A throw expression is allowed only inside a larger expression, hence the conditional and
        // the discard. The probe throws in both frames, so two logged exceptions also show that it
        // is not switched off after the first.
        thrower.During = callback => _ = callback == "frame" ? throw new InvalidOperationException("boom") : 0;

        Frames(2);

        Assert.Equal(2, _trace.Count(entry => entry == "b.frame"));
        Assert.Equal([LogType.Exception, LogType.Exception], TakeErrors().Select(error => error.Type));
    }

    [Fact]
    public void Switching_off_and_on_within_a_frame_never_doubles_a_callback()
    {
        var first = NewNode().Add(new Probe("a", _trace));
        var second = NewNode().Add(new Probe("b", _trace));
        // Probe "a" was made first and has had its frame callback by now, so coming back into the
        // running list must not give it a second one, nor a second start.
        second.During = callback =>
        {
            if (callback != "frame")
                return;
            first.Node.Active = false;
            first.Node.Active = true;
        };

        Frames(3);

        Assert.Equal(3, _trace.Count(entry => entry == "a.frame"));
        Assert.Single(_trace, "a.start");
    }

    [Fact]
    public void Destruction_waits_for_the_end_of_the_frame_and_takes_the_children()
    {
        var parent = NewNode();
        var child = parent.AddChild("Child").Add(new Probe("child", _trace));

        parent.Destroy();
        Assert.True(child.IsAlive);
        Frames();

        Assert.False(child.IsAlive);
        // The child still gets its late callback in the frame in which its parent was destroyed;
        // disable and destroy come after it.
        Assert.Equal(["child.late", "child.disable", "child.destroy"], _trace[^3..]);
    }

    [Fact]
    public void A_scene_load_spares_only_what_is_kept()
    {
        World.Scenes.Register("Next", _ => { });
        // The kept node hangs under a parent that is not kept itself, so it has to survive, and
        // stay active, without that parent.
        var (kept, dropped) = (NewNode().AddChild("Kept"), NewNode());
        kept.KeepAcrossScenes();

        // Load only asks for the scene, and the old nodes live until the frame runs; LoadNow, used
        // above, changes the scene before it returns.
        World.Scenes.Load("Next");
        Assert.True(dropped.IsAlive);
        Frames();

        Assert.True(kept.ActiveInTree);
        Assert.False(dropped.IsAlive);
    }

    private sealed class CountingRenderer(Action drawn) : IRenderer
    {
        public void DrawFrame() => drawn();

        public byte[] Photograph(Camera camera, Vector2Int size) => [];
    }
}
