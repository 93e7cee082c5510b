/*
 * Builds a test floor with a looping set of things to look at: an effect, a crowd for measuring
 * performance, and three models that the camera can switch between. Build adds the floor first,
 * then the models, since the camera script needs them as its targets, and last the help panel,
 * which needs the camera's photo component. The small helper methods each make one model and
 * return its node.
 */
using Quorvane.Content.Effects;
using Quorvane.Content.Models;
using Quorvane.Content.Screens;
using Quorvane.Content.Templates;
using Quorvane.Engine.Animation;
using Quorvane.Engine.Graphics;
using Quorvane.Engine.Physics;
using Quorvane.Engine.Scenes;
using Quorvane.Engine.Ui;
using Quorvane.Game.Enemies;
using Quorvane.Game.Run;
using Quorvane.Game.Services;

namespace Quorvane.Content.Scenes;

/// <summary>A bare floor for the developers, on which models, clips and effects are tried out and photographed.</summary>
public static class TestScene
{
    private const float FloorSize = 400;
    private const float GridStep = 4;

    private static readonly Vector3 CameraOffset = new(0, 15, -20);

    /// <summary>
    /// A dark square with a line every 4 units both ways. From -200 to 200 that makes 101 lines in
    /// each direction. They lie 0.02 above the asphalt so that the two surfaces do not flicker
    /// through each other.
    /// </summary>
    private static readonly Mesh Floor = new("TestFloor", m =>
    {
        m.Tile(default, new Vector2(FloorSize), Palette.Asphalt);
        for (var line = -FloorSize / 2; line <= FloorSize / 2; line += GridStep)
        {
            m.Tile(new(line, 0.02f, 0), new Vector2(0.06f, FloorSize), Palette.Pavement);
            m.Tile(new(0, 0.02f, line), new Vector2(FloorSize, 0.06f), Palette.Pavement);
        }
    });

    public static void Build(Node root)
    {
        var floor = root.AddChild("Floor");
        floor.Add(new MeshView(Floor) { Shadow = ShadowMode.None });
        // Half the box's height below zero, so that its top is level with the drawn floor.
        floor.AddSolid(Layer.GridCheck, size: new Vector3(FloorSize, 1, FloorSize), center: new Vector3(0, -0.5f, 0));

        root.AddEffect(CommonEffects.Blast, scale: 2, at: new Vector3(-6, 0.5f, 3)).Add(new PartiSysTest());
        root.AddChild("Crowd", new(5, 0, 2)).Add(new PerformanceRoot
        {
            enemyInfos = [new(Extra(DogModel.Body), 42), new(Extra(SpiderModel.Body), 63)],
            testObj = Extra(BruteModel.Body),
            testNum = 21,
        });

        // The order matters: the first model is the one the camera starts on.
        Node[] models = [AddSpider(root), AddHero(root), AddDrifter(root)];
        var camera = root.AddChild("Camera", CameraOffset);
        // The camera stands at the offset from the origin, so the reversed offset points it
        // straight at the origin.
        camera.Face(-CameraOffset);
        camera.Add(new Camera());
        camera.Add(new CamScript { offset = CameraOffset, target = models[0], models = models });
        AddHelp(root, camera.Add(new TakePhoto()));
    }

    /// <summary>
    /// Wraps a mesh in a template, since the crowd takes templates. The figure becomes a child of
    /// the template's node, so its half turn is kept whatever way that node is turned.
    /// </summary>
    private static Template<Node> Extra(Mesh body) => new(body.Name, node =>
    {
        Scenery.Figure(node, body, default, yaw: 180);
        return node;
    });

    /// <summary>
    /// The animator and the agent are added to the node while the script's fields are filled in, so
    /// both are in place before the script itself is added.
    /// </summary>
    private static Node AddSpider(Node root)
    {
        var node = root.AddChild("Spider");
        node.Yaw = 200;
        node.Add(new MeshView(TestSpiderModel.Body));
        node.Add(new SpiderScript
        {
            a = node.Add(
                new Animator(TestSpiderModel.Body.Data.Skeleton!, TestSpiderModel.Idle) { Loops = [("curSpeed", EnemyClips.move)] }),
            ag = node.Add(new NavigationAgent()),
        });
        return node;
    }

    /// <summary>
    /// Holds the figures that HeroTemplate adds, with index 1 as the starting choice.
    /// </summary>
    private static Node AddHero(Node root)
    {
        var node = root.AddChild("Hero", new(-4, 0, -1));
        node.Yaw = 160;
        node.Add(new ActiveCharacter { cmc = HeroTemplate.AddFigures(node), index = 1 });
        return node;
    }

    /// <summary>
    /// A bright sphere with a trail behind it, so that the trail can be judged while the node
    /// moves.
    /// </summary>
    private static Node AddDrifter(Node root)
    {
        var node = root.AddChild("Drifter", new(-3, 2, 6));
        node.Add(new MeshView(Primitives.Sphere, Material.Bright) { Color = Palette.Cyan });
        node.Add(new TrailView(Brush.Soft, Palette.Cyan, 0.6f, 2));
        node.Add(new movex());
        return node;
    }

    /// <summary>
    /// The photo button is the only control bound to an action here; the key hints are given
    /// nothing but a key and a text. The panel hangs from the top left corner, 40 in from both
    /// edges.
    /// </summary>
    private static void AddHelp(Node root, TakePhoto photo)
    {
        var panel = root.AddChild("Help").AddCanvas().Panel().At(Anchor.TopLeft, 40, -40).AsColumn(padding: 20, align: Anchor.TopLeft);
        panel.Paragraph("TestScene.Mouse", 24, Theme.Quiet);
        panel.KeyHint("1", "TestScene.Hit");
        panel.KeyHint("2", "TestScene.Death");
        panel.KeyHint("C", "TestScene.Effect");
        panel.KeyHint("Tab", "TestScene.NextModel");
        panel.KeyHint("Esc", "GameMenu.Quit");
        panel.Button("TestScene.Photo", "Camera", Theme.Amber).OnClick(photo.takePhoto);
    }
}
