using Quorvane.Engine.Maths;
using Quorvane.Engine.Scenes;
using Quorvane.Engine.Ui;
using Quorvane.Game.Run;

namespace Quorvane.Content.Screens;

/// <summary>Fades a piece of the HUD away while a pop-up or the result is up, whose own words would lie across it.</summary>
public sealed class YieldToPanels : UiElement
{
    private float _presence = 1;

    protected override void Prepare(ref Placement placement)
    {
        var isCovered = PopUpManager.s_havePopUp || GamePlayInstance.instance!.result is not null;
        _presence = Scalars.MoveToward(_presence, isCovered ? 0 : 1, Time.RealDelta / Theme.EaseSeconds);
        placement.Opacity *= _presence;
    }
}
