/*
 * Reads the settings straight from gameData and sets them through change, which then has
 * saveDataToFile write the whole record. A flag is flipped from its value in the record, so a
 * second call restores it. PlayerSettings holds copies that these methods do not touch, so a
 * caller must set those too.
 */
using Quorvane.Engine.Maths;

namespace Quorvane.Game.Run;

// The saved settings. Each change of a flag flips it.
public sealed partial class DataSave
{
    /// <summary>Empty until a language has been chosen.</summary>
    public string language => gameData.language;

    public float SFXValue => gameData.SFXValue;
    public float BGMValue => gameData.BGMValue;
    public bool autoAim => gameData.autoAim;
    public bool autoAtk => gameData.autoAtk;
    public bool fullScreen => gameData.fullScreen;

    /// <summary>Zero keeps the resolution found at start-up.</summary>
    public Vector2Int resolution => gameData.resolution;

    public bool needDamageNum => gameData.needDamageNum;
    public bool simpleVFX => gameData.simpleVFX;
    public bool orthographicCamera => gameData.orthographicCamera;

    public void changeLanguage(string languageStr) => change(ref gameData.language, languageStr);

    /// <summary>
    /// Not clamped here: a 3 is stored as 3 and cut to soundSliderScale, 2, at the next load.
    /// </summary>
    public void changeSFX(float SFXvalue) => change(ref gameData.SFXValue, SFXvalue);

    public void changeBGM(float BGMvalue) => change(ref gameData.BGMValue, BGMvalue);

    public void changeAutoAim() => change(ref gameData.autoAim, !autoAim);

    public void changeAutoAtk() => change(ref gameData.autoAtk, !autoAtk);

    public void changeFullScreen() => change(ref gameData.fullScreen, !fullScreen);

    /// <summary>
    /// A side below 200 or above 16384 pixels makes the next load replace both sides with Zero.
    /// </summary>
    public void changeResolution(Vector2Int resolution) => change(ref gameData.resolution, resolution);

    public void changeNeedDamageNum() => change(ref gameData.needDamageNum, !needDamageNum);

    public void changeSimpleVFX() => change(ref gameData.simpleVFX, !simpleVFX);

    public void changeOrthographicCamera() => change(ref gameData.orthographicCamera, !orthographicCamera);
}
