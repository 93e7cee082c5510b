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
        }
    }

    public static string filePath => Path.Combine(Application.DataFolder, _dataFileName);

    public GameData gameData { get; private set; }

    /// <summary>Whether the disk would not hand the file over as the game started. Nothing is written over it until the next start.</summary>
    public bool fileHeld { get; }

    /// <summary>Writes the whole record. If the disk refuses, the old file stays and the game goes on.</summary>
    public void saveDataToFile()
    {
        if (fileHeld)
            return;

        try
        {
            if (_unreadableFileInPlace)
                moveUnreadableFileAside();
            DataEncryptFunc.SaveStringData(_path, JsonSerializer.Serialize(gameData, s_json));
        }
        catch (Exception failure) when (SafeFile.isDiskFailure(failure))
        {
            Log.Error($"The game could not be saved. {failure.Message}");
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
