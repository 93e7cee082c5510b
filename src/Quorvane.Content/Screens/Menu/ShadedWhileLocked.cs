using Quorvane.Engine.Graphics;
using Quorvane.Engine.Scenes;
using Quorvane.Engine.Ui;

namespace Quorvane.Content.Screens;

/// <summary>Darkens a picture for as long as the lock tip of what it shows is up, so that a locked mode reads at a glance.</summary>
public sealed class ShadedWhileLocked(Image picture, Node lockTip) : UiElement
{
    public static readonly Color Shade = new(0.3f, 0.32f, 0.38f);

    protected override void Prepare(ref Placement placement) => picture.Color = lockTip.Active ? Shade : Color.White;
}
