namespace Quorvane.Game.Services;

/// <summary>A loaded ad, and the signals that its network gives about it.</summary>
public abstract class Ad
{
    public event Action? opened;
    public event Action? impressionRecorded;
    public event Action? clicked;

    /// <summary>The value and its currency.</summary>
    public event Action<decimal, string>? paid;

    /// <summary>The reward's amount and type.</summary>
    public event Action<int, string>? rewarded;

    public event Action? closed;
    public event Action<string>? failedToOpen;

    /// <summary>A full-screen ad can be shown once.</summary>
    public abstract bool canShow { get; }

    public abstract string responseInfo { get; }

    public abstract void show();

    public abstract void hide();

    public abstract void destroy();

    protected void raiseOpened()
    {
        opened?.Invoke();
        impressionRecorded?.Invoke();
    }

    protected void raiseClicked() => clicked?.Invoke();

    protected void raisePaid(decimal value, string currency) => paid?.Invoke(value, currency);

    protected void raiseRewarded(int amount, string type) => rewarded?.Invoke(amount, type);

    protected void raiseClosed() => closed?.Invoke();

    protected void raiseFailedToOpen(string error) => failedToOpen?.Invoke(error);
}
