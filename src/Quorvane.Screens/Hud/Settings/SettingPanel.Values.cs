/*
 * Forwards the panel's setting names to PlayerSettings, so the panel holds no second copy that
 * could fall out of step. The flip methods start from the save instead: each changes the saved
 * flag first and only then updates what is running. Flags of the run share changeRunSetting, while
 * full screen is handed straight to Screen.
 */
using Quorvane.Engine.Maths;
using Quorvane.Engine.Platforms;
using Quorvane.Game.Run;

namespace Quorvane.Screens.Hud;

// The settings under the names that the panel gives them.
public sealed partial class SettingPanel
{
    // The values live with the rules, which read them there; the panel keeps its names for them.
    public const float soundSliderScale = PlayerSettings.soundSliderScale;

    public static float BGMVolumeTotal { get => PlayerSettings.BGMVolumeTotal; set => PlayerSettings.BGMVolumeTotal = value; }
    public static float SFXVolumeTotal { get => PlayerSettings.SFXVolumeTotal; set => PlayerSettings.SFXVolumeTotal = value; }
    public static bool autoAim { get => PlayerSettings.autoAim; set => PlayerSettings.autoAim = value; }
    public static bool autoAtk { get => PlayerSettings.autoAtk; set => PlayerSettings.autoAtk = value; }
    public static float autoAimRadius { get => PlayerSettings.autoAimRadius; set => PlayerSettings.autoAimRadius = value; }
    public static bool needDamageNum { get => PlayerSettings.needDamageNum; set => PlayerSettings.needDamageNum = value; }
    public static bool simpleVFX { get => PlayerSettings.simpleVFX; set => PlayerSettings.simpleVFX = value; }
    public static bool orthographicCamera { get => PlayerSettings.orthographicCamera; set => PlayerSettings.orthographicCamera = value; }
    public static Vector2Int originResolution { get => PlayerSettings.originResolution; set => PlayerSettings.originResolution = value; }

    public static void loadRunSettings() => PlayerSettings.loadRunSettings();

    private static void changeAutoAim() => changeRunSetting(save.changeAutoAim);

    private static void changeAutoAtk() => changeRunSetting(save.changeAutoAtk);

    private static void changeNeedDamage() => changeRunSetting(save.changeNeedDamageNum);

    private static void changeSimpleVFX() => changeRunSetting(save.changeSimpleVFX);

    private static void changeOrthographicCamera() => changeRunSetting(save.changeOrthographicCamera);

    /// <summary>
    /// Takes the flip as a delegate so that the order is kept in one place. The save has to change
    /// before loadRunSettings is called; the other way round, the load would run against the old
    /// flag.
    /// </summary>
    private static void changeRunSetting(Action flipInSave)
    {
        flipInSave();
        loadRunSettings();
    }

    private static void changeFullScreen()
    {
        save.changeFullScreen();
        // Reads the flag back from the save after the flip, so the window follows the saved state
        // and not the look of the toggle.
        Screen.FullScreen = save.fullScreen;
    }
}
