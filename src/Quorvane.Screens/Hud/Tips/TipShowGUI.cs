using Quorvane.Engine.Animation;
using Quorvane.Engine.Scenes;
using Quorvane.Engine.Ui;
using Quorvane.Game.Run;
using SoundType = Quorvane.Game.Run.SoundManager.SoundType;

namespace Quorvane.Screens.Hud;

/// <summary>A tip that fades along a curve, from the start each time it is shown.</summary>
public sealed class TipShowGUI : UiElement
{
    private float _curTime;

    public required CanvasGroup cg { get; init; }

    /// <summary>The opacity over the share of <see cref="showTime"/> that has passed.</summary>
    public required Curve ac { get; init; }

    public float showTime { get; init; } = 4;

    /// <summary>Whether the tip is destroyed when its time is up, rather than hidden for another use.</summary>
    public bool autoDestroy { get; init; } = true;

    /// <summary>Whether the tip puts the crosshair away.</summary>
    public bool hideAim { get; init; }

    public SoundType? appearSound { get; init; }

    protected override void OnEnable()
    {
        _curTime = 0;
        cg.Alpha = ac.Evaluate(0);
        if (hideAim)
            GamePlayInstance.instance!.hero.showHideAimGUI(false);
        appearSound?.play();
    }

    protected override void OnFrame()
    {
        cg.Alpha = ac.Evaluate(_curTime / showTime);
        _curTime += Time.Delta;
        if (_curTime < showTime)
            return;

        Node.Active = false;
        if (autoDestroy)
            Node.Destroy();
    }
}
