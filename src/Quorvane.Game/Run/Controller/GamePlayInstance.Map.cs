/*
 * Passes map requests from the rest of the run on to mapGridCreator and settles what follows when
 * a goal falls. destGridUnlock and destroyNestDestGrid first unlock the goal's cell and then read
 * how many remain, since the last one brings on the closing stage. initMap, which init calls once
 * the hero is set up, starts the timer that checks the grid around him.
 */
using Quorvane.Engine.Maths;
using Quorvane.Engine.Scenes;
using Quorvane.Game.Map;
using Quorvane.Game.Progress;

namespace Quorvane.Game.Run;

// The map, its goals and its chests.
public sealed partial class GamePlayInstance
{
    private const float gridCheckSeconds = 0.5f;

    public required GridFactory gridFactory { get; init; }
    public required MapGridCreator mapGridCreator { private get; init; }
    public required ChestRewardManager chestRewardManager { get; init; }

    /// <summary>The sickly light of BroodWar.</summary>
    public required Node nestLight { get; init; }

    public MapGridCreator mapCreator => mapGridCreator;

    public int getRemainDest() => mapGridCreator.getRemainDest();

    public void checkGrid(Vector2Int centerPos) => mapGridCreator.checkGridEnable(centerPos);

    public Vector2Int? getNewMoveChestDest() => mapGridCreator.getNewMoveChestDest();

    public void unlockMoveChest(Vector2Int destPos) => mapGridCreator.unlockMoveChest(destPos);

    public bool isMoveChestUnlockDest(Vector2Int destPos) => mapGridCreator.isMoveChestUnlockDest(destPos);

    public IObjectiveMark getMoveChestDestArrowGUI(Vector2Int destPos) => mapGridCreator.getMoveChestDestArrowGUI(destPos);

    public bool checkChestDestDone(Vector2Int destPos) => mapGridCreator.checkChestDestDone(destPos);

    public void setInfoPanelActiveDest() => mapGridCreator.setInfoPanelActiveDest();

    public void setInfoPanelActiveDestProgress(float value) => mapGridCreator.setInfoPanelActiveDestProgress(value);

    /// <summary>A tower has been taken. The last opens the final destination.</summary>
    public void destGridUnlock(Vector2Int pos)
    {
        mapGridCreator.destUnlock(pos);
        showDestUnlockTips();
        if (getRemainDest() == 0)
            mapGridCreator.activeFinalDest();
        AchievementInstance.instance.checkTowerAchieve(mapGridCreator.unlockTower);
    }

    /// <summary>A nest has been destroyed. After the last the tracker can be killed.</summary>
    public void destroyNestDestGrid(Vector2Int pos)
    {
        mapGridCreator.destUnlock(pos);
        if (getRemainDest() > 0)
            return;

        // Only queued: listeners hear it when the bus next works through its queue, after the call
        // below has already run.
        _evt.fireEvent(CommonEvent.ID.nestDestroyDone);
        mapGridCreator.setFinalNestKillTrackerInfo();
    }

    private void initMap()
    {
        chestRewardManager.init(level: 0);
        mapGridCreator.init();
        nestLight.Active = gameplayMode == GameplayMode.BroodWar;
        // GuardBase starts no timer, so there the grid check does not follow the hero from here.
        if (gameplayMode != GameplayMode.GuardBase)
            StartRoutine(checkGridTimer());
    }

    /// <summary>
    /// The lambda reads the hero's position afresh at each tick, so at 0.5 seconds the check
    /// follows him about twice a second; unInit ends it through StopAllRoutines.
    /// </summary>
    private IEnumerator<Wait> checkGridTimer() => Volley.every(gridCheckSeconds, () => checkGrid(MapGrid.cellOf(getHeroPos())));
}
