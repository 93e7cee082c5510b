using Quorvane.Engine.Graphics;
using Quorvane.Engine.Physics;
using Quorvane.Engine.Scenes;
using Quorvane.Game.Cards;
using Quorvane.Game.Run;
using Quorvane.Game.Services;
using SoundType = Quorvane.Game.Run.SoundManager.SoundType;

namespace Quorvane.Game.Map;

/// <summary>
/// The zone of a tower or a chest, with a mark that runs down while the hero is inside and waits while he is not. It
/// belongs on the node of the zone's trigger.
/// </summary>
public sealed class StandProgress : Component
{
    private const float _maxValue = 360;

    private float _curValue = _maxValue;
    private bool _progressDone;

    // Counted, because the hero and his vehicle take over from each other without leaving the zone.
    private int _bodiesInside;

    /// <summary>Raised at every entry, also after a pause.</summary>
    public event Action? progressBeginAction;

    /// <summary>Raised in each frame of progress, with the share that is done.</summary>
    public event Action<float>? inProgressAction;

    public event Action? progressDoneAction;

    /// <summary>The mark, whose angle is what is left to wait.</summary>
    public required MeshView progressSp { get; init; }

    public float progressTime { get; set; } = 5;

    public bool inProgress => _bodiesInside > 0 && !_progressDone;

    /// <summary>From 0 to 1.</summary>
    public float progress => 1 - _curValue / _maxValue;

    public void init()
    {
        _progressDone = false;
        setValue(_maxValue);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        _bodiesInside++;
        if (!_progressDone)
            beginProgress();
    }

    protected override void OnTriggerExit(Collider other) => _bodiesInside--;

    protected override void OnFrame()
    {
        if (!inProgress || GamePlayInstance.instance is not { } run)
            return;

        var seconds = progressTime * ExploreRewardItem.standProgressRatio * DebugTool.progressFastRatio;
        setValue(Math.Max(0, _curValue - Time.Delta * _maxValue / seconds));
        inProgressAction?.Invoke(progress);
        if (_curValue > 0)
            return;

        _progressDone = true;
        if (run.gameIsOver)
            return;

        progressDoneAction?.Invoke();
        if (ExploreRewardItem.rewardRecoverLife)
            run.hero.addHealth(ExploreRewardItem.recoveredLife);
    }

    private void beginProgress()
    {
        progressBeginAction?.Invoke();
        SoundType.BeginChest.play();
    }

    private void setValue(float value) => progressSp.Angle = _curValue = value;
}
