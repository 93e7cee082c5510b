/*
 * Ends a run by calling gameComplete or gameOver on it and checks the screen that comes up: its
 * title, goal line, focus and gold, and the way out of it. Every test starts its own run first,
 * because the screens are read from that run. Gold and bonuses are set before the run ends, and
 * time is then let pass for the count to finish.
 */
using static Quorvane.Game.Run.GamePlayInstance;

namespace Quorvane.Tests.Game.Hud;

public sealed class ResultTests : GameTest
{
    [Theory]
    [InlineData(GameplayMode.Classic, true, "Game.GameComplete", "Result.ActivatedTower")]
    [InlineData(GameplayMode.TimeLimit, false, "Game.GameOver", null)]
    [InlineData(GameplayMode.BroodWar, false, "Game.MissionFail", "Result.DestroyNest")]
    [InlineData(GameplayMode.GuardBase, true, "Game.MissionSuccess", null)]
    public void The_screen_fits_the_mode_and_the_outcome(GameplayMode mode, bool won, string title, string? goals)
    {
        StartRun(new RunSetup { Mode = mode });
        if (won)
            Run.gameComplete();
        else
            Run.gameOver();

        var screen = won ? Run.gameCompleteView : Run.gameOverView;
        Assert.Equal((won, !won), (Run.gameCompleteView.IsLive, Run.gameOverView.IsLive));
        // A null goal in a row stands for a hidden goal line, so the text key is read just when
        // that line is live.
        Assert.Equal((title, goals), (screen.titleText.Key, screen.unlockTowerText.IsLive ? screen.destText.Key : null));
        Assert.Same(screen.firstSelectable, UiSystem.Focus);
    }

    [Fact]
    public void The_gold_counts_up_to_exactly_what_may_be_carried_out()
    {
        StartRun();
        // Going 77 over the limit drives the two totals apart: with a limit of 500, the gold would
        // end at 577 and the carried part at 500.
        var limit = diffChangeParam.carryOutMoneyLimit;
        (Run.extraGainMoney, Run.killEnemyMoneyRatio, Run.resultTapesNum) = (limit + 77, 1.5f, 2);
        Run.gameOver();

        var screen = Run.gameOverView;
        // No time has passed since the run ended, so the counters still stand at zero while the
        // 1.5 ratio already reads 150%.
        Assert.Equal(("+ 0 X150%", "+ 0", "0"), (screen.killMoneyText.Text, screen.timeMoneyText.Text, screen.carryOutMoneyText.Text));
        Assert.Equal("X 2", screen.gameoverItemRoot.AllInChildren<GameOverItem>().Last().shortText.Text);

        Seconds(3);
        Assert.Equal(($"{limit + 77}", $"{limit}"), (screen.moneyText.Text, screen.carryOutMoneyText.Text));
    }

    [Fact]
    public void Done_leaves_the_run_even_after_the_menu_key_and_pressed_twice()
    {
        StartRun();
        // The last check asks whether this very run has gone, so it is held here before the test
        // leaves it.
        var run = Run;
        Tap(Key.Escape);
        run.gameOver();
        Assert.False(run.gainRewardMarkView.IsLive);

        Tap(Key.Escape);
        Tap(Key.Enter);
        Tap(Key.Enter);
        PlayUntil(() => !run.IsAlive, withinSeconds: 5);
    }
}
