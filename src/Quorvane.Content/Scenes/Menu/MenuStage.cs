using Quorvane.Content.Models;
using Quorvane.Content.Templates;
using Quorvane.Engine.Animation;
using Quorvane.Engine.Graphics;
using Quorvane.Engine.Scenes;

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
    private static readonly Framing TitleView =
        new(Eye: new(-2.3f, 2.1f, -6.2f), Aim: new(-2.25f, 1.95f, 0), FieldOfView: 44, HeroYaw: 228);
    private static readonly Framing CloseView = new(Eye: new(0.3f, 1.9f, -5.3f), Aim: new(0.3f, 1.1f, 0), FieldOfView: 38, HeroYaw: 138);

    public MenuStage(Node root)
    {
        var stage = root.AddChild("Stage");
        stage.Add(new SceneLight(Sundown));
        MenuStreet.Add(stage);
        MenuHorde.Add(stage);

        stage.AddPool(default, Palette.Lamplight.WithAlpha(0.4f), size: 6);
        var spot = stage.AddChild("Hero");
        Stand = new HeroStand(spot);

        var mount = stage.AddChild("Camera");
        var camera = mount.AddChild("Lens").Add(new Camera());
        camera.Node.Add(new Sway { Reach = new Vector3(0.06f, 0.025f, 0), Seconds = 11 });
        Approach = mount.Add(new ClipPlayer(new UiClip().Track(Curve.Smooth((0, 0), (GlideSeconds, 1)), share =>
        {
            mount.Position = Vector3.Lerp(TitleView.Eye, CloseView.Eye, share);
            mount.LookAt(Vector3.Lerp(TitleView.Aim, CloseView.Aim, share));
            camera.FieldOfView = float.Lerp(TitleView.FieldOfView, CloseView.FieldOfView, share);
            spot.Yaw = float.Lerp(TitleView.HeroYaw, CloseView.HeroYaw, share);
        })));
    }

    public HeroStand Stand { get; }

    /// <summary>Glides the camera from the title's view up to the hero.</summary>
    public ClipPlayer Approach { get; }

    private sealed record Framing(Vector3 Eye, Vector3 Aim, float FieldOfView, float HeroYaw);
}
