using Quorvane.Content.Models;
using Quorvane.Content.Screens;
using Quorvane.Engine.Animation;
using Quorvane.Engine.Scenes;
using Quorvane.Engine.Ui;
using Quorvane.Screens.Hud;

namespace Quorvane.Content.Templates;

/// <summary>The bits of interface that belong to the hero: the crosshair, the pointer, the reload bar and the floating texts.</summary>
internal static class HeroMarks
{
    /// <summary>How many canvas units one unit of ground takes up around the hero.</summary>
    private const float GroundUnit = 46;

    /// <summary>Keeps the crosshair's ring readable when there is hardly any spread.</summary>
    private const float RingMargin = 14;

    private const float FloatSeconds = 0.9f;

    private const float OverHead = 4.1f;

    public static readonly Template<Label> MissText = Floating(nameof(MissText), canvas => canvas.Label(size: 36, color: Palette.Ice));
    public static readonly Template<Label> MoneyNumber = Floating(nameof(MoneyNumber), canvas => canvas.Price(38));

    public static AimGUI AddCrosshair(Node parent)
    {
        var crosshair = parent.AddChild("Crosshair").AddCanvas(CanvasOrder.Crosshair).Area("Aim").Sized(0, 0);
        var range = crosshair.Area("Range").Sized(AimGUI._originRange * GroundUnit, AimGUI._originRange * GroundUnit);
        var rim = Theme.Well.WithAlpha(0.5f);

        range.Shape(rim, Image.Round).Stretched(-RingMargin - 1.5f).Stroke = 6;
        var ring = range.Shape(Theme.Text, Image.Round).Stretched(-RingMargin).With(image => image.Stroke = 3);
        foreach (var side in new[] { Anchor.Left, Anchor.Right, Anchor.Top, Anchor.Bottom })
        {
            var isUpright = side.X == Anchor.Top.X;
            ring.Shape(Theme.Text, radius: 2).Sized(isUpright ? 4 : 14, isUpright ? 14 : 4).At(side, pivot: Anchor.Center);
        }

        // Without a target, the automatic aim rests on the hero.
        crosshair.Node.Add(new YieldToHero(_ => SettingPanel.autoAim ? crosshair.Node.Position : null));

        var dot = crosshair.Shape(Theme.Text, Image.Round).Sized(9, 9).With(image => image.Border = (2, rim));
        return crosshair.Node.Add(new AimGUI { rangeTrans = range, circleImage = dot });
    }

    public static Slider AddReloadBar(Node hero) => hero.AddWorldCanvas(OverHead).Bar(Palette.Yellow, 76, 10).Hidden();

    /// <summary>A pointer over the head, which no crowd and no blast can hide.</summary>
    public static void AddPointer(Node figure)
    {
        var place = figure.AddWorldCanvas(OverHead).Area("Pointer").Sized(0, 0).At(Anchor.Center, y: 22);
        place.Icon("TriangleDown", 38, Theme.Well).At(Anchor.Center, y: -2);
        place.Icon("TriangleDown", 25, Palette.White).At(Anchor.Center);
    }

    private static Template<Label> Floating(string name, Func<UiElement, Label> addLabel) => new(name, node =>
    {
        var canvas = node.AddWorldCanvas(height: 1.6f);
        var group = canvas.Group();
        var rise = Curve.Linear((0, 1.6f), (0.2f, 2.6f), (FloatSeconds, 3.4f));
        var clip = new UiClip()
            .Track(rise, height => canvas.Node.LocalPosition = Vector3.UnitY * height)
            .Track(Curve.Smooth((0, 0.5f), (0.1f, 1.2f), (0.22f, 1)), canvas.Node.SetUniformScale)
            .Track(Curve.Linear((FloatSeconds * 0.6f, 1), (FloatSeconds, 0)), alpha => group.Alpha = alpha)
            .Event(FloatSeconds, node.Despawn);
        node.Add(new ClipPlayer(clip) { PlaysOnEnable = true });
        return addLabel(canvas).Outlined();
    });
}
