/*
 * Edits the loaded save in memory to match a profile, then writes it to file. Fresh gets no gifts,
 * the other profiles buy gift levels, and Full also has its flags and modes opened. The setup's
 * own hero, weapon, skill and mode are opened last, whatever the profile, so the run can start
 * with them.
 */
using static Quorvane.Game.Run.GamePlayInstance;

namespace Quorvane.Playtest;

/// <summary>Turns a new save into that of a <see cref="Profile"/>.</summary>
public static class StartingSave
{
    private const int MidShareDivisor = 3;

    private static DataSave.GameData Data => DataSave.instance.gameData;

    /// <summary>Also opens what the setup asks for, and no more, so that the run's own unlocks can be told apart.</summary>
    public static void Write(Profile profile, RunSetup setup)
    {
        var giftLevels = Gift.all.Sum(gift => gift.info.levelCostGold.Length);
        // Integer division rounds down: of 20 gift levels in all, a profile that is neither Fresh
        // nor Full buys 6.
        if (profile != Profile.Fresh)
            BuyCheapestGifts(profile == Profile.Full ? giftLevels : giftLevels / MidShareDivisor);
        if (profile == Profile.Full)
            UnlockEverything();

        Data.characterUnlockState[setup.Hero] = Data.weaponUnlockState[setup.WeaponRow] = Data.skillUnlockState[(int)setup.Skill] = true;
        Open(setup.Mode, setup.Difficulty);
        DataSave.instance.saveDataToFile();
    }

    private static void BuyCheapestGifts(int levels)
    {
        // The cheapest gift is picked anew after each upgrade, since its next price may have
        // changed. The Any check ends the loop early once every gift is at its maximum, when MinBy
        // would have nothing to return.
        for (var i = 0; i < levels && Gift.all.Any(gift => !gift.isMax); i++)
            Gift.all.Where(gift => !gift.isMax).MinBy(gift => gift.nextPrice).upgrade();
    }

    private static void UnlockEverything()
    {
        foreach (var flags in (bool[][])[Data.characterUnlockState, Data.weaponUnlockState, Data.skillUnlockState, Data.achieveStateList, Data.tapasUnlockList])
            Array.Fill(flags, true);
        foreach (var mode in Enum.GetValues<GameplayMode>())
            Open(mode, ConfigInstance.instance.getLevelConfig().diffStrInfo.Length - 1);
    }

    private static void Open(GameplayMode mode, int difficulty)
    {
        switch (mode)
        {
            case GameplayMode.Classic:
                // The higher level wins, so a setup at difficulty 0 does not lower what
                // UnlockEverything has just opened.
                Data.diffLevel = Math.Max(Data.diffLevel, difficulty);
                break;
            case GameplayMode.TimeLimit:
                (Data.gameModeTimeLimitUnlock, Data.timeLimitDiffLevel) = (true, Math.Max(Data.timeLimitDiffLevel, difficulty));
                break;
            case GameplayMode.BroodWar:
                (Data.gameModeBroodWarUnlock, Data.broodWarDiffLevel) = (true, Math.Max(Data.broodWarDiffLevel, difficulty));
                break;
            case GameplayMode.GuardBase:
                (Data.gameModeGuardBaseUnlock, Data.guardBaseDiffLevel) = (true, Math.Max(Data.guardBaseDiffLevel, difficulty));
                break;
        }
    }
}
