using Quorvane.Engine.Animation;
using Quorvane.Engine.Graphics;
using Quorvane.Engine.Scenes;
using Quorvane.Engine.Ui;
using Quorvane.Screens.Hud;
using SoundType = Quorvane.Game.Run.SoundManager.SoundType;

namespace Quorvane.Content.Screens;

/// <summary>The banners that announce a turn in the run or trouble with the save, and the red flash of a hit.</summary>
internal static class HudTips
{
    public const float Width = 860;

    private const float BloodSeconds = 0.7f;

    private static readonly Curve Steady = Curve.Linear((0, 0), (0.06f, 1), (0.8f, 1), (1, 0));

    public static readonly Template<TipShowGUI> ThreatUp = new(nameof(ThreatUp), node => node.Add(new TipShowGUI
    {
        cg = AddBanner(node, "Tips.ThreatUp", "Biohazard", Theme.Warning, size: 28),
        ac = Steady,
        autoDestroy = false,
        appearSound = SoundType.ThreanUp,
    }));

    public static readonly Template<TipShowGUI> TowerTaken = new(nameof(TowerTaken), node => node.Add(new TipShowGUI
    {
        cg = AddBanner(node, "Tips.TowerTaken", GoalMarks.TowerIcon, Theme.Objective, size: 34),
        ac = Steady,
        showTime = 3,
    }));

    public static readonly Template<TipShowGUI> BossWarning = Warning("Tips.BossWarning", "Alert", SoundType.BossAppearWarning, 3.5f);
    public static readonly Template<TipShowGUI> FinalStage = Warning("Tips.FinalStage", "Skull", SoundType.FinalStageWarning, 5);

    /// <summary>
    /// Says over whatever screen is open that progress is not being saved and why, or that it is saved again. It hands out
    /// its words, which are all that start-up knows of it, and takes the place of the one before it.
    /// </summary>
    public static readonly Template<Label> SaveTips = new(nameof(SaveTips), node =>
    {
        const float Height = 104;
        node.Add(new ReplacesItsLike());
        var banner = node.AddCanvas(CanvasOrder.Toast).Area("Banner").At(Anchor.Top, 0, -190).Sized(Width, Height);
        var plate = AddPlate(banner, Theme.Warning, Height);
        plate.Icon("ContentSaveAlert", 48, Theme.Warning);
        var text = plate.Paragraph(size: 26, color: Theme.Text).Sized(Width - 160, Height - 16);
        node.Add(new TipShowGUI { cg = banner.Group(), ac = Steady, showTime = 12 });
        return text;
    });

    /// <summary>It runs on real time, or it would hang over a panel that opens just after the hit.</summary>
    public static readonly Template<Image> Blood = new(nameof(Blood), node =>
    {
        var red = Color.Hex("#D80F24");
        var towardEdges = new Gradient(red.WithAlpha(0.55f), GradientDirection.Outward, 0.85f, 1.45f);
        var rim = node.Add(new Image { Color = red.WithAlpha(0), Gradient = towardEdges });
        var fade = rim.Stretched().SlideClip(Vector2.Zero, Curve.Smooth((0, 1), (BloodSeconds, 0))).Event(BloodSeconds, node.Destroy);
        node.Add(new ClipPlayer(fade) { PlaysOnEnable = true });
        return rim;
    });

    private static Template<TipShowGUI> Warning(string key, string icon, SoundType sound, float seconds) =>
        new(key, node => node.Add(new TipShowGUI
        {
            cg = AddBanner(node, key, icon, Theme.Health, size: 38, alarm: true),
            ac = Steady,
            showTime = seconds,
            appearSound = sound,
        }));

    /// <summary>
    /// The words stand on a solid plate, whole from the moment they are in until they fade, so that they read over any
    /// street. A warning draws the eye with its sign, which beats like an alarm.
    /// </summary>
    private static CanvasGroup AddBanner(Node node, string key, string icon, Color color, float size, bool alarm = false)
    {
        node.Add(new ReplacesItsLike());
        var banner = node.AsWidget().Sized(Width, size * 1.5f);
        var plate = AddPlate(banner, color, size * 1.5f);

        var sign = plate.Icon(icon, size * 1.1f, color);
        if (alarm)
            sign.Pulsing(1.25f, seconds: 0.5f);
        plate.Label(key, size, Color.Lerp(color, Color.White, 0.25f)).InCapitals(0.06f);
        return banner.Group();
    }

    /// <summary>The solid plate of a banner, edged in its colour, on which its words lie in a row.</summary>
    private static Image AddPlate(UiRect banner, Color color, float height)
    {
        var plate = banner.Shape(Theme.SolidPanel).Named("Plate").High(height).AsRow(gap: 16, paddingX: 26).PopIn();
        plate.Node.Add(new ShrinkToWidth(Width));
        plate.Border = (Theme.EdgeWidth, color);
        return plate;
    }
}
