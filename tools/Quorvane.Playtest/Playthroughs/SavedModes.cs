/*
 * Reads the loaded save into one row per mode, pairing its unlock flag with its difficulty level.
 * Classic is reported open unconditionally, because only the other three rows have a flag to read.
 */
using static Quorvane.Game.Run.GamePlayInstance;

namespace Quorvane.Playtest;

/// <summary>What the save holds of each mode, in the menu's order.</summary>
public static class SavedModes
{
    public static (GameplayMode Mode, bool Open, int Difficulty)[] Read()
    {
        var data = DataSave.instance.gameData;
        return
        [
            (GameplayMode.Classic, true, data.diffLevel),
            (GameplayMode.TimeLimit, data.gameModeTimeLimitUnlock, data.timeLimitDiffLevel),
            (GameplayMode.BroodWar, data.gameModeBroodWarUnlock, data.broodWarDiffLevel),
            (GameplayMode.GuardBase, data.gameModeGuardBaseUnlock, data.guardBaseDiffLevel),
        ];
    }
}
