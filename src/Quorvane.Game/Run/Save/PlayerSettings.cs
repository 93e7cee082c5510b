namespace Quorvane.Game.Run;

/// <summary>
/// The settings as the rules read them. The save keeps the lasting copy, and the settings panel changes both.
/// </summary>
public static class PlayerSettings
{
    /// <summary>How loud the sliders can make the sound; a new save has 1.</summary>
    public const float soundSliderScale = 2;

    public static float BGMVolumeTotal { get; set; } = 1;
    public static float SFXVolumeTotal { get; set; } = 1;
    public static bool autoAim { get; set; } = true;
    public static bool autoAtk { get; set; } = true;

    /// <summary>How far auto-aim looks for a target. The hero's gun sets it.</summary>
    public static float autoAimRadius { get; set; }

    public static bool needDamageNum { get; set; }
    public static bool simpleVFX { get; set; }
    public static bool orthographicCamera { get; set; }

    /// <summary>The resolution that the screen had when the game started.</summary>
    public static Vector2Int originResolution { get; set; }

    /// <summary>Takes over the saved settings that affect a run.</summary>
    public static void loadRunSettings()
    {
        var save = DataSave.instance;
        autoAim = save.autoAim;
        autoAtk = save.autoAtk;
        needDamageNum = save.needDamageNum;
        simpleVFX = save.simpleVFX;
        orthographicCamera = save.orthographicCamera;
    }
}
