using Quorvane.Engine.Scenes;
using Quorvane.Engine.Ui;
using Quorvane.Game.Run;
using static Quorvane.Game.Run.GamePlayInstance;

namespace Quorvane.Screens.Hud;

/// <summary>The run's clock over a bar of stages that scrolls with the threat. It also ends a TimeLimit run in victory.</summary>
public sealed partial class ThreatenGUI : Component, IThreatGauge
{
    private Image[] _items = [];
    private Vector2 _progressOriginPos;
    private int _shownSecond = -1;

    /// <summary>Only TimeLimit has one.</summary>
    private float? _timeLimit;

    public required Image mainIcon { get; init; }
    public required Image progressBG { get; init; }

    /// <summary>Holds one image for each stage, in the stage's colour.</summary>
    public required Node itemsRoot { get; init; }

    public required UiRect progress { get; init; }

    /// <summary>The width of one stage on the bar.</summary>
    public required float itemLength { get; init; }

    public required Label timeText { get; init; }

    /// <summary>The line that the modes count down on.</summary>
    public required Label commonTipText { get; init; }

    public required TipShowGUI threatenUpTips { get; init; }

    public static float curTime => instance!.runSeconds;

    public static string getTimeStr(int time) => ClockText.of(time);

    public static string getTimeStr() => getTimeStr((int)curTime);

    public void showThreatenUpTips() => threatenUpTips.Node.Reactivate();

    /// <summary>Freezes the bar, the clock and the countdowns as they stand.</summary>
    public void gameOver()
    {
        Enabled = false;
        StopAllRoutines();
    }

    protected override void OnStart() => init();

    protected override void OnStep()
    {
        moveProgress();
        showTime();
        checkTimeLimit();
    }

    private void init()
    {
        _items = [.. itemsRoot.AllInChildren<Image>()];
        _progressOriginPos = progress.AnchoredPosition;
        checkSetupTimeLimitWin();
        listenForCountdowns();
        moveProgress();
        showTime();
    }

    private void checkSetupTimeLimitWin()
    {
        if (gameplayMode != GameplayMode.TimeLimit)
            return;

        commonTipText.Node.Active = true;
        var difficulties = ConfigInstance.instance.getLevelConfig().timeLimitChangeParam;
        _timeLimit = difficulties[DataSave.instance.curGameChooseDiffLevel].timeLimitSecond;
    }

    private void moveProgress()
    {
        var enemies = instance!.enemyManager;
        var stagesPassed = Math.Min(enemies.curThreaTime / enemies.stageSecond, _items.Length);
        progress.AnchoredPosition = _progressOriginPos - Vector2.UnitX * (stagesPassed * itemLength);
        if (enemies.curStage < _items.Length)
            mainIcon.Color = progressBG.Color = _items[enemies.curStage].Color;
    }

    // Driven by the clock itself: a timer of its own would drift against it, and now and then skip a second.
    private void showTime()
    {
        if (_shownSecond == (int)curTime)
            return;

        _shownSecond = (int)curTime;
        timeText.Text = getTimeStr();
        if (_timeLimit is { } limit)
            commonTipText.Text = getTimeStr((int)MathF.Round(limit - curTime));
    }

    private void checkTimeLimit()
    {
        if (curTime >= _timeLimit && !instance!.gameIsOver)
            instance!.gemeWinComplete();
    }
}
