using Quorvane.Content.Screens;
using Quorvane.Content.Templates;
using Quorvane.Engine.Graphics;
using Quorvane.Engine.Scenes;
using Quorvane.Game.Enemies;
using Quorvane.Game.Heroes;
using Quorvane.Game.Map;
using Quorvane.Game.Run;

namespace Quorvane.Content.Scenes;

/// <summary>
/// The scene of a run. Each area has a builder of its own beside this file; here their parts are only handed to the
/// controller, a paragraph to an area.
/// </summary>
public static class GameScene
{
    public static void Build(Node root)
    {
        if (World.Current.Renderer is not null)
            BuildMeshesAhead();

        // Heroes
        var hero = HeroScene.AddHero(root);

        // HUD
        var hud = new HudScreen(root);
        SkillButton.Add(hud.Canvas, hero.skillInstant);
        var overview = RewardsOverview.Add(root);
        DebugScreen.Add(root);

        // Input, view and pop-ups
        var input = root.Add(new InputManager { _mobileInput = hud.Stick });
        var focus = root.Add(new SelectController());
        var cameras = CameraScene.Add(root, hero.Node);

        var run = root.Add(new GamePlayInstance
        {
            // Heroes
            hero = hero,
            equipFactory = HeroScene.Equipment(),
            bulletFactory = HeroScene.Bullets(),
            vehicleFactory = new VehicleFactory { vehicleTypeDict = Vehicles.All },
            vehicleManager = root.Add(new VehicleManager()),

            // Enemies
            characterFactory = EnemyScene.Factory(),
            enemyManager = root.Add(new EnemyManager()),

            // Map
            gridFactory = MapScene.Factory(),
            mapGridCreator = MapScene.AddMap(root, hud),
            chestRewardManager = new ChestRewardManager(),
            nestLight = MapScene.AddNestLight(root),

            // Cards
            extraRewardImages = [new Sprite("MedicalBag"), new Sprite(Theme.CoinIcon)],
            gainRewardShowRootGUI = overview,

            // HUD
            heroStateGUI = hud.HeroState,
            threatenGUI = hud.Threat,
            scoreBoardGUI = hud.ScoreBoard,
            guardDefenseHealth = hud.GuardHealth,
            guardMap = hud.Radar,
            mapTips = Maps.AddPauseMap(overview),
            destArrowRect = hud.ArrowArea,
            overlays = hud.Overlays,
            achieveTips = hud.Toast,
            popNumManager = DamageNumbers.Manager(),
            gameCompleteGUI = ResultScreen.Add(root, won: true),
            gameOverGUI = ResultScreen.Add(root, won: false),

            // Victory
            gameCompleteLogicPrefab = Victory.Sequence,

            // Input, view and pop-ups
            inputManager = input,
            playerInput = root.Add(Controls.ForRun(input, focus)),
            cameraController = cameras.Controller,
            normalCamera = cameras.Controller.camera,
            orthCamera = cameras.Orthographic,
            transfromMaskAni = Transition.Iris.Create(root),
            guiFactoty = PopUpScene.Factory(),
            popUpManager = PopUpScene.AddStack(root, focus),
        });

        // Last, so that nothing reaches a controller that is still being wired.
        run.open();
    }

    /// <summary>What the hero meets for the first time must not make the game stumble.</summary>
    private static void BuildMeshesAhead()
    {
        var dormant = new Node("Samples");
        MapScene.AddSamples(dormant);
        foreach (var row in EnemyScene.Factory().kinds)
            row.template.Create(dormant);
        Mesh.BuildAhead(dormant);
    }
}
