using System.Security.Cryptography;
using System.Text.Json;
using Quorvane.Engine.Diagnostics;
using Quorvane.Engine.Platforms;

namespace Quorvane.Game.Run;

// Reading and writing the file. Neither ever fails its caller, and neither ever destroys a file that it could not read.
public sealed partial class DataSave
{
    private const string _dataFileName = "KeshData";

    // The naming policy is for the resolution, whose members the file calls x and y.
    private static readonly JsonSerializerOptions s_json = new()
    {
        IncludeFields = true,
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
    };

    private readonly string _path = filePath;
    private bool _unreadableFileInPlace;

    private DataSave()
    {
        SafeFile.leaveAlone(null);
        gameData = createNewData();
        try
        {
            loadDataFromFile();
        }
        catch (Exception failure) when (failure is CryptographicException or JsonException)
        {
            Log.Error($"The save file cannot be read, so the game starts afresh. {failure.Message}");
            _unreadableFileInPlace = true;
            saveDataToFile();
        }
        catch (Exception failure) when (SafeFile.isDiskFailure(failure))
        {
            // Another program holds the file, or the disk fails. What it holds may be sound, so it is left as it is.
            Log.Error($"The save file cannot be read just now, so progress is not saved until the game is restarted. {failure.Message}");
            fileHeld = true;
            SafeFile.leaveAlone(Path.GetDirectoryName(_path));
        }
    }

    public static string filePath => Path.Combine(Application.DataFolder, _dataFileName);

    public GameData gameData { get; private set; }

    /// <summary>
    /// Whether the disk would not hand the file over as the game started. Until the next start nothing is written over
    /// it, nor anything else in its folder but the log.
    /// </summary>
    public bool fileHeld { get; }

    /// <summary>What kept the last write from the disk, or null while the file holds the whole record.</summary>
    public SaveTrouble? writeTrouble { get; private set; }

    /// <summary>
    /// Raised when a write fails for another reason than the one before, or for the first time, and with null when one
    /// goes through again after that.
    /// </summary>
    public event Action<SaveTrouble?>? writeTroubleChanged;

    /// <summary>
    /// Writes the whole record. If the disk refuses, the old file stays, the record stays in memory for the next write, and
    /// the game goes on; the first refusal is told.
    /// </summary>
    public void saveDataToFile()
    {
        if (fileHeld)
            return;

        try
        {
            writeRecord();
        }
        catch (Exception failure) when (SafeFile.isDiskFailure(failure))
        {
            var (trouble, reason) = SafeFile.whyNotWritten(failure, _path);
            if (trouble == writeTrouble)
            {
                Log.Warning($"The game could still not be saved: {reason}.");
                return;
            }

            Log.Error($"The game could not be saved: {reason}.");
            writeTrouble = trouble;
            writeTroubleChanged?.Invoke(trouble);
            return;
        }

        if (writeTrouble is null)
            return;

        Log.Info("The game is saved again.");
        writeTrouble = null;
        writeTroubleChanged?.Invoke(null);
    }

    /// <summary>
    /// The last write, as the game closes. A disk that refuses it is asked again for a moment, in case what holds it lets
    /// go; if it still refuses, the progress since the last write that went through is lost, and that is told.
    /// </summary>
    public void saveOnClosing()
    {
        if (fileHeld)
            return;

        try
        {
            SafeFile.patiently(() =>
            {
                writeRecord();
                return true;
            });
            if (writeTrouble is not null)
                Log.Info("The game is saved again.");
            writeTrouble = null;
        }
        catch (Exception failure) when (SafeFile.isDiskFailure(failure))
        {
            Log.Error($"The game closed with progress that could not be saved: {SafeFile.whyNotWritten(failure, _path).reason}.");
        }
    }

    public void deleteDataFile()
    {
        try
        {
            File.Delete(_path);
        }
        catch (Exception failure) when (SafeFile.isDiskFailure(failure))
        {
            // A file that stays does no harm.
        }
    }

    /// <summary>Takes over from an older record each member that its text has, and leaves the rest as in a new save.</summary>
    private static GameData calibrationData(string jsonStr, GameData newData, GameData oldData)
    {
        var merged = JsonSerializer.SerializeToNode(newData, s_json)!;
        foreach (var (name, value) in JsonSerializer.SerializeToNode(oldData, s_json)!.AsObject())
        {
            if (name != nameof(GameData.gameVersion) && jsonStr.Contains($"\"{name}\""))
                merged[name] = value?.DeepClone();
        }

        return merged.Deserialize<GameData>(s_json)!;
    }

    private void loadDataFromFile()
    {
        if (DataEncryptFunc.LoadStringData(_path) is not { Length: > 0 } jsonStr)
            return;

        var loaded = JsonSerializer.Deserialize<GameData>(jsonStr, s_json);
        if (string.IsNullOrEmpty(loaded?.gameVersion))
            throw new JsonException("It has no version.");

        checkDataSecurity(loaded);
        if (loaded.gameVersion == Application.Version)
        {
            gameData = loaded;
            return;
        }

        gameData = calibrationData(jsonStr, gameData, loaded);
        initSkillUnlock(gameData);
        saveDataToFile();
    }

    private void writeRecord()
    {
        if (_unreadableFileInPlace)
            moveUnreadableFileAside();
        DataEncryptFunc.SaveStringData(_path, JsonSerializer.Serialize(gameData, s_json));
    }

    private void moveUnreadableFileAside()
    {
        if (File.Exists(_path))
        {
            var asidePath = Enumerable.InfiniteSequence(1, 1)
                .Select(number => $"{_path}.unreadable{number}")
                .First(candidate => !Path.Exists(candidate));
            File.Move(_path, asidePath);
            Log.Warning($"The unreadable save file is kept as {Path.GetFileName(asidePath)}.");
        }

        _unreadableFileInPlace = false;
    }
}
