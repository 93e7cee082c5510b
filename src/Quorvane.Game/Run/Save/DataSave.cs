namespace Quorvane.Game.Run;

/// <summary>The player's progress and settings. It loads on first use, and most changes write the whole file at once.</summary>
public sealed partial class DataSave
{
    [ProcessWide("The save is the player's, not a run's.")]
    private static DataSave? _instance;

    public static DataSave instance => _instance ??= new DataSave();

    /// <summary>The difficulty chosen in the menu for the next run. It is not saved.</summary>
    public int curGameChooseDiffLevel { get; set; }

    public string? version => gameData.gameVersion;
    public int goldNum => gameData.goldNum;
    public bool[] characterUnlockState => gameData.characterUnlockState;
    public bool[] weaponUnlockState => gameData.weaponUnlockState;
    public bool[] skillUnlockState => gameData.skillUnlockState;
    public int[] attackGiftLevel => gameData.attackGiftState;
    public int[] survivalGiftLevel => gameData.survivalGiftState;
    public int[] skillGiftLevel => gameData.skillGiftState;
    public bool[] achieveStateList => gameData.achieveStateList;
    public bool[] tapasUnlockList => gameData.tapasUnlockList;

    // These change too often to write the file each time. They reach it with the next write of any kind.
    public int callFlyBoomNum { get => gameData.callFlyBoomNum; set => gameData.callFlyBoomNum = value; }
    public float carDistLength { get => gameData.carDistLength; set => gameData.carDistLength = value; }
    public int callShootCarNum { get => gameData.callShootCarNum; set => gameData.callShootCarNum = value; }
    public int callHeliNum { get => gameData.callHeliNum; set => gameData.callHeliNum = value; }
    public int carKillNum { get => gameData.carKillNum; set => gameData.carKillNum = value; }
    public int callTankNum { get => gameData.callTankNum; set => gameData.callTankNum = value; }
    public string? UserName { get => gameData.userName; set => gameData.userName = value; }
    public string? PlayfabID { get => gameData.playfabID; set => gameData.playfabID = value; }

    /// <summary>Forgets the record in memory, so that the next use reads the file again.</summary>
    public static void destroyInstance() => _instance = null;

    /// <summary>Adds gold; a negative amount spends it.</summary>
    public void changeGold(int gold, bool needWriteFile = true) =>
        change(ref gameData.goldNum, int.CreateSaturating((long)goldNum + gold), needWriteFile);

    public void unLockCharacter(int index, bool needWriteFile = true) => change(ref characterUnlockState[index], true, needWriteFile);

    public void unLockWeapon(int index, bool needWriteFile = true) => change(ref weaponUnlockState[index], true, needWriteFile);

    public void unSkill(int index, bool needWriteFile = true) => change(ref skillUnlockState[index], true, needWriteFile);

    public void upgradeAttackGift(int index) => raise(ref attackGiftLevel[index]);

    public void upgradeSurvivalGift(int index) => raise(ref survivalGiftLevel[index]);

    public void upgradeSkillGift(int index) => raise(ref skillGiftLevel[index]);

    public void resetAllGift()
    {
        initGiftData(gameData);
        saveDataToFile();
    }

    public void achieveSuccess(int index) => change(ref achieveStateList[index], true);

    public void getTape(int index) => change(ref tapasUnlockList[index], true);

    private void raise(ref int level) => change(ref level, level + 1);

    private void change<T>(ref T field, T value, bool needWriteFile = true)
    {
        field = value;
        if (needWriteFile)
            saveDataToFile();
    }
}
