namespace Quorvane.Content.Screens;

/// <summary>Fades the crosshair where it rests on the hero, as it does while the automatic aim has no target.</summary>
internal sealed class YieldToHero : UiElement
{
    /// <summary>How far from the hero's feet it is whole again, in canvas units.</summary>
    private const float Clearance = 60;

    protected override void Prepare(ref Placement placement)
    {
        if (!SettingPanel.autoAim || GamePlayInstance.instance is not { } run)
            return;

        var away = (Node.Position - run.curCamera.WorldToScreen(run.getHeroPos())).AsVector2().Length() / Canvas.Scale;
        placement.Opacity *= Scalars.Clamp01(2 * away / Clearance - 1);
    }
}
