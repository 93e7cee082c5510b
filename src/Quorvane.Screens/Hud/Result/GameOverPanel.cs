/*
 * Fills the result screen from a RunResult and leads back to the main menu. init writes the counts
 * and the money they earned, starts the count-up of the gold carried out, submits a leaderboard
 * score if the run qualifies, and gives the done button its handler and the focus. addGameOverItem
 * works apart from init and adds a tile for each achievement and one for the tapes. The done
 * button asks for an ad and then leaves the run.
 */
using Quorvane.Engine.Animation;
using Quorvane.Engine.Graphics;
using Quorvane.Engine.Maths;
using Quorvane.Engine.Scenes;
using Quorvane.Engine.Text;
using Quorvane.Engine.Ui;
using Quorvane.Game.Progress;
using Quorvane.Game.Run;
using Quorvane.Game.Services;
using static Quorvane.Game.Run.GamePlayInstance;
using AchieveType = Quorvane.Game.Progress.AchievementConfig.AchieveType;
using SoundType = Quorvane.Game.Run.SoundManager.SoundType;

namespace Quorvane.Screens.Hud;

/// <summary>The result of a run. The scene holds one for victory and one for defeat, and shows one of them once.</summary>
public sealed class GameOverPanel : UiElement, IResultScreen
{
    private const float countUpDelay = 0.5f;
    private const float countUpFrames = 120;

    public required bool isWinPanel { get; init; }
    public required Label titleText { get; init; }
    public required Label killEnemyText { get; init; }
    public required Label killMoneyText { get; init; }

    /// <summary>The line of the towers or nests, which not every mode has.</summary>
    public required Node destRoot { get; init; }

    public required Label destText { get; init; }
    public required Label unlockTowerText { get; init; }
    public required Label towerMoneyText { get; init; }
    public required Label durationTimeText { get; init; }
    public required Label timeMoneyText { get; init; }
    public required Label moneyText { get; init; }
    public required Label carryOutMoneyText { get; init; }
    public required Node gameoverItemRoot { get; init; }
    public required Template<GameOverItem> itemTemplate { get; init; }
    public required Sprite tapeSp { get; init; }

    /// <summary>Plays while the gold is counted up.</summary>
    public required ClipPlayer ani { get; init; }

    /// <summary>The done button.</summary>
    public required Button firstSelectable { get; init; }

    public static void clickStorePage() => FacepunchSteamworksInstance.instance.openStoreOverlay();

    /// <summary>
    /// Meant for a single call: a second one would add the done handler again and start another
    /// count-up beside the first.
    /// </summary>
    public void init(RunResult result)
    {
        var money = result.money;
        titleText.Key = getTitleKey(money.mode);
        killEnemyText.Text = NumberText.Of(money.kills);
        killMoneyText.Text = getMoneyText(money.enemyMoney, money.killEnemyMoneyRatio);
        durationTimeText.Text = ThreatenGUI.getTimeStr((int)money.seconds);
        timeMoneyText.Text = getMoneyText(money.surviverMoney, money.surviverTimeMoneyRatio);

        // Both modes take their number from money.towers, and only the caption tells towers from
        // nests. Other modes hide the line.
        destRoot.Active = money.mode is GameplayMode.Classic or GameplayMode.BroodWar;
        destText.Key = money.mode == GameplayMode.BroodWar ? "Result.DestroyNest" : "Result.ActivatedTower";
        unlockTowerText.Text = NumberText.Of(money.towers);
        towerMoneyText.Text = getMoneyText(money.towerMoney);

        moneyText.Text = NumberText.Of(money.total);
        carryOutMoneyText.Text = "0";
        // The count goes on over later frames while init continues, so the done button works
        // before it has ended.
        StartRoutine(delayAni(result.carryOutMoney));

        // A score is sent only for a completed run without the debug tool, and only if modeOf
        // finds a board for the mode and difficulty. The score is the time in whole seconds, cut
        // and not rounded: 754.9 becomes 754.
        if (result.isComplete && !DebugTool.usedInRun && Leaderboard.modeOf(money.mode, DataSave.instance.curGameChooseDiffLevel) is { } rankMode)
            FacepunchSteamworksInstance.instance.SubmitScore(rankMode, (int)money.seconds);

        firstSelectable.Clicked += doneBtnClick;
        instance!.popUpManager.selectController.setCurFocusSelect(firstSelectable);
    }

    public void addGameOverItem(IEnumerable<AchieveType> resultShowAchiTypeList, int tapesNum)
    {
        foreach (var info in resultShowAchiTypeList.Select(AchievementInstance.instance.getAchieveInfo))
            addItem(info.sp, info.spColor, "");
        if (tapesNum > 0)
            addItem(tapeSp, Color.White, $"X {tapesNum}");
    }

    /// <summary>
    /// The ratio is only shown, not multiplied in: 200 at a ratio of 1.5 reads as + 200 X150%. A
    /// ratio of 1 or less leaves the amount alone.
    /// </summary>
    private static string getMoneyText(int money, float ratio = 1) => ratio > 1 ? $"+ {money} X{(ratio * 100).ToText()}%" : $"+ {money}";

    private void doneBtnClick()
    {
        // The screen stays a moment longer, and one ad is enough.
        firstSelectable.Clicked -= doneBtnClick;
        AdsMgr.instance.ShowAds(AdsType.InterstitialAd);
        instance!.returnMainMenu();
    }

    /// <summary>
    /// BroodWar and GuardBase count as missions and any other mode as a game, so a lost Classic run
    /// gets Game.GameOver.
    /// </summary>
    private string getTitleKey(GameplayMode mode) => (isMission: mode is GameplayMode.BroodWar or GameplayMode.GuardBase, isWinPanel) switch
    {
        (isMission: true, isWinPanel: true) => "Game.MissionSuccess",
        (isMission: true, isWinPanel: false) => "Game.MissionFail",
        (isMission: false, isWinPanel: true) => "Game.GameComplete",
        (isMission: false, isWinPanel: false) => "Game.GameOver",
    };

    private void addItem(Sprite icon, Color frameColor, string text)
    {
        // Switched on along with an item, so a run without finds leaves the root as the scene has
        // it.
        gameoverItemRoot.Active = true;
        itemTemplate.Create(gameoverItemRoot).init(icon, frameColor, text);
    }

    private IEnumerator<Wait> delayAni(int carryOutMoney)
    {
        yield return Wait.Seconds(countUpDelay);
        ani.Play();
        SoundType.GameOverCarryMoney.play();

        // Rounding up keeps the step at 1 or more for any positive sum, so the loop ends, after
        // 120 frames at most. For 1000 the division gives 8.33 and the step is 9: the label runs
        // 0, 9, 18 and on to 999 in 112 frames. countUpFrames is a float so that the fraction
        // survives until the rounding. A sum of zero skips the loop.
        var perFrame = (int)MathF.Ceiling(carryOutMoney / countUpFrames);
        for (var shown = 0; shown < carryOutMoney; shown += perFrame)
        {
            carryOutMoneyText.Text = NumberText.Of(shown);
            yield return Wait.Frame;
        }

        // The steps stop below the sum, at 999 of 1000 in that example, so the exact figure is
        // written at the end.
        carryOutMoneyText.Text = NumberText.Of(carryOutMoney);
    }
}
