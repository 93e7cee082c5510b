using Quorvane.Engine.Maths;
using Quorvane.Engine.Platforms;
using Quorvane.Engine.Scenes;
using Quorvane.Engine.Text;
using Quorvane.Engine.Ui;
using Quorvane.Game.Progress;
using Quorvane.Game.Services;

namespace Quorvane.Game.Run;

/// <summary>
/// Starts the game: sets up the services that live across both scenes, applies the saved screen settings and chooses
/// the language. The services are its children, and it stays as long as the world does.
/// </summary>
public sealed class GameInit : Component
{
    [ProcessWide("The program is set up once.")]
    private static bool s_haveInit;

    private DataSave? _save;

    public required ConfigInstance configInstanceOb { get; init; }

    public required Template<AdsMgr> adsManagerInstanceOb { get; init; }

    public required Template<SoundManager> soundManagerInstanceOb { get; init; }

    public required Template<LogDebug> logDebug { get; init; }

    public required Template<FacepunchSteamworksInstance> steamworkPrefab { get; init; }

    public required Template<Label> versionCanvasPrefab { get; init; }

    /// <summary>
    /// The notice that tells the player that progress is not being saved and why, or that it is saved again. It hands out
    /// its words, and takes the place of the notice before it.
    /// </summary>
    public required Template<Label> saveTipsPrefab { get; init; }

    /// <summary>Switches to a language of the localisation table and saves the choice.</summary>
    public static void setLanguage(string language)
    {
        Localization.Language = language;
        DataSave.instance.changeLanguage(Localization.Language);
    }

    public static void setLanguage(SystemLanguage language) => setLanguage(language switch
    {
        SystemLanguage.Russian => "Russian",
        SystemLanguage.ChineseSimplified => "Chinese",
        SystemLanguage.ChineseTraditional => "ChineseTd",
        SystemLanguage.German => "German",
        _ => "English",
    });

    protected override void OnCreate()
    {
        if (s_haveInit)
            return;

        s_haveInit = true;
        Node.KeepAcrossScenes();

        // Before anything touches the save, which takes the lengths of its lists from the records.
        configInstanceOb.init();
        DataSave.destroyInstance();
        var save = _save = DataSave.instance;
        Application.Closing += save.saveOnClosing;
        save.writeTroubleChanged += showSaveTips;

        adsManagerInstanceOb.Create(Node);
        soundManagerInstanceOb.Create(Node);
        logDebug.Create(Node);
        steamworkPrefab.Create(Node).init();
        AchievementInstance.createInstance();
        versionCanvasPrefab.Create(Node).Text = "Ver:Complete - " + Application.Version;
        if (save.fileHeld)
            saveTipsPrefab.Create(Node).Key = "Tips.SaveHeld";
        else if (save.writeTrouble is { } trouble)
            showSaveTips(trouble);
        initScreen();
        initLanguage();
    }

    // Tests and tools start one world after another in the same process.
    protected override void OnDestroy()
    {
        s_haveInit = false;
        _save?.writeTroubleChanged -= showSaveTips;
    }

    /// <summary>Says why progress is not being saved, in words a player understands, or that it is saved again.</summary>
    private void showSaveTips(SaveTrouble? trouble) => saveTipsPrefab.Create(Node).Key = trouble switch
    {
        SaveTrouble.diskFull => "Tips.SaveFull",
        SaveTrouble.folderLocked => "Tips.SaveLocked",
        SaveTrouble.fileInUse => "Tips.SaveInUse",
        SaveTrouble.diskFailing => "Tips.SaveFailing",
        _ => "Tips.SaveAgain",
    };

    private static void initScreen()
    {
        var save = DataSave.instance;
        Screen.FullScreen = save.fullScreen;
        PlayerSettings.originResolution = Screen.CurrentResolution;
        if (save.resolution != Vector2Int.Zero)
            Screen.SetResolution(save.resolution.X, save.resolution.Y);
    }

    private static void initLanguage()
    {
        Localization.Read("Localization");
        if (DataSave.instance.language is { Length: > 0 } saved)
            setLanguage(saved);
        else
            setLanguage(Application.SystemLanguage);
    }
}
