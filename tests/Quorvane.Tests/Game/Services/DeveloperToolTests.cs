/*
 * Exercises the debug panel, its free card, the photo tool and the test scene. UseDeveloperKeys
 * comes before StartRun, Tap(Key.P) then opens the panel, and Press clicks its buttons by node
 * name. The tests check that the buttons act on the run, that the panel stays shut without the
 * setting, and that shortcuts cost the ranking and end with the run.
 */
namespace Quorvane.Tests.Game.Services;

public sealed class DeveloperToolTests : ServiceTest
{
    private static Node Panel => Run.Node.GetInChildren<DebugTool>()!.GUIRoot;

    [Fact]
    public void The_panel_opens_on_P_and_its_buttons_reach_the_run()
    {
        UseDeveloperKeys();
        StartRun();
        var panel = Panel;
        Tap(Key.P);
        Seconds(0.3f);
        Assert.True(Screen.PointerVisible);

        Press("Money", "NoHurt", "FastMove", "FastProgress", "Unlock", "Spider");
        Assert.Equal((1000, true, 10f, 0.01f), (Run.extraGainMoney, Run.hero.noHurt, DebugTool.fastMoveScale, DebugTool.progressFastRatio));
        Assert.True(Save.gameData.gameModeBroodWarUnlock);
        Assert.NotEmpty(Run.enemyManager.enemySet);

        var level = Run.hero.curLevel;
        Press("NoEnemy", "Level");
        Assert.Empty(Run.enemyManager.enemySet);
        // The level does not rise at the click itself, so play goes on until it has, for at most
        // two seconds.
        PlayUntil(() => Run.hero.curLevel == level + 1, withinSeconds: 2);
        Tap(Key.P);
        Assert.False(panel.Active);
    }

    [Fact]
    public void As_shipped_P_opens_nothing()
    {
        StartRun();
        Tap(Key.P);
        Seconds(0.5f);
        Assert.False(Panel.Active);
    }

    /// <summary>
    /// The row without a shortcut proves that such a run is ranked at all. FastMove adds no money
    /// and rules the run out just the same.
    /// </summary>
    [Theory]
    [InlineData(null, 1)]
    [InlineData("Money", 0)]
    [InlineData("FastMove", 0)]
    public async Task A_run_won_with_a_short_cut_is_not_ranked(string? shortCut, int ranked)
    {
        UseDeveloperKeys();
        Await(() => Save.PlayfabID is { Length: > 0 });
        StartRun();
        if (shortCut is not null)
        {
            Tap(Key.P);
            Press(shortCut);
        }

        Seconds(2);
        Run.gameComplete();
        Seconds(1);
        // The score is looked for in the board of each range, so it must be in all of them or in
        // none.
        foreach (var range in Enum.GetValues<RankRangeType>())
            Assert.Equal(ranked, (await Answer(Client.readTopOf(new Leaderboard(RankModType.normalDiff, range)))).Count);
    }

    [Fact]
    public void What_the_panel_sped_up_is_slow_again_in_the_next_run()
    {
        UseDeveloperKeys();
        StartRun();
        Tap(Key.P);
        Press("FastMove", "FastProgress");
        // These are static values that would outlive the run, so starting the next one has to set
        // them back to 1.
        DebugTool.stageTimeScale = 0.1f;

        StartRun();
        Assert.Equal((1f, 1f, 1f), (DebugTool.fastMoveScale, DebugTool.progressFastRatio, DebugTool.stageTimeScale));
    }

    [Fact]
    public void The_free_card_gets_a_slot_when_all_are_full()
    {
        StartRun();
        var pool = Run.builderRewardManager;
        var slots = pool.holdSlotNum;
        // Fills the slots with distinct cards but holds splitLaser back, so that it is not among
        // those taken.
        foreach (var card in pool.builderPoolDict.Values.Where(card => card.itemType != BuilderItemType.splitLaser).Take(slots))
            Run.takeCard(card.nextStep);

        DebugTool.speacial();
        // The second call must not open another slot, so the count grows by one and not two.
        DebugTool.speacial();
        Assert.Equal(slots + 1, pool.holdSlotNum);
    }

    /// <summary>
    /// A series of 0 takes one photo without a number, and a series of 3 numbers them from 0.
    /// Slashes, the backslash and the colon become underscores while dots stay, so the name cannot
    /// lead to another folder.
    /// </summary>
    [Theory]
    [InlineData("Shot", 0, "Shot.png")]
    [InlineData("Shot", 3, "Shot0.png Shot1.png Shot2.png")]
    [InlineData("../..\\C:/x", 0, ".._.._C__x.png")]
    public void Photos_stay_in_their_folder(string name, int series, string files)
    {
        World.Renderer = new BlankRenderer();
        var camera = NewNode().Add(new Camera());
        camera.Node.Add(new TakePhoto { photoFileName = name, continuousTakeCount = series, continuousTakeGap = 0.1f }).takePhoto();
        Seconds(1);

        Assert.Equal(files.Split(' '), Directory.GetFiles(TakePhoto.folder).Select(Path.GetFileName).Order());
    }

    [Fact]
    public void The_test_scene_answers_its_keys()
    {
        World.Scenes.LoadNow(SceneNames.test);
        var spider = World.Roots.Select(root => root.GetInChildren<SpiderScript>()).OfType<SpiderScript>().Single();
        var goal = new Vector3(-6, 0, 4);
        Frames();
        // Clicks the pixel under which the goal lies on the ground, so the camera's projection and
        // the way back from the mouse are tested along with the walk.
        Devices.Mouse.Click(Camera.Main!.WorldToScreen(goal).AsVector2());
        PlayUntil(() => spider.a.Current.Name == EnemyClips.move);
        Seconds(3);
        Assert.True(spider.Node.Position.IsWithin(0.1f, goal));

        Tap(Key.Digit2, Key.Tab, Key.C, Key.Escape);
        Assert.False(spider.IsLive);
        Assert.Equal("V", Assert.Single(TakeErrors()).Message);
        Assert.True(Platform.QuitRequested);
    }

    /// <summary>
    /// Copies the current settings with one value changed, leaving the others as they were.
    /// </summary>
    private static void UseDeveloperKeys() => AppSettings.current = AppSettings.current with { developerKeys = true };

    private void Press(params string[] names)
    {
        // The panel is looked up anew for each name, and Single throws if a button is missing or
        // its name occurs twice.
        foreach (var name in names)
            Click(Panel.AllInChildren<Button>().Single(button => button.Node.Name == "Debug." + name));
    }

    private sealed class BlankRenderer : IRenderer
    {
        public void DrawFrame() { }

        /// <summary>
        /// One byte is enough here, since the test compares file names and does not open the
        /// images.
        /// </summary>
        public byte[] Photograph(Camera camera, Vector2Int size) => [0];
    }
}
