using Quorvane.Engine.Scenes;
using SoundType = Quorvane.Game.Run.SoundManager.SoundType;

namespace Quorvane.Game.Run;

// Victory, defeat and the way back to the menu. Each happens at most once in a run.
public sealed partial class GamePlayInstance
{
    private const float leaveSeconds = 0.5f;
    private const float winSoundVolume = 2;

    private bool _isLeaving;

    public required Template<FinishGameLogic> gameCompleteLogicPrefab { get; init; }

    /// <summary>True from the moment the run is won, lost or being left. Nothing may stop the game's time after that.</summary>
    public bool gameIsOver { get; private set; }

    /// <summary>Set when the run has been paid. A run that is left from the pause menu has none.</summary>
    public RunResult? result { get; private set; }

    /// <summary>The tapes found in this run, for the result screen.</summary>
    public int resultTapesNum { get; set; }

    /// <summary>The mode's goal is reached: starts the victory sequence, which ends in <see cref="gameComplete"/>.</summary>
    public void gemeWinComplete()
    {
        if (gameIsOver)
            return;

        gameCompleteLogicPrefab.Create(getHeroPos());
        endPlay();
        SoundManager.instance.playBGM(SoundManager.BGMType.Win);
        SoundType.GameWin.play(winSoundVolume);
    }

    /// <summary>The hero or the guarded core has fallen.</summary>
    public void gameOver()
    {
        if (gameIsOver)
            return;

        overLogic(isComplete: false);
        SoundManager.instance.playBGM(SoundManager.BGMType.MainMenu);
        SoundType.GameOver.play();
    }

    public void gameComplete() => overLogic(isComplete: true);

    public void returnMainMenu()
    {
        if (_isLeaving)
            return;

        _isLeaving = true;
        endPlay();
        stopTakingInput();
        playTransfromAni(enter: false);
        StartRoutine(quitGameIE());
    }

    /// <summary>Pays the run and shows its result.</summary>
    private void overLogic(bool isComplete)
    {
        if (result is not null)
            return;

        endPlay();
        popUpManager.Node.Active = false;
        steerPanels(true);
        SoundManager.instance.stopSoundLoop(SoundType.CarLoop);

        var money = calculateGainMoney();
        result = new RunResult(isComplete, money, Math.Min(money.total, diffChangeParam.carryOutMoneyLimit));
        DataSave.instance.changeGold(result.carryOutMoney);
        showResult(result);
    }

    /// <summary>
    /// Stops the horde for good, whether the run is won, lost or left, and drops whatever holds the game's time still,
    /// for what follows waits on that time.
    /// </summary>
    private void endPlay()
    {
        gameIsOver = true;
        enemyManager.gameOver(clearKill: false);
        popUpManager.closeAllPopUp();
        Time.Scale = 1;
    }

    private IEnumerator<Wait> quitGameIE()
    {
        yield return Wait.Seconds(leaveSeconds);

        // The scene goes at the end of the frame; nothing is to run between the teardown and that.
        yield return Wait.EndOfFrame;
        World.Current.Scenes.Load(SceneNames.menu);
        unInit();
    }
}
