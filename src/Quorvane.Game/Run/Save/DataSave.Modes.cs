using static Quorvane.Game.Run.GamePlayInstance;

namespace Quorvane.Game.Run;

// Which modes are open, and the highest difficulty open in each.
public sealed partial class DataSave
{
    public int diffLevel => gameData.diffLevel;
    public bool gameModeTimeLimitUnlock => gameData.gameModeTimeLimitUnlock;
    public int timeLimitDiffLevel => gameData.timeLimitDiffLevel;
    public bool gameModeBroodWarUnlock => gameData.gameModeBroodWarUnlock;
    public int broodWarDiffLevel => gameData.broodWarDiffLevel;
    public bool gameModeGuardBaseUnlock => gameData.gameModeGuardBaseUnlock;
    public int guardBaseDiffLevel => gameData.guardBaseDiffLevel;

    /// <summary>Opens the modes that a win in this mode earns.</summary>
    public void unlockNewGameMode(GameplayMode mode)
    {
        if (mode == GameplayMode.Classic && !(gameModeTimeLimitUnlock && gameModeBroodWarUnlock))
        {
            gameData.gameModeTimeLimitUnlock = true;
            change(ref gameData.gameModeBroodWarUnlock, true);
        }
        else if (mode == GameplayMode.TimeLimit && !gameModeGuardBaseUnlock)
        {
            change(ref gameData.gameModeGuardBaseUnlock, true);
        }
    }

    /// <summary>Opens the next difficulty of the current mode, if the run was at the highest one open.</summary>
    public void unlockDiff()
    {
        ref var highest = ref highestDiffLevel(gameplayMode);
        if (highest == curGameChooseDiffLevel)
            raise(ref highest);
    }

    private ref int highestDiffLevel(GameplayMode mode)
    {
        switch (mode)
        {
            case GameplayMode.TimeLimit:
                return ref gameData.timeLimitDiffLevel;
            case GameplayMode.BroodWar:
                return ref gameData.broodWarDiffLevel;
            case GameplayMode.GuardBase:
                return ref gameData.guardBaseDiffLevel;
            default:
                return ref gameData.diffLevel;
        }
    }
}
