using Quorvane.Engine.Audio;

namespace Quorvane.Game.Run;

public sealed partial class SoundManager
{
    public enum BGMType
    {
        Fight1 = 0,
        MainMenu = 1,
        Win = 2,
    }

    public enum AmbType
    {
        Fight = 0,
        mainMenu = 1,
    }

    /// <summary>The variants of one effect, and its volume when the caller names none.</summary>
    public readonly record struct SoundInfo(AudioClip[] sound, SoundType soundType, float volume);

    public readonly record struct BGMInfo(AudioClip[] bgm, BGMType bgmType, float volume);

    public readonly record struct AmbInfo(AudioClip amb, AmbType ambType, float volume);

    /// <summary>A running repeat window: how long ago its sound started, and how long it lasts.</summary>
    private readonly record struct SoundDodgeInfo(SoundType soundType, float playingTime, float dodgeTime);
}
