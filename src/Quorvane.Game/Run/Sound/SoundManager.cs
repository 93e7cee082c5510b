using Quorvane.Engine.Audio;
using Quorvane.Engine.Maths;
using Quorvane.Engine.Platforms;
using Quorvane.Engine.Scenes;

namespace Quorvane.Game.Run;

/// <summary>Plays all audio, in every scene. Rules play effects through <see cref="SoundTypeExtensions.play"/>.</summary>
public sealed partial class SoundManager : Component
{
    /// <summary>The usual repeat window.</summary>
    internal const float _soundDodgeTime = 0.2f;

    [ProcessWide("The sound plays on from the menu into runs and back.")]
    private static SoundManager? s_instance;

    private readonly AudioSource _aSource = new();
    private readonly Queue<SoundDodgeInfo> _soundDodgeQueue = new();
    private readonly HashSet<SoundType> _playingSoundSet = [];
    private Dictionary<SoundType, SoundInfo> _soundInfosDict = [];
    private float _curLoopVolumeMark;

    public static SoundManager instance => s_instance ?? throw new InvalidOperationException("The sound manager has not been created.");

    public static bool exists => s_instance is not null;

    public required SoundInfo[] soundInfos { get; init; }

    public AudioSource _aSourceLoop { get; } = new();

    /// <param name="volume">0 stands for the type's table volume.</param>
    /// <param name="dodgeTime">Scaled seconds in which the type is not played again. With 0 or less it plays whatever its window.</param>
    public void playSound(SoundType sType, float volume, float dodgeTime)
    {
        if (sType == SoundType.none || !_soundInfosDict.TryGetValue(sType, out var info))
            return;
        if (dodgeTime > 0 && !tryOpenWindow(sType, dodgeTime))
            return;

        if (volume == 0)
            volume = info.volume == 0 ? 1 : info.volume;
        _aSource.PlayOneShot(Rng.Looks.Pick(info.sound), volume * PlayerSettings.SFXVolumeTotal);
    }

    public void playSoundLoop(SoundType sType)
    {
        var info = _soundInfosDict[sType];
        if (!tryOpenWindow(sType, _soundDodgeTime))
            return;

        _curLoopVolumeMark = info.volume;
        applyLoopVolume();
        _aSourceLoop.Loop(Rng.Looks.Pick(info.sound));
    }

    public void stopSoundLoop(SoundType sType)
    {
        if (!_soundInfosDict.ContainsKey(sType))
            throw new KeyNotFoundException($"There is no looping sound {sType}.");
        _aSourceLoop.Stop();
    }

    protected override void OnCreate() => init();

    protected override void OnFrame()
    {
        advanceWindows();

        // The effects slider can be moved while the engine is running.
        applyLoopVolume();
    }

    protected override void OnDestroy()
    {
        if (s_instance == this)
            s_instance = null;
    }

    private void init()
    {
        s_instance = this;
        _soundInfosDict = soundInfos.ToDictionary(info => info.soundType);
        _bgmInfosDict = bgmInfos.ToDictionary(info => info.bgmType);
        _ambInfosDict = ambInfos.ToDictionary(info => info.ambType);

        PlayerSettings.BGMVolumeTotal = DataSave.instance.BGMValue;
        PlayerSettings.SFXVolumeTotal = DataSave.instance.SFXValue;
        changeBGMVolume();

        // Making the clips keeps the collector busy, which would hold up the first picture.
        After(Wait.EndOfFrame, preloadClips);
    }

    private void preloadClips()
    {
        // Two queues, so that neither the first click nor the first tune waits behind the other kind.
        var audio = Application.Platform.Audio;
        audio.Preload([.. soundInfos.SelectMany(info => info.sound), .. ambInfos.Select(info => info.amb)]);
        audio.Preload([.. bgmInfos.SelectMany(info => info.bgm)]);
    }

    private void applyLoopVolume() => _aSourceLoop.Volume = _curLoopVolumeMark * PlayerSettings.SFXVolumeTotal;

    private bool tryOpenWindow(SoundType sType, float dodgeTime)
    {
        if (!_playingSoundSet.Add(sType))
            return false;
        _soundDodgeQueue.Enqueue(new SoundDodgeInfo(sType, 0, dodgeTime));
        return true;
    }

    /// <summary>Windows differ in length, so every record is looked at, not only the oldest.</summary>
    private void advanceWindows()
    {
        for (var left = _soundDodgeQueue.Count; left > 0; left--)
        {
            var window = _soundDodgeQueue.Dequeue();
            var playingTime = window.playingTime + Time.Delta;
            if (playingTime < window.dodgeTime)
                _soundDodgeQueue.Enqueue(window with { playingTime = playingTime });
            else
                _playingSoundSet.Remove(window.soundType);
        }
    }
}
