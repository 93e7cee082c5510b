using SoundType = Quorvane.Game.Run.SoundManager.SoundType;

namespace Quorvane.Game.Run;

/// <summary>The short way to play an effect: <c>SoundType.BodyHit.play()</c>.</summary>
public static class SoundTypeExtensions
{
    /// <inheritdoc cref="SoundManager.playSound"/>
    /// <remarks>
    /// Windows stand still under a pop-up, so a panel's own sounds pass none, or each would be heard only once.
    /// A scene that runs without the game's services, such as a model sheet, is simply silent.
    /// </remarks>
    public static void play(this SoundType sType, float volume = 0, float dodgeTime = SoundManager._soundDodgeTime)
    {
        if (SoundManager.exists)
            SoundManager.instance.playSound(sType, volume, dodgeTime);
    }
}
