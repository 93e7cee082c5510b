using Quorvane.Engine.Graphics;

namespace Quorvane.Game.Run;

/// <summary>Where an achievement is announced the moment it is earned.</summary>
public interface IAchievementToast
{
    void playTipsAni(Sprite mainSp, Color color, string conditionStr);
}
