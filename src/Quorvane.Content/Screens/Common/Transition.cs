using Quorvane.Engine.Animation;
using Quorvane.Engine.Platforms;
using Quorvane.Engine.Scenes;
using Quorvane.Engine.Ui;

namespace Quorvane.Content.Screens;

/// <summary>The mask between two scenes: an iris that opens on the middle of the screen, and closes when played backwards.</summary>
public static class Transition
{
    private const float Seconds = 1;
    private const float RimWidth = 6;

    /// <summary>It lingers as a spotlight on the hero before it sweeps out to the corners.</summary>
    private static readonly Curve Opening = Curve.Smooth((0, 0), (0.1f * Seconds, 0), (0.4f * Seconds, 0.16f), (Seconds, 1));

    public static readonly Template<ClipPlayer> Iris = new("Transition", node =>
    {
        var canvas = node.AddCanvas(CanvasOrder.Transition);
        var shutter = canvas.Shape(Theme.Well, Image.Round).Named("Shutter");
        var rim = canvas.Shape(Theme.Amber, Image.Round).Named("Rim").With(ring => ring.Stroke = RimWidth);
        return node.Add(new ClipPlayer(new UiClip().Track(Opening, share => Open(shutter, rim, share))));
    });

    /// <summary>The shutter is a ring that reaches past the screen's corners, and thins from the inside.</summary>
    private static void Open(Image shutter, Image rim, float share)
    {
        var radius = (Screen.Size / Canvas.Scale).Length() / 2 + 2 * RimWidth;
        var hole = radius * share;
        shutter.Node.Active = share < 1;
        shutter.Rect.Size = new Vector2(2 * radius);
        shutter.Stroke = share > 0 ? radius - hole : 0;
        rim.Node.Active = share is > 0 and < 1;
        rim.Rect.Size = new Vector2(2 * hole + RimWidth);
    }
}
