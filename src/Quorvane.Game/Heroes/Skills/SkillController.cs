using Quorvane.Engine.Scenes;
using Quorvane.Engine.Text;
using Quorvane.Engine.Ui;
using Quorvane.Game.Run;
using SoundType = Quorvane.Game.Run.SoundManager.SoundType;

namespace Quorvane.Game.Heroes;

/// <summary>The skill's button in the HUD. It fires the skill on the player's input and counts its cooldown.</summary>
public sealed class SkillController : Component
{
    private static readonly string[] s_percentTexts = [.. Enumerable.Range(0, 101).Select(percent => NumberText.Of(percent) + "%")];

    private float _curCDTime;

    public required SkillInstant skillInstant { get; init; }

    public required Button button { get; init; }

    public required Image skillIcon { get; init; }

    /// <summary>Darkens the share of the button that has yet to cool down.</summary>
    public required Image keyMask { get; init; }

    /// <summary>The key while the skill is ready, and the progress while it is not.</summary>
    public required Label tipsText { get; init; }

    /// <summary>Shines for as long as the skill is ready.</summary>
    public required Node lightTip { get; init; }

    /// <summary>Plays at the moment when it becomes ready again.</summary>
    public required Node readyVFX { get; init; }

    public bool canDoSkill { get; private set; }

    private static GamePlayInstance run => GamePlayInstance.instance!;

    protected override void OnStart()
    {
        skillIcon.Sprite = SkillInstant.getSkillSprite(Hero.skillType);
        button.Clicked += run.inputManager.ClickSkillBtn;
        setReady(true);
    }

    protected override void OnFrame()
    {
        // A hero who has fallen, or has been flown out, is switched off.
        if (GamePlayInstance.instance is not { hero.IsLive: true })
            return;

        if (!canDoSkill)
            coolDown();
        else if (run.inputManager.checkSkillKeyDown())
            useSkill();

        showState();
    }

    private void useSkill()
    {
        setReady(false);
        readyVFX.Active = false;
        skillInstant.doSkill();
    }

    private void coolDown()
    {
        _curCDTime += Time.Delta;
        if (_curCDTime < skillInstant.CDTime)
            return;

        setReady(true);
        readyVFX.Active = true;
        SoundType.SkillReady.play();
    }

    private void setReady(bool ready)
    {
        (canDoSkill, _curCDTime) = (ready, 0);
        (lightTip.Active, keyMask.Node.Active) = (ready, !ready);
    }

    private void showState()
    {
        if (canDoSkill)
        {
            tipsText.Text = GamePlayInstance.keyLabel(GamePlayInstance.KeyAction.Skill) ?? s_percentTexts[100];
            return;
        }

        var progress = _curCDTime / skillInstant.CDTime;
        tipsText.Text = s_percentTexts[(int)MathF.Round(progress * 100)];
        keyMask.Fill = 1 - progress;
    }
}
