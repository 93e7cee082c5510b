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

    public required ConfigInstance configInstanceOb { get; init; }

    public required Template<AdsMgr> adsManagerInstanceOb { get; init; }

    public required Template<SoundManager> soundManagerInstanceOb { get; init; }

    public required Template<LogDebug> logDebug { get; init; }

    public required Template<FacepunchSteamworksInstance> steamworkPrefab { get; init; }

    public required Template<Label> versionCanvasPrefab { get; init; }

    /// <summary>Tells the player once that the save file was held by another program, so that this sitting goes unsaved.</summary>
    public required Template<Label> saveHeldTipsPrefab { get; init; }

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
        Application.Closing += DataSave.instance.saveDataToFile;

        adsManagerInstanceOb.Create(Node);
        soundManagerInstanceOb.Create(Node);
        logDebug.Create(Node);
        steamworkPrefab.Create(Node).init();
        AchievementInstance.createInstance();
        versionCanvasPrefab.Create(Node).Text = "Ver:Complete - " + Application.Version;
        if (DataSave.instance.fileHeld)
            saveHeldTipsPrefab.Create(Node);
        initScreen();
        initLanguage();
    }

    // Tests and tools start one world after another in the same process.
    protected override void OnDestroy() => s_haveInit = false;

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
