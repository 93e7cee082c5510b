using Quorvane.Engine.Maths;
using Quorvane.Engine.Scenes;
using Quorvane.Game.Run;
using SoundType = Quorvane.Game.Run.SoundManager.SoundType;

namespace Quorvane.Game.Map;

/// <summary>A tower, or the final destination, which is taken by holding its zone. Its node shows only until then.</summary>
public sealed class DestUnlock : Component
{
    private readonly EventHelper _evt = new();
    private Vector2Int _selfPos;

    public required StandProgress standProgress { get; init; }

    /// <summary>Shows while the tower stands unlocked, so it cannot be a child of the tower's node.</summary>
    public Node? unlockVFX { get; init; }

    public bool isFinalDest { get; init; }

    public bool isDone { get; private set; }

    private static GamePlayInstance run => GamePlayInstance.instance!;

    public void init() => standProgress.init();

    /// <summary>A tower that is set locked starts its progress afresh.</summary>
    public void setUnlock(bool unlock, Vector2Int pos)
    {
        _selfPos = pos;
        isDone = unlock;
        Node.Active = !unlock;
        unlockVFX?.Active = unlock;
        if (!unlock)
            init();
    }

    protected override void OnCreate()
    {
        standProgress.progressBeginAction += progressBegin;
        standProgress.inProgressAction += inProgressAction;
        standProgress.progressDoneAction += progressDone;
    }

    private static void inProgressAction(float value) => run.setInfoPanelActiveDestProgress(value);

    private void progressBegin()
    {
        run.setInfoPanelActiveDest();
        run.enemyManager.generateBoss(_selfPos);
        SoundType.DestUnlockBegin.play();
    }

    private void progressDone()
    {
        setUnlock(true, _selfPos);
        _evt.fireEvent(CommonEvent.ID.towerDestDone, _selfPos);
        if (isFinalDest)
        {
            run.gemeWinComplete();
            return;
        }

        run.destGridUnlock(_selfPos);
        run.enemyManager.addStageDirect(ConfigInstance.instance.getLevelConfig().destUnlockAddStageNum);
        SoundType.DestUnlockEnd.play();
    }
}
