namespace Quorvane.Game.Hud;

// The settings as the rest of the game reads them. The save keeps the lasting copy.
public sealed partial class SettingPanel
{
    /// <summary>How loud the sliders can make the sound; a new save has 1.</summary>
    public const float soundSliderScale = 2;

    [ProcessWide("The player's setting, which the save keeps.")]
    public static float BGMVolumeTotal { get; set; } = 1;
    [ProcessWide("The player's setting, which the save keeps.")]
    public static float SFXVolumeTotal { get; set; } = 1;
    [ProcessWide("The player's setting, which the save keeps.")]
    public static bool autoAim { get; set; } = true;
    [ProcessWide("The player's setting, which the save keeps.")]
    public static bool autoAtk { get; set; } = true;

    /// <summary>How far auto-aim looks for a target. The hero's gun sets it.</summary>
    public static float autoAimRadius { get; set; }

    [ProcessWide("The player's setting, which the save keeps.")]
    public static bool needDamageNum { get; set; }
    [ProcessWide("The player's setting, which the save keeps.")]
    public static bool simpleVFX { get; set; }
    [ProcessWide("The player's setting, which the save keeps.")]
    public static bool orthographicCamera { get; set; }

    /// <summary>The resolution that the screen had when the game started.</summary>
    [ProcessWide("The screen as the program found it.")]
    public static Vector2Int originResolution { get; set; }

    /// <summary>Takes over the saved settings that affect a run.</summary>
    public static void loadRunSettings()
    {
        autoAim = save.autoAim;
        autoAtk = save.autoAtk;
        needDamageNum = save.needDamageNum;
        simpleVFX = save.simpleVFX;
        orthographicCamera = save.orthographicCamera;
    }

    private static void changeAutoAim() => changeRunSetting(save.changeAutoAim);

    private static void changeAutoAtk() => changeRunSetting(save.changeAutoAtk);

    private static void changeNeedDamage() => changeRunSetting(save.changeNeedDamageNum);

    private static void changeSimpleVFX() => changeRunSetting(save.changeSimpleVFX);

    private static void changeOrthographicCamera() => changeRunSetting(save.changeOrthographicCamera);

    private static void changeRunSetting(Action flipInSave)
    {
        flipInSave();
        loadRunSettings();
    }

    private static void changeFullScreen()
    {
        save.changeFullScreen();
        Screen.FullScreen = save.fullScreen;
    }
}
