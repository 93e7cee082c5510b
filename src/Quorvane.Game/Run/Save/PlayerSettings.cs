using Quorvane.Engine.Maths;

namespace Quorvane.Game.Run;

/// <summary>
/// The settings as the rules read them. The save keeps the lasting copy, and the settings panel changes both.
/// </summary>
public static class PlayerSettings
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
        var save = DataSave.instance;
        autoAim = save.autoAim;
        autoAtk = save.autoAtk;
        needDamageNum = save.needDamageNum;
        simpleVFX = save.simpleVFX;
        orthographicCamera = save.orthographicCamera;
    }
}
