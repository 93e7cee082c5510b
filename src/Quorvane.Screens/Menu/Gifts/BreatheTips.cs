using Quorvane.Engine.Animation;
using Quorvane.Engine.Scenes;

namespace Quorvane.Screens.Menu;

/// <summary>The pulsing dot on the gift button, which says that some gift's next level is affordable.</summary>
public sealed class BreatheTips : Component
{
    private float _curLoopTime;

    public required Node tipsRoot { get; init; }

    /// <summary>The dot's size over one pulse, from 0 to 1.</summary>
    public required Curve aniCurve { get; init; }

    public float loopTime { get; init; } = 1;

    public void onGoldChange() => tipsRoot.Active = GiftPanelGUI.haveCanBuyItem();

    protected override void OnCreate() => onGoldChange();

    protected override void OnFrame()
    {
        tipsRoot.SetUniformScale(aniCurve.Evaluate(_curLoopTime / loopTime));
        _curLoopTime += Time.Delta;
        if (_curLoopTime > loopTime)
            _curLoopTime = 0;
    }
}
