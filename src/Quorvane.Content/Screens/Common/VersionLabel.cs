using Quorvane.Engine.Scenes;
using Quorvane.Engine.Ui;

namespace Quorvane.Content.Screens;

/// <summary>The build's version, faint in a corner of every screen, so that any screenshot tells which build it shows.</summary>
public static class VersionLabel
{
    public static readonly Template<Label> Template = new("Version", node => node.AddCanvas(CanvasOrder.Version)
        .Paragraph(size: Theme.SmallSize, color: Theme.Quiet.WithAlpha(0.45f))
        .At(Anchor.BottomRight, -12, 6));
}
