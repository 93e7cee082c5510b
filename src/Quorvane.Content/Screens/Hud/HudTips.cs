namespace Quorvane.Content.Screens;

/// <summary>The banners that announce a turn in the run or a held save, and the red flash of a hit.</summary>
internal static class HudTips
{
    public const float Width = 860;

    private const float BloodSeconds = 0.7f;

    private static readonly Curve Steady = Curve.Linear((0, 0), (0.06f, 1), (0.8f, 1), (1, 0));
    private static readonly Curve Alarm =
        Curve.Smooth((0, 0), (0.05f, 1), (0.2f, 0.5f), (0.35f, 1), (0.5f, 0.5f), (0.65f, 1), (0.85f, 1), (1, 0));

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
    /// Says from the start, over whatever screen is open, that the save file was held and progress goes unsaved. It hands
    /// out its words, which is all that start-up needs to know of it.
    /// </summary>
    public static readonly Template<Label> SaveHeld = new(nameof(SaveHeld), node =>
    {
        const float Height = 104;
        var banner = node.AddCanvas(CanvasOrder.Toast).Area("Banner").At(Anchor.Top, 0, -190).Sized(Width, Height);
        AddFrame(banner, Theme.Warning);

        var words = banner.Row(gap: 18).Stretched().PopIn();
        words.Icon("ContentSaveAlert", 48, Theme.Warning);
        var text = words.Paragraph("Tips.SaveHeld", 26, Theme.Text).Sized(Width - 160, Height - 16).Outlined();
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
            cg = AddBanner(node, key, icon, Theme.Health, size: 38),
            ac = Alarm,
            showTime = seconds,
            appearSound = sound,
        }));

    private static CanvasGroup AddBanner(Node node, string key, string icon, Color color, float size)
    {
        node.Add(new ReplacesItsLike());
        var banner = node.AsWidget().Sized(Width, size * 1.5f);
        AddFrame(banner, color);

        var words = banner.Row(gap: 16).PopIn();
        words.Icon(icon, size * 1.1f, color);
        words.Label(key, size, Color.Lerp(color, Color.White, 0.25f)).InCapitals(0.06f).Outlined();
        return banner.Group();
    }

    /// <summary>A dark band across the banner, edged above and below in its colour.</summary>
    private static void AddFrame(UiRect banner, Color color)
    {
        AddBand(banner.Area("Band").Stretched(), Theme.Well.WithAlpha(0.9f));
        AddBand(banner.Area("Edge").Across(Anchor.Top, Theme.EdgeWidth), color);
        AddBand(banner.Area("Edge").Across(Anchor.Bottom, Theme.EdgeWidth), color);
    }

    /// <summary>Fills an area with a colour that fades out toward both ends.</summary>
    private static void AddBand(UiRect area, Color color)
    {
        var clear = color.WithAlpha(0);
        area.Shape(clear, radius: 0).Inset(right: Width / 2).Gradient = new Gradient(color, GradientDirection.Right, End: 0.7f);
        area.Shape(color, radius: 0).Inset(left: Width / 2).Gradient = new Gradient(clear, GradientDirection.Right, Start: 0.3f);
    }
}
