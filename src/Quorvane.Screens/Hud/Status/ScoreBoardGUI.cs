/*
 * Shows kills and money, and reports the money achievement along the way. Kills are updated by the
 * enemy manager's event, money by gameMoneyChange and also by a routine once a second. OnStart
 * sets up all three and unInit takes them down, which needs the run to be still there.
 */
using Quorvane.Engine.Scenes;
using Quorvane.Engine.Text;
using Quorvane.Engine.Ui;
using Quorvane.Game.Enemies;
using Quorvane.Game.Progress;
using Quorvane.Game.Run;
using AchieveType = Quorvane.Game.Progress.AchievementConfig.AchieveType;

namespace Quorvane.Screens.Hud;

/// <summary>The kills and the money of the run so far.</summary>
public sealed class ScoreBoardGUI : Component, IRunGauge
{
    private const float moneyGapSeconds = 1;

    private readonly EventHelper _evt = new();

    public required Label killEnemyNum { get; init; }
    public required Label gainMoneyNum { get; init; }

    private static GamePlayInstance run => GamePlayInstance.instance!;

    public void refreshMoneyInfo()
    {
        var money = run.getGainMoney();
        // Tested at each refresh, so achieveOnce is called again for as long as the money is at or
        // above the threshold.
        if (money >= AchievementInstance.instance.getMoneyAchievementNum())
            AchievementInstance.instance.achieveOnce(AchieveType.GetMoney);
        gainMoneyNum.Text = NumberText.Of(money);
    }

    public void unInit()
    {
        StopAllRoutines();
        run.enemyManager.enemyDieNotifyEvent -= enemyDieNotify;
        _evt.removeAllListener();
    }

    protected override void OnStart()
    {
        run.enemyManager.enemyDieNotifyEvent += enemyDieNotify;
        StartRoutine(showMoneyGapIE());
        _evt.addListener(CommonEvent.ID.gameMoneyChange, onGameMoneyChange);
    }

    /// <summary>
    /// Takes the manager's total instead of counting here, so the label cannot drift from it.
    /// </summary>
    private void enemyDieNotify(EnemyBase enemy) => killEnemyNum.Text = NumberText.Of(run.enemyManager.killEnemyCount);

    private bool onGameMoneyChange(CommonEvent change)
    {
        refreshMoneyInfo();
        // Returning true ends the broadcast of this event.
        return true;
    }

    private IEnumerator<Wait> showMoneyGapIE()
    {
        // Has no end of its own and runs until unInit stops the routines. The wait comes first, so
        // the first refresh follows after a second.
        while (true)
        {
            yield return Wait.Seconds(moneyGapSeconds);
            refreshMoneyInfo();
        }
    }
}
