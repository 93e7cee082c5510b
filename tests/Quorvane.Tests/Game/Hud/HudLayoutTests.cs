namespace Quorvane.Tests.Game.Hud;

/// <summary>What the HUD draws over what, with everything that can come up at once, in the two common windows.</summary>
public sealed class HudLayoutTests : GameTest
{
    private readonly EventHelper _events = new();

    private static Node Marks => Run.overlaysView.arrowGUIRoot;

    public static TheoryData<int, int> Windows => new() { { 1280, 720 }, { 1920, 1080 } };

    [Theory]
    [MemberData(nameof(Windows))]
    public void Nothing_covers_a_mark_of_a_goal_or_its_distance(int width, int height)
    {
        StartCrowdedHud(width, height);
        var covers = DrawnBeyondTheMarks();
        // Goals far off all round, and goals in sight right under each thing that the HUD draws.
        var farOff = Enumerable.Range(0, 36).Select(i => Run.hero.pos + 400 * new Vector3(MathF.Cos(i * MathF.Tau / 36), 0, MathF.Sin(i * MathF.Tau / 36)));
        var goals = farOff.Concat(covers.Select(cover => GroundUnder(cover.Center))).ToArray();
        var marks = goals.Select(_ => Run.spawnArrowGUI(isMoveChest: false)).ToArray();
        foreach (var (mark, goal) in marks.Zip(goals))
            mark.setPos(goal);
        Frames(2);

        var area = Run.destArrowRectUI.ScreenBounds;
        foreach (var mark in Marks.AllInChildren<DestArrowGUI>().Where(mark => mark.IsLive))
        {
            Box[] drawn = [mark.Rect.ScreenBounds, mark.distText.Rect.ScreenBounds];
            foreach (var box in drawn)
            {
                var covering = covers.Where(cover => Overlap(cover, box)).ToArray();
                Assert.True(covering.Length == 0, $"The mark at {mark.Node.Position.AsVector2()} lies under {string.Join(", ", covering)}.");
                Assert.Equal(box, box.Intersect(area));
            }

            // A mark of a goal far off stands as far out as it can: a little further, and it would lie on something or leave the area.
            if (!marks[..36].Contains(mark))
                continue;
            var further = 3 * Vector2.Normalize(mark.Node.Position.AsVector2() - Screen.Size / 2);
            var moved = drawn.Append(mark.arrowTip.ScreenBounds).Select(box => new Box(box.Min + further, box.Max + further));
            Assert.Contains(moved, box => box.Intersect(area) != box || covers.Any(cover => Overlap(cover, box, by: 0)));
        }
    }

    /// <summary>
    /// Something of the HUD comes up where a mark stands on its goal: a banner, a button, or the corner map of a narrower
    /// window. On the next frame the mark has stepped aside and points at the goal.
    /// </summary>
    [Theory]
    [InlineData("banner")]
    [InlineData("button")]
    [InlineData("window")]
    public void A_mark_makes_room_by_the_next_frame_for_what_comes_up(string what)
    {
        StartSettledRun();
        var (bring, takeAway, cover) = Arrival(what);
        bring();
        Seconds(1);
        var goal = GoalUnder(cover().ScreenBounds.Center);
        takeAway();
        Seconds(1);

        var mark = (DestArrowGUI)Run.spawnArrowGUI(isMoveChest: false);
        mark.setPos(goal);
        Frames(2);
        Assert.False(mark.arrowTrans.Active, "With nothing in the way, the mark stands on its goal.");

        bring();
        Frames(2);
        var (covered, drawn) = (cover().ScreenBounds, mark.Rect.ScreenBounds.Union(mark.distText.Rect.ScreenBounds));
        Assert.True(mark.arrowTrans.Active && !Overlap(covered, drawn), $"The mark at {drawn} lies on {covered}.");
    }

    [Theory]
    [MemberData(nameof(Windows))]
    public void The_crosshair_passes_under_the_clock(int width, int height)
    {
        StartSettledRun(width, height);
        SettingPanel.autoAim = false;
        var clock = ((ThreatenGUI)Run.threatenGUI).Node.Require<UiRect>().ScreenBounds;
        Devices.Mouse.MoveTo(clock.Center);
        Frames(2);

        var draws = Draws();
        var crosshair = Run.hero.equipSystem.aimView.Node;
        var backdrop = Array.FindIndex(draws, draw => IsAt(DrawnBox(draw), clock));
        var dot = Array.FindIndex(draws, draw => IsAt(DrawnBox(draw), crosshair.Require<AimGUI>().circleImage.Rect.ScreenBounds));
        Assert.Equal(clock.Center, crosshair.Position.AsVector2());
        Assert.InRange(dot, 0, backdrop - 1);
        Assert.All(draws[(backdrop + 1)..].Select(DrawnBox).Where(box => Overlap(box, clock)), box => Assert.Equal(box, box.Intersect(clock)));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void A_banner_reads_whole_on_a_solid_plate_below_the_bars(int banner)
    {
        StartSettledRun();
        var boss = Run.addBossHealthSlider(showWarning: false).Rect.ScreenBounds;
        Action[] show = [Run.showBossWarning, Run.showDestUnlockTips, Run.threatenGUI.showThreatenUpTips, Run.showFianlStageWarning];
        show[banner]();
        var tip = Run.overlaysView.tipsShowRoot.GetInChildren<TipShowGUI>()!;
        var words = tip.Node.GetInChildren<Label>()!;

        // From when it is in until it begins to fade.
        Seconds(0.4f);
        for (var shown = 0.4f; shown < tip.showTime * 0.75f; shown += Time.LongestFrame)
        {
            var draws = Draws();
            var word = Array.FindLastIndex(draws, draw => draw.Text is not null && IsAt(DrawnBox(draw), words.Rect.ScreenBounds));
            Assert.Equal(1, draws[word].Color.A * draws[word].Placement.Opacity, 0.01f);
            var plates = draws[..word].Where(draw => draw.Gradient is null && draw.Color.A * draw.Placement.Opacity > 0.99f)
                .Select(DrawnBox).Where(box => box.Intersect(DrawnBox(draws[word])) == DrawnBox(draws[word]));
            Assert.Contains(plates, plate => !Overlap(plate, boss));
            World.Frame(Time.LongestFrame);
        }
    }

    [Fact]
    public void The_corner_map_hides_the_street_behind_it()
    {
        StartSettledRun();
        var map = World.FindAll<MapTips>().Single(map => map.autoRefresh).Node.Require<UiRect>().ScreenBounds;
        var backdrop = Draws().First(draw => IsAt(DrawnBox(draw), map));
        Assert.Equal(1, backdrop.Color.A * backdrop.Placement.Opacity);
    }

    /// <summary>A run whose opening mask has gone.</summary>
    private void StartSettledRun(int width = 1920, int height = 1080)
    {
        Platform.Screen.SetResolution(new Vector2Int(width, height));
        StartEmptyRun();
        Seconds(1.5f);
    }

    /// <summary>A run at a size of window, with a boss, the banners, the key's line, the achievement and the buttons all up.</summary>
    private void StartCrowdedHud(int width, int height)
    {
        StartSettledRun(width, height);
        Run.hero.noHurt = true;
        Run.addBossHealthSlider(showWarning: true).Words.Key = "BossName.Melee";
        Run.unlockMoveChest(Run.getNewMoveChestDest()!.Value);
        Run.destGridUnlock(Run.mapCreator.curArrowDest);
        Run.threatenGUI.showThreatenUpTips();
        _events.fireEvent(CommonEvent.ID.Interact, new SceneInteractInfo(SceneInteract.Vehicle, isShow: true));
        _events.fireEvent(CommonEvent.ID.Interact, new SceneInteractInfo(SceneInteract.MapShop, isShow: true));
        Seconds(1.2f);
    }

    /// <summary>
    /// The boxes of everything that the screen's canvases show but the marks and the crosshair, which follows the pointer.
    /// What floats over the hero and the enemies belongs to the world.
    /// </summary>
    private Box[] DrawnBeyondTheMarks()
    {
        Component[] hidden = [Marks.Add(new CanvasGroup { Alpha = 0 }), Run.hero.equipSystem.aimView.Node.GetInParents<Canvas>()!, .. World.FindAll<WorldCanvas>()];
        Array.ForEach(hidden, component => component.Enabled = false);
        hidden[0].Enabled = true;
        Frames();
        Box[] drawn = [.. Draws().Select(DrawnBox).Where(box => box.Size is { X: > 0, Y: > 0 }).Distinct()];
        Array.ForEach(hidden, component => component.Enabled = !component.Enabled);
        return drawn;
    }

    /// <summary>How something comes up and goes away again, and what of it a mark must not lie on.</summary>
    private (Action Bring, Action TakeAway, Func<UiRect> Cover) Arrival(string what)
    {
        var tips = Run.overlaysView.tipsShowRoot;
        return what switch
        {
            "banner" => (Run.showDestUnlockTips, () => PlayUntil(() => !tips.AllInChildren<TipShowGUI>().Any(tip => tip.IsLive)),
                () => tips.AllInChildren<TipShowGUI>().Single(tip => tip.IsLive).Node.GetInChildren<Label>()!.Rect),
            "button" => (() => ShowInteraction(true), () => ShowInteraction(false), () => World.FindAll<VehicleUI>().Single().Shop.Rect),
            _ => (() => Platform.Screen.SetResolution(new Vector2Int(1440, 1080)), () => Platform.Screen.SetResolution(new Vector2Int(1920, 1080)),
                () => World.FindAll<MapTips>().Single(map => map.autoRefresh).Node.Require<UiRect>()),
        };
    }

    private void ShowInteraction(bool shown) =>
        _events.fireEvent(CommonEvent.ID.Interact, new SceneInteractInfo(SceneInteract.MapShop, isShow: shown));

    /// <summary>The place on the ground whose mark, hovering above it, stands at this point of the screen.</summary>
    private static Vector3 GoalUnder(Vector2 screenPoint)
    {
        var ray = Run.curCamera.ScreenToRay(screenPoint);
        return ray.Origin - ray.Direction * ((ray.Origin.Y - DestArrowGUI.hoverHeight) / ray.Direction.Y) - Vector3.UnitY * DestArrowGUI.hoverHeight;
    }

    private static Vector3 GroundUnder(Vector2 screenPoint)
    {
        var ray = Run.curCamera.ScreenToRay(screenPoint);
        return ray.Origin - ray.Direction * (ray.Origin.Y / ray.Direction.Y);
    }

    private UiDraw[] Draws() => World.Ui.DrawList.Draws.ToArray();

    private static bool IsAt(Box one, Box other) => Vector2.Distance(one.Min, other.Min) < 1 && Vector2.Distance(one.Max, other.Max) < 1;

    private static Box DrawnBox(UiDraw draw) => draw.Placement.Bounds.Transformed(draw.Placement.Transform).Intersect(draw.Placement.Clip);

    /// <summary>Whether two boxes share more than a sliver: what is drawn may be a little wider than its rectangle, as an outline is.</summary>
    private static bool Overlap(Box one, Box other, float by = 0.5f) => one.Intersect(other).Size is var shared && shared.X > by && shared.Y > by;
}
