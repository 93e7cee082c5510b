using Quorvane.Engine.Scenes;

namespace Quorvane.Game.Heroes;

/// <summary>Changes one ratio, for good or for a while. A timed change replaces the running one, so they never stack.</summary>
/// <param name="change">Adds an amount to the ratio.</param>
internal sealed class TimedRatio(Action<float> change)
{
    private Routine? _timer;
    private float _timedAmount;

    /// <summary>Adds an amount, which a routine of <paramref name="timekeeper"/> takes back unless the time is 0.</summary>
    public void add(float amount, float seconds, Component timekeeper)
    {
        change(amount);
        if (seconds <= 0)
            return;

        takeBack();
        _timedAmount = amount;
        _timer = timekeeper.After(Wait.Seconds(seconds), takeBack);
    }

    private void takeBack()
    {
        _timer?.Stop();
        change(-_timedAmount);
        _timedAmount = 0;
    }
}
