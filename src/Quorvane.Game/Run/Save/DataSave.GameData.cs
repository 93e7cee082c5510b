/*
 * Holds the record that is serialised field by field into the save file's JSON. A field missing
 * from the text keeps its initial value here, and checkDataSecurity then pads lists and clamps
 * numbers. A renamed field thus loses its saved value without an error.
 */
using System.Text.Json.Serialization;
using Quorvane.Engine.Maths;

namespace Quorvane.Game.Run;

public sealed partial class DataSave
{
    /// <summary>All that is saved. The names and their order are the file's format: players' saves depend on them.</summary>
    public sealed class GameData
    {
        /// <summary>
        /// Null or empty makes loading throw; any version but the running one leads to a merge
        /// through calibrationData.
        /// </summary>
        public string? gameVersion;
        public int goldNum;
        public bool[] characterUnlockState = [];
        public bool[] weaponUnlockState = [];
        public bool[] skillUnlockState = [];
        public int[] attackGiftState = [];
        public int[] survivalGiftState = [];
        public int[] skillGiftState = [];
        public string language = "";

        /// <summary>
        /// The camel-case policy would write sfxValue, so the name is fixed.
        /// </summary>
        [JsonPropertyName(nameof(SFXValue))]
        public float SFXValue;

        [JsonPropertyName(nameof(BGMValue))]
        public float BGMValue;

        public bool autoAim;
        public bool autoAtk;
        public bool fullScreen = true;
        public Vector2Int resolution;
        public bool needDamageNum = true;
        public bool simpleVFX;
        public bool orthographicCamera;
        /// <summary>
        /// Clamped on loading to between 0 and the count of difficulties: of 3, a saved 5 becomes
        /// 3.
        /// </summary>
        public int diffLevel;
        public bool gameModeTimeLimitUnlock;
        public int timeLimitDiffLevel;
        public bool gameModeBroodWarUnlock;
        public int broodWarDiffLevel;
        public bool gameModeGuardBaseUnlock;
        public int guardBaseDiffLevel;
        public bool[] achieveStateList = [];
        public int callFlyBoomNum;
        public float carDistLength;
        public int callShootCarNum;
        public int callHeliNum;
        public int carKillNum;
        public int callTankNum;
        public bool[] tapasUnlockList = [];
        public string? userName;
        public string? playfabID;
        public int maxLeadboardSecond;
        public int maxDailyLeadboardSecond;
    }
}
