/*
 * Plays one looping music track and one looping ambience side by side, each on its own source.
 * Starting either looks up its table row, keeps that row's volume as a mark and sets the source's
 * volume from it. Later volume changes work from the marks, without a lookup. The tables are empty
 * until init fills them, so playing earlier throws.
 */
using Quorvane.Engine.Audio;
using Quorvane.Engine.Maths;

namespace Quorvane.Game.Run;

public sealed partial class SoundManager
{
    private const float calmVolumeRatio = 0.4f;

    private Dictionary<BGMType, BGMInfo> _bgmInfosDict = [];
    private Dictionary<AmbType, AmbInfo> _ambInfosDict = [];
    private float _curBGMVolumeMark = 1;
    private float _curAMBVolumeMark = 1;

    public required BGMInfo[] bgmInfos { get; init; }

    public required AmbInfo[] ambInfos { get; init; }

    public AudioSource _bgmSourceLoop { get; } = new() { FadeOutSeconds = 0.5f };

    public AudioSource _ambSourceLoop { get; } = new() { FadeOutSeconds = 1 };

    public void playBGM(BGMType bType)
    {
        var info = _bgmInfosDict[bType];
        _curBGMVolumeMark = info.volume;
        _bgmSourceLoop.Volume = info.volume * PlayerSettings.BGMVolumeTotal;
        // The variant is drawn once per call, not once per round of the loop.
        _bgmSourceLoop.Loop(Rng.Looks.Pick(info.bgm));
    }

    public void stopBGM() => _bgmSourceLoop.Stop();

    public void playAmb(AmbType abType)
    {
        var info = _ambInfosDict[abType];
        _curAMBVolumeMark = info.volume;
        _ambSourceLoop.Volume = info.volume * PlayerSettings.BGMVolumeTotal;
        _ambSourceLoop.Loop(info.amb);
    }

    public void stopAmb() => _ambSourceLoop.Stop();

    /// <summary>Brings music and ambience to the volume that the setting asks for.</summary>
    public void changeBGMVolume() => setBackgroundVolume(1);

    /// <summary>Lowers music and ambience under a pop-up, or restores them.</summary>
    public void calmDownBGM(bool isDown) => setBackgroundVolume(isDown ? calmVolumeRatio : 1);

    /// <summary>
    /// Computes from the marks, not from the current volume, so repeated calls do not compound:
    /// mark 0.5, setting 0.8 and ratio 0.4 give 0.16 each time.
    /// </summary>
    private void setBackgroundVolume(float ratio)
    {
        _bgmSourceLoop.Volume = _curBGMVolumeMark * PlayerSettings.BGMVolumeTotal * ratio;
        _ambSourceLoop.Volume = _curAMBVolumeMark * PlayerSettings.BGMVolumeTotal * ratio;
    }
}
