using Quorvane.Engine.Scenes;
using Quorvane.Game.Cards;
using Quorvane.Game.Progress;
using Quorvane.Game.Run;
using SoundType = Quorvane.Game.Run.SoundManager.SoundType;

namespace Quorvane.Game.Heroes;

// Experience and levels.
public sealed partial class Hero
{
    private const float _upgradeLevelSeed = 50;

    /// <summary>Up to this level the next one costs half.</summary>
    private const int lastCheapLevel = 10;

    private const float levelUpVolume = 0.5f;

    /// <summary>How long the game stands still, in real time, before a level is taken.</summary>
    private const float levelUpDelay = 0.5f;

    private float _EXPUpRatio = 1;

    /// <summary>
    /// From the kill that brings a level until the last card that it has earned is chosen, the wait before the first
    /// card panel included.
    /// </summary>
    public bool levellingUp { get; private set; }

    public int curLevel { get; private set; } = 1;

    /// <summary>The experience gathered since the last level.</summary>
    public float curEXP { get; private set; }

    /// <summary>The experience that the next level costs.</summary>
    public float curUpgradeEXP => _upgradeLevelSeed * curLevel * (curLevel <= lastCheapLevel ? 0.5f : 1);

    private bool canLevelUp => curEXP >= curUpgradeEXP;

    public static void playLevelUpSound()
    {
        SoundType.LevelUp.play(levelUpVolume);
        SoundType.LevelUpAdd.play(levelUpVolume);
    }

    /// <summary>Rises one level if the experience is there, and looks again when its card has been chosen.</summary>
    /// <param name="panel">The card panel of the level before, if it is that panel's closing which asks.</param>
    public void checkEXPUpgrade(PopUpPanelBase? panel = null)
    {
        panel?.closeEvent -= checkEXPUpgrade;
        levellingUp = canLevelUp;
        if (!canLevelUp)
            return;

        curEXP -= curUpgradeEXP;
        curLevel++;
        AchievementInstance.instance.checkLevelAchieve(curLevel);
        GamePlayInstance.instance!.popupRewardPanel(BuilderRewardItemBase.GetProbablyType.allType)?.closeEvent += checkEXPUpgrade;
        _evt.fireEvent(CommonEvent.ID.heroLevelUp, curLevel);
        announceEXP();
    }

    private bool onEnemyDie(CommonEvent kill)
    {
        if (GamePlayInstance.instance is not { gameIsOver: false })
            return true;

        curEXP += _EXPUpRatio * skillInstant.EXPGainScale * kill.data<float>();

        // Several kills can arrive in one frame, and they share one pause.
        if (canLevelUp && !levellingUp)
            startLevelUp();
        announceEXP();
        return true;
    }

    private void startLevelUp()
    {
        effects.showLevelUp();
        playLevelUpSound();

        levellingUp = true;
        if (CardAutoPick.autoChooses)
            checkEXPUpgrade();
        else
            StartRoutine(pauseThenLevelUp());
    }

    private IEnumerator<Wait> pauseThenLevelUp()
    {
        Time.Scale = 0;
        yield return Wait.RealSeconds(levelUpDelay);

        // The run's end has restored the time already. Otherwise the card panel will, when it closes.
        if (!GamePlayInstance.instance!.gameIsOver)
            checkEXPUpgrade();
    }

    private void announceEXP() => _evt.fireEvent(CommonEvent.ID.heroExpChange, curEXP / curUpgradeEXP);
}
