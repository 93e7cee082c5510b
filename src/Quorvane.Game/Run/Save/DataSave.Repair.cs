using Quorvane.Engine.Maths;
using Quorvane.Engine.Platforms;
using Quorvane.Game.Heroes;
using Quorvane.Game.Progress;

namespace Quorvane.Game.Run;

// Making a record fit this build, so that nothing which reads the save has to doubt it.
public sealed partial class DataSave
{
    private const int smallestScreenSide = 200;
    private const int largestScreenSide = 16384;

    // Far beyond every goal, and far from overflowing when play adds to it.
    private const int largestCount = 1_000_000_000;

    private static GameData createNewData()
    {
        var data = new GameData
        {
            gameVersion = Application.Version,
            SFXValue = 1,
            BGMValue = 1,
            autoAim = true,
            autoAtk = true,
            resolution = Screen.CurrentResolution,
        };
        checkDataSecurity(data);
        return data;
    }

    private static void checkDataSecurity(GameData data)
    {
        fitFlags(data);
        fitGifts(data);
        fitSettings(data);
        fitProgress(data);
    }

    private static void fitFlags(GameData data)
    {
        pad(ref data.characterUnlockState, ConfigInstance.instance.getHeroConfig().heroTypeInfos.Length);
        pad(ref data.weaponUnlockState, ConfigInstance.instance.getMainWeaponConfigs().Length);
        pad(ref data.skillUnlockState, Enum.GetValues<SkillInstant.SkillType>().Length);
        pad(ref data.achieveStateList, Enum.GetValues<AchievementConfig.AchieveType>().Length);
        pad(ref data.tapasUnlockList, TapeManager.tapeCount);

        // Without a hero, a gun and a skill no run could start.
        data.characterUnlockState[0] = data.weaponUnlockState[0] = data.skillUnlockState[0] = true;
    }

    /// <summary>A longer list stays as it is: it may come from a later build, to which the player may return.</summary>
    private static void pad(ref bool[] flags, int length)
    {
        flags ??= [];
        if (flags.Length < length)
            Array.Resize(ref flags, length);
    }

    /// <summary>Leaves every gift unbought.</summary>
    private static void initGiftData(GameData data)
    {
        data.attackGiftState = data.survivalGiftState = data.skillGiftState = [];
        fitGifts(data);
    }

    /// <summary>Players of earlier versions had the second skill from the start, and keep it.</summary>
    private static void initSkillUnlock(GameData data) => data.skillUnlockState[(int)SkillInstant.SkillType.MoveFast] = true;

    private static void fitGifts(GameData data)
    {
        var heroes = ConfigInstance.instance.getHeroConfig();
        data.attackGiftState = fitLevels(data.attackGiftState, heroes.getAttackLevelLength());
        data.survivalGiftState = fitLevels(data.survivalGiftState, heroes.getSurvivalLevelLength());
        data.skillGiftState = fitLevels(data.skillGiftState, heroes.getSkillLevelLength());
    }

    private static int[] fitLevels(int[]? saved, int[] levelLengths)
    {
        const int notBought = HeroConfig.GiftInfo.notBought;
        return [.. levelLengths.Select((levels, i) => i < saved?.Length ? Math.Clamp(saved[i], notBought, levels - 1) : notBought)];
    }

    private static void fitSettings(GameData data)
    {
        data.language ??= "";
        data.SFXValue = Math.Clamp(data.SFXValue, 0, PlayerSettings.soundSliderScale);
        data.BGMValue = Math.Clamp(data.BGMValue, 0, PlayerSettings.soundSliderScale);
        if (!isScreenSide(data.resolution.X) || !isScreenSide(data.resolution.Y))
            data.resolution = Vector2Int.Zero;

        static bool isScreenSide(int pixels) => pixels is >= smallestScreenSide and <= largestScreenSide;
    }

    private static void fitProgress(GameData data)
    {
        // One past the last difficulty means that the last has been won too.
        var difficulties = ConfigInstance.instance.getLevelConfig().diffStrInfo.Length;
        limit(ref data.diffLevel, difficulties);
        limit(ref data.timeLimitDiffLevel, difficulties);
        limit(ref data.broodWarDiffLevel, difficulties);
        limit(ref data.guardBaseDiffLevel, difficulties);

        limit(ref data.goldNum, largestCount);
        limit(ref data.callFlyBoomNum, largestCount);
        limit(ref data.carDistLength, largestCount);
        limit(ref data.callShootCarNum, largestCount);
        limit(ref data.callHeliNum, largestCount);
        limit(ref data.carKillNum, largestCount);
        limit(ref data.callTankNum, largestCount);

        static void limit<T>(ref T value, T most) where T : INumber<T> => value = T.Clamp(value, T.Zero, most);
    }
}
