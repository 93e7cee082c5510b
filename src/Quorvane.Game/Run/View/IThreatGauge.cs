namespace Quorvane.Game.Run;

/// <summary>The threat bar with the run's clock.</summary>
public interface IThreatGauge
{
    void showThreatenUpTips();

    /// <summary>Freezes the bar, the clock and the countdowns as they stand.</summary>
    void gameOver();
}
