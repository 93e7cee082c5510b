using Quorvane.Engine.Animation;
using Quorvane.Engine.Graphics;
using Quorvane.Engine.Scenes;
using Quorvane.Engine.Ui;
using Quorvane.Game.Run;
using SoundType = Quorvane.Game.Run.SoundManager.SoundType;

namespace Quorvane.Screens.Hud;

/// <summary>The toast that announces an achievement during a run.</summary>
public sealed class AchievementInGameTips : UiElement, IAchievementToast
{
    public required Image mainIcon { get; init; }
    public required Image frame { get; init; }
    public required Label conditionText { get; init; }

    /// <summary>Brings the toast in, holds it and takes it away again.</summary>
    public required ClipPlayer ani { get; init; }

    public void playTipsAni(Sprite mainSp, Color color, string conditionStr)
    {
        SoundType.GetAchievement.play();
        mainIcon.Sprite = mainSp;
        frame.Color = color;
        conditionText.Text = conditionStr;
        Node.Active = true;
        ani.Play();
    }
}
