namespace Quorvane.Tests.Game.Services;

public sealed class DeveloperToolTests : ServiceTest
{
    [Fact]
    public void The_panel_opens_on_P_and_its_buttons_reach_the_run()
    {
        StartRun();
        var panel = Run.Node.GetInChildren<DebugTool>()!.GUIRoot;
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
        PlayUntil(() => Run.hero.curLevel == level + 1, withinSeconds: 2);
        Tap(Key.P);
        Assert.False(panel.Active);

        void Press(params string[] names)
        {
            foreach (var name in names)
                Click(panel.AllInChildren<Button>().Single(button => button.Node.Name == "Debug." + name));
        }
    }

    [Fact]
    public void The_free_card_gets_a_slot_when_all_are_full()
    {
        StartRun();
        var pool = Run.builderRewardManager;
        var slots = pool.holdSlotNum;
        foreach (var card in pool.builderPoolDict.Values.Where(card => card.itemType != BuilderItemType.splitLaser).Take(slots))
            Run.takeCard(card.nextStep);

        DebugTool.speacial();
        DebugTool.speacial();
        Assert.Equal(slots + 1, pool.holdSlotNum);
    }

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
        Devices.Mouse.Click(Camera.Main!.WorldToScreen(goal).AsVector2());
        PlayUntil(() => spider.a.Current.Name == EnemyClips.move);
        Seconds(3);
        Assert.True(spider.Node.Position.IsWithin(0.1f, goal));

        Tap(Key.Digit2, Key.Tab, Key.C, Key.Escape);
        Assert.False(spider.IsLive);
        Assert.Equal("V", Assert.Single(TakeErrors()).Message);
        Assert.True(Platform.QuitRequested);
    }

    private sealed class BlankRenderer : IRenderer
    {
        public void DrawFrame() { }

        public byte[] Photograph(Camera camera, Vector2Int size) => [0];
    }
}
