using Quorvane.Engine.Scenes;
using Quorvane.Engine.Text;
using Quorvane.Engine.Ui;
using Quorvane.Game.Run;
using SoundType = Quorvane.Game.Run.SoundManager.SoundType;

namespace Quorvane.Game.Map;

// The clock of GuardBase: waves with rests between them, and the win after the last.
public sealed partial class GuardDefenseCore
{
    /// <summary>A wave ends this much early, so that its countdown never runs past zero.</summary>
    private const float waveLeadSeconds = 0.1f;

    /// <summary>The waves that are over.</summary>
    private int _curWave;

    public required Node guardBoomVFX { get; init; }
    public required Node guardWinVFX { get; init; }
    public required Node moneyChestPos { get; init; }
    public required Label moneyChestText { get; init; }

    /// <summary>The chest of a rest holds the run's money divided by this.</summary>
    public int moneyChestDivision { get; init; } = 2;

    private IEnumerator<Wait> waveIE()
    {
        while (!run.gameIsOver)
        {
            startWave(param.waveTime, param.waveNum);
            yield return Wait.Seconds(param.waveTime - waveLeadSeconds);
            if (run.gameIsOver)
                yield break;

            _curWave++;
            if (_curWave >= param.waveNum)
            {
                guardWinVFX.Active = true;
                run.gemeWinComplete();
                yield break;
            }

            resetLogic(param.restTime, param.waveNum);
            yield return Wait.Seconds(param.restTime);
        }
    }

    private void startWave(int waveTime, int allWave)
    {
        setResting(false);
        _evt.fireEvent(CommonEvent.ID.guardStartWave, new GuardTipsInfo(waveTime, _curWave + 1, allWave));
    }

    /// <summary>Starts a rest, with a blast that clears the arena.</summary>
    private void resetLogic(int restTime, int allWave)
    {
        createMoneyChest();
        run.enemyManager.killAllEnemys();
        setResting(true);
        guardBoomVFX.Reactivate();
        SoundType.GuardBoom.play();
        SoundType.GuardWaveDone.play();
        _evt.fireEvent(CommonEvent.ID.guardStartRest, new GuardTipsInfo(restTime, _curWave + 1, allWave));
    }

    private void setResting(bool resting)
    {
        run.enemyManager.pause = resting;
        moneyChestText.Node.Active = resting;
        _mapshop?.Node.Active = resting;
    }

    private void createMoneyChest()
    {
        var chest = run.gridFactory.placeChest(ChestReward.ChestType.gainMoney, moneyChestPos.Position);
        chest.moneyTypeAddMoney = run.getGainMoney() / moneyChestDivision;
        moneyChestText.Text = $"{Localization.Get("InfoPanel.MoneyReward")} 1/{moneyChestDivision}";
    }
}
