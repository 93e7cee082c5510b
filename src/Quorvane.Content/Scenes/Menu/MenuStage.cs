namespace Quorvane.Content.Scenes;

/// <summary>What the menu is set in: the hero on a crossing at sundown, and the horde behind a barricade up the avenue.</summary>
internal sealed class MenuStage
{
    private const float GlideSeconds = 0.7f;

    private static readonly Lighting Sundown = new()
    {
        Sun = Color.Hex("#FFC898"),
        SunStrength = 1,
        ToSun = Vector3.Normalize(new Vector3(-0.5f, 0.5f, -0.7f)),
        Sky = Color.Hex("#8890D8"),
        SkyStrength = 0.6f,
        Haze = Color.Hex("#3A2545"),
        HazeStart = 8,
        HazeEnd = 150,
        Vignette = 0.6f,
    };

    // The title keeps the hero to the right of the logo; the choice screen has them in the gap between its lists.
    private static readonly (Vector3 Eye, Vector3 Aim) TitleView = (new(-2.6f, 1.5f, -7.4f), new(-2.2f, 2.15f, 0));
    private static readonly (Vector3 Eye, Vector3 Aim) CloseView = (new(0.25f, 1.5f, -5.4f), new(0.25f, 1.06f, 0));

    public MenuStage(Node root)
    {
        var stage = root.AddChild("Stage");
        stage.Add(new SceneLight(Sundown));
        MenuStreet.Add(stage);
        MenuHorde.Add(stage);

        stage.AddPool(default, Palette.Lamplight.WithAlpha(0.55f), size: 6);
        var spot = stage.AddChild("Hero");
        spot.Yaw = 152;
        Stand = new HeroStand(spot);

        var mount = stage.AddChild("Camera");
        mount.AddChild("Lens").Add(new Camera()).Node.Add(new Sway { Reach = new Vector3(0.06f, 0.025f, 0), Seconds = 11 });
        Approach = mount.Add(new ClipPlayer(new UiClip().Track(Curve.Smooth((0, 0), (GlideSeconds, 1)), share =>
        {
            mount.Position = Vector3.Lerp(TitleView.Eye, CloseView.Eye, share);
            mount.LookAt(Vector3.Lerp(TitleView.Aim, CloseView.Aim, share));
        })));
    }

    public HeroStand Stand { get; }

    /// <summary>Glides the camera from the title's view up to the hero.</summary>
    public ClipPlayer Approach { get; }
}
