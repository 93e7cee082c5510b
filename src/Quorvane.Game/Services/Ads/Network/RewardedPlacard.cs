using Quorvane.Engine.Platforms;
using Quorvane.Engine.Scenes;
using Quorvane.Engine.Text;
using Quorvane.Engine.Ui;
using Quorvane.Game.Run;
using SoundType = Quorvane.Game.Run.SoundManager.SoundType;

namespace Quorvane.Game.Services;

/// <summary>
/// A placard that pays once it has been up for as long as a rewarded video plays, by the calendar's clock: neither a
/// pop-up's stopped time nor slow frames stretch it. Dismissed sooner, it pays nothing.
/// </summary>
public sealed class RewardedPlacard : Placard
{
    private const float rewardSeconds = 30;

    public required Slider progress { get; init; }
    public required Label secondsLeftText { get; init; }

    /// <summary>The countdown, with the button that gives the reward up.</summary>
    public required Node waitingRoot { get; init; }

    public required Node rewardedRoot { get; init; }

    protected override void OnCreate() => StartRoutine(countDown());

    private IEnumerator<Wait> countDown()
    {
        var end = Application.CalendarTime.AddSeconds(rewardSeconds);
        for (var left = rewardSeconds; left > 0; left = (float)(end - Application.CalendarTime).TotalSeconds)
        {
            progress.Value = 1 - left / rewardSeconds;
            secondsLeftText.Text = NumberText.Of((int)MathF.Ceiling(left));
            yield return Wait.Frame;
        }

        (waitingRoot.Active, rewardedRoot.Active) = (false, true);
        SoundType.GainClick.play();
        raiseWatched();
    }
}
