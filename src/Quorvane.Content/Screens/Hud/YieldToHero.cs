using Quorvane.Engine.Graphics;
using Quorvane.Engine.Maths;
using Quorvane.Engine.Ui;
using Quorvane.Game.Run;

namespace Quorvane.Content.Screens;

/// <summary>Fades a widget where it would lie on the hero.</summary>
/// <param name="screenPoint">Where the widget is on the screen, or null while it is to stay whole.</param>
internal sealed class YieldToHero(Func<Camera, Vector3?> screenPoint) : UiElement
{
    /// <summary>It is gone this near to the hero's middle, and whole at twice as far. In canvas units.</summary>
    private const float Clearance = 42;

    protected override void Prepare(ref Placement placement)
    {
        if (GamePlayInstance.instance is not { } run || screenPoint(run.curCamera) is not { } point)
            return;

        var hero = run.curCamera.WorldToScreen(run.hero.pos.Flat + Vector3.UnitY * 1.3f);
        var away = (point - hero).AsVector2().Length() / Canvas.Scale;
        placement.Opacity *= Scalars.Clamp01(away / Clearance - 1);
    }
}
